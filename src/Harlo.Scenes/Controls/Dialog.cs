using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;

namespace Harlo.Scenes.Controls;

/// <summary>A titled panel that dims and blocks what lies behind it. Show and hide its root; fill its body.</summary>
public sealed record Dialog(SceneObject Root, SceneObject Body, Label Title)
{
    /// <summary>Adds the corner button, named "Close" and the dialog's name, and lets the back key do the same.</summary>
    /// <param name="quietly">The operation makes its own sound.</param>
    public Button ClosesWith(Action close, bool quietly = false)
    {
        Root.OnBack = close;
        var button = Body.IconButton($"Close {Root.Name}", "close", Palette.Red, Body.Size.X / 2 - 14, 14 - Body.Size.Y / 2);
        return quietly ? button.DoesQuietly(close) : button.Does(close);
    }
}

/// <summary>Builds dialogs and the covers under them.</summary>
public static class Dialogs
{
    /// <summary>The name of the child of a cover that does its dimming.</summary>
    public const string ShadeName = "Shade";

    /// <summary>
    /// A hidden dialog in the middle of the screen, for a parent that sits on the canvas's corner.
    /// Its title ribbon covers the top 30 units of the body. Of several open ones, the one built last is on top.
    /// </summary>
    public static Dialog Dialog(this SceneObject parent, string name, string title, float width, float height, Color? color = null, Motion? entry = null)
    {
        var root = parent.Cover(name);
        var body = root.Plate(Plates.Panel(color ?? Palette.Royal), 0, 10, width, height).Named("Body").Animated(entry ?? Motions.PopIn);
        var ribbonWidth = Math.Clamp(title.Length * 21 + 90, 260, Math.Max(260, width - 130));
        return new Dialog(root, body, body.TitleRibbon(title, 0, -height / 2, ribbonWidth));
    }

    /// <summary>The ribbon across the top edge of a panel.</summary>
    public static Label TitleRibbon(this SceneObject panel, string title, float x, float y, float width) =>
        panel.Plate(Plates.Glossy(Palette.Pink), x, y, width, 60).Text(title, Lettering.White(30), 0, -1, width - 36);

    /// <summary>A hidden sheet over the whole canvas that dims it and swallows presses and the back key. Its origin is the middle.</summary>
    public static SceneObject Cover(this SceneObject parent, string name, float dim = 0.72f)
    {
        var cover = parent.AddChild(name, Canvas.CentreX, Canvas.CentreY, Canvas.Width, Canvas.Height).Hidden();
        cover.BlocksPointer = true;
        cover.OnBack = () => { };
        if (dim > 0)
            cover.Fill(Palette.Ink.Darker(0.5f).WithAlpha(dim), 0, 0, Canvas.Width, Canvas.Height).Named(ShadeName).Animated(Motions.FadeIn(0.15f));
        return cover;
    }
}
