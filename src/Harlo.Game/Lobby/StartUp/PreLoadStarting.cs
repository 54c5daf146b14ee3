using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>Writes the keys of every start, then leads to the login screen, or to the offline screen.</summary>
public sealed class PreLoadStarting : Component
{
    const float SecondsBeforeLeaving = 2;

    public required SceneLoader Loader { get; init; }

    protected override void Start()
    {
        StartResetKeys.Write(Game);
        After(SecondsBeforeLeaving, () => Loader.ChangeScene(Game.Service<IWeb>().IsReachable ? SceneNames.GameStarting : SceneNames.Offline));
    }
}
