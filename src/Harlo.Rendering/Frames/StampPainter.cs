/*
 * Draws one stamp at a time, as a picture, a line or a plain box, whichever the stamp holds. Paint
 * sets the clip and matrix and restores the canvas afterwards; PaintPicture sets colour and filter
 * and then hands on to PaintFigure or PaintStretched if the picture cannot simply be drawn whole.
 * The paints, the remembered filter and the figure arrays are reused and changed from call to
 * call, so an instance must not be used by two threads at once.
 */
using Harlo.Platform.Graphics;
using Harlo.Rendering.Pictures;
using SkiaSharp;

namespace Harlo.Rendering.Frames;

/// <summary>Draws single stamps on a canvas.</summary>
sealed class StampPainter : IDisposable
{
    /// <summary>
    /// The widest stroke of PaintLine as a share of the line's thickness. StampList sizes a line's
    /// box by it, so both must go on using the same value.
    /// </summary>
    public const float WidestStroke = 1.6f;

    /// <summary>How far, in pixels, a figure's last cell may reach beyond its box.</summary>
    const float FigureFringe = 4;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly Tints tints = new();
    readonly SKPaint paint = new();
    readonly SKPaint plain = new();
    readonly SKPaint layer = new();
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };

    // Skia takes the number of cells from the length of the arrays.
    readonly Dictionary<int, (SKRect[] Cells, SKRotationScaleMatrix[] Places)> figureArrays = [];
    /// <summary>
    /// The filter now set on paint, remembered so that a run of stamps with one tint does not set
    /// it again.
    /// </summary>
    SKColorFilter? filter;

    public void Paint(SKCanvas canvas, in Stamp stamp, SKRectI within)
    {
        canvas.Save();
        // The clip must precede the matrix, because a clip rectangle is mapped by the matrix in
        // force. SetMatrix replaces that matrix rather than adding to it.
        canvas.ClipRect(within);
        canvas.SetMatrix(stamp.ToPixels.ToSkia());
        if (stamp.Picture is { } picture) PaintPicture(canvas, picture, stamp);
        else if (stamp.Line is { } line) PaintLine(canvas, line, stamp.Color);
        else PaintBox(canvas, stamp);
        canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        plain.Dispose();
        layer.Dispose();
        stroke.Dispose();
        tints.Dispose();
    }

    void PaintBox(SKCanvas canvas, in Stamp stamp)
    {
        plain.Color = stamp.Color.ToSkia();
        // The paint already carries the stamp's colour, so white is passed to get the control
        // state's effect alone; the real colour would be applied twice.
        plain.ColorFilter = tints.For(Color.White, stamp.State);
        canvas.DrawRect(stamp.Box, plain);
    }

    void PaintPicture(SKCanvas canvas, Picture picture, in Stamp stamp)
    {
        // Only the alpha goes into the paint, because the colour comes from the filter and Tints
        // disregards alpha.
        paint.Color = Color.White.WithAlpha(stamp.Color.A).ToSkia();
        var wanted = tints.For(stamp.Color, stamp.State);
        if (wanted != filter) paint.ColorFilter = filter = wanted;

        var (image, sampling) = (picture.On(canvas), stamp.IsExact ? Exact : Smooth);
        // Figures must be tested first, since their image is a whole sheet whose width says
        // nothing about the box.
        if (stamp.Figure is { } figure) PaintFigure(canvas, image, figure, stamp.Box, sampling);
        else if (stamp.Box.Width == picture.Width) canvas.DrawImage(image, 0, 0, sampling, paint);
        else PaintStretched(canvas, image, stamp.Box.Size, sampling);
    }

    void PaintFigure(SKCanvas canvas, SKImage sheet, Figure figure, SKRect box, SKSamplingOptions sampling)
    {
        // A cell for the outline and one for the face of each sign: "12:30" needs 10. Compose
        // overwrites the arrays, so figures of equal length can share them.
        var count = figure.Text.Length * DigitSheet.Rows;
        if (!figureArrays.TryGetValue(count, out var arrays)) figureArrays[count] = arrays = (new SKRect[count], new SKRotationScaleMatrix[count]);
        figure.Sheet.Compose(figure.Text, arrays.Cells, arrays.Places);

        // Neighbouring digits overlap at their outlines, which would shine through a faded figure unless it fades as a whole.
        var faded = paint.Color.Alpha < byte.MaxValue;
        if (faded)
        {
            // The alpha moves to the layer. Left on the paint as well, 0.5 would become 0.25. The
            // paint needs no resetting, since PaintPicture sets its colour anew.
            layer.Color = paint.Color;
            canvas.SaveLayer(SKRect.Inflate(box, FigureFringe, FigureFringe), layer);
            paint.Color = SKColors.White;
        }

        canvas.DrawAtlas(sheet, arrays.Cells, arrays.Places, sampling, paint);
        if (faded) canvas.Restore();
    }

    void PaintStretched(SKCanvas canvas, SKImage image, SKSize size, SKSamplingOptions sampling)
    {
        var (width, height, own) = (size.Width, size.Height, image.Width);

        // The ends are cut short where the box is narrower than they are.
        var middle = own / 2;
        // With an image 41 wide, a box of 100 keeps 20 pixels at either end and stretches column
        // 20 over the 60 between. A box of 30 gets ends of 15 and no middle.
        var end = Math.Min(middle, MathF.Floor(width / 2));
        Slice(0, end, 0, end);
        Slice(middle, middle + 1, end, width - end);
        Slice(own - end, own, width - end, width);

        void Slice(float from, float to, float left, float right) =>
            canvas.DrawImage(image, new SKRect(from, 0, to, height), new SKRect(left, 0, right, height), sampling, paint);
    }

    void PaintLine(SKCanvas canvas, Polyline line, Color color)
    {
        // The order matters: the wide dark stroke goes down first and shows as an edge beside the
        // narrower ones. Thickness 10 gives widths of 16, 10 and 3.
        Stroke(color.Darker(0.8f), WidestStroke);
        Stroke(color, 1);
        Stroke(color.Lighter(0.7f), 0.3f);

        void Stroke(Color shade, float share)
        {
            stroke.Color = shade.ToSkia();
            stroke.StrokeWidth = line.Thickness * share;
            // Segments are drawn one by one; the round caps close the gaps at the bends.
            for (var i = 1; i < line.Points.Length; i++)
                canvas.DrawLine(line.Points[i - 1].X, line.Points[i - 1].Y, line.Points[i].X, line.Points[i].Y, stroke);
        }
    }
}
