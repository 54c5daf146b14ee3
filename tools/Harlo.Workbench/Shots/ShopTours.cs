using Harlo.Game.Common;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>The shops, the videos and their two scenes.</summary>
sealed class ShopTours : ITourGuide
{
    public IEnumerable<Tour> Tours =>
    [
        new($"{SceneNames.MainMenu}-shop", Lobby),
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
        game.WaitUntil(() => game.Shows("Advertisement"));
        game.Wait(1);
        Visit(camera, game, "promotion");
        Visit(camera, game, "video-packs", "Video packs");
    }

    static void Visit(Camera camera, HeadlessGame game, string state, params string[] presses)
    {
        foreach (var press in presses) game.ClickWhenReady(press);
        game.Wait(1.1f);
        camera.Take(game, $"shop-{state}");
    }

    static void Glance(Camera camera, string scene)
    {
        using var game = new HeadlessGame(scene);
        game.Wait(2);
        camera.Take(game);
    }
}
