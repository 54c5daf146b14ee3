using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Services.Advertising;
using Harlo.Services.Backend;
using Harlo.Services.Purchases;
using Harlo.Services.Web;

namespace Harlo.Services;

/// <summary>Gives a game its outside services: the built-in ones, or those that its settings name.</summary>
public static class ServiceSetup
{
    /// <param name="dataFolder">Where the services keep their files; null keeps everything in memory.</param>
    /// <param name="inBackground">False makes the built-in services answer in the very next frame, so that a run can be replayed.</param>
    public static void Install(GameContext game, string? dataFolder, bool inBackground = true)
    {
        game.Provide<IStore>(game.Scenes.SystemLayer.AddChild("Store").Add(new BuiltInStore()));
        game.Provide<IAdvertising>(game.Scenes.SystemLayer.AddChild("Advertising").Add(new BuiltInAdvertising()));
        game.Provide<IWeb>(new GameWeb(game, game.Provide(new BuiltInHost(game.Clock)), dataFolder));
        BackendSetup.Install(game, dataFolder, inBackground);
    }
}
