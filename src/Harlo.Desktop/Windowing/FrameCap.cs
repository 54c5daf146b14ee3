using System.Diagnostics;
using static SDL.SDL3;

namespace Harlo.Desktop.Windowing;

/// <summary>Holds the frame rate down where showing a frame does not wait for the display.</summary>
sealed class FrameCap
{
    // A little faster than the display, so that it never sleeps where the display does set the pace.
    const double Headroom = 1.02;

    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due;

    public void Wait(float refreshRate)
    {
        due += TimeSpan.FromSeconds(1 / (refreshRate * Headroom));
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero) SDL_DelayNS((ulong)early.TotalNanoseconds);
        else due -= early;
    }
}
