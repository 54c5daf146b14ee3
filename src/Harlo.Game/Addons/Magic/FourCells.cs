/*
 * Plays a spin from one random index into Contents per cell. Draw stores the indexes in draws and
 * works out the prize from them, and Play opens the cells from the same array, so Draw must run
 * before each Play. The opening routine starts the drum roll as a second routine beside itself,
 * and stops it once the weighing is over.
 */
using Harlo.Game.Common;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Addons.Magic;

/// <summary>The usual magic spin: four cells, which pay a jackpot for three alike and otherwise the sum of their coins.</summary>
public sealed class FourCells : MagicBoard
{
    public const string CountedFlag = "Counted";

    /// <summary>What a cell holds for each draw.</summary>
    public static readonly IReadOnlyList<MagicPrize> Contents =
    [
        new(8_000), new(0, MagicJackpot.Grand), new(0, MagicJackpot.Major), new(0, MagicJackpot.Minor), new(15_000),
        new(100), new(300), new(500), new(1_000), new(5_000),
    ];

    const float SecondsPerCell = 0.5f;
    const float SecondsAfterCells = 0.2f;
    /// <summary>
    /// Counts from the first cell's opening, not from the start of the show. With four cells the
    /// roll runs from 6.5 to 8.5 seconds, within the weighing, which lasts from 2.2 to 11.2.
    /// </summary>
    const float SecondsToDrumRoll = 6;
    const float SecondsToPrize = 9;

    int[] draws = [];

    /// <summary>The swirl over the cells while they open.</summary>
    public required SceneObject CellsPanel { get; init; }

    /// <summary>The lamp that rattles over the reels just before the prize.</summary>
    public required SceneObject DrumRoll { get; init; }

    internal override MagicPrize Draw()
    {
        draws = [.. Cells.Select(_ => Game.Random.Range(0, Contents.Count))];
        // Jackpot entries have amount 0, so short of three alike they add nothing to the sum:
        // draws 0, 1, 1 and 5 pay 8,000 + 0 + 0 + 100 = 8,100.
        return MagicJackpot.WonBy(draws.Select(draw => Contents[draw].Jackpot)) is { } jackpot
            ? new MagicPrize(jackpot.Amount(Prefs), jackpot) { PaidOnce = true }
            : new MagicPrize(draws.Sum(draw => Contents[draw].Amount));
    }

    internal override Routine Play() => Restart(BonusIconPopUpAndActions());

    IEnumerator<Wait> BonusIconPopUpAndActions()
    {
        Root.Show();
        CellsPanel.Show();
        Status.Say("THE CELLS ARE OPENING");
        foreach (var (index, cell) in Cells.Index())
        {
            yield return Wait.Seconds(SecondsPerCell);
            if (index == 0) Restart(SoundSlowerFunc());
            Audio.SoundPlay(SoundOf(cell));
            Prefs[Keys.MagicBonusLoc[index]] = draws[index];
            cell.Open(Contents[draws[index]]);
        }

        yield return Wait.Seconds(SecondsAfterCells);
        CellsPanel.Hide();
        yield return Wait.For(Run(Weigh(SecondsToPrize)));
        Stop(SoundSlowerFunc);
        DrumRoll.Hide();
    }

    IEnumerator<Wait> SoundSlowerFunc()
    {
        yield return Wait.Seconds(SecondsToDrumRoll);
        DrumRoll.Show();
        foreach (var cell in Cells)
        {
            Audio.SoundPlay(SoundOf(cell));
            cell.Frame.SetFlag(CountedFlag, true);
            yield return Wait.Seconds(SecondsPerCell);
        }
    }

    Clip SoundOf(MagicCell cell) => cell == Cells[^1] ? Clip.PrizeIcon : Clip.BonusTrigger;
}
