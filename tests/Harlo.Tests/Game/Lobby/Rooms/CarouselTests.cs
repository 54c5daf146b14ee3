/*
 * Drives the room carousel with arrows, a drag and the wheel, and checks where it settles and
 * which settings outlive the scene. Positions run from 0 to 1 over five slides, so neighbours lie
 * 0.25 apart.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Rooms;

namespace Harlo.Tests.Game.Lobby.Rooms;

public class CarouselTests
{
    /// <summary>
    /// A coarse and a fine frame rate have to end on the same slide, so the easing can't depend on
    /// frame length.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Arrows_wheel_and_drags_all_come_to_rest_on_a_slide(int framesPerSecond)
    {
        using var game = TestGame.In(SceneNames.Carousel);
        game.FrameSeconds = 1f / framesPerSecond;
        var (menu, input) = (game.Find<SliderMenu>(), game.Game.Input);

        // An arrow that has no slide to go to is off.
        Assert.False(game.CanClick("Previous"));
        // Four presses lead from the first slide at 0 to the last at 1.
        for (var press = 0; press < 4; press++) game.Click("Next");
        Assert.False(game.CanClick("Next"));
        game.Click("Previous");
        RestsAt(0.75f, "HARLO LUCK");
        input.Press(new(500, 400));
        input.Release(new(800, 400));
        RestsAt(0.5f, "GOLD DIGGER");
        input.MovePointer(new(640, 400));
        input.Scroll(1);
        RestsAt(0.25f, "REEL RUSH");

        void RestsAt(float position, string title)
        {
            // The slide needs time to settle before its position is compared.
            game.Wait(1.5f);
            Assert.Equal(position, menu.Position, tolerance: 0.002f);
            Assert.Contains(title, game.Texts);
        }
    }

    [Fact]
    public void Hint_goes_by_itself_and_the_frame_rate_holds_for_this_scene_only()
    {
        using var game = TestGame.In(SceneNames.Carousel);
        var hint = game.Find<DelayDestroy>();
        game.Wait(hint.delay + 0.1f);
        Assert.Equal((true, 60), (hint.IsDestroyed, game.Game.Screen.TargetFrameRate));

        game.Click("Reel Rush");
        game.WaitForScene(SceneNames.ReelRush);
        // Null means that the cap of 60 was lifted on leaving.
        Assert.Null(game.Game.Screen.TargetFrameRate);
    }
}
