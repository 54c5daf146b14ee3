using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;

namespace Harlo.Scenes.Controls;

/// <summary>
/// The house controls. A control's object bears its name, by which tests and the workbench press it.
/// Bind one with <see cref="Does"/> if its operation makes no sound, else with <see cref="DoesQuietly"/>.
/// </summary>
public static class Buttons
{
    const string CaptionName = "Caption";

    /// <summary>A glossy button, named after its caption unless a name is given.</summary>
    public static Button Button(this SceneObject parent, string caption, Color color, float x, float y, float width, float height, string? name = null)
    {
        var plate = parent.Plate(Plates.Glossy(color), x, y, width, height).Named(name ?? caption);
        plate.Text(caption, Lettering.White(height * 0.42f), 0, -1, width - Math.Min(28, width * 0.16f), height - 16).Object.Named(CaptionName);
        return plate.Add(new Button());
    }

    /// <summary>A round button with one of the pictures in assets/art/icons.</summary>
    public static Button IconButton(this SceneObject parent, string name, string icon, Color color, float x, float y, float size = 52)
    {
        var plate = parent.Plate(Plates.Glossy(color) with { Radius = Plates.Pill }, x, y, size, size).Named(name);
        plate.Picture(Art.Icon(icon), 0, 0, size * 0.62f);
        return plate.Add(new Button());
    }

    /// <summary>A picture that is a button, with a caption on a small ribbon at its foot.</summary>
    public static Button PictureButton(this SceneObject parent, string caption, Sprite sprite, float x, float y, float size = 88, string? name = null)
    {
        var item = parent.AddChild(name ?? caption, x, y, size, size);
        item.Picture(sprite, 0, -size * 0.08f, size * 0.84f);
        item.Plate(Plates.Well, 0, size * 0.38f, size, 24).Text(caption, Lettering.White(14), 0, 0, size - 8).Object.Named(CaptionName);
        return item.Add(new Button());
    }

    /// <summary>A button without a look of its own; whatever is put into it lights up and sinks with it.</summary>
    public static Button ButtonArea(this SceneObject parent, string name, float x, float y, float width, float height) =>
        parent.AddChild(name, x, y, width, height).Add(new Button());

    /// <summary>The text on a button made by <see cref="Button"/> or <see cref="PictureButton"/>.</summary>
    public static Label Caption(this Button button) => button.Object.Subtree().First(item => item.Name == CaptionName).Get<Label>()!;

    /// <summary>Binds an operation, and a click sound before it.</summary>
    public static Button Does(this Button button, Action action) =>
        button.DoesQuietly(() => button.Game.Sound.PlayOnce(Clip.Click)).DoesQuietly(action);

    public static Button DoesQuietly(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }
}
