using Harlo.Platform.Graphics;
using SkiaSharp;

namespace Harlo.Rendering.Pictures;

/// <summary>A text in a box whose size is in pixels.</summary>
readonly record struct TextKey(string Text, TextStyle Style, int Width, int Height, float PixelsPerUnit);

/// <summary>Letters a text, outline and shadow included, at the largest size up to its style's that fits its box.</summary>
static class TextPainter
{
    // As shares of the font size.
    const float LineHeight = 1.25f;
    const float CapHeight = 0.72f;
    const float OutlineWidth = 0.1f;
    const float ShadowDrop = 0.06f;
    const float Margin = 0.14f;

    const float ShrinkStep = 0.94f;
    const float SmallestSize = 2;

    static readonly SKTypeface Heavy = Load("heavy.ttf");
    static readonly SKTypeface Body = Load("body.ttf");

    public static SKImage Paint(TextKey key)
    {
        var style = key.Style;
        using var font = new SKFont(style.Heavy ? Heavy : Body, style.Size * key.PixelsPerUnit)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        var lines = Fit(key, font);
        var margin = font.Size * Margin;
        var width = lines.Max(TextLayout.WidthOf);
        var height = lines.Count * font.Size * LineHeight;

        return Raster.Make(width + 2 * margin, height + 2 * margin, canvas =>
        {
            var baseline = margin + font.Size * (LineHeight + CapHeight) / 2;
            foreach (var line in lines)
            {
                var left = margin + (width - TextLayout.WidthOf(line)) * (int)style.Align / 2;
                PaintLine(canvas, line, new SKPoint(left, MathF.Round(baseline)), font, style);
                baseline += font.Size * LineHeight;
            }
        });
    }

    static List<List<TextRun>> Fit(TextKey key, SKFont font)
    {
        while (true)
        {
            var room = key.Width - 2 * Margin * font.Size;
            var lines = TextLayout.Lines(key.Text, font, key.Style.Wraps ? room : float.MaxValue);
            var share = Math.Min(room / Math.Max(1, lines.Max(TextLayout.WidthOf)), key.Height / (font.Size * ((lines.Count - 1) * LineHeight + 1)));
            if (share >= 1 || font.Size <= SmallestSize) return lines;

            // Wrapped text breaks differently at each size, so it cannot jump straight to the answer.
            font.Size = Math.Max(SmallestSize, font.Size * (key.Style.Wraps ? ShrinkStep : Math.Clamp(share, 0.5f, 0.99f)));
        }
    }

    static void PaintLine(SKCanvas canvas, List<TextRun> line, SKPoint start, SKFont font, TextStyle style)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = font.Size * OutlineWidth * 2 };
        if (style.Outline.A > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.Color = style.Outline.ToSkia();
            var whole = string.Concat(line.Select(run => run.Text));
            canvas.DrawText(whole, start.X, start.Y + font.Size * ShadowDrop, SKTextAlign.Left, font, paint);
            canvas.DrawText(whole, start.X, start.Y, SKTextAlign.Left, font, paint);
        }

        using var face = Raster.Gradient(start.Y - font.Size * CapHeight, start.Y, [style.Top.ToSkia(), style.Bottom.ToSkia()]);
        paint.Style = SKPaintStyle.Fill;
        foreach (var run in line)
        {
            paint.Color = (run.Color ?? Color.White).ToSkia();
            paint.Shader = run.Color is null ? face : null;
            canvas.DrawText(run.Text, start.X, start.Y, SKTextAlign.Left, font, paint);
            start.X += run.Width;
        }
    }

    static SKTypeface Load(string name)
    {
        using var stream = typeof(TextPainter).Assembly.GetManifestResourceStream(name)!;
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
