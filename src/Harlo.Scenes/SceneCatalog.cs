using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Lobby;
using Harlo.Scenes.Machines;
using Harlo.Scenes.Rooms;
using Harlo.Scenes.Shop;
using Harlo.Scenes.Social;
using Harlo.Scenes.StartUp;
using Harlo.Scenes.Template;

namespace Harlo.Scenes;

/// <summary>Every scene of the game, and what a game needs before the first of them.</summary>
public static class SceneCatalog
{
    /// <summary>The scenes by build index. The first two are loaded by theirs.</summary>
    public static readonly IReadOnlyList<SceneDefinition> All =
    [
        new(SceneNames.Launch, LaunchScene.Build),
        new(SceneNames.Leaderboard, CoinsBoard.BuildScene),
        new(SceneNames.PreLoadStarting, PreLoadScene.Build),
        new(SceneNames.GameStarting, LoginScene.Build),
        new(SceneNames.Offline, OfflineScene.Build),
        new(SceneNames.MainMenu, MainMenuScene.Build),
        new(SceneNames.Relay, RelayScene.Build),
        new(SceneNames.AdView, AdViewScene.Build),
        new(SceneNames.Live, LiveScene.Build),
        .. MachineScene.All,
        .. TemplateScenes.All,
        .. RoomScenes.All,
    ];

    /// <summary>Sets a new game up and loads its first scene: the launch scene, unless another is named.</summary>
    public static void Start(GameContext game, string? sceneName = null)
    {
        Notices.Build(game.Scenes.SystemLayer);
        if (UnreadableValues.Repair(game) is { } repaired) Notices.Show(game, repaired);
        LineMachineScene.AddIconSets(game.Resources);
        game.Provide<ISocialPrompts>(new SignInSheet(game));
        ServiceScreens.Provide(game);

        sceneName ??= SceneNames.Launch;
        if (sceneName is not (SceneNames.Launch or SceneNames.PreLoadStarting))
        {
            // A game that skips the start-up scenes still needs the keys that they write.
            StartResetKeys.Write(game);
            StartResetKeys.WriteForLogin(game.Prefs);
        }

        if (MachineEntry.OfScene(sceneName) is { } machine) MachineSetupKeys.Write(game.Prefs, machine);
        game.Scenes.Load(sceneName);
    }
}
