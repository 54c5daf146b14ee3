using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Lobby.Profile;

/// <summary>The profile of a machine: it counts wins up, gathers experience and pays the tournament's result.</summary>
public sealed class UserData : PlayerProfile
{
    public const string TournamentSource = "Tournament";
    public const string SlotGiftSource = "Slot gift";

    const int LevelUpVipPoints = 20;
    const float OverfullProgress = 1.1f;
    const float OverfullBar = 0.02f;
    const float OverfullBarTwo = 0.03f;

    /// <summary>A tournament score pays <see cref="CoinsPerPrizeStep"/> coins for each whole <see cref="ScorePerPrizeStep"/> points.</summary>
    public const int ScorePerPrizeStep = 100;
    public const int CoinsPerPrizeStep = 2;

    /// <summary>The gift of each themed machine, by its selection from 1 on.</summary>
    public static readonly IReadOnlyList<double> SlotGifts = [1_500, 4_000, 6_000, 10_000, 25_000];

    /// <summary>What the first three places of the tournament add to the score's prize.</summary>
    public static readonly IReadOnlyList<double> PodiumPrizes = [99_900_000, 49_950_000, 33_300_000];

    /// <summary>The places that win a prize of their own, besides what the score pays at any place.</summary>
    public static int PodiumPlaces => PodiumPrizes.Count;

    public required SoundSource Sound { get; init; }

    /// <summary>The sound of the count-up.</summary>
    public required AudioInfo audioInfo { get; init; }

    public Slider? expBar { get; init; }

    /// <summary>The level bar's second part, which is stretched from its left end.</summary>
    public SceneObject? expBarTwo { get; init; }

    /// <summary>A signal that asks for the gift of the chosen relay machine.</summary>
    public SceneObject? passingBonusTimegate { get; set; }

    /// <summary>The text that holds the player's place in the tournament.</summary>
    public Label? TournmntTimerTextPositionMy { get; set; }

    /// <summary>A signal shown after the tournament's result was paid.</summary>
    public SceneObject? purchaseDoneGate { get; set; }

    /// <summary>The announcement of the levels that a gain of experience reached.</summary>
    public LevelUpNotice? LevelUpBanner { get; init; }

    /// <summary>
    /// Adds experience and takes every level that it reaches at once. A gain far beyond the next level, such as one
    /// large stake, would otherwise leave the bar overfull and hand out one level on each of the following spins.
    /// </summary>
    public override void AddExperience(double amount)
    {
        Prefs[Keys.Experience] = experience += amount;
        var (levelBefore, acknowledged, gifts) = (level, Prefs[Keys.MainLevel], 0);
        while (experience >= experienceToLevel)
        {
            // The level is stored with its bounds, or the next profile would start from the old level
            // with the doubled goal. A machine's level bar may have raised the stored level meanwhile.
            Prefs[Keys.Level] = level = int.CreateSaturating(Math.Max(level, Prefs[Keys.Level]) + 1L);
            Prefs[Keys.LastLevelExperience] = lastLevelExperience = experienceToLevel;
            Prefs[Keys.ExperienceToLevel] = experienceToLevel *= 2;
            Prefs[Keys.VipPoints] = Math.Max(Prefs[Keys.VipPoints], LevelUpVipPoints);

            // Each level counts the gift that it would have paid when reached on a spin of its own; they are paid as one.
            if (GiftIsDue(acknowledged)) gifts++;
            acknowledged = level;
        }

        if (level > levelBefore)
        {
            if (gifts > 0) PayLevelGift(gifts);
            Prefs[Keys.MainLevel] = level;
            Game.Sound.PlayOnce(Clip.LevelUp);
            LevelUpBanner?.Show(level, gifts * LevelGift);
        }

        UpdateUserInfo();
    }

    public override void UpdateUserInfo()
    {
        base.UpdateUserInfo();
        var overfull = GettingProgress >= OverfullProgress;
        var filled = GettingProgress > 0 ? Math.Min(GettingProgress, 1) : 0;
        expBar?.Value = overfull ? OverfullBar : filled;
        expBarTwo?.Scale = expBarTwo.Scale with { X = overfull ? OverfullBarTwo : filled };
    }

    /// <summary>What a tournament score pays at a place; only the first three places add to it.</summary>
    public static double TournamentPrize(int score, int position) =>
        score / ScorePerPrizeStep * CoinsPerPrizeStep + (position > 0 ? PodiumPrizes.ElementAtOrDefault(position - 1) : 0);

    /// <summary>Pays the tournament's result.</summary>
    public void CoinsAdderOutCallingFunc()
    {
        var position = Numbers.ParseWhole(TournmntTimerTextPositionMy?.Text);
        if (position is null) TournmntTimerTextPositionMy?.Text = "0";
        Game.Wallet.Grant(TournamentPrize(Prefs[Keys.LiveScoreLoopUpdate], position ?? 0), TournamentSource);
        purchaseDoneGate?.Show();
    }

    /// <summary>Ends the count-up and shows the true balance, as after a purchase or a bonus.</summary>
    public void PurchesedCOinsFUnc() => fluxCoins = coins;

    /// <summary>Shows a time bonus at once and lets a count-up go on. The wallet already holds the bonus, so nothing is added.</summary>
    public void PurchesedCOinsFUncTwo() => ShowCoins();

    protected override void Awake()
    {
        FirstRunDefaults.WriteIfSkipped(Game);
        base.Awake();
        Sound.Clip = audioInfo.audioClip;
        Sound.Volume = audioInfo.audioVolume;
        UpdateUserInfo();
    }

    protected override void Update()
    {
        if (fluxCoins < coins) CountUp();
        ShowCoins();
        if (passingBonusTimegate.TakeSignal()) PaySlotGift();
    }

    void CountUp()
    {
        fluxCoins += Game.DeltaTime * incrementMuliplier;
        Prefs[Keys.MainBalance] = fluxCoins;
        if (!Sound.IsPlaying) Sound.Play();
    }

    void PaySlotGift()
    {
        var slot = Numbers.ToInt(Prefs[Keys.SelectedLevel]);
        Log.Debug("LEVELLLLLLLLL", slot);
        if (slot < 1 || slot > SlotGifts.Count) return;

        // At the lowest speed the largest gift would keep the balance wrong, and the coins ringing, for forty minutes.
        var gift = SlotGifts[slot - 1];
        AddCoins(gift, increment: true, SpeedToCount(gift), SlotGiftSource, CoinFlow.Grant);
    }
}
