/*
 * Builds the title screen with a status line, then adds the components that do the work behind it:
 * the PreLoadStarting with its scene loader, the network watcher and the server time.
 */
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.StartUp;

/// <summary>The screen behind which the game sets itself up.</summary>
static class PreLoadScene
{
    public static void Build(SceneObject root)
    {
        TitleStage.Build(root, Canvas.CentreX, 290);
        TitleStage.Status(root, "Polishing the reels...");
        root.Add(new PreLoadStarting { Loader = root.Add(new SceneLoader()) });
        root.Group("Watchdog").Add(new INternetCHeck());
        root.Group("Server time").Add(new ServerTimeInitialize());
    }
}
