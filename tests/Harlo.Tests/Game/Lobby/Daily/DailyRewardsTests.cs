using Harlo.Game.Common;
using Harlo.Game.Lobby.Daily;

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
        var before = game.Coins;

        game.Click("CLAIM");
        game.Find<DailyRewardsMain>().ClaimPrize();

        Assert.Equal((before + pays, 5, 25_000), (game.Coins, game.Prefs[Keys.ChipsWhl], game.Prefs[Keys.MyRewardKey]));
        Assert.Contains(says, game.Texts);

        game.ClickWhenReady("GREAT!");
        game.Clock.Advance(TimeSpan.FromHours(23));
        game.Click("DAILY");
        game.Wait(1);
        Assert.Contains(game.Texts, text => text.StartsWith("Come back in 00:59:"));
        Assert.False(game.CanClick("CLAIM"));

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.ClickWhenReady("CLAIM", seconds: 1);
        Assert.Equal(2, game.Prefs[Keys.LastRewardPro]);
    }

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
    public void A_later_visit_marks_the_reward_without_opening_the_window()
    {
        using var game = TestGame.In(SceneNames.MainMenu, game => game.Prefs[Keys.EnteringGameNowGate] = 0);
        game.Wait(1);

        Assert.False(game.Find<DailyRewardsInterfaceMain>().dailyRewardsPack.IsShown);
        Assert.True(game.Shows("Reward waits"));
    }
}
