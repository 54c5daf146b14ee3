using System.Numerics;
using Harlo.Game.Shop;
using Harlo.Game.SlotScene;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.Shop;

/// <summary>The offer to double a win by watching a video: its button beside the reels, and its panel.</summary>
static class DoubleWinWindow
{
    public static void Add(MachineScreen screen)
    {
        var (layers, place) = (screen.Layers, MachinePlaces.DoubleWin);
        var holder = layers.SidePanels.Group("Double-win holder");
        layers.SidePanels.Add(new BetweenGames { Controls = screen.Controller.Controls, Holder = holder });
        var open = holder.Button("WIN x2", Palette.Orange, place.X, place.Y, place.Width, place.Height).Animated(Motions.PopIn.Then(Motions.Pulse()));
        open.Caption().Object.Position += new Vector2(20, 0);
        open.Object.Picture(Art.Item("video"), -52, 0, 42);

        var dialog = layers.Dialogs.Dialog("double win", "DOUBLE YOUR WIN", 700, 400);
        var body = dialog.Body;
        body.Sunburst(Palette.Gold.WithAlpha(0.7f), -195, -36, 260);
        body.Floating(Art.Item("coin-pile"), -195, -36, 190);
        var watch = body.Button("WATCH A VIDEO", Palette.Green, 0, 132, 340, 72, "Watch to double");
        var offer = screen.AddFeature(new DoubleWinOffer
        {
            DoubleWinButtonpck = open.Object.Hidden(),
            DoubleWinpackSet = dialog.Root,
            WatchButtonDouble = watch.Object,
            PassDoubleNormlWIntxt = body.Readout("YOU WON", 125, -96, 370, 72),
            PassDouble2xWIntxt = body.Readout("WITH THE VIDEO", 125, 4, 370, 100, Lettering.Gold(46)),
        });
        var video = layers.Top.Offer(new DoubleWinVideo
        {
            WaitLoadtxtpass = layers.Top.BlockingVideoWait(),
            PurchaseDoneGate = screen.Gates.PurchaseDoneGate,
        });

        // As a pop-up it holds auto spin, so the win on offer cannot change under the player's eyes.
        open.Does(() => screen.Turns.WhenQuiet(dialog.Root, () =>
        {
            if (open.IsShown) offer.OpenDoubleWinMenuPanelFunc();
        }));
        watch.Does(video.WatchRewardAdFunc).DoesQuietly(offer.HideDoubleWatchButtonFunc);
        video.WaitLoadtxtpass.Add(new ShowEvents { Hidden = offer.CloseDoubleWinMenuPanelFunc });
        video.Paid += _ => offer.HideDoubleWinButtonFunc();
        dialog.ClosesWith(offer.CloseDoubleWinMenuPanelFunc);
    }

    /// <summary>Free spins add their wins up, so the offer waits for their end.</summary>
    sealed class BetweenGames : Component
    {
        public required MachineControls Controls { get; init; }
        public required SceneObject Holder { get; init; }

        protected override void Update() => Holder.SetShown(Controls.IsBetweenGames);
    }
}
