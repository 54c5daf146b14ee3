/*
 * Counts a shown value up or down to a target in steps that grow with time. ChangeTo or
 * ChangeDelta starts a count, and the owner then has to call Update with the seconds of each frame
 * until End lands on the target and tells the receiver. Only AddUIText and an Update during a
 * count write the label.
 */
using Harlo.Game.Common;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Kit;

/// <summary>A number that counts towards a target, a little faster every frame, and writes itself into a text.</summary>
public sealed class KXNumber
{
    const float AgePerSecond = 6;

    string format = "";
    float age;
    double step;
    Label? text;
    Action? receiver;

    public KXNumber(IncType type, string format, double min, double max, double current) => Init(type, format, min, max, current);

    /// <summary>How the number is written.</summary>
    public enum IncType
    {
        NONE = -1,
        VALUE,
        VALUEwithMAX,
        TIME,
    }

    public IncType Type { get; set; }
    public bool InChange { get; private set; }
    public double Current { get; private set; }
    public double Target { get; private set; }
    public double Min { get; private set; }
    public double Max { get; set; }
    public float Ratio => (float)((Current - Min) / (Max - Min));
    public float TargetRatio => (float)((Target - Min) / (Max - Min));

    public void Init(IncType type, string format, double min, double max, double current)
    {
        (Type, this.format, Min, Max) = (type, format, min, max);
        Target = Current = current;
        InChange = false;
    }

    public void AddUIText(Label? label)
    {
        text = label;
        text?.Text = ToString();
    }

    /// <summary>Names what is told each time a count reaches its target.</summary>
    public void SetReceiver(Action? ended) => receiver = ended;

    /// <summary>Heads for a new target. A count under way keeps its speed.</summary>
    public void ChangeTo(double target)
    {
        if (!InChange) (InChange, age, step) = (true, 0, 1);
        Target = Math.Clamp(target, Min, Max);
    }

    /// <summary>
    /// Adds to Target and not to Current, so changes made during a count add up: at 40 on the way
    /// to 100, a delta of 50 heads for 150.
    /// </summary>
    public void ChangeDelta(double delta) => ChangeTo(Target + delta);

    public void Update(float seconds)
    {
        if (!InChange) return;
        age += seconds * AgePerSecond;
        // At 60 frames a second age rises by 0.1 a frame, so the step is 1 + e^0.1, about 2.11,
        // and then about 3.33.
        step += Math.Exp(age);
        // A rest no longer than the step ends the count, so Current does not overshoot Target.
        if (Math.Abs(Target - Current) <= step) End();
        else Current += Math.CopySign(step, Target - Current);
        text?.Text = ToString();
    }

    public void End()
    {
        InChange = false;
        Current = Target;
        // Comes last, with InChange already false, so that a receiver can start the next count
        // from here.
        receiver?.Invoke();
    }

    public override string ToString() => Type switch
    {
        IncType.VALUE => Numbers.Format(Current, format),
        IncType.VALUEwithMAX => $"{Numbers.Format(Current, format)} / {Numbers.Format(Max, format)}",
        IncType.TIME => KXUtil.SecToString(Numbers.ToInt(Current)),
        _ => "",
    };
}
