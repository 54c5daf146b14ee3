using Harlo.Platform.Storage;

namespace Harlo.Game.Common;

/// <summary>Every key of the preference store, with its type. Saved games depend on the spellings.</summary>
public static class Keys
{
    // Profile and balance

    /// <summary>The one balance. Only the wallet writes it.</summary>
    public static readonly FloatKey Coins = new("Coins") { Range = (0, Wallet.Ceiling) };

    /// <summary>The balance as shown; it may trail while a figure counts up.</summary>
    public static readonly FloatKey MainBalance = new("MainBalance");

    /// <summary>Marks that the first-run defaults were written.</summary>
    public static readonly FloatKey DbStarter = new("DbStarter");

    public static readonly IntKey Level = new("Level");

    /// <summary>The level that the profile last acknowledged.</summary>
    public static readonly FloatKey MainLevel = new("MainLevel");

    public static readonly FloatKey Experience = new("Experience");
    public static readonly FloatKey LastLevelExperience = new("LastLevelExperience");
    public static readonly FloatKey ExperienceToLevel = new("ExperienceToLevel");
    public static readonly FloatKey LevelUpBarValue = new("LevelUpBarValue");

    /// <summary>The last time bonus paid in a machine.</summary>
    public static readonly FloatKey LevelBonusNow = new("LevelBonusNow");

    public static readonly IntKey VipPoints = new("VipPoints");

    /// <summary>Wheel chips.</summary>
    public static readonly IntKey ChipsWhl = new("ChipsWhl");

    public static readonly IntKey GambleBalance = new("GambleBalance");
    public static readonly TextKey PlayFabIDPassDB = new("PlayFabIDPassDB");
    public static readonly IntKey GateBoosterLevel = new("GateBoosterLevel");

    /// <summary>The date of the lobby's day bonuses.</summary>
    public static readonly TextKey SysString = new("sysString");

    public static readonly TextKey LastCollection = new("LastCollection");

    /// <summary>The running total of the daily rewards.</summary>
    public static readonly IntKey MyRewardKey = new("MY_REWARD_KEY");

    // Machine set-up

    /// <summary>The number of the machine being played.</summary>
    public static readonly IntKey JackpotMachnId = new("JackpotMachnId");

    /// <summary>The icon set of the line machine.</summary>
    public static readonly IntKey ActiveLiveMachneID = new("ActiveLiveMachneID");

    /// <summary>One of the <see cref="GameThemes"/>.</summary>
    public static readonly IntKey GameThemeID = new("GameThemeID");

    public static readonly IntKey SystemBonusGame = new("SystemBonusGame");
    public static readonly IntKey ManualBonusGame = new("ManualBonusGame");
    public static readonly IntKey ZeusGameGate = new("ZeusGameGate");
    public static readonly IntKey BonusLockedCount = new("BonusLockedCount");
    public static readonly IntKey BonusGameMultiplerXON = new("BonusGameMultiplerXON");
    public static readonly IntKey BonusGameMultiplerXONDOUBLE = new("BonusGameMultiplerXONDOUBLE");
    public static readonly IntKey BonusGameMultiplerXONTHIPLE = new("BonusGameMultiplerXONTHIPLE");
    public static readonly IntKey ThreeJackpSymblsActivated = new("3JackpSymblsActivated");

    /// <summary>1 while the animal free spins run.</summary>
    public static readonly IntKey AnimalBonusGate = new("AnimalBonusGate");

    public static readonly IntKey BonusGameMultiplerIndex = new("BonusGameMultiplerIndex");
    public static readonly IntKey BonusGameMultiplerIndexTwo = new("BonusGameMultiplerIndexTwo");

    /// <summary>The lobby tile that was played last.</summary>
    public static readonly IntKey ResentPlydMID = new("ResentPlydMID");

    /// <summary>The relay machine chosen, 1 to 5.</summary>
    public static readonly FloatKey SelectedLevel = new("SelectedLevel");

