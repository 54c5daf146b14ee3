using Harlo.Desktop.Outside;
using SDL;
using static SDL.SDL3;

namespace Harlo.Desktop.Windowing;

/// <summary>The connection to the desktop. It must outlive windows and the audio device.</summary>
public sealed class Display : IDisposable
{
    /// <exception cref="FatalException">There is no display.</exception>
    public Display()
    {
        SDL_SetAppMetadata(Product.Name, Product.Version, "harlo-slots");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        QuietProbes.LeaveOutWaylandWithoutItsFolder();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new FatalException($"There is no display to open a window on: {SDL_GetError()}");

        // SDL's last resort draws where nobody can see it, which is fine only for someone who asked for that.
        Driver = SDL_GetCurrentVideoDriver() ?? "";
        if (Driver is not ("offscreen" or "dummy") || SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == Driver) return;
        SDL_Quit();
        throw new FatalException("There is no display to open a window on.");
    }

    public string Driver { get; }

    public void Dispose() => SDL_Quit();

    /// <summary>The size for a new window: the wanted one at the desktop's scale, as far as the screen has room.</summary>
    internal unsafe (int Width, int Height) Fit(float width, float height)
    {
        const float MostOfTheScreen = 0.92f;
        var screen = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(screen));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(screen, &room)) scale = Math.Min(scale, MostOfTheScreen * Math.Min(room.w / width, room.h / height));
        return ((int)(width * scale), (int)(height * scale));
    }
}
