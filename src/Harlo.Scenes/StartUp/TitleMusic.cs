using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.StartUp;

/// <summary>The tune of the screens before the lobby. It outlives each of them, so that it plays on from one to the next.</summary>
sealed class TitleMusic : Component
{
    public static void PlayIn(SceneObject root) => root.WhenShown(() =>
    {
        if (root.Game.Find<TitleMusic>() is null) root.Game.Scenes.Persistent.Group("Title music").Add(new TitleMusic()).Object.Music(Clip.LobbyMusic);
    });

    protected override void Update()
    {
        if (Game.Scenes.CurrentName is not (SceneNames.Launch or SceneNames.PreLoadStarting or SceneNames.GameStarting or SceneNames.Offline))
            Object.Destroy();
    }
}
