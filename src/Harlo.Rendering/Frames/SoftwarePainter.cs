using SkiaSharp;

namespace Harlo.Rendering.Frames;

/// <summary>
/// Paints frame after frame on one canvas in memory, as is needed without a graphics card: only what has changed,
/// in horizontal bands that several processors share.
/// </summary>
sealed class SoftwarePainter : IThreadPoolWorkItem, IDisposable
{
    /// <summary>More than there are threads, since the middle of a frame takes far longer than its top and bottom.</summary>
    const int BandCount = 18;

    /// <summary>Less work than this is not worth waking a thread for.</summary>
    const int PixelsPerHelper = 150_000;

    readonly Changes changes;
    readonly Band[] bands;
    readonly CountdownEvent unfinished = new(0);
    StampList? stamps;
    List<Patch> patches = [];

    public SoftwarePainter(SKCanvas canvas, SKSizeI window)
    {
        Canvas = canvas;
        changes = new Changes(new CellGrid(window));
        using var pixels = canvas.Surface!.PeekPixels();
        bands = [.. Enumerable.Range(0, BandCount).Select(band => new Band(this, SKSurface.Create(pixels), AreaOf(band)))];

        SKRectI AreaOf(int band) => new(0, window.Height * band / BandCount, window.Width, window.Height * (band + 1) / BandCount);
    }

    public SKCanvas Canvas { get; }

    public void Paint(StampList frame, List<Patch> shown)
    {
        (stamps, patches) = (frame, changes.Since(frame.All, shown));
        var pixels = 0L;
        foreach (var patch in patches) pixels += patch.Pixels.Width * patch.Pixels.Height;

        unfinished.Reset(bands.Length);
        foreach (var band in bands) band.Offer();
        var helpers = Math.Min(pixels / PixelsPerHelper, Math.Min(BandCount, Environment.ProcessorCount) - 1);
        for (var i = 0; i < helpers; i++) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);

        // This thread paints too, so that no frame waits for the pool.
        Execute();
        unfinished.Wait();
    }

    /// <summary>Paints every band that no other thread has begun.</summary>
    public void Execute()
    {
        foreach (var band in bands) band.PaintIfOffered();
    }

    public void Dispose()
    {
        foreach (var band in bands) band.Dispose();
    }

    sealed class Band(SoftwarePainter owner, SKSurface surface, SKRectI area) : IDisposable
    {
        readonly SKCanvas canvas = surface.Canvas;
        readonly StampPainter painter = new();
        bool isOffered;

        public void Offer() => Volatile.Write(ref isOffered, true);

        public void PaintIfOffered()
        {
            if (!Interlocked.Exchange(ref isOffered, false)) return;
            foreach (var patch in owner.patches)
            {
                if (patch.Pixels.Bottom <= area.Top || patch.Pixels.Top >= area.Bottom) continue;
                painter.Paint(canvas, owner.stamps!.All[patch.Stamp], SKRectI.Intersect(patch.Pixels, area));
            }

            owner.unfinished.Signal();
        }

        public void Dispose()
        {
            painter.Dispose();
            surface.Dispose();
        }
    }
}
