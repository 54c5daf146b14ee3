using SkiaSharp;

namespace Harlo.Rendering.Frames;

/// <summary>Finds the patches of a frame's stamps that will show, so that nothing is drawn only to be covered.</summary>
sealed class Visibility
{
    /// <summary>Cutting up a stamp of fewer cells would cost more than it saves.</summary>
    const int LeastCellsToCut = 40;

    readonly List<Patch> patches = [];

    /// <summary>The patches from the back to the front.</summary>
    public List<Patch> PatchesOf(ReadOnlySpan<Stamp> stamps, CellGrid grid)
    {
        Span<ulong> open = stackalloc ulong[grid.Rows];
        Span<ulong> wanted = stackalloc ulong[grid.Rows];
        open.Fill(ulong.MaxValue);
        patches.Clear();

        for (var index = stamps.Length - 1; index >= 0; index--)
        {
            ref readonly var stamp = ref stamps[index];
            var whole = new Patch(index, stamp.Bounds);
            if (whole.Pixels is not { Width: > 0, Height: > 0 }) continue;

            var cells = grid.CellsTouching(whole.Pixels);
            if (cells.Width * cells.Height >= LeastCellsToCut && stamp.Line is null)
            {
                open.CopyTo(wanted);
                Remove(wanted, grid.CellsInside(stamp.Hollow));
                grid.Cut(whole, wanted, patches);
            }
            else if (HasAny(open, cells))
            {
                patches.Add(whole);
            }

            Remove(open, grid.CellsInside(stamp.Solid));
        }

        patches.Reverse();
        return patches;
    }

    static void Remove(Span<ulong> set, SKRectI cells)
    {
        for (var row = cells.Top; row < cells.Bottom; row++) set[row] &= ~CellGrid.Mask(cells.Left, cells.Right);
    }

    static bool HasAny(ReadOnlySpan<ulong> set, SKRectI cells)
    {
        for (var row = cells.Top; row < cells.Bottom; row++)
            if ((set[row] & CellGrid.Mask(cells.Left, cells.Right)) != 0) return true;
        return false;
    }
}
