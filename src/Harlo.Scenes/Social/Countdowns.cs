using Harlo.Game.Lobby.Daily;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Social;

/// <summary>The tournament's countdown in a scene.</summary>
public static class Countdowns
{
    /// <summary>Adds a countdown that writes to two texts of the scene. Its parent must stay shown.</summary>
    public static DailyRewardsInterface LiveCountdown(this SceneObject parent, Label timer, Label state)
    {
        var holder = parent.Group("Live countdown");
        return holder.Add(new DailyRewardsInterface { dailyRewards = holder.Add(new DailyRewards()), textTimeDue = timer, LIveStateTExtPAss = state });
    }
}
