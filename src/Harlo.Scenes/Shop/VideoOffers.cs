using Harlo.Game.Common;
using Harlo.Game.Shop;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Shop;

/// <summary>The pieces of the rewarded offers.</summary>
public static class VideoOffers
{
    /// <summary>
    /// The offer of a bonus result window: bind a button to its <see cref="RewardedOffer.WatchRewardAdFunc"/>.
    /// The layer sits on the canvas's corner, above the window, and stays active.
    /// </summary>
    public static RewardAdsForBuffalo ResultVideoOffer(this SceneObject layer, SceneObject resultWindow, SceneObject reloadGate)
    {
        // The wait blocks the screen, since a spin pressed meanwhile would change what the video pays.
        var wait = layer.Cover("Video wait cover", dim: 0.4f);
        wait.VideoWait(0, 0).Show();
        return layer.Offer(new RewardAdsForBuffalo { WaitLoadtxtpass = wait, PurchaseDoneGate = reloadGate, BuffaloPanel = resultWindow });
    }

    /// <summary>Puts an offer into the scene; each of its payments rings and is announced over the video.</summary>
    internal static T Offer<T>(this SceneObject parent, T offer) where T : RewardedOffer
    {
        offer.Paid += coins =>
        {
            parent.Game.Sound.PlayOnce(Clip.CoinShower);
            Notices.Show(parent.Game, $"<color=yellow>{Numbers.Grouped(coins)} coins</color> are yours!");
        };
        return parent.Group(typeof(T).Name).Add(offer);
    }

    internal static SceneObject VideoWait(this SceneObject parent, float x, float y) => parent.Progress("Video wait", "Finding your video...", x, y);

    /// <summary>A hidden strip with a spinner.</summary>
    internal static SceneObject Progress(this SceneObject parent, string name, string words, float x, float y)
    {
        var strip = parent.Plate(Plates.Card(Palette.Blue), x, y, 400, 60).Named(name).Animated(Motions.PopIn).Hidden();
        strip.Spinner(-160, 0, 46);
        strip.Text(words, Lettering.White(24), 24, 0, 320);
        return strip;
    }

    /// <summary>A card of 226 by 320 that offers coins for watching.</summary>
    internal static Button VideoCard(this SceneObject parent, string name, double coins, string terms, Sprite picture, Color color, float x, float y)
    {
        var card = parent.Plate(Plates.Card(color), x, y, 226, 320);
        card.Floating(picture, 0, -72, 150);
        card.Picture(Art.Item("video"), 74, -20, 56).Animated(Motions.Sway());
        card.Text(Numbers.Grouped(coins), Lettering.Gold(36), 0, 32, 206);
        card.Text(terms, Lettering.White(16), 0, 70, 206);
        return card.Button("WATCH", Palette.Green, 0, 120, 180, 56, name);
    }

    /// <summary>The panel of the three video packs, with its offer on a host that stays active.</summary>
    internal static RewardsVideoAdsFever VideoPacks(this SceneObject holder, SceneObject host, Label balance, SceneObject flyingCoins)
    {
        var dialog = holder.Dialog("Video packs", "VIDEO PACKS", 820, 520);
        var body = dialog.Body;
        var shownBalance = body.BalanceReadout(0, 196);
        var next = body.Progress("Next video", "Next video coming up...", 0, 196);
        var packs = host.Offer(new RewardsVideoAdsFever
        {
            WaitLoadtxtpass = body.VideoWait(0, 196),
            MainAdsPanel = dialog.Root,
            NxtAdLoadPanel = next,
            MainBalancetxt = balance,
            balancetwotxt = shownBalance,
            Coinsflyer = flyingCoins,
        });

        body.VideoCard("Watch small pack", RewardsVideoAdsFever.SmallPack, "FOR ONE VIDEO", Art.Item("coin-stack"), Palette.Blue, -250, -30)
            .Does(packs.WatchRewardAdFuncOne);
        body.VideoCard("Watch big pack", RewardsVideoAdsFever.BigPack, "FOR ONE VIDEO", Art.Item("coin-bag"), Palette.Pink, 0, -30)
            .Does(packs.WatchRewardAdFuncTwo);
        body.VideoCard("Watch mega pack", RewardsVideoAdsFever.MegaPack, "FOR EACH OF 4 VIDEOS", Art.Item("coin-vault"), Palette.Orange, 250, -30)
            .Does(packs.WatchRewardAdFuncTree);
        body.Ribbon("MEGA PACK", 250, -190);
        dialog.ClosesWith(packs.CLoseFuncVideoAdsSerisFunc);
        return packs;
    }

    /// <summary>The balance as it is whenever the panel opens.</summary>
    internal static Label BalanceReadout(this SceneObject body, float x, float y)
    {
        var readout = body.Readout("YOUR BALANCE", x, y, 340, 58, Lettering.Gold(26));
        readout.Object.WhenShown(() => readout.Text = Numbers.Grouped(body.Game.Wallet.Balance));
        return readout;
    }
}
