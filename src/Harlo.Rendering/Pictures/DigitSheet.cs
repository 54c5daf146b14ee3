using System.Buffers;
using Harlo.Platform.Graphics;
using SkiaSharp;

namespace Harlo.Rendering.Pictures;

/// <summary>
/// The digits of one style at one size in pixels, from which a figure that keeps changing is put together without making a picture
/// for each of its values. The sheet's upper row holds their outlines and the lower one their faces.
/// </summary>
readonly record struct DigitSheet(TextStyle Style, float FontSize)
{
    public const int Rows = 2;

    const string Signs = "0123456789,.:+";

    static readonly SearchValues<char> Known = SearchValues.Create(Signs);
    static readonly float[] HeavyAdvances = Measure(new TextStyle(1));
    static readonly float[] BodyAdvances = Measure(new TextStyle(1) { Heavy = false });

    public int Height => (int)MathF.Ceiling(FontSize * TextPainter.LineHeight + 2 * Margin);

    float Margin => FontSize * TextPainter.Margin;

    /// <summary>At how many fractions of a pixel each sign is there, which keeps the spacing of small ones even.</summary>
    int Shifts => FontSize switch { < 32 => 4, < 64 => 2, _ => 1 };

    int Columns => Signs.Length * Shifts;

    // No sign is wider than the font's size. The spare pixels keep neighbours apart when smoothed.
    int CellWidth => (int)FontSize + 4;
    int CellHeight => Height + 2;

    public static bool CanLetter(string text) => !text.AsSpan().ContainsAnyExcept(Known);

    /// <summary>The sheet of the size at which the figure fits its box.</summary>
    public static DigitSheet For(TextKey key)
    {
        var size = key.Style.Size * key.PixelsPerUnit;
        var widthAtSizeOne = Advance(key.Text, key.Style);
        while (TextPainter.NextSize(key, size, widthAtSizeOne * size, lineCount: 1) is { } smaller) size = smaller;
        return new DigitSheet(key.Style, size);
    }

    public static SKImage Paint(DigitSheet sheet) => Raster.Make(sheet.Columns * sheet.CellWidth, Rows * sheet.CellHeight, canvas =>
    {
        using var font = TextPainter.Font(sheet.Style, sheet.FontSize);
        var baseline = MathF.Round(TextPainter.FirstBaseline(sheet.FontSize));
        for (var column = 0; column < sheet.Columns; column++)
        {
            var sign = Signs[column / sheet.Shifts].ToString();
            var left = column * sheet.CellWidth + MathF.Ceiling(sheet.Margin) + (float)(column % sheet.Shifts) / sheet.Shifts;
            TextPainter.PaintOutline(canvas, sign, new SKPoint(left, baseline), font, sheet.Style);
            TextPainter.PaintFace(canvas, [new TextRun(sign, null, 0)], new SKPoint(left, sheet.CellHeight + baseline), font, sheet.Style);
        }
    });

    public int WidthOf(string figure) => (int)MathF.Ceiling(Advance(figure, Style) * FontSize + 2 * Margin);

    /// <summary>Lists the cells that make up a figure and where each goes, all outlines first.</summary>
    public void Compose(string figure, Span<SKRect> cells, Span<SKRotationScaleMatrix> places)
    {
        var left = Margin - MathF.Ceiling(Margin);
        for (var i = 0; i < figure.Length; i++)
        {
            var steps = MathF.Round(left * Shifts);
            var pixel = MathF.Floor(steps / Shifts);
            var column = Signs.IndexOf(figure[i]) * Shifts + steps - pixel * Shifts;
            var advance = Advance(figure.AsSpan(i, 1), Style) * FontSize;
            for (var row = 0; row < Rows; row++)
            {
                cells[row * figure.Length + i] = SKRect.Create(column * CellWidth, row * CellHeight, MathF.Ceiling(advance + 2 * Margin) + 2, Height);
                places[row * figure.Length + i] = SKRotationScaleMatrix.CreateTranslation(pixel, 0);
            }

            left += advance;
        }
    }

    static float Advance(ReadOnlySpan<char> figure, TextStyle style)
    {
        var sum = 0f;
        foreach (var sign in figure) sum += (style.Heavy ? HeavyAdvances : BodyAdvances)[Signs.IndexOf(sign)];
        return sum;
    }

    static float[] Measure(TextStyle style)
    {
        const float measuredAt = 100;
        using var font = TextPainter.Font(style, measuredAt);
        return [.. font.GetGlyphWidths(Signs).Select(width => width / measuredAt)];
    }
}
