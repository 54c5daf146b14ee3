/*
 * Draws a plate's pixels at a width that follows from its radius, margin and rim, not from the
 * width it is shown at. Paint works out the geometry, then hands Raster a callback that layers
 * halo, face, gloss and rim from back to front. The rim has to come last, since it covers the edge
 * of the face.
 */
using Harlo.Platform.Graphics;
using SkiaSharp;

namespace Harlo.Rendering.Pictures;

/// <summary>A plate of any width: its two ends and a strip between them that is stretched. Sizes are in pixels.</summary>
readonly record struct PlateKey(PlateStyle Style, int Radius, int Height, float PixelsPerUnit)
{
    /// <summary>
    /// Three sigmas of the blur in PaintHalo, whose sigma is half the halo, plus a spare pixel: a
    /// halo of 8 pixels gives 12 + 1 = 13.
    /// </summary>
    public int Margin => (int)MathF.Ceiling(Style.HaloWidth * PixelsPerUnit * 1.5f) + 1;
}

static class PlatePainter
{
    /// <summary>
    /// One stop for each colour of the metal in PaintRim; the two arrays must stay equally long.
    /// </summary>
    static readonly float[] RimStops = [0, 0.3f, 0.7f, 1];

    public static SKImage Paint(PlateKey key)
    {
        var style = key.Style;
        var rim = style.RimWidth * key.PixelsPerUnit;
        // With radius 1, margin 3 and a rim of 1, an end is 8 wide and the box 17, which leaves
        // one column in the middle.
        var endWidth = key.Radius + key.Margin + (int)rim + 3;
        var box = SKRect.Create(key.Margin, key.Margin, 2 * endWidth + 1, key.Height);

        return Raster.Make(box.Right + key.Margin, box.Bottom + key.Margin, canvas =>
        {
            var face = SKRect.Inflate(box, -rim, -rim);
            var faceRadius = Math.Max(0, key.Radius - rim);
            if (style.HaloWidth > 0) PaintHalo(canvas, box, key);
            // The face reaches to the middle of the rim's stroke, so that no seam shows between
            // their smoothed edges.
            Shade(canvas, SKRect.Inflate(face, rim / 2, rim / 2), faceRadius + rim / 2, style.Top, style.Bottom);
            if (style.Gloss > 0) PaintGloss(canvas, face, faceRadius, style.Gloss);
            if (rim > 0) PaintRim(canvas, box, key.Radius, rim, style.Rim);
        });
    }

    static void PaintHalo(SKCanvas canvas, SKRect box, PlateKey key)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, key.Style.HaloWidth * key.PixelsPerUnit / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = key.Style.Halo.ToSkia(), MaskFilter = blur };
        using var outline = new SKRoundRect(SKRect.Inflate(box, -1, -1), key.Radius);
        canvas.Save();
        // Cuts the halo out from behind the plate, where a translucent face would show it. The
        // hole is a pixel smaller on each side, so that halo and plate overlap.
        canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(box, key.Radius, key.Radius, paint);
        canvas.Restore();
    }

    static void PaintGloss(SKCanvas canvas, SKRect face, float radius, float strength)
    {
        var inset = Math.Min(face.Height * 0.05f, 4);
        var side = inset + radius * 0.25f;
        var shine = new SKRect(face.Left + side, face.Top + inset, face.Right - side, face.MidY);
        var corner = Math.Min(radius * 0.75f, shine.Height / 2);
        Shade(canvas, shine, corner, Color.White.WithAlpha(strength), Color.White.WithAlpha(strength * 0.12f));
    }

    static void PaintRim(SKCanvas canvas, SKRect box, float radius, float width, Color color)
    {
        SKColor[] metal = [color.Lighter(0.7f).ToSkia(), color.ToSkia(), color.Darker(0.3f).ToSkia(), color.Lighter(0.25f).ToSkia()];
        using var shader = Raster.Gradient(box.Top, box.Bottom, metal, RimStops);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Stroke, StrokeWidth = width };
        var corner = Math.Max(0, radius - width / 2);
        // A stroke straddles its path, so the path runs half a width inside for the outer edge to
        // meet the box.
        canvas.DrawRoundRect(SKRect.Inflate(box, -width / 2, -width / 2), corner, corner, paint);
    }

    static void Shade(SKCanvas canvas, SKRect box, float radius, Color top, Color bottom)
    {
        using var shader = Raster.Gradient(box.Top, box.Bottom, [top.ToSkia(), bottom.ToSkia()]);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
