using Harlo.Game.Kit.Wheel;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Rewards;
using Harlo.Scenes.StartUp;
using Timer = Harlo.Game.Lobby.TimeBonus.Timer;

namespace Harlo.Scenes.Machines;

/// <summary>Gives a machine the player's profile, the time bonus with its tutorial and way back, and the prize wheel.</summary>
static class MachineRewards
{
    const string Advice =
        "Choose your bet and press <color=yellow>SPIN</color>. <color=yellow>Join the tournament</color> on the left, and every line win counts towards its prizes.";

    public static Timer AddTimeBonus(MachineScreen screen)
    {
        var layers = screen.Layers;
        layers.Top.Profile().purchaseDoneGate = screen.Gates.PurchaseDoneGate;

        var tutorial = layers.SidePanels.Tutorial(Advice, 500, 170);
        tutorial.Picture(Art.Item("hand"), -258, -51, 96).Animated(Motions.Bob(8, 1)).Object.Rotation = -90;

        var (x, y, width, height) = MachinePlaces.TimeBonus;
        var links = new TimeBonusLinks(layers.Top, screen.BalanceTarget, tutorial) { ReloadGate = screen.Gates.PurchaseDoneGate };
        var timer = layers.SidePanels.TimeBonus(x, y, links, width, height);
        timer.WInSetActive = screen.Controller.Banner.WInCommenPackAnimSet.Main;
        screen.Controller.Controls.LeaveForLobby = timer.BacktoMenuButton;

        // A player who spins has understood, and wants to see the reels.
        var hasSpun = screen.Gates.MainGateForLiveUpdate.WhenShown(timer.TutorialAssetsFuncCLose);
        tutorial.WhenShown(() => tutorial.SetShown(!hasSpun.IsShown));
        return timer;
    }

    public static WheelPanel AddWheel(MachineScreen screen)
    {
        var panel = WheelPanel.Build(screen.Layers.Dialogs, links => new SpinWheel(links) { PurchasedDoneGate = screen.Gates.PurchaseDoneGate });
        var (tray, place) = (MachinePlaces.Tray, MachinePlaces.Wheel);

        // The wheel is the first of four picture buttons, which would be lost against the scenery.
        screen.Layers.SidePanels.Plate(Plates.Card(Palette.Royal), tray.X, tray.Y, tray.Width, tray.Height);
        screen.Layers.SidePanels.PictureButton("WHEEL", Art.Item("wheel"), place.X, place.Y, place.Width).DoesQuietly(panel.Wheel.OpenWheelFunc);
        return panel;
    }
}
