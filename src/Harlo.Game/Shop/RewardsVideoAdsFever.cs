using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.Shop;

/// <summary>The three video packs: two single videos, and a mega chain of three that a fourth video closes.</summary>
public sealed class RewardsVideoAdsFever() : RewardedOffer(AdUnits.RewardedPacks)
{
    public const double SmallPack = 100_000;
    public const double BigPack = 500_000;
    public const double MegaPack = 1_000_000;
    public const int ChainedVideos = 3;

    const float BetweenVideosSeconds = 3.5f;
    const float FlyerSeconds = 3.5f;

    bool megaChainRuns;
    int megaVideosShown;
    double packValue;

    public required SceneObject MainAdsPanel { get; init; }

    /// <summary>Shown between the videos of the mega chain.</summary>
    public required SceneObject NxtAdLoadPanel { get; init; }

    public required Label MainBalancetxt { get; init; }

    /// <summary>The balance as shown on the packs panel.</summary>
    public required Label balancetwotxt { get; init; }

    public required SceneObject Coinsflyer { get; init; }

    protected override double Payment => megaChainRuns ? MegaPack : packValue;

    public void WatchRewardAdFuncOne() => Watch(SmallPack);

    public void WatchRewardAdFuncTwo() => Watch(BigPack);

    /// <summary>Starts the third pack, the mega chain.</summary>
    public void WatchRewardAdFuncTree()
    {
        megaChainRuns = true;
        Watch(MegaPack);
    }

    /// <summary>Opens the packs panel.</summary>
    public void OPenFuncVideoAdsSerisFunc()
    {
        BecomeIdle();
        MainAdsPanel.Show();
    }

    /// <summary>Closes the packs panel.</summary>
    public void CLoseFuncVideoAdsSerisFunc()
    {
        BecomeIdle();
        MainAdsPanel.Hide();
    }

    protected override void AfterPaying(string balance)
    {
        MainBalancetxt.Text = balancetwotxt.Text = balance;
        Coinsflyer.Reshow();
        After(FlyerSeconds, Coinsflyer.Hide);
        if (!megaChainRuns) return;

        if (++megaVideosShown == ChainedVideos) (megaChainRuns, megaVideosShown) = (false, 0);
        NxtAdLoadPanel.SetShown(megaChainRuns);
        Restart(StartingNExtAdLoop());
    }

    /// <summary>A chain whose next video is missing ends there, so no later pack is paid at the mega rate.</summary>
    protected override void OnNoVideo()
    {
        (megaChainRuns, megaVideosShown) = (false, 0);
        NxtAdLoadPanel.Hide();
    }

    void Watch(double coins)
    {
        packValue = coins;
        WatchRewardAdFunc();
    }

    void BecomeIdle()
    {
        (megaChainRuns, megaVideosShown, packValue) = (false, 0, 0);
        NxtAdLoadPanel.Hide();

        // A video that is still on its way would now pay nothing.
        CancelWatch();
        Stop(StartingNExtAdLoop);
    }

    IEnumerator<Wait> StartingNExtAdLoop()
    {
        yield return Wait.Seconds(BetweenVideosSeconds);
        UserChoseToWatchAd();
    }
}
