using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Game.Shop;

/// <summary>The coin shop of the numbered machines.</summary>
public sealed class Purchaser() : CoinShop(Range)
{
    static readonly Pack[] Range =
        [.. Pack.CoinPacks, Pack.Coins30kOffer, Pack.Coins900kOffer, Pack.Chips5k, Pack.Chips20k, Pack.OfferWall1, Pack.OfferWall2];

    /// <summary>Tells the machine to show the new balance.</summary>
    public required SceneObject PurchasedDoneGate { get; init; }

    public SceneObject? DoublerButton { get; set; }

    /// <summary>Buys the one-time doubler offer, which pays the plain pack.</summary>
    public void BuyCoins7kDubler()
    {
        Prefs[Keys.Doub2xPass] = 1;
        BuyProductID(Pack.Coins7k.Id);
    }

    protected override void Start()
    {
        base.Start();
        DoublerButton?.SetShown(!Prefs.IsOn(Keys.DoublerXDone));
    }

    protected override void OnCoinsGranted(Pack pack)
    {
        var completesDoubler = pack == Pack.Coins7k && Prefs.IsOn(Keys.Doub2xPass);
        if (completesDoubler) Prefs[Keys.DoublerXDone] = 1;
        if (IsDestroyed) return;

        if (completesDoubler) DoublerButton?.Hide();
        if (!pack.IsOfferPack) PurchasedDoneGate.Show();
    }

    protected override void OnCoinsLanded() => PurchasedDoneGate.Show();
}
