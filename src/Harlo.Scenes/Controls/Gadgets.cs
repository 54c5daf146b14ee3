/*
 * Builds meters, scrolling lists and text fields from plates, groups and labels, then attaches the
 * platform widget that works them. Each method makes the visual parts under one root object, hands
 * them to the widget and returns that widget, so callers reach the objects through it. Positions
 * are measured from the parent's centre.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;

namespace Harlo.Scenes.Controls;

/// <summary>Meters, lists and text entry.</summary>
public static class Gadgets
{
    const float GrooveLength = 480;

    public static Slider Meter(this SceneObject parent, Color color, float x, float y, float width, float height, float max = 1)
    {
        const float inset = 8;
        var well = parent.Plate(Plates.Well, x, y, width, height).Named("Meter");
        // The window clips a fill plate of constant width, so narrowing the window crops the fill
        // instead of squashing its rounded ends.
        var window = well.AddChild("Window", 0, 0, width - inset, height);
        window.ClipsChildren = true;
        window.Plate(Plates.Glossy(color) with { RimWidth = 0, HaloWidth = 0, Radius = 16 }, 0, 0, width - inset, height - inset);
        return well.Add(new Slider { Window = window, FullWidth = width - inset, Max = max });
    }

    /// <summary>A scrolling list. Put rows into its content, measured from where it begins, and set the content's size.</summary>
    public static ScrollView List(this SceneObject parent, string name, float x, float y, float width, float height, bool horizontal = false)
    {
        var view = parent.AddChild(name, x, y, width, height);
        view.ClipsChildren = true;
        var content = view.Group("Content");
        // A groove along the edge, so that the thumb reads as a scroll bar rather than a stray line.
        var trackStyle = new PlateStyle(Plates.Well.Top.WithAlpha(0.8f), Plates.Well.Bottom.WithAlpha(0.8f))
        {
            Radius = Plates.Pill,
            RimWidth = 1.5f,
            Rim = Palette.Gold.WithAlpha(0.6f),
        };
        // At a height of 300 a horizontal track is centred at y 143 and spans 137 to 149, just
        // inside the edge at 150. Being built after the content, it is drawn over the rows.
        var track = horizontal
            ? view.Plate(trackStyle, 0, height / 2 - 7, Math.Min(width - 24, GrooveLength), 12)
            : view.Plate(trackStyle, width / 2 - 7, 0, 12, height - 12);
        var thumbStyle = new PlateStyle(Palette.Gold.Lighter(0.4f), Palette.Gold.Darker(0.2f)) { Radius = Plates.Pill };
        // The thumb is a child of the track, so its position is measured from the track's centre,
        // not the view's.
        var thumb = horizontal ? track.Plate(thumbStyle, 0, 0, 120, 6) : track.Plate(thumbStyle, 0, 0, 6, 60);
        return view.Add(new ScrollView { Content = content, Thumb = thumb, Track = track, Horizontal = horizontal });
    }

    public static TextField TextField(this SceneObject parent, string name, string placeholder, float x, float y, float width, float height = 54)
    {
        var well = parent.Plate(Plates.Well with { Radius = 12 }, x, y, width, height).Named(name);
        var style = new TextStyle(height * 0.44f) { Heavy = false }.Left;
        // Both labels share one box and text style, so the hint stands where the typed text will
        // begin.
        return well.Add(new TextField
        {
            Label = well.Text("", style, 0, 0, width - 28),
            Placeholder = well.Text(placeholder, style.In(Palette.Lilac.WithAlpha(0.6f)), 0, 0, width - 28),
        });
    }
}
