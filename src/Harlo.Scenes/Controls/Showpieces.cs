using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Scenes.Controls;

/// <summary>Pictures that head windows and cards.</summary>
static class Showpieces
{
    /// <summary>A picture that floats before turning rays.</summary>
    public static Image Showpiece(this SceneObject parent, Sprite sprite, float x, float y, float size)
    {
        parent.Sunburst(Palette.Gold.WithAlpha(0.7f), x, y, size * 1.45f);
        var picture = parent.Picture(sprite, x, y, size).Animated(Motions.Bob());
        parent.Sparkles(x, y, size * 1.3f, size, perSecond: 4);
        return picture;
    }

    /// <summary>A floating picture with a glow behind it.</summary>
    public static void Floating(this SceneObject parent, Sprite sprite, float x, float y, float size)
    {
        parent.Picture(Art.Glow, x, y, size * 1.25f).Tinted(Palette.Gold.Lighter(0.4f).WithAlpha(0.75f));
        parent.Picture(sprite, x, y, size).Animated(Motions.Bob(4));
    }

    /// <summary>A small window with a picture and a message, and room for buttons at y 130.</summary>
    public static Dialog Message(this SceneObject holder, string name, string title, Sprite picture, string text)
    {
        var dialog = holder.Dialog(name, title, 680, 380);
        dialog.Body.Showpiece(picture, -200, -30, 160);
        dialog.Body.Text(text, Lettering.Body(), 105, -30, 400, 190);
        return dialog;
    }
}
