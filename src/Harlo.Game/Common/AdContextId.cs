using Harlo.Platform.Storage;

namespace Harlo.Game.Common;

/// <summary>What the player just did, as stored in "AdsIdGate". Several occasions share a number.</summary>
public enum AdContextId
{
    BuyPanel = 1,
    DealsPanel = 2,
    Interval = 3,
    Wheel = 4,
    TimeBonus = 5,
    Settings = 5,
    VipPanel = 6,
    VipClub = 7,
    Invitation = 7,
    SpecialPack = 8,
    Share = 8,
    HourBonus = 9,
    LevelUp = 9,
    NotEnoughCoins = 10,
    DailyPanelClosed = 10,
    Gift = 11,
    MegaWin = 11,
    CoinsPanel = 12,
    Jackpot = 12,
    FreeSpins = 13,
    BoardFilter = 14,
}

/// <summary>Records what the player just did.</summary>
public static class AdContexts
{
    public static void Note(this Preferences prefs, AdContextId context) => prefs[Keys.AdsIdGate] = (int)context;
}
