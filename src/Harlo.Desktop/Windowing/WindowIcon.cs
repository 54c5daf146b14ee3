using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Harlo.Desktop.Windowing;

/// <summary>The picture in the title bar and the task bar.</summary>
static class WindowIcon
{
    const int Pixels = 128;

    public static unsafe void Apply(SDL_Window* window)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "assets", "art", "brand", "icon.svg");
        using var svg = new SKSvg();
        if (!File.Exists(file) || svg.Load(file) is not { } picture) return;

        using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels));
        surface.Canvas.Scale(Pixels / Math.Max(picture.CullRect.Width, picture.CullRect.Height));
        surface.Canvas.DrawPicture(picture);

        var icon = SDL_CreateSurface(Pixels, Pixels, SDL_PIXELFORMAT_RGBA32);
        surface.ReadPixels(new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch, 0, 0);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
