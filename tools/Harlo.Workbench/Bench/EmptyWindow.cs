/*
 * Opens a bare OpenGL window and times the handling of events, one clear and the presenting of it,
 * as the measure that the game's frames, start and memory are held against. Both entry points
 * share the same timed frame.
 */
using System.Diagnostics;
using Harlo.Desktop.Windowing;
using Harlo.Workbench.Headless;
using SkiaSharp;

namespace Harlo.Workbench.Bench;

/// <summary>The yardstick: an OpenGL window that only clears and swaps.</summary>
static class EmptyWindow
{
    const int Frames = 2000;

    public static IEnumerable<Reading> FirstFrame()
    {
        using var display = new Display();
        using var window = new GameWindow(display, new RecordedLog(), Drawing.OpenGl);
        Show(window);
        // A moment since the Unix epoch, not a duration: StartUp.OfEmptyWindow subtracts its own
        // starting moment.
        return [new(Figure.FirstFrame, StartUp.MillisecondsOf(DateTime.Now))];
    }

    public static IEnumerable<Reading> Measure()
    {
        using var display = new Display();
        using var window = new GameWindow(display, new RecordedLog(), Drawing.OpenGl);
        // The median sorts, so all the frames are shown before the memory is read.
        var median = Enumerable.Range(0, Frames).Select(_ => Show(window)).Median();
        return [new(Figure.EmptyFrame, median), Reading.OfMemory(Figure.EmptyMemory)];
    }

    static double Show(GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        while (window.NextEvent(out _)) continue;
        window.Present(static (canvas, _, _) => canvas.Clear(SKColors.Indigo));
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
