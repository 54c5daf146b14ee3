using SkiaSharp;

namespace Harlo.Desktop.Windowing;

/// <summary>A way of getting Skia's drawing into a window.</summary>
interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>Draws a frame, given the canvas and its size in pixels, and shows it.</summary>
    void Present(Action<SKCanvas, int, int> draw);
}
