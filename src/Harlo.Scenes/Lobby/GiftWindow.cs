/*
 * Builds the gift panel, whose desk and coupon take turns in the same dialog body. The desk's
 * button starts a search through GiftCoupon, and the coupon's button claims the gift. Both panes
 * must exist before the GiftCoupon that controls them, so the buttons are connected last.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Lobby;

/// <summary>The gift panel: an empty desk, and over it the coupon while there is one.</summary>
static class GiftWindow
{
    public static GiftCoupon Build(SceneObject holder, CoinFlight flight)
    {
        var dialog = holder.Dialog("gift", "GIFTS", 640, 460);
        var desk = dialog.Body.Group("Desk");
        desk.Showpiece(Art.Item("gift-open"), 0, -60, 190);
        var status = desk.Text("No gift is waiting for you.", Lettering.Body(), 0, 82, 540).Animated(Motions.FadeIn());
        var search = desk.Button("LOOK FOR GIFTS", Palette.Blue, 0, 160, 300, 62);

        var coupon = dialog.Body.Group("Coupon").Hidden();
        // Ties the desk to the coupon, so that showing or hiding the coupon is enough and the two
        // are not seen together. The coupon starts hidden and the desk visible, which fits this
        // rule.
        coupon.Add(new ShowEvents { Shown = desk.Hide, Hidden = desk.Show });
        var ticket = coupon.Plate(Plates.Card(Palette.Pink), 0, -36, 540, 260);
        ticket.ChasingLamps(0, -110, 490, 15);
        ticket.ChasingLamps(0, 110, 490, 15, leftward: true);
        ticket.Showpiece(Art.Item("gift"), -150, 0, 150);
        ticket.Text("GIFT COUPON", Lettering.White(26), 100, -52, 280);
        ticket.Text(Numbers.Grouped(GiftCoupon.Amount), Lettering.Gold(68), 100, 4, 290);
        ticket.Text("FREE COINS", Lettering.White(22), 100, 58, 280);
        var claim = coupon.Button("CLAIM", Palette.Green, 0, 160, 280, 70, "Claim gift").Animated(Motions.Pulse(0.05f));

        var gift = new GiftCoupon { GiftPane = dialog.Root, GiftCoupneObj = coupon, StatusText = status, Flight = flight };
        // The button is disabled while a search runs, so a second press cannot start another one.
        search.Does(gift.getTimeTwoReload).EnabledWhile(() => !gift.IsSearching);
        claim.Does(gift.ClaimGiftFunc);
        dialog.ClosesWith(gift.CloseGiftPanel);
        return gift;
    }
}
