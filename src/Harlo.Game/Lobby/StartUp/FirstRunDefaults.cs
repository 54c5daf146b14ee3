using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Storage;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>The profile of a new player. Whoever comes first writes it, and a larger balance found in the store is kept.</summary>
public static class FirstRunDefaults
{
    public const double Coins = 1_000;
    public const double ExperienceToLevel = 1_000;
    public const string CoinSource = nameof(FirstRunDefaults);

    const int WheelChips = 3;
    const int WheelChipsIfSkipped = 5;
    const double LevelBarStart = 100;

    static readonly IntKey[] Cleared =
    [
        Keys.VipPoints, Keys.GlobalTimerGate, Keys.LiveScoreLoopUpdate, Keys.TournmntReportCloseGate, Keys.LogINMethGustTr,
        Keys.FbBonusGate, Keys.FbBonusGateTwo, Keys.ClaimedHour, Keys.TodayRewardsReady, Keys.FirstLogGate, Keys.PurchaseDoneGate,
        Keys.HourBonsHourTimer, Keys.HourBonsMinutsTimer, Keys.ReadyHourBonusGate, Keys.WelcomeBonusGate, Keys.FBLoggedFirstTimeGateTwo,
    ];

    static readonly IntKey[] SetToOne = [Keys.Level, Keys.SoundsGateMain, Keys.GateBoosterLevel, Keys.GiftCoupneGate];

    static readonly FloatKey[] ClearedAmounts =
        [Keys.DbStarter, Keys.Experience, Keys.LastLevelExperience, Keys.LevelBonusNow, .. Keys.SlotMchn];

    /// <summary>The start-up scene's defaults, unless an earlier start has written them.</summary>
    public static void WriteOnce(GameContext game)
    {
        if (!WriteProfile(game, WheelChips)) return;

        var prefs = game.Prefs;
        prefs[Keys.FBLOGbuttonFirstTimeLOck] = 0;
        prefs[Keys.LevelUpBarValue] = LevelBarStart;
        prefs[Keys.TutorialGate] = 1;
        prefs[Keys.AdsIdGate] = 1;
    }

    /// <summary>The shorter defaults of a later scene that finds none; tells whether it wrote them.</summary>
    public static bool WriteIfSkipped(GameContext game) => WriteProfile(game, WheelChipsIfSkipped);

    static bool WriteProfile(GameContext game, int wheelChips)
    {
        var prefs = game.Prefs;
        if (prefs.Has(Keys.DbStarter)) return false;

        game.Wallet.RaiseTo(Coins, CoinSource);
        foreach (var key in Cleared) prefs[key] = 0;
        foreach (var key in SetToOne) prefs[key] = 1;
        foreach (var key in ClearedAmounts) prefs[key] = 0;
        prefs[Keys.ExperienceToLevel] = ExperienceToLevel;
        prefs[Keys.ChipsWhl] = wheelChips;
        prefs[Keys.PlayFabIDPassDB] = "0";
        if (!prefs.Has(Keys.FBLoggedFirstTimeGate)) prefs[Keys.FBLoggedFirstTimeGate] = 0;
        return true;
    }
}
