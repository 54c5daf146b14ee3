using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.Addons.Magic;

/// <summary>Shows the prize of a magic spin and counts up to it.</summary>
public sealed class MagicPrizeCounter : MachinePart
{
    const double CoinStep = 100;
    const double JackpotStep = 1_000;
    const int FirstJackpotSteps = 3;

    Routine? count;

    /// <summary>Holds the two texts and the markers below.</summary>
    public required SceneObject WinMarker { get; init; }

    public required Label Heading { get; init; }
    public required Label Figure { get; init; }
    public required SceneObject JackpotMarker { get; init; }
    public required SceneObject GrandMarker { get; init; }

    public bool IsCounting => count is { IsRunning: true };

    /// <param name="counts">False for a jackpot that this bonus has paid before.</param>
    internal void Present(MagicPrize prize, bool counts)
    {
        var isGrand = prize.Jackpot == MagicJackpot.Grand;
        Heading.Text = prize.Jackpot is not { } jackpot ? "MAGIC WIN" : counts ? $"{jackpot.Name} JACKPOT!" : $"{jackpot.Name} PAYS ONCE A BONUS";
        JackpotMarker.SetShown(prize.Jackpot is not null);
        GrandMarker.SetShown(isGrand);
        WinMarker.Show();
        Audio.SoundPlay(isGrand ? Clip.Fanfare : Clip.Shatter);
        Audio.SoundPlayLoper();
        count = Restart(WInTextUpdateCalculate(prize));
    }

    internal void Clear()
    {
        if (IsCounting) Audio.SoundPlayLoperEnd();
        StopAllRoutines();
        WinMarker.Hide();
    }

    /// <summary>Each jackpot amount that the count passes rings, and the count goes on without its loop. The end rings once, also on such an amount.</summary>
    IEnumerator<Wait> WInTextUpdateCalculate(MagicPrize prize)
    {
        foreach (var (value, passesAmount) in prize.Jackpot is null ? CoinFigures() : JackpotFigures())
        {
            Figure.Text = Numbers.Grouped(Math.Min(value, prize.Amount));
            if (value >= prize.Amount) break;
            if (passesAmount) Chime();
            yield return Wait.Frame;
        }

        Chime();
    }

    static IEnumerable<(double Value, bool PassesAmount)> CoinFigures()
    {
        for (var value = CoinStep; ; value += CoinStep) yield return (value, false);
    }

    /// <summary>Each step earns one for the next tick from every jackpot that is still ahead, so the count speeds up less and less.</summary>
    IEnumerable<(double Value, bool PassesAmount)> JackpotFigures()
    {
        var ahead = new Queue<double>(MagicJackpot.All.Select(jackpot => jackpot.Amount(Prefs)).Order());
        var (value, steps) = (0.0, FirstJackpotSteps);
        while (true)
        {
            var (earned, passes) = (0, false);
            for (var step = 0; step < steps; step++)
            {
                value += JackpotStep;
                for (; ahead.Count > 0 && ahead.Peek() < value; ahead.Dequeue()) passes = true;
                earned += ahead.Count;
            }

            // Several Minor prizes together can outgrow all three amounts.
            if (ahead.Count > 0) steps = earned;
            yield return (value, passes);
        }
    }

    void Chime()
    {
        Audio.SoundPlayLoperEnd();
        Audio.SoundPlay(Clip.CountUpEnd);
    }
}
