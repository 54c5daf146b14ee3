using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby;

/// <summary>Asks the player to update when the web host publishes another version.</summary>
public sealed class VersionCheck : Component
{
    public required SceneObject VersionUpdatePanel { get; init; }

    /// <summary>Opens the game's store page in the browser; false if there is none or nothing on this computer can.</summary>
    public bool GoToPlayStoreFunc() => StorePage.Of(Game.Settings) is { } page && Game.Device.OpenUrl(page);

    public void CloseVersionUpdatepanel() => VersionUpdatePanel.Hide();

    internal void Begin() => Run(versionCheckerFunc(Prefs[Keys.AppVersionID]));

    IEnumerator<Wait> versionCheckerFunc(int installed)
    {
        var published = new PublishedNumber(Game);
        yield return Wait.Until(() => published.IsDone);
        yield return Wait.Seconds(0.4f);
        VersionUpdatePanel.SetShown(published.Value is { } version && version != installed);
    }
}
