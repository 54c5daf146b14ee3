/*
 * Holds one fixed look for each known product id, and Of finds it for the cards. The looks are
 * shared between callers, so one that needs a variation should make a copy of the record.
 */
using Harlo.Game.Shop;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Shop;

/// <summary>How a product is presented: its picture, its card's colour and the words on its ribbon.</summary>
sealed record PackLook(Sprite Picture, Color Color, string? Ribbon = null)
{
    /// <summary>
    /// Must stay above ByProduct: static fields are initialized in the order they are written, and
    /// the table would otherwise read an unset colour.
    /// </summary>
    static readonly Color Teal = Color.Rgb(0x10A8A0);

    static readonly Dictionary<string, PackLook> ByProduct = new()
    {
        [Pack.Coins4k.Id] = new(Art.Coin, Palette.Blue),
        [Pack.Coins7k.Id] = new(Art.Item("coin-stack"), Palette.Blue),
        [Pack.Coins9k.Id] = new(Art.Item("coin-pile"), Teal, "POPULAR"),
        [Pack.Coins32k.Id] = new(Art.Item("coin-bag"), Palette.Purple),
        [Pack.Coins70k.Id] = new(Art.Item("coin-chest"), Palette.Pink),
        [Pack.Coins130k.Id] = new(Art.Item("coin-vault"), Palette.Orange, "BEST VALUE"),
        [Pack.Coins30kOffer.Id] = new(Art.Item("gift-open"), Teal, "STARTER"),
        [Pack.Coins900kOffer.Id] = new(Art.Item("coin-bag"), Palette.Pink, "HIGH ROLLER"),
        [Pack.OfferWall1.Id] = new(Art.Item("coin-chest"), Palette.Purple, "TREASURE"),
        [Pack.OfferWall2.Id] = new(Art.Item("crown"), Palette.Orange, "ROYAL"),
        [Pack.Chips5k.Id] = new(Art.Item("wheel-chip"), Palette.Purple),
        [Pack.Chips20k.Id] = new(Art.Item("wheel"), Palette.Purple),
    };

    /// <summary>
    /// An id that is not in the table gets the plain look of the smallest coin pack, so callers
    /// need no null check.
    /// </summary>
    public static PackLook Of(string productId) => ByProduct.GetValueOrDefault(productId) ?? ByProduct[Pack.Coins4k.Id];
}
