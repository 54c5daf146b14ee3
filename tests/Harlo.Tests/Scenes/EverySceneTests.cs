/*
 * Checks from several sides that a picture the game may show has a drawing: the sprites a scene
 * has loaded, those picked by theme or avatar, and those assigned while the game runs. It also
 * paints the library's drawings to find blank ones. Scene names come from the catalog, so a scene
 * added there is tested without a change here, and the notice tests take their cases from the same
 * list.
 */
using Harlo.Platform.Graphics;
using Harlo.Rendering.Pictures;
using Harlo.Scenes;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Template;
using Harlo.Services.Social;

namespace Harlo.Tests.Scenes;

public class EverySceneTests
{
    public static TheoryData<string> SceneNames => [.. SceneCatalog.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Scene_runs_and_every_picture_it_can_show_exists(string scene)
    {
        using var game = TestGame.In(scene);

        Assert.DoesNotContain(game.Game.Resources.Sprites.Values, sprite => !ArtLibrary.Has(sprite));
        game.Wait(30);
    }

    [Fact]
    public void Pictures_that_depend_on_a_choice_or_a_name_exist()
    {
        var looks = IconSetThemes.All.SelectMany(theme => (Sprite[])[theme.Logo, theme.Backdrop, theme.Frame]);

        Assert.DoesNotContain(looks.Concat(Avatars.All), sprite => !ArtLibrary.Has(sprite));
    }

    [Fact]
    public void Missing_picture_fails_the_run_even_when_it_is_assigned_late_and_out_of_sight()
    {
        using var game = new TestGame();
        var image = game.Game.Scenes.SystemLayer.AddChild("Late").Add(new Image(Art.Coin));
        // Hidden, the image is not drawn, so the exceptions below must come from the assignment
        // itself.
        image.Hide();
        game.Step();

        Assert.Throws<FileNotFoundException>(() => image.Sprite = Art.Item("Coin"));
        Assert.Throws<FileNotFoundException>(() => image.Object.Picture(Art.Item("no-such-thing"), 0, 0, 10));
    }

    [Fact]
    public void Every_drawing_of_the_library_can_be_painted() => Parallel.ForEach(ArtLibrary.All, sprite =>
    {
        using var image = ArtLibrary.Paint(sprite, 32, 32);
        using var pixels = image.PeekPixels();
        // A single non-zero byte in the whole image is enough to pass.
        Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0), $"{sprite.Path} is blank.");
    });
}
