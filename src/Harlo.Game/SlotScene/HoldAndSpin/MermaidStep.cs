/*
 * Each feature spin first draws for a lamp, and chips are left to the base step only once no lamp
 * is dark. Lamps stay lit from spin to spin until End hides them. Each spin that gets through also
 * runs the mermaid's entrance as a routine beside the chip play.
 */
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>Holds the chips back until three lamps are lit and have called the mermaid.</summary>
public sealed class MermaidStep : ChipStep
{
    /// <summary>One more than there are lamps: that draw lights none.</summary>
    public const int LampDraws = 4;

    static readonly (float Before, float Stirring) FirstEntrance = (0.9f, 1);
    static readonly (float Before, float Stirring) LaterEntrance = (0.1f, 0.6f);
    static readonly float[] ArrivalDelays = [0.2f, 0.4f, 0.5f];

    /// <summary>
    /// End leaves this set, so a later feature on the same object gets the short entrance.
    /// </summary>
    bool hasArrived;

    public required IReadOnlyList<SceneObject> Lamps { get; init; }

    /// <summary>The three stages of her first entrance in a visit.</summary>
    public required IReadOnlyList<SceneObject> Arrival { get; init; }

    public required SceneObject Mermaid { get; init; }

    internal override string Play(bool isLast)
    {
        // Draws 1 to 4 become indexes 0 to 3; with three lamps, index 3 finds none, and a lamp
        // already lit is passed over.
        if (Lamps.ElementAtOrDefault(Game.Random.Range(1, LampDraws + 1) - 1) is { IsShown: false } lamp)
        {
            lamp.Show();
            Audio.SoundPlay(Clip.Chime);
        }

        // Counted after the draw, so the spin that lights the last lamp already plays for a chip,
        // unless it is the closing one.
        var dark = Lamps.Count(each => !each.IsShown);
        if (isLast) return "The mermaid swims away";
        if (dark > 0) return dark == 1 ? "One more pearl calls the mermaid" : $"{dark} more pearls call the mermaid";

        Run(MarmeidAnimMachineFunc());
        return base.Play(isLast);
    }

    internal override void End()
    {
        base.End();
        Lamps.HideAll();
        Arrival.HideAll();
        Mermaid.Hide();
    }

    IEnumerator<Wait> MarmeidAnimMachineFunc()
    {
        var isFirst = !hasArrived;
        var (before, stirring) = isFirst ? FirstEntrance : LaterEntrance;
        hasArrived = true;
        if (isFirst)
        {
            Audio.SoundPlay(Clip.MagicSwirl);
            foreach (var (stage, delay) in Arrival.Zip(ArrivalDelays))
            {
                // The delays add up: stages show at 0.2, 0.6 and 1.1 seconds, and the mermaid at
                // 2.0.
                yield return Wait.Seconds(delay);
                stage.Show();
            }
        }

        yield return Wait.Seconds(before);
        if (isFirst) Arrival.HideAll();
        Mermaid.Reshow();
        Mermaid.SetFlag(StirFlag, true);
        yield return Wait.Seconds(stirring);
        Mermaid.SetFlag(StirFlag, false);
    }
}
