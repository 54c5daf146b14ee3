/*
 * Wires the lobby's selling and video windows. Add puts one PurchaserMain on a new group and
 * passes that same shop to the coin shelf, the deals, the special offer, the offer pages and the
 * wheel's chip buttons, so that their purchases go through one object. AddVideos then uses the
 * same group for the rewarded videos, which are given the lobby's balance label.
 */
using Harlo.Game.Shop;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Lobby;
using Harlo.Scenes.Rewards;

namespace Harlo.Scenes.Shop;

/// <summary>Fills the lobby's windows with packs and videos.</summary>
static class LobbyShop
{
    public static void Add(LobbyScreen lobby, WheelPanel wheel)
    {
        var host = lobby.Root.Group("Shop");
        var shop = host.Add(new PurchaserMain
        {
            CoinTextMain = lobby.Balance,
            BuyPanel = lobby.Shop.Root,
            FlyCoinsPack = lobby.Top.FlyingCoins(lobby.Balance.Object).Ringing(),
            WheelGatePass = wheel.Wheel.WheelGatePass,
        }).TellsWhenBusy();
        lobby.Shop.Body.CoinShelf(shop);
        lobby.Deal.Body.DealShelf(shop, 16, 390);
        lobby.Special.Body.FeaturedPack(shop, Pack.Coins30kOffer, "A FLYING START!", 0, 16);
        lobby.Offers.Fill(shop);
        wheel.Offers.ChipButtons(shop);
        AddVideos(lobby, host);

        var ads = host.Add(new PlainInterstitialAds());
        var ranking = lobby.RankingButton.Object;
        // The place is worked out from the ranking button, 66 above its centre, so the new button
        // must go in the same parent for the coordinates to agree.
        ranking.Parent!.Button("LIVE", Palette.Red, ranking.Position.X, ranking.Position.Y - 66, 96, 36, "Live tournament").Does(ads.GoLiveFunc);
    }

    static void AddVideos(LobbyScreen lobby, SceneObject host)
    {
        var packs = lobby.Window().VideoPacks(host, lobby.Balance, lobby.Top.FlyingCoins(lobby.Balance.Object));
        var body = lobby.Rewards.Body;
        var balance = body.BalanceReadout(0, 180);
        var single = host.Offer(new RewardsVideoAds
        {
            WaitLoadtxtpass = lobby.Top.VideoWait(Canvas.CentreX, 550),
            MainBalancetxt = lobby.Balance,
            balancetwotxt = balance,
        });

        body.VideoCard("Watch video", RewardsVideoAds.Coins, "FOR ONE VIDEO", Art.Item("coin-pile"), Palette.Blue, -140, -24)
            .Does(single.WatchRewardAdFunc);
        // This card leads to the list of packs and does not start a single video, so the caption
        // that VideoCard gave it is replaced.
        body.VideoCard("Video packs", RewardsVideoAdsFever.MegaPack, "PER MEGA PACK VIDEO", Art.Item("coin-chest"), Palette.Orange, 140, -24)
            .Does(packs.OPenFuncVideoAdsSerisFunc).DoesQuietly(packs.MainReloadFunc)
            .Caption().Text = "SEE PACKS";
    }
}
