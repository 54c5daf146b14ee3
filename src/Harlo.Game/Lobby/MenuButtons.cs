/*
 * Starts the lobby by resetting a few stored marks and calling the features that need an explicit
 * start, one after another. The other features are only held here, and nothing in this start-up
 * calls them.
 */
using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Game.Lobby;

/// <summary>The lobby controller: it holds the lobby's features and starts them in order.</summary>
public sealed class MenuButtons : Component
{
    public required MachineLauncher Launcher { get; init; }
    public required JackpotCounters Jackpots { get; init; }
    public required HourBonus HourBonus { get; init; }
    public required CoinFlight Flight { get; init; }
    public required GiftCoupon Gift { get; init; }
    public required TimedPopUps PopUps { get; init; }
    public required LobbyPanels Panels { get; init; }
    public required LobbySound Sound { get; init; }
    public required VersionCheck Version { get; init; }
    public required VipTierPanel Vip { get; init; }

    protected override void Start()
    {
        Prefs[Keys.BonusGameNowLive] = 0;
        // The stored number counts from 1 and the tags from 0, so a stored 3 picks the tag at
        // index 2.
        Launcher.TagRecentlyPlayed();
        Jackpots.Begin();
        Prefs[Keys.BonusGmCount] = 0;
        Prefs[Keys.FBLOGbuttonFirstTimeLOck] = 1;
        Sound.Begin();
        PopUps.Begin();
        HourBonus.Begin();
        Version.Begin();
    }
}
