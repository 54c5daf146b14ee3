using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Harlo.Desktop.Windowing;

/// <summary>Draws with the processor: straight into the window's pixels where Skia knows their format.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* spare;

    public string Description => "software";

    public void Present(Action<SKCanvas, int, int> draw)
    {
        // Asked for every frame, because a resize replaces it.
        var screen = SDL_GetWindowSurface(window);
        if (screen is null) return;

        var target = screen->format == SDL_PIXELFORMAT_BGRX32 || screen->format == SDL_PIXELFORMAT_BGRA32 ? screen : SpareLike(screen);
        var layout = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(layout, target->pixels, target->pitch))
            draw(surface.Canvas, target->w, target->h);

        if (target != screen) SDL_BlitSurface(target, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => SDL_DestroySurface(spare);

    SDL_Surface* SpareLike(SDL_Surface* screen)
    {
        if (spare is not null && spare->w == screen->w && spare->h == screen->h) return spare;
        SDL_DestroySurface(spare);
        return spare = SDL_CreateSurface(screen->w, screen->h, SDL_PIXELFORMAT_BGRX32);
    }
}
