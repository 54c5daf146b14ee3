using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Harlo.Desktop.Windowing;

/// <summary>Draws with the graphics card.</summary>
sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext graphics) : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const uint Renderer = 0x1F01;

    /// <summary>Words in the names of renderers that run on the processor.</summary>
    static readonly string[] Imitations = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    SKSurface? surface;
    (int Width, int Height) size;

    public string Description => "OpenGL";

    /// <summary>Must be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Returns null if the window has no OpenGL that will do, with the reason unless SDL has it as its error.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool needsCard, out string? refusal)
    {
        refusal = null;
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        if (needsCard && RendererName() is var renderer && Imitations.Any(renderer.Contains))
        {
            SDL_GL_DestroyContext(context);
            refusal = $"{renderer} has no graphics card behind it.";
            return null;
        }

        // GLX answers any name with a stub, and Skia would crash calling the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } graphics)
        {
            SDL_GL_SetSwapInterval(1);
            return new OpenGlSurface(window, context, functions, graphics);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Present(Action<SKCanvas, int, int> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (surface is null || size != (width, height)) Resize(width, height);
        if (surface is null) return;

        draw(surface.Canvas, width, height);
        graphics.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8(getString(Renderer)) ?? "";
    }

    void Resize(int width, int height)
    {
        size = (width, height);
        surface?.Dispose();
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
