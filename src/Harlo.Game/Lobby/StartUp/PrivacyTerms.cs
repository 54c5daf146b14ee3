using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>The way to the privacy page.</summary>
public static class PrivacyTerms
{
    /// <summary>Opens the page in the player's browser, and tells whether that worked.</summary>
    public static bool OpenPrivacyPage(this GameContext game) => game.Device.OpenUrl(game.Service<IWeb>().PrivacyPage);
}
