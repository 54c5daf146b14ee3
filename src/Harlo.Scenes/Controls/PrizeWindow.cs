using Harlo.Game.SlotScene;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Scenes.Controls;

/// <summary>The window with which a bonus begins or ends: a banner, a picture, a figure, a line of text and one button.</summary>
sealed class PrizeWindow
{
    const float Width = 720;
    const float Height = 410;
    const float TextX = 125;
    const float TextWidth = 410;

    readonly SceneObject root;
    readonly SceneObject body;

    public PrizeWindow(SceneObject layer, string name, Color color, string banner, Sprite hero)
    {
        root = layer.Cover(name);
        body = root.Plate(Plates.Panel(color), 0, 50, Width, Height).Animated(Motions.BurstIn);
        body.Sunburst(Palette.Gold, -215, 5, 330);
        Hero = body.Picture(hero, -215, 5, 240).Animated(Motions.Bob()).Object;
        body.ChasingLamps(0, Height / 2 - 3, Width - 70, 20);
        body.Picture(Art.Banner(banner), 0, -Height / 2 - 15, 540, 185).Animated(Motions.Pulse(0.03f, 1.6f));
        body.Sparkles(0, -60, Width, Height);
    }

    public SceneObject Hero { get; }

    /// <summary>The window, for a figure that is known only when it opens.</summary>
    public TotalPanel Panel => new(root, Figure);

    Label Figure => field ??= body.Readout(null, TextX, -22, TextWidth, 84, Lettering.Gold(54));

    public PrizeWindow Says(string heading, string note, string figure = "")
    {
        body.Text(heading, Lettering.White(30), TextX, -94, TextWidth);
        Figure.Text = figure;
        body.Text(note, Lettering.Body(19), TextX, 60, TextWidth, 60);
        return this;
    }

    public PrizeWindow Celebrates()
    {
        root.Confetti(0, -Canvas.CentreY);
        foreach (var side in (int[])[-1, 1]) root.CoinFountain(side * 530, Canvas.CentreY);
        body.BringToFront();
        return this;
    }

    /// <summary>Adds the button; the back key does the same.</summary>
    public PrizeWindow Offers(string caption, string name, Action action)
    {
        body.Button(caption, Palette.Green, TextX, 138, 280, 72, name).Animated(Motions.Pulse(0.04f)).Does(action);
        root.OnBack = action;
        return this;
    }
}
