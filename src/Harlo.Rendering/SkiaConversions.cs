using System.Numerics;
using Harlo.Platform.Graphics;
using SkiaSharp;

namespace Harlo.Rendering;

static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The box of this size around the origin.</summary>
    public static SKRect Centred(this Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);
}
