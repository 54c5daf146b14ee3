/*
 * Plays the daily reward through the lobby: claiming, the day on offer, the debug clock, a host
 * that is down and the opening of the window. Most tests arrange stored preferences, start the
 * main menu on a clock they can move, and then press buttons or call DailyRewardsMain and
 * DailyRewardsInterfaceMain directly. What counts as a waiting reward comes from the last claim's
 * day and time, so those two keys have to be set before the scene starts.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Daily;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Lobby.Daily;

public class DailyRewardsTests
{
    [Theory]
    [InlineData(0, 25_000, "You got 25,000 Coins + (0) Bonus")]
    [InlineData(2_500, 30_000, "You got 25,000 Coins + (5,000) Bonus")]
    public void The_first_visit_offers_day_one_and_the_next_day_follows_after_24_hours(int vipPoints, double pays, string says)
    {
        using var game = TestGame.In(SceneNames.MainMenu, game => game.Prefs[Keys.VipPoints] = vipPoints);
        game.ClickWhenReady("Collect first visit");
        game.ClickWhenReady("Collect welcome pack");
        game.Wait(1);
        // Taken after the two new-player packs have paid, so that the difference below is the
        // daily reward alone.
        var before = game.Coins;

        game.Click("CLAIM");
        // A second claim straight after the button must add nothing. With 2,500 VIP points the
        // balance rises once by 25,000 + 5,000 = 30,000, while MyRewardKey holds the 25,000
        // without the bonus.
        game.Find<DailyRewardsMain>().ClaimPrize();

        Assert.Equal((before + pays, 5, 25_000), (game.Coins, game.Prefs[Keys.ChipsWhl], game.Prefs[Keys.MyRewardKey]));
        Assert.Contains(says, game.Texts);

        game.ClickWhenReady("GREAT!");
        game.Clock.Advance(TimeSpan.FromHours(23));
        game.Click("DAILY");
        game.Wait(1);
        // The seconds are left out because the waits have already used some of the last hour.
        Assert.Contains(game.Texts, text => text.StartsWith("Come back in 00:59:"));
        Assert.False(game.CanClick("CLAIM"));

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.ClickWhenReady("CLAIM", seconds: 1);
        Assert.Equal(2, game.Prefs[Keys.LastRewardPro]);
    }

    /// <summary>
    /// Under 24 hours nothing is offered (0), from 24 to 47 the next day, and from 48 the row
    /// starts again at day 1. Day 7 and an impossible day 99 also lead to day 1, as does an
    /// unreadable date. A claim dated 30 hours ahead still gives day 4 after day 3.
    /// </summary>
    [Theory]
    [InlineData(23, 3, 0)]
    [InlineData(24, 3, 4)]
    [InlineData(47, 3, 4)]
    [InlineData(48, 3, 1)]
    [InlineData(30, 7, 1)]
    [InlineData(-30, 3, 4)]
    [InlineData(30, 99, 1)]
    [InlineData(null, 3, 1)]
    public void The_day_on_offer_follows_from_the_last_claim(int? hoursAgo, int lastDay, int offered)
    {
        using var game = TestGame.In(SceneNames.MainMenu, game =>
        {
            game.Prefs[Keys.LastRewardPro] = lastDay;
            game.Prefs[Keys.LastRewardTimePro] = hoursAgo is { } hours ? $"{game.Clock.UtcNow.AddHours(-hours):O}" : "no date";
        });
        game.Wait(1);

        Assert.Equal(offered, game.Find<DailyRewardsMain>().availableReward);
    }

    [Fact]
    public void The_debug_buttons_move_the_clock_for_good_and_reset_forgets_the_claims()
    {
        using var game = new TestGame(SceneNames.MainMenu, new() { Settings = new() { DebugRewards = true }, Arrange = start => start.AsRegular() });
        game.ClickWhenReady("DAILY");
        game.ClickWhenReady("+1 HOUR");
        // The stored claim is as old as the start of the game, so one added hour leaves just under
        // 23.
        Assert.Contains(game.Texts, text => text.StartsWith("Come back in 22:59:"));
        game.Click("+1 DAY");
        game.Click("CLAIM");
        game.ClickWhenReady("GREAT!");
        game.ClickWhenReady("DAILY");
        game.ClickWhenReady("RELOAD");
        game.Wait(1);
        // The shift of 1 + 24 = 25 hours outlives the reload. The claim was made in shifted time,
        // so no new reward is due yet.
        Assert.Equal((25, 0), (game.Prefs[Keys.DebugTimePro], game.Find<DailyRewardsMain>().availableReward));

        game.ClickWhenReady("DAILY");
        game.ClickWhenReady("RESET");

        Assert.False(game.Prefs.Has(Keys.LastRewardPro) || game.Prefs.Has(Keys.LastRewardTimePro) || game.Prefs.Has(Keys.DebugTimePro));
        Assert.True(game.CanClick("CLAIM"));
    }

    [Fact]
    public void The_welcome_control_skips_a_day_and_players_get_no_debug_buttons()
    {
        using var game = LobbyGame.Regular();
        game.ClickWhenReady("DAILY");
        game.ClickWhenReady("SEE YOU SOON");
        Assert.NotEqual((int)AdContextId.DailyPanelClosed, game.Prefs[Keys.AdsIdGate]);

        // Called directly, it must make a reward claimable within a second although no time was
        // added to the clock.
        game.Find<DailyRewardsInterfaceMain>().FIrstDayWEclcomeFUnc();

        game.WaitUntil(() => game.CanClick("CLAIM"), seconds: 1);
        Assert.False(game.CanClick("+1 DAY"));
    }

    [Fact]
    public void Nothing_is_paid_while_the_host_is_down()
    {
        using var game = LobbyGame.Regular(arrange: start =>
        {
            // With no claim time stored a reward would be due, so the failing host is what holds
            // it back here.
            start.Prefs.Delete(Keys.LastRewardTimePro);
            start.Publish(null);
        });
        game.ClickWhenReady("DAILY");
        game.Wait(1);

        // Called directly because the button cannot be pressed; coins and ChipsWhl must keep their
        // starting values.
        game.Find<DailyRewardsMain>().ClaimPrize();

        Assert.False(game.CanClick("CLAIM"));
        Assert.Equal((1_000_000, 3), (game.Coins, game.Prefs[Keys.ChipsWhl]));
    }

    [Fact]
    public void A_later_visit_marks_the_reward_without_opening_the_window()
    {
        using var game = TestGame.In(SceneNames.MainMenu, game => game.Prefs[Keys.EnteringGameNowGate] = 0);
        game.Wait(1);

        Assert.False(game.Find<DailyRewardsInterfaceMain>().dailyRewardsPack.IsShown);
        Assert.True(game.Shows("Reward waits"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(25, true)]
    public void The_late_opening_leaves_the_window_open_only_for_a_waiting_reward(int hoursLater, bool open)
    {
        using var game = LobbyGame.Regular();
        var window = game.Find<DailyRewardsInterfaceMain>();
        window.dailyRewards.debugTime = TimeSpan.FromHours(hoursLater);
        window.UpdateUI();
        // The window starts in the opposite state, so the final check can pass only if the routine
        // changed it.
        window.dailyRewardsPack.SetShown(!open);

        // Stepped by hand to show that the window keeps its old state at each pause and changes in
        // the last step.
        using var steps = window.DailyRewardsOpenOnTimeFunc();
        while (steps.MoveNext()) Assert.NotEqual(open, window.dailyRewardsPack.IsShown);

        Assert.Equal(open, window.dailyRewardsPack.IsShown);
    }
}
