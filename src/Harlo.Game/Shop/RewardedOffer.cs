using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Shop;

/// <summary>Coins for a video. They are paid as the video begins, so closing it early loses nothing.</summary>
public abstract class RewardedOffer(string placement) : Component
{
    public const string CoinSource = "Rewarded video";

    const float LookSeconds = 4.2f;

    IAd? rewardedAd;

    public event Action<double>? Paid;

    /// <summary>The waiting indicator.</summary>
    public required SceneObject WaitLoadtxtpass { get; init; }

    /// <summary>What a video would pay now.</summary>
    protected abstract double Payment { get; }

    public void WatchRewardAdFunc()
    {
        Restart(LookForVideo());
        WaitLoadtxtpass.Show();
    }

    /// <summary>Requests a fresh video in place of the one held.</summary>
    public void MainReloadFunc() => ReloadAdsFunc();

    protected override void Start()
    {
        WaitLoadtxtpass.Hide();
        ReloadAdsFunc();
    }

    /// <summary>Shows the scene what was paid.</summary>
    protected abstract void AfterPaying(string balance);

    protected void CancelWatch()
    {
        Stop(LookForVideo);
        WaitLoadtxtpass.Hide();
    }

    protected void UserChoseToWatchAd()
    {
        WaitLoadtxtpass.Hide();
        if (rewardedAd is { IsLoaded: true })
        {
            rewardedAd.Show();
            var payment = Payment;
            Game.Wallet.Grant(payment, CoinSource);
            AfterPaying(Numbers.Grouped(Game.Wallet.Balance));
            Paid?.Invoke(payment);
        }
        else
        {
            OnNoVideo();
        }

        ReloadAdsFunc();
    }

    /// <summary>Called when the look found no video ready, so nothing was paid.</summary>
    protected virtual void OnNoVideo() { }

    /// <summary>A video that is ready is shown at once; one that has not come within the look's time is given up.</summary>
    IEnumerator<Wait> LookForVideo()
    {
        var end = Game.Time + LookSeconds;
        yield return Wait.Until(() => rewardedAd is { IsLoaded: true } || Game.Time >= end);
        UserChoseToWatchAd();
    }

    void ReloadAdsFunc()
    {
        rewardedAd = Game.Service<IAdvertising>().CreateRewarded(Game.AdUnitId(placement));
        rewardedAd.UserEarnedReward += HandleUserEarnedReward;
        rewardedAd.Load();
    }

    void HandleUserEarnedReward(AdReward reward) =>
        Log.Info($"HandleRewardedAdRewarded event received for {Numbers.Plain(reward.Amount)} {reward.Type}");
}
