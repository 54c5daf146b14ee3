using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Harlo.Desktop.Windowing;

/// <summary>A resizable native window that Skia draws in. It knows nothing of the game.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int SmallestWidth = 480;
    const int SmallestHeight = 270;
    const float UsualRefreshRate = 60;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

    /// <summary>Opens the window with OpenGL if that is wanted and works, else with software drawing.</summary>
    public GameWindow(Display display, ILog log, Drawing wanted = Drawing.Auto)
    {
        OpenGlSurface? accelerated = null;
        if (wanted != Drawing.Software)
        {
            string? refusal = null;
            OpenGlSurface.RequestFormat();
            window = Create(display, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window is not null) accelerated = OpenGlSurface.TryCreate(window, needsCard: wanted == Drawing.Auto, out refusal);
            if (accelerated is null) log.Info($"OpenGL is not used: {refusal ?? SDL_GetError()}");
        }

        if (accelerated is null)
        {
            if (window is not null) SDL_DestroyWindow(window);

            // Left alone, SDL would put the pixels on screen through the very driver that has just failed.
            if (display.Driver == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Create(display, 0);
            if (window is null) throw new FatalException($"A window cannot be opened: {SDL_GetError()}");
        }

        surface = (IWindowSurface?)accelerated ?? new SoftwareSurface(window);
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_ShowWindow(window);
        log.Info($"Drawing with {surface.Description} on {display.Driver}.");
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Pictures a second on the screen that the window is on.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public bool ShowsHand
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            SDL_SetCursor(value ? hand : SDL_GetDefaultCursor());
        }
    }

    /// <summary>Whether keys also arrive as text, which may bring up an input method or an on-screen keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) SDL_StartTextInput(window);
            else SDL_StopTextInput(window);
        }
    }

    /// <summary>Draws a frame, given the canvas and its size in pixels, and shows it in step with the display if it can.</summary>
    public void Present(Action<SKCanvas, int, int> draw) => surface.Present(draw);

    /// <summary>Sets the picture in the title bar and the task bar.</summary>
    public void SetIcon(SKImage picture) => WindowIcon.Apply(window, picture);

    /// <summary>Takes the next event. Whoever runs the window must take them all every frame, or it counts as frozen.</summary>
    public bool NextEvent(out SDL_Event next)
    {
        fixed (SDL_Event* place = &next) return SDL_PollEvent(place);
    }

    public void WaitForEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>An event's position in pixels, of which a dense screen has several to the point.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
    }

    static SDL_Window* Create(Display display, SDL_WindowFlags drawing)
    {
        const SDL_WindowFlags Always =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var (width, height) = display.Fit(Canvas.Width, Canvas.Height);
        return SDL_CreateWindow(Product.Name, width, height, Always | drawing);
    }
}
