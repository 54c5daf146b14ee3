using Harlo.Platform.Graphics;
using SkiaSharp;

namespace Harlo.Rendering.Pictures;

/// <summary>A text in a box whose size is in pixels.</summary>
readonly record struct TextKey(string Text, TextStyle Style, int Width, int Height, float PixelsPerUnit);

/// <summary>Letters a text, outline and shadow included, at the largest size up to its style's that fits its box.</summary>
static class TextPainter
{
    // As shares of the font size.
    public const float LineHeight = 1.25f;
    public const float Margin = 0.14f;
    const float CapHeight = 0.72f;
    const float OutlineWidth = 0.1f;
    const float ShadowDrop = 0.06f;

    const float ShrinkStep = 0.94f;
    const float SmallestSize = 2;

    /// <summary>The smallest share of its size that a text which cuts shrinks to.</summary>
    const float SmallestReadableShare = 0.7f;

    static readonly SKTypeface Heavy = Load("heavy.ttf");
    static readonly SKTypeface Body = Load("body.ttf");

    public static SKImage Paint(TextKey key)
    {
        var style = key.Style;
        using var font = Font(style, style.Size * key.PixelsPerUnit);
        var lines = Fit(key, font);
        var margin = font.Size * Margin;
        var width = lines.Max(TextLayout.WidthOf);
        var height = lines.Count * font.Size * LineHeight;

        return Raster.Make(width + 2 * margin, height + 2 * margin, canvas =>
        {
            var baseline = FirstBaseline(font.Size);
            foreach (var line in lines)
            {
                var start = new SKPoint(margin + (width - TextLayout.WidthOf(line)) * (int)style.Align / 2, MathF.Round(baseline));
                PaintOutline(canvas, string.Concat(line.Select(run => run.Text)), start, font, style);
                PaintFace(canvas, line, start, font, style);
                baseline += font.Size * LineHeight;
            }
        });
    }

    public static SKFont Font(TextStyle style, float size) =>
        new(style.Heavy ? Heavy : Body, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public static float FirstBaseline(float size) => size * (Margin + (LineHeight + CapHeight) / 2);

    /// <summary>The font size to try next for lines of this width, or null if they fit their box.</summary>
    public static float? NextSize(TextKey key, float size, float width, int lineCount)
    {
        var share = Math.Min(Room(key, size) / Math.Max(1, width), key.Height / (size * ((lineCount - 1) * LineHeight + 1)));
        if (share >= 1 || size <= SmallestSize) return null;

        // Wrapped text breaks differently at each size, so it cannot jump straight to the answer.
        return Math.Max(SmallestSize, size * (key.Style.Wraps ? ShrinkStep : Math.Clamp(share, 0.5f, 0.99f)));
    }

    public static void PaintOutline(SKCanvas canvas, string text, SKPoint start, SKFont font, TextStyle style)
    {
        if (style.Outline.A <= 0) return;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = font.Size * OutlineWidth * 2,
            Color = style.Outline.ToSkia(),
        };
        canvas.DrawText(text, start.X, start.Y + font.Size * ShadowDrop, SKTextAlign.Left, font, paint);
        canvas.DrawText(text, start.X, start.Y, SKTextAlign.Left, font, paint);
    }

    public static void PaintFace(SKCanvas canvas, List<TextRun> line, SKPoint start, SKFont font, TextStyle style)
    {
        using var face = Raster.Gradient(start.Y - font.Size * CapHeight, start.Y, [style.Top.ToSkia(), style.Bottom.ToSkia()]);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var run in line)
        {
            paint.Color = (run.Color ?? Color.White).ToSkia();
            paint.Shader = run.Color is null ? face : null;
            canvas.DrawText(run.Text, start.X, start.Y, SKTextAlign.Left, font, paint);
            start.X += run.Width;
        }
    }

    /// <summary>The lines at the largest size that fits; what is still too wide at the smallest size ends in an ellipsis.</summary>
    static List<List<TextRun>> Fit(TextKey key, SKFont font)
    {
        var smallest = key.Style.Cuts ? font.Size * SmallestReadableShare : SmallestSize;
        while (true)
        {
            var lines = TextLayout.Lines(key.Text, font, key.Style.Wraps ? Room(key, font.Size) : float.MaxValue);
            var smaller = NextSize(key, font.Size, lines.Max(TextLayout.WidthOf), lines.Count);
            if (smaller is null || font.Size <= smallest)
                return key.Style.Wraps ? lines : [.. lines.Select(line => TextLayout.Cut(line, font, Room(key, font.Size)))];
            font.Size = Math.Max(smallest, smaller.Value);
        }
    }

    static float Room(TextKey key, float size) => key.Width - 2 * Margin * size;

    static SKTypeface Load(string name)
    {
        using var stream = typeof(TextPainter).Assembly.GetManifestResourceStream(name)!;
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
