namespace Harlo.Rendering.Frames;

/// <summary>Finds the cells of a window that look different than in the last frame, by a fingerprint of all that is drawn in each.</summary>
sealed class Changes(CellGrid grid)
{
    const ulong Mixer = 0x9E3779B97F4A7C15;

    readonly ulong[] changed = new ulong[grid.Rows];
    readonly List<Patch> pieces = [];
    ulong[] prints = new ulong[grid.Rows * CellGrid.Columns];
    ulong[] lastPrints = new ulong[grid.Rows * CellGrid.Columns];

    /// <summary>The pieces of a frame's patches that have to be drawn over the last frame.</summary>
    public List<Patch> Since(ReadOnlySpan<Stamp> stamps, List<Patch> patches)
    {
        (prints, lastPrints) = (lastPrints, prints);
        Array.Fill(prints, Mixer);
        var (printed, print) = (-1, 0UL);
        foreach (var patch in patches)
        {
            if (patch.Stamp != printed) (printed, print) = (patch.Stamp, (uint)stamps[patch.Stamp].Fingerprint());
            var cells = grid.CellsTouching(patch.Pixels);
            for (var row = cells.Top; row < cells.Bottom; row++)
                foreach (ref var cell in prints.AsSpan(row * CellGrid.Columns + cells.Left, cells.Width)) cell = (cell ^ print) * Mixer;
        }

        Array.Clear(changed);
        for (var cell = 0; cell < prints.Length; cell++)
            if (prints[cell] != lastPrints[cell]) changed[cell / CellGrid.Columns] |= 1UL << (cell % CellGrid.Columns);

        pieces.Clear();
        foreach (var patch in patches) grid.Cut(patch, changed, pieces);
        return pieces;
    }
}
