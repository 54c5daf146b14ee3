using Harlo.Platform.Core;
using Harlo.Rendering;
using Harlo.Workbench.Headless;
using SkiaSharp;

namespace Harlo.Workbench.Shots;

/// <summary>Writes pictures of a headless game into a folder.</summary>
public sealed class Camera(string folder, string prefix) : IDisposable
{
    readonly SceneRenderer renderer = new(new RecordedLog(), offScreen: true);

    /// <summary>Lets the game play on for some seconds, then writes "scene.png" or "scene-state.png".</summary>
    public void Take(HeadlessGame game, string? state = null, float after = 0)
    {
        game.Wait(after);
        TakeAs(game, state is null ? game.Scene : $"{game.Scene}-{state}");
    }

    /// <summary>The same for "name.png", in a tour that is not about one scene.</summary>
    public void TakeAs(HeadlessGame game, string name, float after = 0)
    {
        game.Wait(after);
        if (!name.StartsWith(prefix, StringComparison.Ordinal)) return;

        var size = new SKImageInfo((int)Canvas.Width, (int)Canvas.Height);
        using var surface = SKSurface.Create(size);
        renderer.Draw(surface.Canvas, game.Game, size.Width, size.Height);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        var path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }

    public void Dispose() => renderer.Dispose();
}
