/*
 * Builds the cards, strips and buttons through which packs are sold, as extension methods on the
 * object that will hold them. Each layout takes its picture from PackLook, and its button comes
 * from PriceButton, which attaches a PackTag. That tag later writes the price and the coin amount,
 * so the layouts leave the amount labels empty. What a press does is added on top: BuyButton buys
 * by product id, while the doubler strip calls a method of its own.
 */
using Harlo.Game.Common;
using Harlo.Game.Shop;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Shop;

/// <summary>The pieces that sell one pack. Each has a button named "Buy" and the product's id.</summary>
public static class PackCards
{
    /// <summary>
    /// Side is the sign of the horizontal offset, -1 for left and 1 for right, so each layout
    /// multiplies it by its own distance from the centre.
    /// </summary>
    static readonly (Pack Pack, int Side)[] ChipPacks = [(Pack.Chips5k, -1), (Pack.Chips20k, 1)];

    /// <summary>A green button that shows the store's price and buys the pack.</summary>
    public static Button BuyButton(this SceneObject parent, CoinShop shop, Pack pack, float x, float y, float width, float height, Label? amount = null) =>
        parent.PriceButton(shop, pack, x, y, width, height, amount).Does(() => shop.BuyProductID(pack.Id));

    /// <summary>An upright card with the pack's picture, coins, VIP points and price.</summary>
    public static SceneObject PackCard(this SceneObject parent, CoinShop shop, Pack pack, float x, float y, float width, float height)
    {
        var look = PackLook.Of(pack.Id);
        var card = parent.Plate(Plates.Card(look.Color), x, y, width, height).Named($"Card {pack.Id}");
        // Children are placed from the card's centre, so foot is the bottom edge and -foot the
        // top. For a height of 300, foot is 150 and room 140: the picture is centred at -64 and at
        // most 132 high, the amount stands at 26, the VIP points at 64, and the button at 112,
        // ending 11 above the bottom edge.
        var foot = height / 2;
        var room = height - 160;
        card.Floating(look.Picture, 0, 16 + room / 2 - foot, Math.Min(width - 22, room - 8));

        var amount = card.Text("", Lettering.Gold(30), 0, foot - 124, width - 14);
        card.Plate(Plates.Inset, 0, foot - 86, 140, 28).Text(VipText(pack), Lettering.White(16), 0, 0, 128);
        card.BuyButton(shop, pack, 0, foot - 38, Math.Min(width - 24, 190), 54, amount);
        if (look.Ribbon is { } words) card.Ribbon(words, 0, -foot);
        return card;
    }

    /// <summary>One pack as the star of a panel, about 760 by 360.</summary>
    public static void FeaturedPack(this SceneObject parent, CoinShop shop, Pack pack, string headline, float x, float y)
    {
        var group = parent.Group($"Featured {pack.Id}", x, y);
        group.Sunburst(Palette.Gold.WithAlpha(0.7f), -210, 0, 380);
        group.Floating(PackLook.Of(pack.Id).Picture, -210, 0, 260);
        group.Sparkles(-210, 0, 300, 280);
        group.Text(headline, Lettering.White(32), 160, -125, 420);
        var amount = group.Text("", Lettering.Gold(62), 160, -52, 430).Animated(Motions.Pulse(0.04f));
        group.Text($"COINS  {VipText(pack)}", Lettering.White(24), 160, 10, 420);
        group.BuyButton(shop, pack, 160, 90, 270, 80, amount);
    }

    /// <summary>The two packs of wheel chips side by side, 616 by 76 in all.</summary>
    internal static void ChipStrips(this SceneObject parent, CoinShop shop, float x, float y)
    {
        foreach (var (pack, side) in ChipPacks)
        {
            var strip = parent.Strip(PackLook.Of(pack.Id), x + side * 158, y, 300);
            strip.Text($"{pack.WheelChips}", Lettering.Gold(32), -26, -12, 100);
            strip.Text("WHEEL CHIPS", Lettering.White(14), -26, 19, 100);
            strip.BuyButton(shop, pack, 86, 0, 110, 52);
        }
    }

    /// <summary>The same two packs in the 380 by 110 that a wheel has for them.</summary>
    internal static void ChipButtons(this SceneObject parent, CoinShop shop)
    {
        // Cards 182 wide at -96 and 96 reach from -187 to 187, with a gap of 10 between them, and
        // so keep within the 380 allowed.
        foreach (var (pack, side) in ChipPacks)
        {
            var card = parent.Plate(Plates.Card(Palette.Purple), side * 96, 0, 182, 108);
            card.Picture(PackLook.Of(Pack.Chips5k.Id).Picture, -60, -26, 42);
            card.Text($"{pack.WheelChips} CHIPS", Lettering.Gold(23), 24, -26, 118);
            card.BuyButton(shop, pack, 0, 23, 150, 46);
        }
    }

    /// <summary>The machines' one-time doubler offer, 400 by 76.</summary>
    internal static SceneObject DoublerStrip(this SceneObject parent, Purchaser shop, float x, float y)
    {
        // The with expression makes a copy, so the red stays on this strip and the shared look of
        // the same product keeps its colour elsewhere.
        var strip = parent.Strip(PackLook.Of(Pack.Coins7k.Id) with { Color = Palette.Red }, x, y, 400);
        strip.Text("ONE-TIME PACK", Lettering.White(14), -26, 19, 200);
        var amount = strip.Text("", Lettering.Gold(30), -26, -12, 200);
        // PriceButton is used directly because BuyButton would also attach the ordinary purchase
        // by id, and one press would then start both. The new name replaces the "Buy" and id that
        // PriceButton gives.
        strip.PriceButton(shop, Pack.Coins7k, 136, 0, 110, 52, amount).Does(shop.BuyCoins7kDubler).Object.Named("Buy doubler");
        return strip;
    }

    internal static SceneObject Ribbon(this SceneObject parent, string words, float x, float y)
    {
        var ribbon = parent.Plate(Plates.Glossy(Palette.Red), x, y, 144, 34).Animated(Motions.Pulse());
        ribbon.Text(words, Lettering.White(17), 0, -1, 126);
        return ribbon;
    }

    static Button PriceButton(this SceneObject parent, CoinShop shop, Pack pack, float x, float y, float width, float height, Label? amount)
    {
        // The dots stand until the shop is initialized, when PackTag replaces them with the price
        // or "SOLD OUT" and lets the button be pressed. Without an amount label the tag keeps only
        // the button up to date.
        var button = parent.Button("...", Palette.Green, x, y, width, height, $"Buy {pack.Id}");
        button.Object.Add(new PackTag { Shop = shop, Pack = pack, Buy = button, Amount = amount });
        return button;
    }

    static SceneObject Strip(this SceneObject parent, PackLook look, float x, float y, float width)
    {
        var strip = parent.Plate(Plates.Card(look.Color), x, y, width, 76);
        // The picture's centre is 40 from the left edge whatever the width: in a strip 300 wide it
        // is at -110, which leaves 9 between the picture and the edge.
        strip.Picture(look.Picture, 40 - width / 2, 0, 62);
        return strip;
    }

    static string VipText(Pack pack) => $"+{Numbers.Grouped(pack.VipPoints)} VIP";
}
