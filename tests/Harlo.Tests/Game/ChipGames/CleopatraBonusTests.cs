/*
 * Plays the Cleopatra chip bonus through a headless game and checks what it pays, when the coins
 * move, and when it is offered. Most tests start from Opened, which brings up machine 21, forces
 * the offer and clicks into the board. They then feed gem rows to PlayGems and compare coins,
 * board texts or looping sounds with expected multiples of the total bet. The last test instead
 * reaches the offer by way of free spins and a chip bonus.
 */
using Harlo.Game.ChipGames.Cleopatra;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Platform.Audio;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.ChipGames;

public sealed class CleopatraBonusTests
{
    [Fact]
    public void Eleven_plays_pay_their_full_lines_once_however_often_the_player_presses()
    {
        using var game = Opened();
        var (bonus, before, bet) = (game.Cleopatra(), game.Coins, game.Find<SlotGame>().TotalBet);

        // Five equal gems pay 15 bets. This total is counted up on the board and stored in the
        // prefs, but the coins stay as they were.
        game.PlayGems(3, 3, 3, 3, 3);
        game.Wait(4);
        bonus.CleoGameMainFunc();
        game.WaitUntil(() => game.CanClick(ChipPlay.PlayCleopatra));
        Assert.Equal(("10 CLEOPATRA BONUS GAMES", Numbers.Grouped(15 * bet)), (bonus.Board.Title.Text, bonus.Board.CountedWin.Text));
        Assert.Equal(15 * bet, game.Prefs[Keys.BonusWinForLive]);

        // The losing rows fill play 2 up to the one before the last, so the next call is the final
        // play. Its 3 bets bring the total to 15 + 3 = 18.
        for (var play = 2; play < CleopatraBonus.Plays; play++) game.PlayGems(1, 2, 7, 4, 2);
        game.PlayGems(2, 2, 1, 1, 3);
        Assert.Equal(before, game.Coins);
        game.WaitUntil(() => game.Coins > before);
        // An extra press after the payment must not pay again. The last assertion would show it,
        // as it expects 18 bets won less the one bet staked on the losing spin.
        bonus.CleoGameMainFunc();
        game.Wait(10);
        Assert.Equal("END OF CLEOPATRA BONUS GAMES", bonus.Board.Title.Text);
        Assert.Equal(Numbers.Grouped(before + 18 * bet), game.Find<SceneSlotGame>().Board.textGold.Text);

        game.Click(ChipPlay.CollectCleopatra);
        game.PlaySpin(Decks.Loss);
        Assert.Equal(before + 18 * bet - bet, game.Coins);
    }

    [Fact]
    public void Lines_won_are_paid_when_the_game_is_closed_before_the_last_play()
    {
        // There is no using here because the test disposes of the game itself, and reads the
        // stored coins only after that.
        var game = Opened();
        var (before, bet) = (game.Coins, game.Find<SlotGame>().TotalBet);
        game.PlayGems(3, 1, 1, 1, 1);
        game.Wait(2);

        game.Dispose();

        Assert.Equal(before + 3 * bet, game.Storage.Load()[Keys.Coins.Name].Number);
    }

    [Fact]
    public void Collecting_while_a_win_of_millions_still_counts_up_stops_its_loop()
    {
        using var game = Opened();
        // The large bet makes the last win 15 × 10,000,000 = 150,000,000, so the count and its
        // loop are still running when the collect button can be clicked.
        game.Find<SlotGame>().TotalBet = 10_000_000;
        for (var play = 1; play < CleopatraBonus.Plays; play++) game.PlayGems(1, 2, 7, 4, 2);

        game.PlayGems(3, 3, 3, 3, 3);
        game.WaitUntil(() => game.CanClick(ChipPlay.CollectCleopatra));
        Assert.Contains(Clip.CountUpLoop, game.Sound.Looping);

        game.Click(ChipPlay.CollectCleopatra);
        game.Wait(1);
        Assert.DoesNotContain(Clip.CountUpLoop, game.Sound.Looping);
        Assert.True(game.CanClick("SPIN"));
    }

    [Theory]
    [InlineData(21, true)]
    [InlineData(14, false)]
    public void It_follows_the_scatter_free_spins_of_its_own_machine_after_a_bonus_won_in_them(int machine, bool offered)
    {
        using var game = ChipPlay.Machine(machine);
        game.PlaySpin(Decks.ThreeScatters);
        var result = game.Find<SlotGame>().gameResult;
        game.NextDeck(Decks.ThreeBonus);
        // Starts at 1 because the bonus deck already takes one of the free spins; losing decks
        // fill the rest.
        for (var spin = 1; spin < result.FreeSpinTotalCount; spin++) game.NextDeck(Decks.Loss);

        // The bonus is won but has to wait while the free spins go on, hence both conditions. Once
        // the chip bonus can be opened, no free spin may be left.
        game.WaitUntil(() => game.Shows("Bonus waits") && game.Find<SlotGame>().InSpin);
        game.ClickWhenReady("Lockin Chips", seconds: 200);
        Assert.False(result.InFreeSpin());
        game.ClickWhenReady(ChipPlay.CollectChips, seconds: 300);
        game.WaitUntil(() => game.CanClick(offered ? ChipPlay.OpenCleopatra : "SPIN"));

        Assert.Equal(offered, game.Find<MachineTurns>().IsTaken);
    }

    static HeadlessGame Opened()
    {
        var game = ChipPlay.Machine(21);
        game.Cleopatra().Offer();
        game.ClickWhenReady(ChipPlay.OpenCleopatra);
        return game;
    }
}
