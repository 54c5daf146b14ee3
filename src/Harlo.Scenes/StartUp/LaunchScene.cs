using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.StartUp;

/// <summary>The first screen.</summary>
static class LaunchScene
{
    public static void Build(SceneObject root)
    {
        root.Backdrop(Art.Hall);
        root.Music(Clip.LobbyMusic);
        root.Sunburst(Palette.Gold.WithAlpha(0.6f), Canvas.CentreX, 270, 800);
        root.Picture(Art.Logo, Canvas.CentreX, 270, 700, 320).Animated(Motions.BurstIn.Then(Motions.Bob()));
        root.Sparkles(Canvas.CentreX, 270, 760, 340);
        var welcome = root.Button("WELCOME", Palette.Green, Canvas.CentreX, 560, 300, 80);

        var dialog = root.Dialog("Welcome", "WELCOME", 640, 400);
        dialog.Body.Picture(Art.Item("coin-chest"), -200, -40, 170);
        dialog.Body.Text("Harlo Slots is <color=yellow>free to play</color>. Its coins have no money value and cannot be cashed out.", Lettering.Body(), 90, -70, 380, 110);
        dialog.Body.Readout("BALANCE", 90, 30, 300, 60, Lettering.Gold(30)).Text = "10,000,000,000";
        dialog.Body.Meter(Palette.Blue, -170, 130, 220, 36).Value = 0.6f;
        dialog.Body.Button("QUIT", Palette.Orange, 130, 130, 220, 64).Does(root.Game.Quit);
        dialog.ClosesWith(dialog.Root.Hide);
        welcome.Does(dialog.Root.Show);
    }
}
