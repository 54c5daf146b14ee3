/*
 * Builds the daily rewards window and the prize wheel on top of the finished LobbyScreen, then
 * gives the footer button of each the action that opens it.
 */
using Harlo.Game.Kit.Wheel;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Rewards;

namespace Harlo.Scenes.Lobby;

/// <summary>Puts the daily rewards and the prize wheel behind their buttons in the lobby.</summary>
static class LobbyRewards
{
    public static void AddDailyRewards(LobbyScreen lobby)
    {
        var badge = lobby.DailyButton.Object.Plate(Plates.Glossy(Palette.Red), 34, -36, 32, 32).Named("Reward waits").Animated(Motions.Pulse(0.15f));
        badge.Text("!", Lettering.White(21), 0, -1, 24);
        var window = DailyRewardsPanel.Build(lobby.Root.Group("Daily reward state"), lobby.Popup(), badge, lobby.Menu);
        // LinkPanels cannot set this one, since the daily window is built only after the menu
        // exists and takes it as an argument.
        lobby.Menu.Panels.RewadDailyPanel = window.dailyRewardsPack;
        lobby.DailyButton.Does(window.Open);
    }

    public static WheelPanel AddWheel(LobbyScreen lobby)
    {
        var panel = WheelPanel.Build(lobby.Window(), links => new SpinWheelMain(links));
        lobby.WheelButton.Does(panel.Wheel.OpenWheelFunc);
        return panel;
    }
}
