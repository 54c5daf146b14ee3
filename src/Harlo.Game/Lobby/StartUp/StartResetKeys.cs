using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Storage;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>The keys that every start puts back, whatever state the last game left them in.</summary>
public static class StartResetKeys
{
    public const double TimeBonusSeconds = 1_900;

    const int MagicCellPrize = 20;

    static readonly IntKey[] Cleared =
    [
        Keys.OnetimeHrCollectButtngate, Keys.LBoardLogged, Keys.ResentPlydMID, Keys.BonusGmCount, Keys.BonusGameAnimStart, Keys.Doub2xPass,
        Keys.OfferWallGateBuy, Keys.JackpotWinState, Keys.StartRunGate, Keys.NoCOnnectionGate, Keys.LogINMethGustTr, .. BetFreeBonusFlags.All,
    ];

    static readonly (IntKey Key, int Value)[] Values =
    [
        (Keys.AppVersionID, WebPaths.BuildVersion),
        (Keys.BonusGMFreeSpinsCount, 12),
        (Keys.LoopLockIcoAnim, 4),
        (Keys.JackpotCoinsCount, 12_652_387),
        (Keys.JackpotMachnId, 4),
        (Keys.GrandWInP, 74),
        (Keys.MajorWinP, 60),
        (Keys.MinorWinP, 50),
        (Keys.GameThemeID, GameThemes.One),
        (Keys.CleoBonusGameCount, 11),
        (Keys.EnteringGameNowGate, 1),
        (Keys.ActiveLiveMachneID, 2),
        .. Keys.MagicBonusLoc.Select(cell => (cell, MagicCellPrize)),
    ];

    /// <summary>Writes the keys, and on the first start the <see cref="FirstRunDefaults"/> too.</summary>
    public static void Write(GameContext game)
    {
        FirstRunDefaults.WriteOnce(game);
        var prefs = game.Prefs;
        ProfileRepair.Apply(prefs);
        foreach (var key in Cleared) prefs[key] = 0;
        foreach (var (key, value) in Values) prefs[key] = value;
        if (!prefs.Has(Keys.TutorialGate)) prefs[Keys.TutorialGate] = 1;
    }

    /// <summary>The login screen's share: no login method yet, and every time bonus at its full wait.</summary>
    public static void WriteForLogin(Preferences prefs)
    {
        prefs[Keys.LogINMethGustTr] = 0;
        foreach (var slot in Keys.GameTimeSV) prefs[slot] = TimeBonusSeconds;
    }
}
