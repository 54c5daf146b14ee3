using Harlo.Platform.Graphics;
using Harlo.Rendering.Pictures;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Harlo.Desktop.Windowing;

/// <summary>The picture in the title bar and the task bar.</summary>
static class WindowIcon
{
    const int Pixels = 128;

    /// <summary>The first drawing takes long, since it loads the code that reads drawings; so begin this early.</summary>
    public static Task<SKImage> PaintInBackground() => Task.Run(() => ArtLibrary.Paint(new Sprite("brand/icon"), Pixels, Pixels));

    public static unsafe void Apply(SDL_Window* window, SKImage picture)
    {
        var icon = SDL_CreateSurface(picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32);
        picture.ReadPixels(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
