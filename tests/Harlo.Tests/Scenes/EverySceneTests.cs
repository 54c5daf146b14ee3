using Harlo.Platform.Graphics;
using Harlo.Rendering.Pictures;
using Harlo.Scenes;

namespace Harlo.Tests.Scenes;

public class EverySceneTests
{
    public static TheoryData<string> SceneNames => [.. SceneCatalog.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Scene_runs_and_every_picture_it_can_show_exists(string scene)
    {
        using var game = TestGame.In(scene);
        var graphics = game.Game.Scenes.Stage.Subtree().Select(item => item.Graphic).ToList();
        var sprites = graphics.OfType<Image>().Select(image => image.Sprite)
            .Concat(graphics.OfType<ParticleEmitter>().Select(emitter => emitter.Style.Sprite))
            .Concat(game.Game.Resources.Sprites.Values)
            .OfType<Sprite>()
            .Distinct()
            .ToList();

        Assert.NotEmpty(sprites);
        Assert.DoesNotContain(sprites, sprite => !ArtLibrary.Has(sprite));
        game.Wait(30);
    }

    [Fact]
    public void Every_drawing_of_the_library_can_be_painted() => Parallel.ForEach(ArtLibrary.All, sprite =>
    {
        using var image = ArtLibrary.Paint(sprite, 32, 32);
        using var pixels = image.PeekPixels();
        Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0), $"{sprite.Path} is blank.");
    });
}
