/*
 * Tests the timed coin bonus inside a machine: when it can be collected, what it pays and what
 * remains of the countdown on leaving. `WithSecondsLeft` stores the remaining seconds before the
 * scene loads, and each test then lets game time run until the moment it needs.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Shop;
using Harlo.Game.SlotScene;
using Harlo.Scenes.Rewards;
using Harlo.Workbench.Headless;
using Timer = Harlo.Game.Lobby.TimeBonus.Timer;

namespace Harlo.Tests.Game.Lobby.TimeBonus;

public class TimerTests
{
    /// <summary>
    /// The upper end of a tier belongs to it: 2,000 points still pay 20,000, and 2,001 pay 30,000.
    /// After a collect the timer restarts at 1,900 seconds, shown as 31:40.
    /// </summary>
    [Theory]
    [InlineData(0, 10_000)]
    [InlineData(2_000, 20_000)]
    [InlineData(2_001, 30_000)]
    [InlineData(15_001, 250_000)]
    public void The_bonus_pays_by_vip_tier_when_it_is_due_and_starts_over(int vipPoints, double pays)
    {
        using var game = WithSecondsLeft(12);
        game.Prefs[Keys.VipPoints] = vipPoints;
        game.Wait(5);
        Assert.False(game.CanClick(TimeBonusPanel.CollectButton));
        var before = game.Coins;

        game.ClickWhenReady(TimeBonusPanel.CollectButton, seconds: 2);

        Assert.Equal(before + pays, game.Coins);
        Assert.Contains("31:40", game.Texts);
        Assert.False(game.CanClick(TimeBonusPanel.CollectButton));
        Assert.Equal(1_900, game.Prefs[Keys.GameTimeSV[1]]);
    }

    [Fact]
    public void The_way_back_keeps_the_time_left_and_drops_the_profile()
    {
        using var game = WithSecondsLeft(600);
        game.ClickWhenReady(TimeBonusPanel.CloseTutorialButton);
        Assert.False(game.Shows("Tutorial"));
        game.WaitUntil(() => game.Texts.Contains("9:50"));

        game.Click("LOBBY");
        game.WaitForScene(SceneNames.MainMenu);

        Assert.Equal(590, game.Prefs[Keys.GameTimeSV[1]], tolerance: 1);
        Assert.Null(game.Game.Find<UserData>());
    }

    [Fact]
    public void No_spin_begins_behind_the_loading_screen()
    {
        using var game = WithSecondsLeft(600);
        game.ClickWhenReady("LOBBY");

        // The call bypasses the button, which the loading screen covers, so the game itself has to
        // refuse. A missing stake in the ledger proves that no spin began.
        game.Find<SceneSlotGame>().OnButtonSpin();
        game.WaitForScene(SceneNames.MainMenu);

        Assert.DoesNotContain(game.Moves, move => move.Flow == CoinFlow.Stake);
    }

    [Fact]
    public void A_collect_under_the_win_panel_flies_no_coins_but_shows_the_new_balance()
    {
        // Eight seconds are short enough for the bonus to be due by the time the win panel shows.
        using var game = WithSecondsLeft(8);
        var timer = game.Find<Timer>();
        game.StartSpin(Decks.FiveOfAKind);
        game.WaitUntil(() => timer.WInSetActive!.IsShown);

        game.Click(TimeBonusPanel.CollectButton);
        Assert.False(timer.FlyingcoinsSet.IsShown);
        game.WaitForRest();

        Assert.Equal(Numbers.Grouped(game.Coins), game.Find<GateAdGame>().Mirror.TotalWinBalance.Shown.Text);
    }

    /// <summary>
    /// Level 2 reads the key at index 1, so both preferences have to change together.
    /// </summary>
    static TestGame WithSecondsLeft(double seconds) =>
        TestGame.In("7", game => (game.Prefs[Keys.SelectedLevel], game.Prefs[Keys.GameTimeSV[1]]) = (2, seconds));
}
