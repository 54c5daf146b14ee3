/*
 * Checks how coins, experience and levels reach both the saved preferences and the figures on
 * screen. The tests start a headless game in a scene, often with preferences set before it loads,
 * then call the profile directly or play spins and compare two readings. `game.Coins` is the
 * stored balance, while `fluxCoins` is the shown one, which may lag while it counts up. Tests that
 * expect fixed levels or gifts rest on thresholds that double with each level.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Template;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Rewards;
using Harlo.Tests.Game.Template;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Lobby.Profile;

public class UserDataTests
{
    /// <summary>
    /// After two seconds 60 of the 500 are counted, which is 30 a second, so the whole win needs
    /// about 17 seconds and the 18 waited in all are enough. The grant of 10,000 arrives during the
    /// count and has to appear in both balances, or the count would overwrite it.
    /// </summary>
    [Fact]
    public void A_win_is_stored_at_once_and_counted_up_while_other_credits_are_kept()
    {
        using var game = TestGame.In("7");
        var profile = game.Find<UserData>();
        var before = game.Coins;

        profile.AddCoins(500, increment: true, speed: 3, "Test");
        game.Game.Wallet.Grant(10_000, "Test");
        game.Wait(2);
        Assert.Equal(before + 10_500, game.Coins);
        Assert.Equal(before + 10_060, profile.fluxCoins, tolerance: 1);
        game.Wait(16);

        Assert.Equal(game.Coins, profile.fluxCoins);
        Assert.Equal(game.Coins, game.Prefs[Keys.MainBalance]);
    }

    /// <summary>
    /// Thresholds start at 1,000 and double, and reaching one exactly is enough. From level 1, a
    /// gain of 5,000 passes 1,000, 2,000 and 4,000 and ends at level 4. The step to level 2 brings
    /// no coins but lifts 5 VIP points to 20; the other two pay 1,200 each, hence 2,400. A player
    /// at 4,000 points keeps them.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 999, 1, 5, 0)]
    [InlineData(1, 5, 1_000, 2, 20, 0)]
    [InlineData(1, 5, 5_000, 4, 20, 2_400)]
    [InlineData(3, 4_000, 5_000, 6, 4_000, 3_600)]
    public void A_gain_takes_every_level_it_reaches_each_with_its_gift(
        int level, int vipPoints, double gain, int levelAfter, int vipPointsAfter, double gifts)
    {
        using var game = TestGame.In("7", game => (game.Prefs[Keys.Level], game.Prefs[Keys.VipPoints]) = (level, vipPoints));
        var profile = game.Find<UserData>();
        var before = game.Coins;

        profile.AddExperience(gain);
        profile.UpdateUserInfo();

        Assert.Equal((levelAfter, vipPointsAfter, before + gifts), (profile.level, game.Prefs[Keys.VipPoints], game.Coins));
        // The bar has to stay below full, since a full one would mean a level reached but not
        // taken.
        Assert.InRange(profile.GettingProgress, 0, 0.999f);
    }

    [Fact]
    public void One_huge_stake_in_a_line_machine_takes_its_levels_at_once_with_a_banner_and_the_next_spins_take_none()
    {
        using var game = TemplateGames.Enter(SceneNames.LineMachine, coins: 20_000_000, fresh =>
        {
            (fresh.Prefs[Keys.Level], fresh.Prefs[Keys.MainLevel], fresh.Prefs[Keys.Experience]) = (4, 4, 80);
            (fresh.Prefs[Keys.LastLevelExperience], fresh.Prefs[Keys.ExperienceToLevel]) = (0, 2_000);
        });
        var machine = game.Find<TemplateSlots>();

        game.NextBoard(TemplateBoards.Losing);
        game.Click("MAX BET");
        var stake = machine.TotalBet;
        Assert.Equal(5_600_000, stake);
        game.WaitForIdle();

        // 2,000 doubles twelve times before it passes the stake, and each of those levels pays its gift.
        var profile = game.Find<UserData>();
        Assert.Equal(16, profile.level);
        Assert.Equal(20_000_000 - stake + 12 * PlayerProfile.LevelGift, game.Coins);
        Assert.Equal($"{Numbers.Grouped(80 + stake)} / {Numbers.Grouped(2_000 * Math.Pow(2, 12))}", profile.expText!.Text);
        Assert.True(game.Shows("Level-up banner"));
        Assert.Equal(("LEVEL 16", "+14,400 COINS"), (profile.LevelUpBanner!.Level.Text, profile.LevelUpBanner.Gift.Text));

        while (machine.currentBet > 0) game.Click("Lower bet");
        // At 5,600,080 points the next threshold of 8,192,000 is still 2,591,920 away, so three
        // spins at the lowest bet can't reach it.
        for (var spin = 0; spin < 3; spin++) game.Play(TemplateBoards.Losing);
        Assert.Equal(16, profile.level);
        Assert.False(game.Shows("Level-up banner"));
    }

    [Fact]
    public void The_highest_level_stays_the_highest_on_a_level_up()
    {
        using var game = TestGame.In("7", game => game.Prefs[Keys.Level] = int.MaxValue);

        // A gain of 5,000 is enough for several levels, so a plain increment would overflow to a
        // negative number.
        game.Find<UserData>().AddExperience(5_000);

        Assert.Equal(int.MaxValue, game.Prefs[Keys.Level]);
    }

    [Fact]
    public void A_level_reached_in_a_line_machine_is_still_there_on_the_next_visit()
    {
        using var game = TestGame.In("2");
        game.Find<UserData>().AddExperience(1_250);

        // Loading the scene again makes the profile read its level from the preferences. Of the
        // 1,250 points, 250 lie above the first threshold, a quarter of the way from 1,000 to
        // 2,000.
        game.Jump("2");
        var profile = game.Find<UserData>();
        Assert.Equal((2, 0.25f), (profile.level, profile.GettingProgress));

        game.Jump(SceneNames.MainMenu);
        game.Step();
        Assert.Equal("2", game.Find<mainmenuScore>().pasingMainLevel.Text);
    }

    /// <summary>
    /// With 6,000 points the player stands between the thresholds 4,000 and 8,000, so both parts
    /// show one half.
    /// </summary>
    [Theory]
    [InlineData(250, 0.25f, 0.25f)]
    [InlineData(6_000, 0.5f, 0.5f)]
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
        // The timer's key index is one below the selected level, so level 3 goes with index 2.
        using var game = TestGame.In(SceneNames.GoldDigger, game => (game.Prefs[Keys.SelectedLevel], game.Prefs[Keys.GameTimeSV[2]]) = (3, 5));
        var before = game.Coins;

        game.ClickWhenReady(TimeBonusPanel.CollectButton);
        game.Wait(2);

        Assert.Equal(before + 10_000 + 6_000, game.Coins);
        // Two seconds in, the shown balance is past the 10,000 but has not yet reached the full
        // 16,000.
        Assert.InRange(game.Find<UserData>().fluxCoins, before + 10_001, game.Coins - 1);
        game.Wait(7);
        Assert.Equal(game.Coins, game.Find<UserData>().fluxCoins);
    }

    /// <summary>
    /// The score alone brings 246 here, and second place adds 49,950,000. A position text that is
    /// no number pays for the score only.
    /// </summary>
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
