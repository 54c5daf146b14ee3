using System.Numerics;
using SkiaSharp;

namespace Harlo.Rendering.Frames;

/// <summary>A box of the window's pixels in which the stamp with this index is to be drawn.</summary>
readonly record struct Patch(int Stamp, SKRectI Pixels);

/// <summary>A window cut into square cells, at most 64 across, so that a set of cells is one bit mask for each row.</summary>
readonly struct CellGrid(SKSizeI window)
{
    public const int Columns = 64;

    readonly int side = Math.Max(1, Needed(window.Width, Columns));

    public int Rows => Needed(window.Height, side);

    public static ulong Mask(int left, int right) => right > left ? ulong.MaxValue >> (Columns - (right - left)) << left : 0;

    public SKRectI CellsTouching(SKRectI box) => new(box.Left / side, box.Top / side, Needed(box.Right, side), Needed(box.Bottom, side));

    public SKRectI CellsInside(SKRectI box) => new(Needed(box.Left, side), Needed(box.Top, side), box.Right / side, box.Bottom / side);

    /// <summary>Adds the pieces of a patch that lie in a set of cells. Rows that are alike are kept together.</summary>
    public void Cut(Patch whole, ReadOnlySpan<ulong> wanted, List<Patch> pieces)
    {
        var cells = CellsTouching(whole.Pixels);
        var across = Mask(cells.Left, cells.Right);
        for (int top = cells.Top, bottom = top; top < cells.Bottom; top = bottom)
        {
            var row = wanted[top] & across;
            while (bottom < cells.Bottom && (wanted[bottom] & across) == row) bottom++;
            while (row != 0)
            {
                var left = BitOperations.TrailingZeroCount(row);
                var right = left + BitOperations.TrailingZeroCount(~(row >> left));
                pieces.Add(whole with { Pixels = SKRectI.Intersect(whole.Pixels, new(left * side, top * side, right * side, bottom * side)) });
                row &= ~Mask(left, right);
            }
        }
    }

    static int Needed(int length, int each) => (length + each - 1) / each;
}
