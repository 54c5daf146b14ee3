using Harlo.Game.Common;
using Harlo.Platform.Routines;

namespace Harlo.Game.Shop;

/// <summary>Keeps an interstitial ready until the player has bought coins, and opens the live tournament screen.</summary>
public sealed class PlainInterstitialAds : PlainInterstitial
{
    readonly BackOff backOff = new();

    protected override bool MayLoad => !Prefs.IsOn(Keys.NOadsGate);

    public void ReloadAds()
    {
        Stop(Retry);
        InitializeAndRequest();
    }

    /// <summary>Shows the advertisement, or requests one for the next time.</summary>
    public void GameOver()
    {
        if (!MayLoad) return;
        if (Interstitial is { IsLoaded: true } ad) ad.Show();
        else ReloadAds();
    }

    public void GoLiveFunc() => Game.Scenes.LoadOnTop(SceneNames.Live);

    /// <summary>Switches interstitials off, as a purchase does. For developers.</summary>
    public void BoockAdstestFunc() => Prefs[Keys.NOadsGate] = 1;

    /// <summary>Switches interstitials on again. For developers.</summary>
    public void UNBoockAdstestFunc() => Prefs[Keys.NOadsGate] = 0;

    public override void HandleOnAdLoaded()
    {
        base.HandleOnAdLoaded();
        backOff.Reset();
    }

    public override void HandleOnAdFailedToLoad(string message)
    {
        base.HandleOnAdFailedToLoad(message);
        Restart(Retry());
    }

    IEnumerator<Wait> Retry()
    {
        yield return backOff.Pause;
        backOff.Lengthen();
        InitializeAndRequest();
    }
}