    public static readonly IntKey EnteringGameNowGate = new("EnteringGameNowGate");
    public static readonly FloatKey BonusGameTotalWin = new("BonusGameTotalWin");

    // Bonus state

    public static readonly IntKey BonusGameNowLive = new("BonusGameNowLive");
    public static readonly IntKey MagicBonusGameOn = new("MagicBonusGameOn");
    public static readonly IntKey CleoBonusGameON = new("CleoBonusGameON");
    public static readonly IntKey MagicBonusgAmeLive = new("MagicBonusgAmeLive");
    public static readonly IntKey CleoBonusGameCount = new("CleoBonusGameCount");
    public static readonly IntKey BonusGameMenuFUnc = new("BonusGameMenuFUnc");
    public static readonly IntKey ClassyBonusGameID = new("ClassyBonusGameID");
    public static readonly FloatKey BonusGameTotalWinClassy = new("BonusGameTotalWinClassy");
    public static readonly IntKey JackpotWinState = new("JackpotWinState");
    public static readonly IntKey JackpotCoinsCount = new("JackpotCoinsCount");
    public static readonly IntKey MajorCoinsCount = new("MajorCoinsCount");
    public static readonly IntKey MinorCoinsCount = new("MinorCoinsCount");

    /// <summary>The Grand prize at the current total bet.</summary>
    public static readonly IntKey GrandWInP = new("GrandWInP");

    public static readonly IntKey MajorWinP = new("MajorWinP");
    public static readonly IntKey MinorWinP = new("MinorWinP");

    /// <summary>The last bonus win handed to the tournament.</summary>
    public static readonly IntKey BonusWinForLive = new("BonusWinForLive");

    /// <summary>1 when the gods' free games start on the next spin press.</summary>
    public static readonly IntKey BonusGameAnimStart = new("BonusGameAnimStart");

    /// <summary>The gods' free games left.</summary>
    public static readonly IntKey BonusGMFreeSpinsCount = new("BonusGMFreeSpinsCount");

    /// <summary>The god that was picked.</summary>
    public static readonly IntKey BonusGMID = new("BonusGMID");

    /// <summary>The round of the gods pick bonus.</summary>
    public static readonly IntKey BonusGmCount = new("BonusGmCount");

    public static readonly IntKey BonusGameMultilerCount = new("BonusGameMultilerCount");

    /// <summary>1 after a winning spin.</summary>
    public static readonly IntKey IFWinhave = new("IFWinhave");

    public static readonly IntKey LoopLockIcoAnim = new("LoopLockIcoAnim");
    public static readonly IntKey StartRunGate = new("StartRunGate");
    public static readonly IntKey OKGameReady = new("OKGameReady");
    public static readonly IntKey GrabCoinsGate = new("GrabCoinsGate");

    /// <summary>The first reel of the draw that spins longer.</summary>
    public static readonly IntKey BoostreelCount = new("BoostreelCount");

    public static readonly IntKey BonusSymbolCountWOn = new("BonusSymbolCountWOn");
    public static readonly IntKey BonusSymbolCountWOnDouble = new("BonusSymbolCountWOnDouble");
    public static readonly IntKey BonusSymbolCountWOnThriple = new("BonusSymbolCountWOnThriple");
    public static readonly IntKey BonusWIld3xSymbolCountWOn = new("BonusWIld3xSymbolCountWOn");
    public static readonly IntKey BonusGameReadyGate = new("BonusGameReadyGate");
    public static readonly IntKey BonusWild3XGameReadyGate = new("BonusWild3XGameReadyGate");
    public static readonly IntKey BonusWild3XGameReadyGateZeus = new("BonusWild3XGameReadyGateZeus");

    /// <summary>1 keeps BONUS symbols from triggering during hold-and-spin.</summary>
    public static readonly IntKey LockAnimalBonusGamesPtre = new("LockAnimalBonusGamesPtre");

