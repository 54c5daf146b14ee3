using Harlo.Platform.Core;
using Harlo.Rendering;
using Harlo.Workbench.Headless;
using SkiaSharp;

namespace Harlo.Workbench.Shots;

/// <summary>Writes pictures of a headless game into a folder.</summary>
public sealed class Camera(string folder, string prefix) : IDisposable
{
    readonly SceneRenderer renderer = new(new RecordedLog(), offScreen: true);

    /// <summary>Writes "scene.png", or "scene-state.png".</summary>
    public void Take(HeadlessGame game, string? state = null) => TakeAs(game, state is null ? game.Scene : $"{game.Scene}-{state}");

    /// <summary>Writes "name.png", for a tour that is not about one scene.</summary>
    public void TakeAs(HeadlessGame game, string name)
    {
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
