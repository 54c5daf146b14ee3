/*
 * Scripted decks put digit-bearing wilds in view on machines 18 and 23, and the balance and result
 * window show how the win is paid again. The ordinary case repeats the round on one game, so state
 * left by the first round would show in the second. The other two cases cover free spins, with one
 * window for the sum, and animal spins, with none.
 */
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Scenes.HoldAndSpin;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.SlotScene.HoldAndSpin;

public class BuffaloPanelsTests
{
    /// <summary>
    /// Digits in view add up: 2 and 3 give factor 5, not 6, so the balance gains six times the line
    /// win, less the stake.
    /// </summary>
    [Theory]
    [InlineData(18, "cde2g", 2)]
    [InlineData(18, "cd23g", 5)]
    [InlineData(23, "cdef3", 3)]
    public void A_win_with_a_multiplier_wild_in_view_is_paid_again_every_time(int id, string topRow, int factor)
    {
        using var game = FeatureRig.Machine(id);
        var slot = game.Find<SlotGame>();
        for (var round = 0; round < 2; round++)
        {
            var before = game.Coins;
            game.StartSpin(topRow, "iiibc", "efgha");
            game.WaitUntil(() => game.CanClick(ResultWindow.CollectButton));
            Assert.Equal(factor * slot.gameResult.SpinWin, game.Find<FinalWinResultBufflo>().LooperCount);
            game.CollectResult();
            Assert.Equal(before - slot.TotalBet + (1 + factor) * slot.gameResult.SpinWin, game.Coins);
        }

        // A win without a wild follows, which must be paid once, so no factor may linger.
        var (win, gain) = game.PlayWin();
        Assert.Equal(win - slot.TotalBet, gain);
    }

    [Fact]
    public void In_free_spins_each_spins_own_win_is_paid_and_one_window_sums_them_up()
    {
        using var game = FeatureRig.Machine(18);
        var slot = game.Find<SlotGame>();
        var before = game.Coins;
        game.StartSpin(Decks.ThreeScatters);
        game.WaitForReels();
        for (var spin = 0; spin < slot.gameResult.FreeSpinTotalCount; spin++) game.NextDeck("cde2g", "iiibc", "efgha");

        game.WaitUntil(() => game.CanClick(ResultWindow.CollectButton), seconds: 300);

        // The window holds the extra share alone; with the line wins that makes three times
        // GameWin against a single stake.
        Assert.Equal(2 * slot.gameResult.GameWin, game.Find<FinalWinResultBufflo>().LooperCount);
        Assert.Equal(before - slot.TotalBet + 3 * slot.gameResult.GameWin, game.Coins);
    }

    [Fact]
    public void In_the_animal_free_spins_the_panels_pay_without_a_window()
    {
        using var game = FeatureRig.Machine(18);
        var slot = game.Find<SlotGame>();
        game.Prefs[Keys.AnimalBonusGate] = 1;
        var before = game.Coins;

        game.PlaySpin("cde2g", "iiibc", "efgha");
        game.Wait(6);

        Assert.True(game.CanClick("SPIN"));
        Assert.Equal(before - slot.TotalBet + 3 * slot.gameResult.SpinWin, game.Coins);
    }
}
