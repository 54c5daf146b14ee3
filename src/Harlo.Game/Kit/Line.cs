using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Kit;

/// <summary>A pay line.</summary>
public sealed class Line
{
    /// <summary>The row crossed on each reel; 0 is the bottom row.</summary>
    public required int[] Slots { get; init; }

    public required Color color { get; init; }

    public static Color? HexToColor(string text) => Color.Parse(text);
}

/// <summary>The numbered badge of a pay line beside the reels.</summary>
public sealed class Marker
{
    public Marker(int index, Line line, SceneObject go)
    {
        this.index = index;
        this.go = go;
        image = go.Graphic!;
        text = go.Child("Text").Get<Label>()!;
        image.Color = line.color;
        text.Text = Numbers.Plain(index + 1);
    }

    public int index { get; }
    public SceneObject go { get; }
    public Graphic image { get; }
    public Label text { get; }
}
