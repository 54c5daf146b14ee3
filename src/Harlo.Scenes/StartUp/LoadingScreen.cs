using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.StartUp;

/// <summary>The screen between two scenes. Show its root and have its loader change the scene; its pictures may be swapped first.</summary>
public sealed record LoadingScreen(SceneObject Root, SceneLoader Loader, Label Caption, Image Backdrop, Image Logo)
{
    /// <summary>A hidden screen that covers all of its siblings, for a parent on the canvas's corner.</summary>
    public static LoadingScreen Build(SceneObject parent, string name = "Loading")
    {
        var root = parent.Cover(name, dim: 0);
        root.WhenShown(root.BringToFront);
        var backdrop = root.Picture(Art.Hall, 0, 0, Canvas.Width, Canvas.Height).Animated(Motions.FadeIn());
        root.Sunburst(Palette.Gold.WithAlpha(0.5f), 0, -90, 720);
        var logo = root.Picture(Art.Logo, 0, -90, 640, 300).Animated(Motions.PopIn.Then(Motions.Bob()));
        root.Sparkles(0, -90, 720, 320);

        var panel = root.Plate(Plates.Panel(Palette.Royal), 0, 215, 720, 140).Animated(Motions.SlideIn(0, 80));
        var caption = panel.Text("Loading...", Lettering.Gold(32), 0, -28, 480);
        var bar = panel.Meter(Palette.Green, 0, 28, 620, 38);

        // The bar has nothing to show until the load begins.
        panel.ChasingLamps(0, 28, 580, 20);
        panel.Spinner(-280, -28, 48);
        panel.Spinner(280, -28, 48);
        return new LoadingScreen(root, root.Add(new SceneLoader { loadingProgbar = bar }), caption, backdrop, logo);
    }

    /// <summary>Shows the screen and changes to a scene behind it.</summary>
    public void Enter(string sceneName)
    {
        Root.Show();
        Loader.ChangeScene(sceneName);
    }
}
