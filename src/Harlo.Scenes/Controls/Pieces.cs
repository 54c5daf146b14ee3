using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Scenes.Controls;

/// <summary>The plain pieces that screens are made of. Each is placed by its centre, relative to its parent's.</summary>
public static class Pieces
{
    /// <summary>An object that only holds others.</summary>
    public static SceneObject Group(this SceneObject parent, string name, float x = 0, float y = 0) => parent.AddChild(name, x, y);

    /// <summary>A hidden object without a picture, which one component shows to tell another something.</summary>
    public static SceneObject Signal(this SceneObject parent, string name) => parent.AddChild(name).Hidden();

    public static Image Picture(this SceneObject parent, Sprite sprite, float x, float y, float width, float? height = null) =>
        parent.AddChild(sprite.Path, x, y, width, height ?? width).Add(new Image(sprite));

    /// <summary>A text in a box; unless given, the box is as high as the text's lines need.</summary>
    public static Label Text(this SceneObject parent, string text, TextStyle style, float x, float y, float width, float? height = null) =>
        parent.AddChild("Text", x, y, width, height ?? style.Size * 1.3f * (1 + text.Count('\n'))).Add(new Label(style, text));

    public static SceneObject Plate(this SceneObject parent, PlateStyle style, float x, float y, float width, float height) =>
        parent.AddChild("Plate", x, y, width, height).Add(new Plate(style)).Object;

    public static SceneObject Fill(this SceneObject parent, Color color, float x, float y, float width, float height) =>
        parent.AddChild("Fill", x, y, width, height).Add(new Fill { Color = color }).Object;

    /// <summary>A figure in a dark well, with a caption above it if one is given. Its parent is the well.</summary>
    public static Label Readout(this SceneObject parent, string? caption, float x, float y, float width, float height, TextStyle? style = null)
    {
        var well = parent.Plate(Plates.Well, x, y, width, height).Named(caption ?? "Readout");
        if (caption is null) return well.Text("", style ?? Lettering.White(height * 0.56f), 0, 0, width - 24, height - 8);

        well.Text(caption, Lettering.Caption(13), 0, 14 - height / 2, width - 20);
        return well.Text("", style ?? Lettering.White(height * 0.42f), 0, 8, width - 24, height - 26);
    }

    public static SceneObject Named(this SceneObject item, string name)
    {
        item.Name = name;
        return item;
    }

    public static SceneObject Hidden(this SceneObject item)
    {
        item.Hide();
        return item;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Plays a motion each time the object is shown.</summary>
    public static SceneObject Animated(this SceneObject item, Motion motion) => item.Add(new Animator(motion)).Object;

    public static T Animated<T>(this T component, Motion motion) where T : Component
    {
        component.Object.Animated(motion);
        return component;
    }

    /// <summary>Runs an action each time the object becomes active.</summary>
    public static SceneObject WhenShown(this SceneObject item, Action action) => item.Add(new ShowEvents { Shown = action }).Object;

    /// <summary>Hides an object, which from now on plays a motion each time it is shown and then goes away.</summary>
    public static SceneObject Passing(this SceneObject item, Motion motion) =>
        item.Add(new Animator(motion) { EntryEnded = item.Hide }).Object.Hidden();

    /// <summary>Loops a piece of music while the object is active.</summary>
    public static SoundSource Music(this SceneObject item, Clip clip) =>
        item.Add(new SoundSource { Clip = clip, Loops = true, PlaysWhenShown = true });

    /// <summary>Plays a clip each time the object becomes active; hiding the object cuts it short.</summary>
    public static SceneObject Sounding(this SceneObject item, Clip clip, float volume = 1) =>
        item.Add(new SoundSource { Clip = clip, Volume = volume, PlaysWhenShown = true }).Object;
}
