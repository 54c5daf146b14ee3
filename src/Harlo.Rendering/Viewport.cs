/*
 * Scales the canvas to a window and converts points both ways, ToCanvas undoing ToPixels.
 */
using System.Numerics;
using Harlo.Platform.Core;

namespace Harlo.Rendering;

/// <summary>Where the design canvas lies in a window: as large as fits, in the middle.</summary>
public readonly record struct Viewport(Vector2 Origin, float PixelsPerUnit)
{
    public static Viewport Fit(int widthPixels, int heightPixels, Orientation orientation = Orientation.Landscape)
    {
        var width = orientation == Orientation.Portrait ? Canvas.PortraitWidth : Canvas.Width;
        // The floor of 0.01 keeps ToCanvas from dividing by zero when a window has no size.
        var scale = Math.Max(0.01f, Math.Min(widthPixels / width, heightPixels / Canvas.Height));
        // Uses the full width in portrait too, so a canvas wider than the window overhangs both
        // sides equally.
        var spare = new Vector2(widthPixels - Canvas.Width * scale, heightPixels - Canvas.Height * scale);
        return new Viewport(Vector2.Round(spare / 2), scale);
    }

    public Matrix3x2 ToPixels => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Origin);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Origin) / PixelsPerUnit;
}
