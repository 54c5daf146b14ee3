using System.Numerics;
using SkiaSharp;

namespace Harlo.Rendering.Frames;

/// <summary>
/// Finds the parts of a frame's stamps that will show, since without a graphics card every pixel drawn in vain costs time.
/// The window is cut into square cells, 64 across, so that a row of them is one bit mask.
/// </summary>
sealed class Visibility
{
    const int Columns = 64;

    /// <summary>Cutting up a stamp of fewer cells would cost more than it saves.</summary>
    const int LeastCellsToCut = 40;

    readonly List<(int Stamp, SKRectI Part)> parts = [];
    ulong[] hidden = [];
    int cell;

    /// <summary>The boxes of pixels to draw, each with its stamp's index, from the front to the back.</summary>
    public List<(int Stamp, SKRectI Part)> PartsOf(ReadOnlySpan<Stamp> stamps, SKSizeI window)
    {
        cell = Math.Max(1, CellsFor(window.Width, Columns));
        var rows = CellsFor(window.Height, cell);
        if (hidden.Length != rows) hidden = new ulong[rows];
        Array.Clear(hidden);
        parts.Clear();

        for (var index = stamps.Length - 1; index >= 0; index--)
        {
            var bounds = stamps[index].Bounds;
            if (bounds is not { Width: > 0, Height: > 0 }) continue;
            AddParts(index, bounds, stamps[index]);

            var solid = CellsInside(stamps[index].Solid);
            for (var row = solid.Top; row < solid.Bottom; row++) hidden[row] |= Mask(solid.Left, solid.Right);
        }

        return parts;
    }

    void AddParts(int index, SKRectI bounds, in Stamp stamp)
    {
        var cells = new SKRectI(bounds.Left / cell, bounds.Top / cell, CellsFor(bounds.Right, cell), CellsFor(bounds.Bottom, cell));
        var across = Mask(cells.Left, cells.Right);
        if (cells.Width * cells.Height < LeastCellsToCut || stamp.Line is not null)
        {
            var shown = 0UL;
            for (var row = cells.Top; row < cells.Bottom; row++) shown |= across & ~hidden[row];
            if (shown != 0) parts.Add((index, bounds));
            return;
        }

        // Rows that show alike make one band.
        var hollow = CellsInside(stamp.Hollow);
        for (int top = cells.Top, bottom = top; top < cells.Bottom; top = bottom)
        {
            var band = ShownIn(top);
            while (bottom < cells.Bottom && ShownIn(bottom) == band) bottom++;
            while (band != 0)
            {
                var left = BitOperations.TrailingZeroCount(band);
                var right = left + BitOperations.TrailingZeroCount(~(band >> left));
                parts.Add((index, SKRectI.Intersect(bounds, new SKRectI(left * cell, top * cell, right * cell, bottom * cell))));
                band &= ~Mask(left, right);
            }
        }

        ulong ShownIn(int row) => across & ~hidden[row] & ~(row >= hollow.Top && row < hollow.Bottom ? Mask(hollow.Left, hollow.Right) : 0);
    }

    SKRectI CellsInside(SKRectI box) => new(CellsFor(box.Left, cell), CellsFor(box.Top, cell), box.Right / cell, box.Bottom / cell);

    static int CellsFor(int pixels, int cell) => (pixels + cell - 1) / cell;

    static ulong Mask(int left, int right) => right > left ? ulong.MaxValue >> (Columns - (right - left)) << left : 0;
}
