using Harlo.Game.Common;
using Harlo.Game.Lobby.Daily;
using Harlo.Scenes.Controls;
using Harlo.Scenes.StartUp;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Lobby.Daily;

public class LiveCountdownTests
{
    const string Scene = "Countdown";

    [Fact]
    public void A_period_runs_on_through_scene_changes_and_ends_on_zero_even_if_the_clock_jumps()
    {
        using var game = new TestGame(Scene, new HeadlessOptions
        {
            ExtraScenes = [new(Scene, root => root.LiveCountdown(root.Readout(null, 0, 0, 99, 40), root.Readout(null, 0, 0, 99, 40)))],
        });
        game.Random.Next(10, 40, 10);

        game.Find<DailyRewardsInterface>().RestartTimer();
        Assert.Equal(["00:11:00", "Live"], game.Texts);
        Assert.Equal(0, game.Prefs[Keys.TutorialGate]);

        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Game.Scenes.Load(Scene);
        game.Step(2);
        Assert.Equal(["00:05:59", "Live"], game.Texts);

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Step();
        Assert.Contains("00:00:00", game.Texts);
        Assert.True(game.Find<DailyRewardsInterface>().readyToClaim);
    }
}
