/*
 * Checks the countdown of DailyRewardsInterface and the claim of a DailyRewards list in a small
 * scene built for each test. StartWith registers that scene and starts it, and the tests then read
 * the texts and preferences it leaves. The period's start and length are stored, so a reload
 * continues it.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Daily;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Social;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Lobby.Daily;

public class LiveCountdownTests
{
    const string Scene = "Countdown";

    [Fact]
    public void A_period_runs_on_through_scene_changes_and_ends_on_zero_even_if_the_clock_jumps()
    {
        using var game = StartWith(root => root.LiveCountdown(root.Readout(null, 0, 0, 99, 40), root.Readout(null, 0, 0, 99, 40)));
        // Sets the draw between 10 and 40 to 10 minutes, which the readout shows as 11:00.
        game.Random.Next(10, 40, 10);

        game.Find<DailyRewardsInterface>().RestartTimer();
        Assert.Equal(["00:11:00", "Live"], game.Texts);
        Assert.Equal(0, game.Prefs[Keys.TutorialGate]);

        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Game.Scenes.Load(Scene);
        game.Step(2);
        Assert.Equal(["00:05:59", "Live"], game.Texts);

        // The jump goes far past the end, and the readout must stop at zero instead of going below
        // it.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Step();
        Assert.Contains("00:00:00", game.Texts);
        Assert.True(game.Find<DailyRewardsInterface>().readyToClaim);
    }

    [Theory]
    [InlineData(false, "00:05:59")]
    [InlineData(true, "00:15:59")]
    public void An_armed_gate_gives_the_stored_period_a_new_length(bool armed, string left)
    {
        // The two cases differ only in the object used as passingTimerGate. Unarmed, the stored 10
        // minutes stay: 11:00 less 5:00 and a moment is 5:59. Armed, the drawn 20 replace them:
        // 21:00 less the same is 15:59.
        using var game = StartWith(root => root.Add(new DailyRewardsInterface
        {
            dailyRewards = root.Add(new DailyRewards()),
            textTimeDue = root.Readout(null, 0, 0, 99, 40),
            LIveStateTExtPAss = root.Readout(null, 0, 0, 99, 40),
            passingTimerGate = armed ? root.Group("Gate") : root.Signal("Gate"),
        }), start =>
        {
            start.Prefs.SetIsoDate(Keys.LastRewardTime, start.Clock.UtcNow.AddMinutes(-5));
            start.Prefs[Keys.GlobalTimerGate] = 10;
            start.Random.Next(10, 40, 20);
        });

        Assert.Equal([left, "Live"], game.Texts);
    }

    [Fact]
    public void A_claim_from_its_own_list_is_recorded_once_and_pays_nothing()
    {
        using var game = StartWith(root =>
            root.Add(new IntegrationDailyRewardsMain { dailyRewards = root.Add(new DailyRewards { rewards = [new("Coins", 70, Art.Coin)] }) }));

        for (var press = 0; press < 2; press++) game.Find<DailyRewards>().ClaimPrize();

        // The second press leaves LastReward at 1, and no coins move.
        Assert.Equal((1, 70, 3), (game.Prefs[Keys.LastReward], game.Prefs[Keys.MyRewardKey], game.Prefs[Keys.ChipsWhl]));
        Assert.Empty(game.Moves);
    }

    static TestGame StartWith(Action<SceneObject> build, Action<HeadlessGame>? arrange = null) =>
        new(Scene, new HeadlessOptions { ExtraScenes = [new(Scene, build)], Arrange = arrange });
}