    /// <summary>The amount that the result window shows.</summary>
    public static readonly FloatKey MultiplierWInFInalResultPAss = new("MultiplierWInFInalResultPAss");

    /// <summary>The game win of the last winning spin.</summary>
    public static readonly FloatKey PassingLastWinGlob = new("PassingLastWinGlob");

    public static readonly FloatKey GoldenFastBonusStartedBalance = new("GoldenFastBonusStartedBalance");
    public static readonly FloatKey PassingGoldenFastBonusValue = new("PassingGoldenFastBonusValue");
    public static readonly FloatKey GoldenFrogFastBonusTotal = new("GoldenFrogFastBonusTotal");
    public static readonly TextKey GoldenFastBonusStartedBalanceFaker = new("GoldenFastBonusStartedBalanceFaker");
    public static readonly IntKey X2BonusTotalA = new("x2BonusTotalA");
    public static readonly IntKey X3BonusTotalA = new("x3BonusTotalA");
    public static readonly IntKey BuffaloWindowGate = new("BuffaloWindowGate");
    public static readonly IntKey BuffaloAutoSpinGate = new("BuffaloAutoSpinGate");
    public static readonly IntKey GreenSymbolIPass = new("GreenSymbolIPass");
    public static readonly IntKey CommonFuncGateGoldChinaGold = new("CommonFuncGateGoldChinaGold");
    public static readonly IntKey CommonFuncGateGoldChinaGreen = new("CommonFuncGateGoldChinaGreen");
    public static readonly IntKey CommonFuncGateGoldChinaNormal = new("CommonFuncGateGoldChinaNormal");
    public static readonly FloatKey DoubleWinPass = new("DoubleWinPass");
    public static readonly FloatKey LeaderbordmainValue = new("LeaderbordmainValue");

    // Timers, bonuses and start-up gates

    public static readonly IntKey PrivacyAgrredGate = new("PrivacyAgrredGate");
    public static readonly IntKey TutorialGate = new("TutorialGate");
    public static readonly IntKey NoCOnnectionGate = new("NoCOnnectionGate");
    public static readonly IntKey OnetimeHrCollectButtngate = new("OnetimeHrCollectButtngate");
    public static readonly IntKey LBoardLogged = new("LBoardLogged");
    public static readonly IntKey AppVersionID = new("AppVersionID");
    public static readonly IntKey HourBonsHourTimer = new("HourBonsHourTimer");
    public static readonly IntKey HourBonsMinutsTimer = new("HourBonsMinutsTimer");
    public static readonly IntKey ReadyHourBonusGate = new("ReadyHourBonusGate");
    public static readonly IntKey WelcomeBonusGate = new("WelcomeBonusGate");
    public static readonly TextKey WelcomeBongate = new("WelcomeBongate");
    public static readonly TextKey DayOneBonusGate = new("DayOneBonusGate");
    public static readonly TextKey DayTwoBonusGate = new("DayTwoBonusGate");
    public static readonly IntKey FirstDayGate = new("FirstDayGate");
    public static readonly IntKey GiftCoupneGate = new("GiftCoupneGate");
    public static readonly IntKey FbBonusGate = new("FbBonusGate");
    public static readonly IntKey FbBonusGateTwo = new("FbBonusGateTwo");
    public static readonly IntKey GlobalTimerGate = new("GlobalTimerGate");
    public static readonly IntKey TodayRewardsReady = new("TodayRewardsReady");
    public static readonly IntKey ClaimedHour = new("ClaimedHour");
    public static readonly IntKey FirstLogGate = new("FirstLogGate");
    public static readonly TextKey LastRewardTimePro = new("LastRewardTimePro");
    public static readonly TextKey LastRewardTime = new("LastRewardTime");
    public static readonly IntKey LastRewardPro = new("LastRewardPro");
    public static readonly IntKey LastReward = new("LastReward");
    public static readonly IntKey DebugTimePro = new("DebugTimePro");
    public static readonly IntKey DebugTime = new("DebugTime");

