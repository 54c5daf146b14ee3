/*
 * Refreshes the shared ServerTime: Start and focus changes go through OnFocus, which on a gain
 * restarts Init, and isInitialized turns true when that fetch ends.
 */
using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>Fetches the <see cref="ServerTime"/> whenever the window gains the focus.</summary>
public sealed class ServerTimeInitialize : Component
{
    /// <summary>
    /// Also true after a fetch that gave up and took the local time; ServerTime.noInternet tells
    /// the two apart.
    /// </summary>
    public bool isInitialized { get; private set; }

    protected override void Awake() => this.PersistAlone();

    // The window had its focus before this object existed.
    protected override void Start() => OnFocus(Game.HasFocus);

    protected override void OnFocus(bool focused)
    {
        isInitialized = false;
        if (!focused) return;
        Log.Warning("ServerTimeInitialize Gain focus");
        // Stops an earlier Init, which could otherwise set the flag while the new fetch still
        // runs.
        StopAllRoutines();
        Run(Init());
    }

    IEnumerator<Wait> Init()
    {
        var host = Game.Settings.TimeServiceHost?.TrimEnd('/') ?? Game.Service<IWeb>().Host;
        yield return Wait.For(Run(ServerTime.Of(Game).GetServerTime(host + WebPaths.UtcTime)));
        Log.Info("ServerTime.GetServerTime completed.");
        isInitialized = true;
    }
}
