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
    static readonly TimeSpan RequestPatience = TimeSpan.FromSeconds(10);

    /// <param name="dataFolder">Where the services keep their files; null keeps everything in memory.</param>
    /// <param name="inBackground">
    /// False makes the built-in services answer in the very next frame and lets no request time out,
    /// so that a run is the same on a computer of any speed.
    /// </param>
    public static void Install(GameContext game, string? dataFolder, bool inBackground = true)
    {
        var patience = inBackground ? RequestPatience : Timeout.InfiniteTimeSpan;
        game.Provide<IStore>(game.Scenes.SystemLayer.AddChild("Store").Add(new BuiltInStore()));
        game.Provide<IAdvertising>(game.Scenes.SystemLayer.AddChild("Advertising").Add(new BuiltInAdvertising()));
        game.Provide<IWeb>(new GameWeb(game, game.Provide(new BuiltInHost(game.Clock)), dataFolder) { Timeout = patience });
        BackendSetup.Install(game, dataFolder, inBackground, patience);
    }
}
