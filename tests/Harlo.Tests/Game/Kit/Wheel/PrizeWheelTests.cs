/*
 * Spins the prize wheel with scripted random results and checks that the coins paid match the
 * prize shown. AtTheWheel enters a scene as a regular player and opens the panel, and the tests
 * then click its spin button. One test uses up the three chips at a fast and a very slow frame
 * rate. The other interrupts a turn and looks at the stored balance.
 */
using Harlo.Game.Common;
using Harlo.Game.Kit.Wheel;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Rewards;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Kit.Wheel;

public class PrizeWheelTests
{
    [Theory]
    [InlineData(SceneNames.MainMenu, 60)]
    [InlineData("7", 2)]
    public void Each_chip_pays_the_prize_under_the_pointer_and_the_button_rests_while_the_wheel_turns_and_with_no_chip_left(string scene, int framesPerSecond)
    {
        using var game = AtTheWheel(scene);
        game.FrameSeconds = 1f / framesPerSecond;
        var wheel = game.Find<PrizeWheel>();
        // Queues the draws for the three turns; a draw is the index of the prize, as the other
        // test's 0 paying Prizes[0] shows.
        game.Random.Next(0, WheelPanel.Prizes.Count, 11, 4, 0);

        for (var chips = 3; chips > 0; chips--)
        {
            var before = game.Coins;
            game.Click(WheelPanel.SpinButton);
            Assert.False(game.CanClick(WheelPanel.SpinButton));
            game.WaitUntil(() => !wheel.spinning, seconds: 9);

            // The pointer is at the top, so the prize under it is the label with the smallest
            // canvas Y. Reading it from the screen ties the payment to what the player sees.
            var topmost = wheel.Object.Subtree().Where(item => item.Name == "Prize").MinBy(item => item.CanvasPosition.Y)!;
            Assert.Equal(Numbers.Parse(topmost.Get<Label>()!.Text), game.Coins - before);
            Assert.Equal(chips - 1, game.Prefs[Keys.ChipsWhl]);
        }

        Assert.False(game.CanClick(WheelPanel.SpinButton));
        Assert.Contains("Out Of Chips", game.Texts);
    }

    [Theory]
    [InlineData("panel")]
    [InlineData("scene")]
    [InlineData("game")]
    public void A_turn_that_is_cut_short_pays_once(string closed)
    {
        using var game = AtTheWheel(SceneNames.MainMenu);
        var before = game.Coins;
        game.Random.Next(0, WheelPanel.Prizes.Count, 0);
        game.Click(WheelPanel.SpinButton);

        if (closed == "panel") game.Click("Close Wheel");
        if (closed == "scene") game.Game.Scenes.Load(SceneNames.GameStarting);
        // Waits past the time a turn could take, so that a second payment by the wheel would still
        // arrive before the balance is read.
        if (closed != "game") game.Wait(10);
        game.Dispose();

        // The game is closed first, so this reads what was stored. The draw of 0 makes the
        // expected prize the first one.
        Assert.Equal(before + WheelPanel.Prizes[0], game.Storage.Load()[Keys.Coins.Name].Number);
    }

    static TestGame AtTheWheel(string scene)
    {
        var game = TestGame.In(scene, game => game.AsRegular());
        game.ClickWhenReady("WHEEL");
        game.Wait(1);
        return game;
    }
}
