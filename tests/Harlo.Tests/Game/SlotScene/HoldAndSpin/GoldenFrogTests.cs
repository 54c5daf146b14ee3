/*
 * Machine 7 is driven with scripted cell and amount draws, and the balance shows what its chips
 * pay. Each test gets a triggered game from Frog, plays feature spins on it, then either collects
 * the result or closes the game.
 */
using Harlo.Game.Kit;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.SlotScene.HoldAndSpin;

public class GoldenFrogTests
{
    const int Spins = 16;
    const int NoCell = GoldenFrogStep.HighestDraw;

    /// <summary>
    /// Cells are used up in the given order; later draws fall back to NoCell, so unscripted spins
    /// land nothing. Amount draws default to 2 unless a test queues others with Next.
    /// </summary>
    static HeadlessGame Frog(params int[] cells)
    {
        var game = FeatureRig.Triggered(7);
        game.Random.Always(1, NoCell + 1, NoCell);
        game.Random.Always(1, 4, 2);
        game.NextCells(cells);
        return game;
    }

    [Fact]
    public void Gold_repeats_the_first_chip_and_a_green_chip_on_the_last_spin_is_paid()
    {
        // The gold and green draws before the first plain chip land nothing, and neither does a filled cell.
        using var game = Frog([1, 4, 7, 8, 8, 15, 1, .. Enumerable.Repeat(NoCell, Spins - 8), 4]);
        game.Random.Next(1, 4, 2, 2, 1, 3);
        var before = game.Coins;

        // Seven cells, eight empty draws and the closing 4 make sixteen, so the 4 falls on the
        // last spin. The expected total is 2 × 180,000 + 15,000 = 375,000.
        game.Lose(Spins);
        game.CollectResult();

        const double total = 2 * (15_000 + 100_000 + 50_000 + 15_000) + 15_000;
        Assert.Equal(before - game.Find<SlotGame>().TotalBet + total, game.Coins);
    }

    [Fact]
    public void A_chip_keeps_the_amount_it_landed_with_however_soon_the_next_spin_comes()
    {
        using var game = Frog(7, NoCell);
        game.Random.Next(1, 4, 3, 1);
        var before = game.Coins;

        game.StartSpin(Decks.Loss);
        game.Click("STOP");
        game.WaitForRest();
        // Cell 7 is index 6. The next spin must start while this chip still counts, or the test
        // would prove nothing.
        Assert.True(game.Find<GoldenFrogStep>().Chips[6].IsCounting);
        game.StartSpin(Decks.Loss);
        game.Lose(Spins - 2);
        game.CollectResult();

        Assert.Equal(before - game.Find<SlotGame>().TotalBet + 100_000, game.Coins);
    }

    [Fact]
    public void Wins_pay_nothing_on_top_and_closing_the_game_pays_the_chips_so_far()
    {
        using var game = Frog(7, 5);
        var (win, gain) = game.PlayWin();
        Assert.Equal(win, gain);
        var before = game.Coins;
        game.StartSpin(Decks.Loss);

        game.Dispose();

        Assert.Equal(before + 150_000, game.Coins);
    }
}
