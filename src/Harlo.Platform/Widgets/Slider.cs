using System.Numerics;
using Harlo.Platform.Core;

namespace Harlo.Platform.Widgets;

/// <summary>A bar that shows a value between 0 and <see cref="Max"/> by uncovering its filling from the left.</summary>
public sealed class Slider : Component
{
    /// <summary>A clipping object, as large as the full bar, whose children are the filling.</summary>
    public required SceneObject Window { get; init; }

    public required float FullWidth { get; init; }
    public float Max { get; init; } = 1;

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Max);
            Lay();
        }
    }

    protected override void Awake() => Lay();

    void Lay()
    {
        var width = FullWidth * Value / Max;
        Window.Size = Window.Size with { X = width };
        Window.Position = new Vector2((width - FullWidth) / 2, 0);
        for (var i = 0; i < Window.Children.Count; i++) Window.Children[i].Position = -Window.Position;
    }
}
