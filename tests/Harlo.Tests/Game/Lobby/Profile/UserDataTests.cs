using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Game.Lobby.Profile;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Rewards;

namespace Harlo.Tests.Game.Lobby.Profile;

public class UserDataTests
{
    [Fact]
    public void A_win_is_stored_at_once_and_counted_up_while_other_credits_are_kept()
    {
        using var game = TestGame.In("7");
        var profile = game.Find<UserData>();
        var before = game.Coins;

        profile.AddCoins(500, increment: true, speed: 3);
        game.Game.Wallet.Grant(10_000, "Test");
        game.Wait(2);
        Assert.Equal(before + 10_500, game.Coins);
        Assert.Equal(before + 10_060, profile.fluxCoins, tolerance: 1);
        game.Wait(16);

        Assert.Equal(game.Coins, profile.fluxCoins);
        Assert.Equal(game.Coins, game.Prefs[Keys.MainBalance]);
    }

    [Theory]
    [InlineData(1, 5, 20, 0)]
    [InlineData(3, 4_000, 4_000, 1_200)]
    public void A_level_up_keeps_bought_vip_points_and_pays_its_gift_once(int level, int vipPoints, int vipPointsAfter, double gift)
    {
        using var game = TestGame.In("7", game => (game.Prefs[Keys.Level], game.Prefs[Keys.VipPoints]) = (level, vipPoints));
        var profile = game.Find<UserData>();
        var before = game.Coins;

        profile.AddExperience(5_000);
        profile.UpdateUserInfo();

        Assert.Equal((level + 1, vipPointsAfter, before + gift), (profile.level, game.Prefs[Keys.VipPoints], game.Coins));
    }

    [Fact]
    public void The_highest_level_stays_the_highest_on_a_level_up()
    {
        using var game = TestGame.In("7", game => game.Prefs[Keys.Level] = int.MaxValue);

        game.Find<UserData>().AddExperience(5_000);

        Assert.Equal(int.MaxValue, game.Prefs[Keys.Level]);
    }

    [Fact]
    public void A_level_reached_in_a_line_machine_is_still_there_on_the_next_visit()
    {
        using var game = TestGame.In("2");
        game.Find<UserData>().AddExperience(1_250);

        game.Jump("2");
        var profile = game.Find<UserData>();
        Assert.Equal((2, 0.25f), (profile.level, profile.GettingProgress));

        game.Jump(SceneNames.MainMenu);
        game.Step();
        Assert.Equal("2", game.Find<mainmenuScore>().pasingMainLevel.Text);
    }

    [Theory]
    [InlineData(250, 0.25f, 0.25f)]
    [InlineData(5_000, 0.02f, 0.03f)]
    public void Both_parts_of_the_level_bar_follow_the_experience(double gain, float first, float second)
    {
        using var game = TestGame.In(SceneNames.GoldDigger);
        var profile = game.Find<UserData>();

        profile.AddExperience(gain);

        Assert.Equal((first, second), (profile.expBar!.Value, profile.expBarTwo!.Scale.X));
    }

    [Fact]
    public void A_themed_machine_pays_its_time_bonus_once_and_adds_its_own_gift()
    {
        using var game = TestGame.In(SceneNames.GoldDigger, game => (game.Prefs[Keys.SelectedLevel], game.Prefs[Keys.GameTimeSV[2]]) = (3, 5));
        var before = game.Coins;

        game.ClickWhenReady(TimeBonusPanel.CollectButton);
        game.Wait(2);

        Assert.Equal(before + 10_000 + 6_000, game.Coins);
        Assert.InRange(game.Find<UserData>().fluxCoins, before + 10_001, game.Coins - 1);
        game.Wait(7);
        Assert.Equal(game.Coins, game.Find<UserData>().fluxCoins);
    }

    [Theory]
    [InlineData("2", 49_950_246)]
    [InlineData("4", 246)]
    [InlineData("Calculating..", 246)]
    [InlineData("first!", 246)]
    public void The_tournament_pays_by_score_and_place(string position, double pays)
    {
        using var game = TestGame.In("7");
        var profile = game.Find<UserData>();
        var before = game.Coins;
        game.Prefs[Keys.LiveScoreLoopUpdate] = 12_345;
        profile.TournmntTimerTextPositionMy = new Label(new TextStyle(10), position);

        profile.CoinsAdderOutCallingFunc();

        Assert.Equal(before + pays, game.Coins);
    }
}
