using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Harlo.Desktop.Windowing;

/// <summary>Draws with the processor: straight into the window's pixels where Skia knows their format.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* spare;
    SKSurface? surface;
    SKCanvas? canvas;

    /// <summary>Tells the window's pixels from later ones, which may well have the same address.</summary>
    SDL_PropertiesID screenIdentity;

    public string Description => "software";

    public void Present(Action<SKCanvas, int, int> draw)
    {
        // Asked for every frame, because a resize replaces it.
        var screen = SDL_GetWindowSurface(window);
        if (screen is null) return;

        var target = screen->format == SDL_PIXELFORMAT_BGRX32 || screen->format == SDL_PIXELFORMAT_BGRA32 ? screen : SpareLike(screen);
        if (canvas is null || SDL_GetSurfaceProperties(screen) != screenIdentity)
        {
            screenIdentity = SDL_GetSurfaceProperties(screen);
            surface?.Dispose();
            var layout = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(layout, target->pixels, target->pitch);
            canvas = surface.Canvas;
        }

        draw(canvas, target->w, target->h);
        if (target != screen) SDL_BlitSurface(target, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(spare);
    }

    SDL_Surface* SpareLike(SDL_Surface* screen)
    {
        if (spare is not null && spare->w == screen->w && spare->h == screen->h) return spare;
        SDL_DestroySurface(spare);
        return spare = SDL_CreateSurface(screen->w, screen->h, SDL_PIXELFORMAT_BGRX32);
    }
}
