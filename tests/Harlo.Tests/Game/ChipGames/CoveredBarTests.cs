/*
 * Checks that the top bar both refuses clicks and looks disabled while a bonus screen is up. Each
 * case starts on machine 21, confirms that the controls look normal, opens one screen and looks at
 * the same controls again.
 */
using Harlo.Game.ChipGames.Classy;
using Harlo.Platform.Widgets;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.ChipGames;

public sealed class CoveredBarTests
{
    static readonly string[] Bar = ["BUY COINS", "Options", "Coin packs", "Refresh balance"];

    [Theory]
    [InlineData("Classy board")]
    [InlineData("Cleopatra offer")]
    [InlineData("Cleopatra board")]
    public void The_top_bar_looks_unavailable_while_a_bonus_screen_takes_its_presses(string screen)
    {
        using var game = ChipPlay.Machine(21);
        game.Step();
        Assert.All(Bar, name => Assert.Equal(ControlState.Normal, StateOf(game, name)));

        if (screen == "Classy board") game.StartClassy(ClassyVariant.CollectChips, "- - - - -");
        else game.Cleopatra().Offer();
        // The board is reached through the offer, so this case runs the branch above first and
        // then clicks on.
        if (screen == "Cleopatra board") game.ClickWhenReady(ChipPlay.OpenCleopatra);
        game.WaitUntil(() => game.Shows(screen));
        game.Step();

        Assert.All(Bar, name => Assert.Equal((false, ControlState.Disabled), (game.CanClick(name), StateOf(game, name))));
    }

    /// <summary>
    /// Takes the first active item of that name in the stage's tree. It fails if there is none or
    /// if the item has no control.
    /// </summary>
    static ControlState StateOf(HeadlessGame game, string name) =>
        game.Game.Scenes.Stage.Subtree().First(item => item.IsActive && item.Name == name).Control!.State;
}
