/*
 * Gives CoinShop the packs to sell and writes the wallet's balance to the label once coins land.
 */
using Harlo.Game.Common;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Shop;

/// <summary>The lobby's coin shop.</summary>
public sealed class PurchaserMain() : CoinShop(Range)
{
    static readonly Pack[] Range =
        [.. Pack.CoinPacks, Pack.Coins30kOffer, Pack.Chips5k, Pack.Chips20k, AsOfferPack(Pack.OfferWall1), AsOfferPack(Pack.OfferWall2)];

    public required Label CoinTextMain { get; init; }

    protected override void OnCoinsLanded() => CoinTextMain.Text = Numbers.Grouped(Game.Wallet.Balance);

    /// <summary>
    /// The copy gets 300 VIP points; the shared pack keeps its 2,000.
    /// </summary>
    static Pack AsOfferPack(Pack pack) => pack with { VipPoints = Pack.Coins30kOffer.VipPoints, IsOfferPack = true };
}
