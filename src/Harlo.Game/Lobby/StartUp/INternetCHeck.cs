using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>The watchdog that sends the player to the offline screen when the network goes, and offers the way back when it returns.</summary>
public sealed class INternetCHeck : Component
{
    public const string ReconnectButton = "InternetGoneButtonNOW";

    const float PollSeconds = 3;

    /// <summary>Starts the game over with nothing left of this run.</summary>
    public void getbacktoGAmefunc() => Game.Scenes.LoadAfresh(SceneNames.PreLoadStarting);

    /// <summary>Starts the polling anew.</summary>
    public void reloadFunc() => Restart(updateCoroutineFor());

    protected override void Awake() => this.PersistAlone();

    protected override void Start() => reloadFunc();

    IEnumerator<Wait> updateCoroutineFor()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            var reachable = Game.Service<IWeb>().IsReachable;
            if (!reachable) GoOffline();
            Game.Scenes.FindByName(ReconnectButton)?.SetShown(reachable);
        }
    }

    void GoOffline()
    {
        Log.Warning("Error. Check internet connection!");
        if (Prefs[Keys.NoCOnnectionGate] != 0) return;
        Prefs[Keys.NoCOnnectionGate] = 1;
        Game.Scenes.DestroyProfileAndLogin();
        Game.Scenes.Load(SceneNames.Offline);
    }
}
