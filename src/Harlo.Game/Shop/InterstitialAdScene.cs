using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Shop;

/// <summary>
/// A machine's interstitials. At set moments of the countdown, and after big events, it requests one and opens the
/// refresh panel; only the player's own press shows it.
/// </summary>
public sealed class InterstitialAdScene : Component
{
    const float PanelDelaySeconds = 3;
    const float PanelCloseSeconds = 1;
    const float LookSeconds = 4;

    static readonly string[] WheelWins = ["10,000", "50,000", "150,000", "400,000"];

    /// <summary>
    /// By the time bonus's countdown text. A moment that offers no advertisement arms the next one that does.
    /// The countdown writes its minutes without a leading zero, so the last three moments never come.
    /// </summary>
    static readonly Dictionary<string, (bool OffersAd, bool? Banner)> Schedule = new()
    {
        ["30:40"] = (true, null),
        ["30:30"] = (false, true),
        ["28:40"] = (true, null),
        ["28:20"] = (false, false),
        ["27:20"] = (false, false),
        ["26:42"] = (true, null),
        ["26:41"] = (false, true),
        ["26:40"] = (false, null),
        ["26:39"] = (false, null),
        ["20:00"] = (true, false),
        ["19:50"] = (false, null),
        ["19:40"] = (false, null),
        ["15:00"] = (true, true),
        ["14:50"] = (false, false),
        ["14:40"] = (false, null),
        ["08:00"] = (true, null),
        ["07:50"] = (false, true),
        ["07:40"] = (false, false),
    };

    IAd? interstitial;
    bool bannerWasShown;
    bool countdownFired;
    bool wheelWinFired;
    bool outOfChipsFired;
    bool megaWinFired;
    bool jackpotFired;
    bool freeSpinsFired;

    public required Label statusLabel { get; init; }

    /// <summary>The promotion banner.</summary>
    public required SceneObject MiaBanner { get; init; }

    public required Label WheelWinAMount { get; init; }

    /// <summary>The wheel's chip count.</summary>
    public required Label TokensCount { get; init; }

    public required Label TimerCOunt { get; init; }

    /// <summary>The wheel's panel.</summary>
    public required SceneObject PackWheels { get; init; }

    public required SceneObject MegaWInGAte { get; init; }
    public required SceneObject JackpotGate { get; init; }
    public required SceneObject FreespinGate { get; init; }
    public required SceneObject ReadyGate { get; init; }
    public SceneObject? passingRefreshingPanel { get; init; }

    /// <summary>Whether the refresh panel's button was pressed and the panel is about to close, so another press can do nothing.</summary>
    public bool IsLeavingBreak { get; private set; }

    bool AdsAreOff => Prefs.IsOn(Keys.NOadsGate);

    public void ReloadAds()
    {
        var service = Game.Service<IAdvertising>();
        var adUnitId = Game.AdUnitId(AdUnits.OfMachine(Prefs[Keys.JackpotMachnId]));
        service.Initialize(adUnitId);
        if (AdsAreOff) return;

        interstitial?.Destroy();
        interstitial = service.CreateInterstitial(adUnitId);
        interstitial.Load();
    }

    /// <summary>Shows the advertisement, or keeps requesting one until it can.</summary>
    public void GameOver()
    {
        if (AdsAreOff) return;
        if (interstitial is { IsLoaded: true }) interstitial.Show();
        else ShowInterstitialTwoLate();
    }

    /// <summary>Requests an advertisement and looks for it again later.</summary>
    public void ShowInterstitialTwoLate()
    {
        ReloadAds();
        Run(ShowAfter(2 * LookSeconds));
    }

    public void LoadInterstitial() => statusLabel.Text = "Loading interstitial ad...";

    public void ShowInterstitial()
    {
        LoadInterstitial();
        Run(ShowAfter(LookSeconds));
    }

    /// <summary>Requests a new advertisement in a few seconds.</summary>
    public void ReloadAdsFunc() => Restart(ReloadLater());

    /// <summary>The refresh panel's button.</summary>
    public void DoneAdLoadButtonFunc()
    {
        if (!AdsAreOff)
        {
            if (interstitial is { IsLoaded: true }) interstitial.Show();
            else ReloadAds();
        }

        IsLeavingBreak = true;
        Restart(ClosingRefreshPanel());
    }

    public void NextScene() => Game.Scenes.Load(SceneNames.AdView);

    protected override void Start()
    {
        if (!AdsAreOff) ReloadAds();
    }

    protected override void Update()
    {
        FollowCountdown();
        if (PackWheels.IsShown) FollowWheel();
        FollowEvent(MegaWInGAte, AdContextId.MegaWin, ref megaWinFired);
        FollowEvent(JackpotGate, AdContextId.Jackpot, ref jackpotFired);
        FollowEvent(FreespinGate, AdContextId.FreeSpins, ref freeSpinsFired);
    }

    protected override void OnDestroy()
    {
        interstitial?.Destroy();
        Log.Info("InterstitialAdTest was destroyed!");
    }

    void FollowCountdown()
    {
        if (!Schedule.TryGetValue(TimerCOunt.Text, out var moment)) return;
        if (!moment.OffersAd) countdownFired = false;
        else if (!OfferOnce(AdContextId.Interval, ref countdownFired)) return;

        if (moment.Banner is not { } shown || shown == bannerWasShown) return;
        bannerWasShown = shown;
        MiaBanner.SetShown(shown);
        if (shown) Game.SoundPlay(Clip.Notice);
    }

    void FollowWheel()
    {
        if (WheelWinAMount.Text == "0") wheelWinFired = false;
        if (TokensCount.Text == "0") OfferOnce(AdContextId.Interval, ref outOfChipsFired);
        if (WheelWins.Contains(WheelWinAMount.Text)) OfferOnce(AdContextId.Interval, ref wheelWinFired);
    }

    void FollowEvent(SceneObject gate, AdContextId context, ref bool fired)
    {
        if (gate.IsShown) OfferOnce(context, ref fired);
        else if (ReadyGate.IsShown) fired = false;
    }

    bool OfferOnce(AdContextId context, ref bool fired)
    {
        if (fired) return false;
        fired = true;
        Prefs.Note(context);
        ReloadAds();
        Run(OpenRefreshPanel());
        return true;
    }

    IEnumerator<Wait> OpenRefreshPanel()
    {
        yield return Wait.Seconds(PanelDelaySeconds);
        passingRefreshingPanel?.Show();
    }

    IEnumerator<Wait> ClosingRefreshPanel()
    {
        yield return Wait.Seconds(PanelCloseSeconds);
        passingRefreshingPanel?.Hide();
        IsLeavingBreak = false;
    }

    IEnumerator<Wait> ReloadLater()
    {
        yield return Wait.Seconds(LookSeconds);
        ReloadAds();
    }

    IEnumerator<Wait> ShowAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        GameOver();
        statusLabel.Text = "Ad not loaded. Click load to request an ad.";
    }
}
