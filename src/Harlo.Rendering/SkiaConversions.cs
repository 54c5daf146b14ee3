/*
 * Converts colours, matrices and boxes to Skia's types by pure calculation, without shared state.
 */
using System.Numerics;
using Harlo.Platform.Graphics;
using SkiaSharp;

namespace Harlo.Rendering;

static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(Level(color.R), Level(color.G), Level(color.B), Level(color.A));

    /// <summary>
    /// Numerics transforms row vectors and Skia column vectors, so M21 comes before M12 here.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The upright box that holds a box after a transformation.</summary>
    public static SKRect Map(this Matrix3x2 m, SKRect box)
    {
        var centre = Vector2.Transform(new Vector2(box.MidX, box.MidY), m);
        // Half the extent of both transformed sides on each axis: a 4 by 2 box turned a quarter
        // reaches 1 across and 2 down.
        var reach = (Vector2.Abs(new Vector2(m.M11, m.M12) * box.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * box.Height)) / 2;
        return new SKRect(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y);
    }

    /// <summary>The box of this size around the origin.</summary>
    public static SKRect Centred(this Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    /// <summary>
    /// Adding a half rounds to the nearest level: 0.5 gives 128, and 1 gives 255.5, which the cast
    /// cuts to 255.
    /// </summary>
    static byte Level(float share) => (byte)(Math.Clamp(share, 0, 1) * byte.MaxValue + 0.5f);
}
