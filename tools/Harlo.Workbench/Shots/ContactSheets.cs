/*
 * Lays the sprites of each art folder out in a captioned grid and takes one picture of it. Every
 * folder becomes a tour with a headless game and an extra scene built by Lay, and the folder's key
 * names both tour and scene.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Rendering.Pictures;
using Harlo.Scenes.Controls;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>One sheet per folder of the art library.</summary>
sealed class ContactSheets : ITourGuide
{
    const float CaptionHeight = 22;
    const float Gap = 10;

    /// <summary>
    /// A path without a slash counts as an empty folder and gives the key "art-".
    /// </summary>
    public IEnumerable<Tour> Tours =>
        ArtLibrary.All
            .GroupBy(sprite => "art-" + sprite.Path[..Math.Max(0, sprite.Path.LastIndexOf('/'))].Replace('/', '-'))
            .Select(folder => new Tour(folder.Key, camera =>
            {
                using var game = new HeadlessGame(folder.Key, new() { ExtraScenes = [new(folder.Key, root => Lay(root, [.. folder]))] });
                camera.Take(game);
            }));

    static void Lay(SceneObject root, Sprite[] sprites)
    {
        // Keeps cells nearly square: on a canvas twice as wide as high, 8 sprites give 4 columns
        // and 2 rows.
        var columns = (int)Math.Ceiling(Math.Sqrt(sprites.Length * Canvas.Width / Canvas.Height));
        var (width, height) = (Canvas.Width / columns, Canvas.Height / ((sprites.Length + columns - 1) / columns));
        root.Fill(Palette.Royal, Canvas.CentreX, Canvas.CentreY, Canvas.Width, Canvas.Height);
        foreach (var (index, sprite) in sprites.Index())
        {
            var cell = root.Group("Cell", (index % columns + 0.5f) * width, (index / columns + 0.5f) * height);
            cell.Picture(sprite, 0, -CaptionHeight / 2, width - Gap, height - CaptionHeight - Gap);
            cell.Text(Path.GetFileName(sprite.Path), Lettering.Caption(), 0, (height - CaptionHeight) / 2, width);
        }
    }
}
