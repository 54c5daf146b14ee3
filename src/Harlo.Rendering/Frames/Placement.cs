using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using SkiaSharp;

namespace Harlo.Rendering.Frames;

/// <summary>What an object inherits from its parents on the way to the screen.</summary>
/// <param name="PixelsPerUnit">The resolution at which its pictures are made; animation does not change it.</param>
readonly record struct Placement(Matrix3x2 ToPixels, float PixelsPerUnit, float Opacity, ControlState State, SKRectI Clip)
{
    const float PressedScale = 0.95f;

    public Placement Of(SceneObject child)
    {
        var own = child.Control?.State ?? ControlState.Normal;
        var matrix = child.ToParent * ToPixels;
        if (own == ControlState.Pressed) matrix = Matrix3x2.CreateScale(PressedScale) * matrix;
        return new Placement(
            matrix,
            PixelsPerUnit * child.Zoom,
            Opacity * child.Opacity * child.Pose.Opacity,
            own == ControlState.Normal ? State : own,
            Clip);
    }

    public Stamp Stamp(SKRect box, Matrix3x2 toPixels, Color color) => new(box, toPixels, color.WithAlpha(color.A * Opacity), State, Clip);

    public int Pixels(float units) => (int)MathF.Round(units * PixelsPerUnit);
}
