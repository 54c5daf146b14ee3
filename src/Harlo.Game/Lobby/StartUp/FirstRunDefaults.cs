using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Storage;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>The profile of a new player.</summary>
public static class FirstRunDefaults
{
    public const double Coins = 1_000;
    public const double ExperienceToLevel = 1_000;

    const int WheelChips = 3;
    const double LevelBarStart = 100;

    static readonly IntKey[] Cleared =
    [
        Keys.OnetimeHrCollectButtngate, Keys.VipPoints, Keys.GlobalTimerGate, Keys.LiveScoreLoopUpdate, Keys.TournmntReportCloseGate,
        Keys.LogINMethGustTr, Keys.FbBonusGate, Keys.FbBonusGateTwo, Keys.ClaimedHour, Keys.TodayRewardsReady, Keys.FirstLogGate,
        Keys.PurchaseDoneGate, Keys.HourBonsHourTimer, Keys.HourBonsMinutsTimer, Keys.ReadyHourBonusGate, Keys.WelcomeBonusGate,
        Keys.NoCOnnectionGate, Keys.FBLOGbuttonFirstTimeLOck, Keys.BonusGmCount, Keys.FBLoggedFirstTimeGateTwo,
    ];

    static readonly IntKey[] SetToOne =
        [Keys.Level, Keys.SoundsGateMain, Keys.GateBoosterLevel, Keys.GiftCoupneGate, Keys.EnteringGameNowGate, Keys.TutorialGate, Keys.AdsIdGate];

    static readonly FloatKey[] ClearedAmounts = [Keys.DbStarter, Keys.Experience, Keys.LastLevelExperience, Keys.LevelBonusNow, .. Keys.SlotMchn];

    /// <summary>Writes the defaults, unless an earlier start has. A larger balance found in the store is kept.</summary>
    public static void WriteOnce(GameContext game)
    {
        var prefs = game.Prefs;
        if (prefs.Has(Keys.DbStarter)) return;

        game.Wallet.RaiseTo(Coins, nameof(FirstRunDefaults));
        foreach (var key in Cleared) prefs[key] = 0;
        foreach (var key in SetToOne) prefs[key] = 1;
        foreach (var key in ClearedAmounts) prefs[key] = 0;
        prefs[Keys.ExperienceToLevel] = ExperienceToLevel;
        prefs[Keys.LevelUpBarValue] = LevelBarStart;
        prefs[Keys.ChipsWhl] = WheelChips;
        prefs[Keys.PlayFabIDPassDB] = "0";
        if (!prefs.Has(Keys.FBLoggedFirstTimeGate)) prefs[Keys.FBLoggedFirstTimeGate] = 0;
    }
}
