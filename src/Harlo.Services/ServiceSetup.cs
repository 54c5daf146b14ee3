using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Services.Web;

namespace Harlo.Services;

/// <summary>Gives a game its outside services: the built-in ones, or those that its settings name.</summary>
public static class ServiceSetup
{
    /// <param name="dataFolder">Where the services keep their files; null keeps everything in memory.</param>
    public static void Install(GameContext game, string? dataFolder)
    {
        game.Provide<IWeb>(new GameWeb(game, game.Provide(new BuiltInHost(game.Clock)), dataFolder));
    }
}
