using Harlo.Game.Shop;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Shop;

/// <summary>The fillings of the panels that sell packs, for the lobby and the machines alike.</summary>
public static class ShopShelves
{
    /// <summary>The coin packs, the chip packs and a machine's doubler, for a body of 1120 by 620 with a VIP strip in the middle of its foot.</summary>
    public static void CoinShelf(this SceneObject body, CoinShop shop)
    {
        body.ChasingLamps(-375, -282, 280, 8);
        body.ChasingLamps(355, -282, 280, 8, leftward: true);
        body.CardRow(shop, Pack.CoinPacks, -72, 170, 350);
        body.Sparkles(0, -140, 1060, 190, perSecond: 8);
        body.Text("Any coin pack <color=yellow>opens the VIP club</color> and <color=yellow>takes the ads out of the breaks</color> for good.", Lettering.Body(19), 0, 124, 1000);

        body.ChipStrips(shop, shop is Purchaser ? 216 : 0, 184);
        if (shop is Purchaser machineShop) machineShop.DoublerButton = body.DoublerStrip(machineShop, -324, 184);
        body.Button("RESTORE", Palette.Purple, -426, 265, 196, 50, "Restore purchases").Does(shop.RestorePurchases)
            .DoesQuietly(() => Notices.Refuse(body.Game, "Every pack is delivered and saved at once, so there is nothing to restore."));
        body.Button("DONE", Palette.Blue, 426, 265, 196, 50, "Done shopping").Does(shop.CloseBuyPanel);
    }

    /// <summary>Tells the player, as other refusals are told, when a pack is bought while the last purchase still goes through.</summary>
    public static T TellsWhenBusy<T>(this T shop)
        where T : CoinShop
    {
        shop.StillBusy += () => Notices.Refuse(shop.Game, "The last purchase is still going through. Try again in a moment.");
        return shop;
    }

    /// <summary>A row of the special deals that a shop has, about 720 wide for three and 960 for four.</summary>
    public static void DealShelf(this SceneObject body, CoinShop shop, float y, float height)
    {
        Pack[] deals = [Pack.Coins30kOffer, Pack.OfferWall1, Pack.Coins900kOffer, Pack.OfferWall2];
        body.CardRow(shop, [.. deals.Select(deal => shop.PackOf(deal.Id)).OfType<Pack>()], y, 228, height);
    }

    static void CardRow(this SceneObject body, CoinShop shop, IReadOnlyList<Pack> packs, float y, float width, float height)
    {
        const float gap = 9;
        foreach (var (place, pack) in packs.Index())
        {
            var x = (place - (packs.Count - 1) / 2f) * (width + gap);
            body.PackCard(shop, pack, x, y, width, height).Animated(Motions.SlideIn(0, 40, 0.25f).After(place * 0.04f));
        }
    }
}
