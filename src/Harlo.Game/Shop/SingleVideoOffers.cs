using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Shop;

/// <summary>The lobby's single video.</summary>
public sealed class RewardsVideoAds() : RewardedOffer(AdUnits.Rewarded)
{
    public const double Coins = 30_000;

    public required Label MainBalancetxt { get; init; }

    /// <summary>The balance as shown on the offer's own panel.</summary>
    public required Label balancetwotxt { get; init; }

    protected override double Payment => Coins;

    protected override void AfterPaying(string balance) => MainBalancetxt.Text = balancetwotxt.Text = balance;
}

/// <summary>The video offered beside a machine's reels.</summary>
public sealed class RewardsGameplayAds() : RewardedOffer(AdUnits.Rewarded)
{
    public const double Coins = 250_000;

    public required SceneObject PurchasedDoneGate { get; init; }
    public required Label MainBalancetxt { get; init; }

    protected override double Payment => Coins;

    protected override void AfterPaying(string balance)
    {
        PurchasedDoneGate.Show();
        MainBalancetxt.Text = balance;
    }
}

/// <summary>The video on a bonus result window, which pays twice the result on top.</summary>
public sealed class RewardAdsForBuffalo() : RewardedOffer(AdUnits.Rewarded)
{
    public required SceneObject PurchaseDoneGate { get; init; }
    public SceneObject? BuffaloPanel { get; init; }

    protected override double Payment => 2 * Prefs[Keys.MultiplierWInFInalResultPAss];

    protected override void AfterPaying(string balance)
    {
        PurchaseDoneGate.Show();
        BuffaloPanel?.Hide();
    }
}
