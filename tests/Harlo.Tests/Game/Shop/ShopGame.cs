/*
 * Opens a scene for the shop tests, waits until it can be played, and presses controls one after
 * another as each becomes ready.
 */
using Harlo.Game.Common;
using Harlo.Platform.Storage;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Shop;

static class ShopGame
{
    public const string MainMenu = SceneNames.MainMenu;
    public const string Machine = "14";
    public const string Advertisement = "Advertisement";

    /// <summary>A regular in a scene that is ready to be played, with every window closed.</summary>
    public static TestGame In(string scene, Action<HeadlessGame>? arrange = null, IPreferenceStorage? storage = null)
    {
        // The delegates run in the order they are added, so a test's own preferences override
        // those of the Shopper. A null arrange adds nothing.
        var game = new TestGame(scene, new HeadlessOptions { Storage = storage, Arrange = Shopper.Arrange + arrange });
        game.Wait(2);
        if (scene == MainMenu) game.CloseWindows();
        else game.WaitUntil(() => game.CanClick("SPIN"));
        return game;
    }

    public static void Press(this TestGame game, params string[] controls)
    {
        foreach (var control in controls) game.ClickWhenReady(control);
    }
}
