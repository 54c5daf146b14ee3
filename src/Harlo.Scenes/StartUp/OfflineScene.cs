/*
 * Builds the screen for a lost connection, with the player's card, a quit button and a waiting
 * line. An INternetCHeck component watches the network, and the reconnect button calls back into
 * it.
 */
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Kit;

namespace Harlo.Scenes.StartUp;

/// <summary>The screen shown while there is no network.</summary>
static class OfflineScene
{
    public static void Build(SceneObject root)
    {
        root.Backdrop(Art.Hall);
        TitleMusic.PlayIn(root);
        root.Picture(Art.Logo, Canvas.CentreX, 105, 400, 180).Animated(Motions.Bob());
        var panel = root.Plate(Plates.Panel(Palette.Royal), Canvas.CentreX, 440, 820, 440).Animated(Motions.PopIn);
        panel.Picture(Art.Item("offline"), -280, -70, 190).Animated(Motions.Sway(4));
        panel.Text("CONNECTION LOST", Lettering.Gold(44), 100, -160, 540);
        panel.Text("Harlo Slots cannot reach the network. Your coins are safe, and you can play on as soon as it is back.", Lettering.Body(), 100, -85, 520, 80);
        PlayerCard.Build(panel, 100, 10);

        var waiting = panel.Group("Waiting", 130, 145);
        waiting.Spinner(-160, 0, 56);
        waiting.Text("Waiting for the network...", Lettering.White(22), 30, 0, 310);
        var quitBox = root.MessageBox();
        panel.Button("QUIT", Palette.Red, -250, 145, 200, 64).Does(quitBox.AskToQuit);

        root.Group("Watchdog").Add(new INternetCHeck());
        // The button starts hidden and shares its centre with the waiting line. ShowEvents keeps
        // the two opposed: showing the button hides the line, and hiding it brings the line back.
        // The watcher is looked up at the moment of the click, and nothing happens if none is
        // found.
        panel.Button("RECONNECT", Palette.Green, 130, 145, 380, 80, INternetCHeck.ReconnectButton)
            .Does(() => root.Game.Find<INternetCHeck>()?.getbacktoGAmefunc())
            .Object.Hidden().Animated(Motions.PopIn.Then(Motions.Pulse(0.04f)))
            .Add(new ShowEvents { Shown = waiting.Hide, Hidden = waiting.Show });
    }
}
