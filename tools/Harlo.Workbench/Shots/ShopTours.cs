/*
 * Walks through buying, offers and rewarded videos, once from the lobby and once from inside a
 * machine, and glances at two scenes. Visit does the common work of pressing buttons and taking a
 * picture. The visits form a chain: many begin by pressing the close button of the window that the
 * visit before opened, so moving or removing one breaks those after it.
 */
using Harlo.Game.Common;
using Harlo.Workbench.Headless;
using Timer = Harlo.Game.Lobby.TimeBonus.Timer;

namespace Harlo.Workbench.Shots;

/// <summary>The shops, the videos and their two scenes.</summary>
sealed class ShopTours : ITourGuide
{
    const string Machine = "14";

    public IEnumerable<Tour> Tours =>
    [
        new($"{SceneNames.MainMenu}-shop", Lobby),
        new($"{Machine}-shop", InMachine),
        new(SceneNames.AdView, camera => Glance(camera, SceneNames.AdView)),
        new(SceneNames.Live, camera => Glance(camera, SceneNames.Live)),
    ];

    static void Lobby(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.MainMenu, new HeadlessOptions { Arrange = Shopper.Arrange });
        Visit(camera, game, "packs", "BUY");
        Visit(camera, game, "sheet", "Buy coins70k");
        Visit(camera, game, "paid", "Confirm purchase");
        Visit(camera, game, "deals", "Close shop", "DEAL");
        Visit(camera, game, "special", "Close deal", "SPECIAL");
        Visit(camera, game, "offer", "Close special pack", "OFFERS");
        Visit(camera, game, "wheel", "Close offers", "WHEEL");
        game.PressBack();
        Visit(camera, game, "floor");
        game.Click("FREE COINS");
        game.ClickWhenReady("REWARDS");
        Visit(camera, game, "video", "Watch video");
        // The video's length is not assumed: the walk waits for the advertisement to show, then
        // lets about 2.1 seconds pass, 1 here and 1.1 in Visit, before the promotion picture.
        game.WaitUntil(() => game.Shows("Advertisement"));
        game.Wait(1);
        Visit(camera, game, "promotion");
        Visit(camera, game, "video-packs", "Video packs");
    }

    static void InMachine(Camera camera)
    {
        using var game = Machines.Enter(Machine, Shopper.Arrange);
        Visit(camera, game, "packs", "BUY COINS");
        Visit(camera, game, "deals", "Close shop", "DEALS");
        Visit(camera, game, "search", "Close deals", "REWARDS");
        Visit(camera, game, "rewards", "Watch video");
        game.ClickWhenReady("Close advertisement");
        game.PressBack();

        foreach (var (card, seconds) in new[] { ("banner", 30 * 60 + 31), ("flash-offer", 25 * 60 + 41), ("ad-break", 20 * 60 + 1) })
        {
            // Timer is the game's class, by the alias at the top, not the one in System.Threading.
            // Starting it again with 1,831, 1,541 and 1,201 seconds sets up the three cards in
            // turn.
            game.Find<Timer>().startTimer(seconds);
            game.Wait(4);
            Visit(camera, game, card);
        }

        game.StartSpin(Decks.SmallWin);
        Visit(camera, game, "spinning");
        game.WaitForRest();
        Visit(camera, game, "won");
        Visit(camera, game, "double-win", "WIN MORE");
    }

    /// <summary>
    /// With no presses it only lets 1.1 seconds pass and pictures the screen as it stands.
    /// </summary>
    static void Visit(Camera camera, HeadlessGame game, string state, params string[] presses)
    {
        foreach (var press in presses) game.ClickWhenReady(press);
        camera.Take(game, $"shop-{state}", after: 1.1f);
    }

    static void Glance(Camera camera, string scene)
    {
        using var game = new HeadlessGame(scene);
        camera.Take(game, after: 2);
    }
}
