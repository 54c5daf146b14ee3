/*
 * Builds the windows that lead to more coins and gives them their actions. The constructor leaves
 * the shop, deal, special pack and rewards windows without goods, which are added later through
 * LobbyScreen. MainMenuScene then passes the roots to LobbyPanels, and Bind takes those panels
 * from the menu, links the close buttons to them and fills the free coins window with three cards.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Shop;

namespace Harlo.Scenes.Lobby;

/// <summary>The windows through which the player gets more coins. The shop fills those that sell something.</summary>
sealed class StoreWindows
{
    public StoreWindows(WindowStack windows)
    {
        Shop = windows.Window().Dialog("shop", "COIN SHOP", 1120, 620);
        // The strip is part of the shop's body, so it comes and goes with the shop; LobbyPanels
        // gets it separately as VipView.
        VipView = Shop.Body.VipStrip(0, 265);
        LowBalance = windows.Window().Message(
            "low balance", "NOT ENOUGH COINS", Art.Item("coin-bag"),
            "Your balance is below this machine's minimum. Collect a bonus, try another machine or visit the shop.");
        Deal = windows.Window().Dialog("deal", "TODAY'S DEAL", 760, 500);
        Special = windows.Window().Dialog("special pack", "SPECIAL PACK", 760, 500);
        // Takes two windows because the offer wall has two pages, and LobbyPanels gets the root of
        // each.
        Offers = OfferWall.Build(windows.Window(), windows.Window());
        FreeCoins = windows.Window().Dialog("free coins", "FREE COINS", 880, 460);
        RewardsWait = windows.Window().Message("rewards search", "REWARDS", Art.Item("video"), "Looking for rewards...");
        RewardsWait.Body.Spinner(0, 120);
        Rewards = windows.Window().Dialog("rewards", "REWARDS", 760, 460);
    }

    public Dialog Shop { get; }
    public VipQuickView VipView { get; }
    public Dialog LowBalance { get; }
    public Dialog Deal { get; }
    public Dialog Special { get; }
    public OfferWall Offers { get; }
    public Dialog FreeCoins { get; }
    public Dialog RewardsWait { get; }
    public Dialog Rewards { get; }

    public void Bind(MenuButtons menu, openBuyCoins transfer)
    {
        var panels = menu.Panels;
        Shop.ClosesWith(panels.BuyCoinStoreActionClose);
        LowBalance.Body.Button("OK", Palette.Green, 0, 130, 220, 62).Does(panels.CloseCreditPanel);
        LowBalance.ClosesWith(panels.CloseCreditPanel);
        Deal.ClosesWith(panels.DealPanelActionClose);
        Special.ClosesWith(panels.CloseSpecialSetFunc);
        Offers.Bind(panels.OfferWallNext, panels.OfferWallBack, panels.OfferWallCLose);
        // The search message and the rewards window share one closing method, so it has to suit
        // both.
        RewardsWait.ClosesWith(panels.RewardsPanelOff);
        Rewards.ClosesWith(panels.RewardsPanelOff);

        // Cards 256 wide stand 276 apart, which leaves 20 between them and 36 at each side of the
        // window's 880. This card's figure comes from openBuyCoins.Amount, so the text follows
        // that value.
        FreeCoinsCard(-276, "coin-vault", $"{Numbers.Grouped(openBuyCoins.Amount)} coins, as often as you like", "TRANSFER", transfer.OPenWinds);
        FreeCoinsCard(0, "video", "Watch a video for a reward", "REWARDS", panels.RewardsPanelOn);
        FreeCoinsCard(276, "gift", "See whether a coupon is waiting", "GIFTS", menu.Gift.OpenGiftPanel);
        FreeCoins.ClosesWith(panels.CloseCoinsPanel);
    }

    /// <summary>
    /// The button runs open and nothing else, so an action that should also close the free coins
    /// window has to do that itself.
    /// </summary>
    void FreeCoinsCard(float x, string item, string blurb, string caption, Action open)
    {
        var card = FreeCoins.Body.Plate(Plates.Card(Palette.Purple), x, 14, 256, 360);
        card.Picture(Art.Rays, 0, -70, 210).Tinted(Palette.Gold.WithAlpha(0.7f));
        card.Picture(Art.Item(item), 0, -72, 160).Animated(Motions.Bob(4));
        card.Text(blurb, Lettering.Body(20), 0, 54, 220, 60);
        card.Button(caption, Palette.Green, 0, 130, 204, 58).Does(open);
    }
}
