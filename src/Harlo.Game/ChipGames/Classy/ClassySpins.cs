/*
 * Runs a Classy bonus as nested timed routines: Play readies the counter and the board, Spins
 * repeats Spin while the round has free spins, and Spin stops the reels in turn and draws for
 * each. The round keeps the state and rules, while this code adds timing, sound and display. A
 * chip is banked as it lands; its benefit follows after a delay.
 */
using Harlo.Game.SlotScene;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.ChipGames.Classy;

/// <summary>Plays the free spins of all three Classy games on their board.</summary>
public sealed class ClassySpins : MachinePart
{
    const int ChaserPasses = 3;

    public required ClassyBoard Board { get; init; }
    public required ClassyCoinCounter Counter { get; init; }
    public required ProgressivePots Pots { get; init; }

    /// <summary>Opens the board; the routine ends when no free spin is left.</summary>
    public Routine Play(ClassyRound round)
    {
        Counter.Follow(round);
        Board.Open(round);
        return Restart(Spins(round));
    }

    IEnumerator<Wait> Spins(ClassyRound round)
    {
        // Only this first spin can be given the pots, so it stands outside the loop. The count is
        // read after a spin ends, so a major chip's extra spin prolongs the loop only if its
        // benefit has run by then.
        yield return Wait.For(Run(Spin(round, round.Variant.FirstSpinDrawsPots ? Pots : null)));
        while (round.BonusFreeSpnCount > 0)
        {
            Audio.SoundPlay(Clip.Collect);
            Board.ReelCovers.ShowAll();
            Restart(LightBulbLineFunc());
            // Round and board are emptied together, since a chip left in the round would make
            // TryLand refuse a cell that looks free.
            if (!round.Variant.LocksChips)
            {
                Board.SpinFrame.SetFlag(ClassyBoard.ExitGate, true);
                yield return Wait.Seconds(0.7f);
                round.EmptyBoard();
                Board.HideChips();
            }

            yield return Wait.For(Run(Spin(round, pots: null)));
        }
    }

    IEnumerator<Wait> Spin(ClassyRound round, ProgressivePots? pots)
    {
        Board.SpinFrame.Hide();
        yield return Wait.Seconds(1);

        Board.SpinFrame.Show();
        round.TakeSpin();
        Board.ShowCounts(round);
        Board.ReelCovers.ShowAll();
        Board.BoardLamps.HideAll();
        Board.ReelLamps.HideAll();
        yield return Wait.Seconds(1);

        // The last reel to draw a chip sets the final wait, even if that chip meets a locked cell.
        var settle = ReelTiming.SettleWithoutChips;
        for (var reel = 0; reel < ClassyRound.Reels; reel++)
        {
            Board.ReelCovers[reel].Hide();
            if (Chip.Draw(Game.Random, reel, round.Variant.LandingRows, pots) is { } chip)
            {
                Land(round, chip);
                settle = ReelTiming.ByReel[reel].Settle;
            }

            yield return Wait.Seconds(ReelTiming.ByReel[reel].Pause);
        }

        Audio.SoundPlay(Clip.ChipReload);
        yield return Wait.Seconds(settle);
        Board.HideDoubledMarks();
        Counter.CatchUp();
    }

    void Land(ClassyRound round, Chip chip)
    {
        Audio.SoundPlay(Clip.WinStage);
        Board.ReelLamps[chip.Reel].Show();
        if (!round.TryLand(chip)) return;

        Board.ShowChip(chip, round.Variant.LookOf(chip));
        After(ReelTiming.ByReel[chip.Reel].BenefitDelay(chip, round.Variant), () => GiveBenefit(round, chip));
    }

    void GiveBenefit(ClassyRound round, Chip chip)
    {
        Audio.SoundPlay(Clip.ChipBenefit);
        if (chip.IsMajor) Audio.SoundPlay(Clip.BoxPick);
        // Doubling banks the added value before the counter is started: a chip of 16,000 becomes
        // 32,000 and the total grows by 16,000.
        foreach (var doubled in round.GiveBenefit(chip)) Board.ShowDoubled(doubled);
        Board.ShowBenefit(chip, round.Variant.LookOf(chip));
        Board.ShowCounts(round);
        Counter.ClassyBonusGameOneBeneCoinsRunFirstCall();
    }

    /// <summary>Lights the reel lamps one after another, three times over.</summary>
    IEnumerator<Wait> LightBulbLineFunc()
    {
        for (var pass = 0; pass < ChaserPasses; pass++)
        {
            if (pass > 0) yield return Wait.Seconds(0.1f);
            foreach (var lamp in Board.ReelLamps)
            {
                lamp.Show();
                yield return Wait.Seconds(0.11f);
                lamp.Hide();
            }
        }
    }
}
