using SkiaSharp;

namespace Harlo.Rendering.Frames;

/// <summary>
/// Paints frame after frame on one canvas in memory, as is needed without a graphics card: only what has changed,
/// in horizontal bands that several processors share.
/// </summary>
sealed class SoftwarePainter : IDisposable
{
    const int MostBands = 6;

    readonly Changes changes;
    readonly Band[] bands;
    readonly CountdownEvent unfinished = new(0);
    StampList? stamps;
    List<Patch> patches = [];

    public SoftwarePainter(SKCanvas canvas, SKSizeI window)
    {
        Canvas = canvas;
        changes = new Changes(new CellGrid(window));
        var count = Math.Min(MostBands, Environment.ProcessorCount);
        using var pixels = canvas.Surface!.PeekPixels();
        bands = new Band[count];
        for (var i = 0; i < count; i++)
            bands[i] = new Band(this, SKSurface.Create(pixels), new(0, window.Height * i / count, window.Width, window.Height * (i + 1) / count));
    }

    public SKCanvas Canvas { get; }

    public void Paint(StampList frame, List<Patch> shown)
    {
        (stamps, patches) = (frame, changes.Since(frame.All, shown));
        if (patches.Count == 0) return;

        unfinished.Reset(bands.Length);
        foreach (var band in bands) band.Offer();
        foreach (var band in bands.AsSpan(1)) ThreadPool.UnsafeQueueUserWorkItem(band, preferLocal: false);

        // Whatever no other thread has begun is painted here, so that no frame waits for the pool.
        foreach (var band in bands) band.Execute();
        unfinished.Wait();
    }

    public void Dispose()
    {
        foreach (var band in bands) band.Dispose();
    }

    sealed class Band(SoftwarePainter owner, SKSurface surface, SKRectI area) : IThreadPoolWorkItem, IDisposable
    {
        readonly SKCanvas canvas = surface.Canvas;
        readonly StampPainter painter = new();
        bool isOffered;

        public void Offer() => Volatile.Write(ref isOffered, true);

        public void Execute()
        {
            if (!Interlocked.Exchange(ref isOffered, false)) return;
            foreach (var patch in owner.patches)
                if (patch.Pixels.IntersectsWith(area)) painter.Paint(canvas, owner.stamps!.All[patch.Stamp], SKRectI.Intersect(patch.Pixels, area));
            owner.unfinished.Signal();
        }

        public void Dispose()
        {
            painter.Dispose();
            surface.Dispose();
        }
    }
}
