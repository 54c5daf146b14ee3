/*
 * Requests an interstitial at start if MayLoad allows and holds it until the next request or its
 * own destruction; when to show it is left to subclasses.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Game.Shop;

/// <summary>Holds one interstitial of the plain placement and logs its events.</summary>
public abstract class PlainInterstitial : Component
{
    protected IAd? Interstitial { get; private set; }

    /// <summary>
    /// Read at start and again on each request, so a changed answer takes effect at the next one.
    /// </summary>
    protected virtual bool MayLoad => true;

    public void RequestInterstitial()
    {
        Interstitial?.Destroy();
        var ad = Interstitial = Game.Service<IAdvertising>().CreateInterstitial(Game.AdUnitId(AdUnits.Plain));
        // The handlers are attached before Load, so that not even an early event is missed.
        ad.Loaded += HandleOnAdLoaded;
        ad.FailedToLoad += HandleOnAdFailedToLoad;
        ad.Opening += HandleOnAdOpened;
        ad.Closed += HandleOnAdClosed;
        ad.LeavingApplication += HandleOnAdLeavingApplication;
        // Without permission the ad is still created and held, so a non-null Interstitial need not
        // be loaded.
        if (MayLoad) ad.Load();
    }

    public virtual void HandleOnAdLoaded() => Log.Info("HandleAdLoaded event received");

    public virtual void HandleOnAdFailedToLoad(string message) => Log.Info($"HandleFailedToReceiveAd event received with message: {message}");

    public void HandleOnAdOpened() => Log.Info("HandleAdOpened event received");

    public void HandleOnAdClosed() => Log.Info("HandleAdClosed event received");

    public void HandleOnAdLeavingApplication() => Log.Info("HandleAdLeavingApplication event received");

    protected override void Start()
    {
        if (MayLoad) InitializeAndRequest();
    }

    protected override void OnDestroy() => Interstitial?.Destroy();

    protected void InitializeAndRequest()
    {
        Game.Service<IAdvertising>().Initialize(Game.AdUnitId(AdUnits.Plain));
        RequestInterstitial();
    }
}