    // Social and tournament

    /// <summary>1 for a guest login.</summary>
    public static readonly IntKey LogINMethGustTr = new("LogINMethGustTr");

    /// <summary>1 after the first social login.</summary>
    public static readonly IntKey FBLoggedFirstTimeGate = new("FBLoggedFirstTimeGate");

    /// <summary>1 once the grant for it was paid.</summary>
    public static readonly IntKey FBLoggedFirstTimeGateTwo = new("FBLoggedFirstTimeGateTwo");

    public static readonly IntKey FBLOGbuttonFirstTimeLOck = new("FBLOGbuttonFirstTimeLOck");

    /// <summary>The running tournament score.</summary>
    public static readonly IntKey LiveScoreLoopUpdate = new("LiveScoreLoopUpdate");

    public static readonly IntKey TournmntReportCloseGate = new("TournmntReportCloseGate");

    /// <summary>1 from joining a tournament until its prize is collected.</summary>
    public static readonly IntKey TournamentPrizeDue = new("TournamentPrizeDue");

    /// <summary>The rank at which the last tournament ended; 0 while that is not known.</summary>
    public static readonly IntKey TournamentFinalRank = new("TournamentFinalRank");

    // Shop and advertisements

    /// <summary>1 after any coin purchase; it opens the VIP club.</summary>
    public static readonly IntKey PurchaseDoneGate = new("PurchaseDoneGate");

    public static readonly IntKey NOadsGate = new("NOadsGate");
    public static readonly IntKey DoublerXDone = new("DoublerXDone");
    public static readonly IntKey Doub2xPass = new("Doub2xPass");

    /// <summary>1 while an offer panel is open.</summary>
    public static readonly IntKey OfferWallGateBuy = new("OfferWallGateBuy");

    /// <summary>What the player just did; see <see cref="AdContextId"/>.</summary>
    public static readonly IntKey AdsIdGate = new("AdsIdGate");

    // Settings

    public static readonly IntKey SoundsGateMain = new("SoundsGateMain");
    public static readonly IntKey MusicVolume = new("MusicVolume");
    public static readonly IntKey SoundVolume = new("SoundVolume");
    public static readonly IntKey StageRunCount = new("StageRunCount");
    public static readonly IntKey ShowInstruction = new("ShowInstruction");

    // Numbered families

    /// <summary>Per reel: the reel's index if it holds a bonus symbol, else 8.</summary>
    public static readonly IReadOnlyList<IntKey> SlamRow = Family(5, number => new IntKey($"SlamRow{number}"));

    public static readonly IReadOnlyList<IntKey> MagicBonusLoc = Family(4, number => new IntKey($"MagicBonusLoc{number}"));
    public static readonly IReadOnlyList<FloatKey> SlotMchn = Family(10, number => new FloatKey($"SlotMchn{number}"));

    public static readonly FloatKey GameOneTimeSV = new("GameOneTimeSV");

    /// <summary>Seconds left of the time bonus, per relay machine.</summary>
    public static readonly IReadOnlyList<FloatKey> GameTimeSV =
        [GameOneTimeSV, new("GameTwoTimeSV"), new("GameTreeTimeSV"), new("GameFourTimeSV"), new("GameFiveTimeSV")];

    static readonly Lazy<PreferenceKey[]> Declared = new(() =>
    [
        .. typeof(Keys).GetFields().Select(field => field.GetValue(null))
            .SelectMany(keys => keys as IEnumerable<PreferenceKey> ?? [(PreferenceKey)keys!]),
    ]);

    /// <summary>Every key above, with the numbered families.</summary>
    public static IReadOnlyList<PreferenceKey> All => Declared.Value;

    static T[] Family<T>(int count, Func<int, T> key) => [.. Enumerable.Range(1, count).Select(key)];
}
