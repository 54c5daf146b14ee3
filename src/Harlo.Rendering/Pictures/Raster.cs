/*
 * Runs a drawing callback at once on an off-screen surface and returns the snapshot, which the
 * caller must dispose, and builds the vertical gradients used as paint.
 */
using SkiaSharp;

namespace Harlo.Rendering.Pictures;

/// <summary>Draws once into an image that frames then only have to place.</summary>
static class Raster
{
    const int LongestSide = 8192;

    public static SKImage Make(float width, float height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side(width), Side(height), SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static SKShader Gradient(float top, float bottom, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, stops, SKShaderTileMode.Clamp);

    /// <summary>
    /// Rounds up so that a part pixel still gets room, 12.1 becoming 13; what lies beyond the
    /// longest side is cut off, not scaled.
    /// </summary>
    static int Side(float length) => Math.Clamp((int)MathF.Ceiling(length), 1, LongestSide);
}
