/*
 * Shifts the reward window's clock offset or wipes its stored claims, redrawing the window each
 * time, so that later days can be tried without waiting.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Lobby.Daily;

/// <summary>Controls with which a developer moves the daily rewards through time.</summary>
public sealed class DailyRewardsDebugPanel : Component
{
    public required DailyRewardsInterfaceMain Window { get; init; }
    public required bool isDebug { get; init; }
    public required SceneObject panelDebug { get; init; }
    public required Button buttonAdvanceDay { get; init; }
    public required Button buttonAdvanceHour { get; init; }
    public required Button buttonReset { get; init; }
    public required Button buttonReloadScene { get; init; }

    protected override void Start()
    {
        panelDebug.SetShown(isDebug);
        // One press after a fresh claim makes the next day claimable; a second makes two days
        // apart, which restarts the list at day 1.
        buttonAdvanceDay.Clicked += () => Window.Advance(TimeSpan.FromDays(1));
        buttonAdvanceHour.Clicked += () => Window.Advance(TimeSpan.FromHours(1));
        buttonReset.Clicked += Reset;
        buttonReloadScene.Clicked += () => Game.Scenes.Load(Game.Scenes.CurrentName);
    }

    void Reset()
    {
        Window.dailyRewards.Reset();
        // Deleting the stored offset leaves this one in memory, and the next claim would be
        // stamped with it.
        Window.dailyRewards.debugTime = TimeSpan.Zero;
        Window.UpdateUI();
    }
}
