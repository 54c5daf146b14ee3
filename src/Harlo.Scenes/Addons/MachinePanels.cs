/*
 * Builds three panels of a machine screen and wires each to the component that runs it. Each
 * public method stands alone: it creates hidden or dialog content on the screen's layers, then
 * attaches handlers to buttons. The VIP method also places badges that watch the player's tier
 * frame by frame.
 */
using Harlo.Game.Addons;
using Harlo.Game.Common;
using Harlo.Game.Shop;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Lobby;
using Harlo.Scenes.Machines;
using Harlo.Scenes.Shop;

namespace Harlo.Scenes.Addons;

/// <summary>The free-coins, VIP and offer panels of a machine, and the buttons that open them.</summary>
static class MachinePanels
{
    public static void AddFreeCoins(MachineScreen screen)
    {
        var (dialog, collect) = screen.Layers.Dialogs.CoinPackWindow(
            "free coins", "GRAB YOUR COINS", "coin-vault", FreeCoinsOffer.grabedcoinamount, "A one-time boost to keep the reels turning.");
        // The close handler is written inside the initializer, before `offer` is assigned, so it
        // finds the component through the game when clicked. If none is found, the click does
        // nothing.
        var offer = screen.Controller.Object.Add(new FreeCoinsOffer
        {
            GrabFreeCoinsPanel = dialog.Root,
            CloseButton = dialog.ClosesWith(() => dialog.Root.Game.Find<FreeCoinsOffer>()?.CLoseGrabCOinsPanel()).Object,
            FlyingCoins = screen.CoinsToBalance(),
        });
        collect.DoesQuietly(offer.CollectGrabCoinsFreeFunc);
    }

    public static void AddVip(MachineScreen screen)
    {
        var dialog = screen.Layers.Dialogs.Dialog("VIP standing", "YOUR VIP TIER", 700, 470);
        TierBadge.On(dialog.Body.Showpiece(Art.VipBadge(0), 0, -90, 180));
        dialog.Body.Text("Coin packs earn VIP points, and every tier raises your bonuses.", Lettering.Body(20), 0, 34, 640);
        var standing = dialog.Body.VipStrip(0, 92);
        var tiers = screen.Layers.Dialogs.VipTierDialog();
        // One click both hides this dialog and opens the tier list, so the two do not stay open
        // together.
        dialog.Body.Button("ALL TIERS", Palette.Blue, 0, 174, 260, 60).Does(dialog.Root.Hide).DoesQuietly(tiers.VipClassPanelOpenMeth);
        dialog.ClosesWith(dialog.Root.Hide);

        var (x, y, width, height) = MachinePlaces.VipBadge;
        var button = screen.Layers.Bars.ButtonArea("VIP", x, y, width, height).Does(dialog.Root.Show);
        button.DoesQuietly(standing.VipClassPanelOpenFAKE);
        TierBadge.On(button.Object.Picture(Art.VipBadge(0), 0, 0, width));
    }

    public static void AddOffers(MachineScreen screen, CoinShop shop)
    {
        var panel = screen.Layers.Dialogs.Group("Offer panel").Hidden();
        var wall = OfferWall.Build(panel, panel);
        var (first, second) = wall;
        first.Root.Show();
        // Ties the pages together: showing the second hides the first, and hiding it brings the
        // first back. OfferPanel therefore needs only the second page.
        second.Root.Add(new ShowEvents { Shown = first.Root.Hide, Hidden = first.Root.Show });

        var offers = screen.Controller.Object.Add(new OfferPanel { Panel = panel, SecondPage = second.Root });
        wall.Fill(shop);
        // Binding comes after `offers` exists because the handlers are its methods, while `offers`
        // itself needs the wall's second page.
        wall.Bind(offers.OFferfuncNExt, offers.OfferFuncBack, offers.OfferTwoPanelCLoseFunc);
        var place = MachinePlaces.Offer;
        screen.Layers.SidePanels.PictureButton("OFFERS", Art.Item("coin-bag"), place.X, place.Y, place.Width)
            .DoesQuietly(offers.OfferTwoPanelOpenFunc);
    }

    /// <summary>Keeps a picture on the badge of the player's tier.</summary>
    sealed class TierBadge(Image picture) : Component
    {
        /// <summary>
        /// Null until the first update, so even tier 0 counts as a change and sets the picture.
        /// </summary>
        int? shown;

        public static void On(Image picture) => picture.Object.Add(new TierBadge(picture));

        protected override void Update()
        {
            var tier = VipStanding.Of(Prefs).Tier;
            if (tier != shown) (shown, picture.Sprite) = (tier, Art.VipBadge(tier));
        }
    }
}
