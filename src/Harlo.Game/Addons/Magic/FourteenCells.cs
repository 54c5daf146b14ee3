/*
 * Plays a spin whose cells hold jackpots or nothing, never coins. Draw turns a number per cell
 * into its content, keeps that in drawn and prices the best jackpot; Play opens the cells from the
 * same array, so Draw must come first. When nothing is won, the show ends without the weighing.
 */
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Addons.Magic;

/// <summary>The magic spin of theme two: five curtains rise from fourteen cells, and the best jackpot that three of them show is won.</summary>
public sealed class FourteenCells : MagicBoard
{
    public const int HighestDraw = 11;

    const int GrandDraw = 2;
    const float SecondsToCurtains = 3;
    const float SecondsToFirstRise = 3.5f;
    const float SecondsPerCurtain = 1;
    const float SecondsToFirstCell = 2;
    const float SecondsPerCell = 0.6f;
    const float SecondsAfterCells = 0.1f;
    const float SecondsToFirstLook = 0.5f;
    const float SecondsPerLook = 0.2f;
    const float SecondsToPrize = 4;

    static readonly int[] MajorDraws = [4, 7];

    /// <summary>For the first cell, the second, and all the others.</summary>
    static readonly int[][] MinorDraws = [[1, 3, 6, 8, 9, 10], [1, 3, 5, 6, 8, 10], [1, 5, 6, 8, 9, 10]];

    MagicJackpot?[] drawn = [];

    public required IReadOnlyList<SceneObject> Curtains { get; init; }

    /// <summary>Says what to look for, once the curtains are up.</summary>
    public required SceneObject Rule { get; init; }

    internal override MagicPrize Draw()
    {
        drawn = [.. Cells.Select((_, cell) => JackpotOf(cell, Game.Random.Range(1, HighestDraw + 1)))];
        if (MagicJackpot.WonBy(drawn) is not { } jackpot) return new MagicPrize(0);
        // Minor alone grows with its cells: five of them pay five times its amount, while Grand
        // and Major pay once. PaidOnce stays unset, so a later win of the same jackpot counts
        // again.
        var times = jackpot == MagicJackpot.Minor ? drawn.Count(cell => cell == jackpot) : 1;
        return new MagicPrize(times * jackpot.Amount(Prefs), jackpot);
    }

    internal override Routine Play() => Restart(StartingThemeTwoBonusFunc());

    internal override void Clear()
    {
        base.Clear();
        Root.Hide();
        Rule.Hide();
    }

    /// <summary>
    /// Each cell has one number in 11 for Grand, two for Major and six for Minor; just the two
    /// blanks differ: 5 and 11 in the first cell, 9 and 11 in the second, 3 and 11 in the rest. So
    /// a 3 is a Minor in cells 0 and 1, and nothing from cell 2 on.
    /// </summary>
    static MagicJackpot? JackpotOf(int cell, int draw) =>
        draw == GrandDraw ? MagicJackpot.Grand
        : MajorDraws.Contains(draw) ? MagicJackpot.Major
        : MinorDraws[Math.Min(cell, MinorDraws.Length - 1)].Contains(draw) ? MagicJackpot.Minor
        : null;

    IEnumerator<Wait> StartingThemeTwoBonusFunc()
    {
        Status.Say("THE MAGIC SHOW IS ABOUT TO BEGIN");
        yield return Wait.Seconds(SecondsToCurtains);
        Curtains.ShowAll();
        Root.Show();
        Audio.SoundPlay(Clip.Anticipation);
        foreach (var curtain in Curtains)
        {
            yield return Wait.Seconds(curtain == Curtains[0] ? SecondsToFirstRise : SecondsPerCurtain);
            Status.Say("THE CURTAINS ARE RISING");
            curtain.Hide();
            Audio.SoundPlay(curtain == Curtains[^1] ? Clip.Collect : Clip.BonusSymbol);
        }

        Audio.SoundPlay(Clip.TeaserSymbol);
        Rule.Show();
        Status.Say("THE CELLS ARE OPENING");
        foreach (var (cell, jackpot) in Cells.Zip(drawn))
        {
            yield return Wait.Seconds(cell == Cells[0] ? SecondsToFirstCell : SecondsPerCell);
            Audio.SoundPlay(Clip.MagicHit);
            // Amount 0 keeps the coin face hidden, and a null jackpot matches no face, so that
            // frame opens empty.
            cell.Open(new MagicPrize(0, jackpot));
            if (jackpot is not null) cell.Frame.SetFlag(jackpot.ShownFlag, true);
        }

        yield return Wait.Seconds(SecondsAfterCells);
        Audio.SoundPlay(Clip.BonusTrigger);
        if (MagicJackpot.WonBy(drawn) is not { } won) yield break;

        // The wait grows down the list: 0.5 seconds for Grand, 0.7 for Major, 0.9 for Minor.
        yield return Wait.Seconds(SecondsToFirstLook + SecondsPerLook * MagicJackpot.All.TakeWhile(jackpot => jackpot != won).Count());
        foreach (var (cell, jackpot) in Cells.Zip(drawn)) cell.Frame.SetFlag(won.WonFlag, jackpot == won);
        Audio.SoundPlay(Clip.MagicSwirl);
        yield return Wait.For(Run(Weigh(SecondsToPrize)));
    }
}
