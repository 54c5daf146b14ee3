using System.Numerics;
using Harlo.Game.Shop;
using Harlo.Game.SlotScene;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.Shop;

/// <summary>The two ways to add to a win, the double-up game and a video: their button beside the reels, and their panel.</summary>
static class DoubleWinWindow
{
    const float GambleX = -135;

    public static void Add(MachineScreen screen, RewardsGameplayAds video)
    {
        var (layers, place, controls) = (screen.Layers, MachinePlaces.DoubleWin, screen.Controller.Controls);
        var open = layers.SidePanels.Group("Double-win holder").ShownWhile(() => controls.btnDouble.IsShown)
            .Button("WIN MORE", Palette.Orange, place.X, place.Y, place.Width, place.Height).Animated(Motions.PopIn.Then(Motions.Pulse()));
        open.Caption().Object.Position += new Vector2(20, 0);
        open.Caption().Object.Size -= new Vector2(40, 0);
        open.Object.Picture(Art.Item("coin-pile"), -60, 0, 42);

        var dialog = layers.Dialogs.Dialog("double win", "WIN MORE", 840, 430);
        var gamble = dialog.Body.Plate(Plates.Card(Palette.Blue), GambleX, 14, 500, 320);
        gamble.Floating(Art.Symbol("badge-x2"), -165, -58, 130);
        gamble.Text("Guess a card's colour. <color=yellow>A wrong guess loses the win.</color>", Lettering.Body(19), 0, 58, 470);
        var play = gamble.Button("DOUBLE OR NOTHING", Palette.Pink, 0, 120, 360, 56);
        var watch = dialog.Body.VideoCard("Watch for more", RewardsGameplayAds.Coins, "FOR ONE VIDEO", Art.Item("coin-bag"), Palette.Pink, 270, 14);
        var offer = screen.AddFeature(new DoubleWinOffer
        {
            DoubleWinButtonpck = open.Object.Hidden(),
            DoubleWinpackSet = dialog.Root,
            WatchButtonDouble = watch.Object,
            PassDoubleNormlWIntxt = gamble.Readout("YOU WON", 72, -108, 310, 68),
            PassDouble2xWIntxt = gamble.Readout("IF YOU GUESS RIGHT", 72, -20, 310, 88, Lettering.Gold(42)),
        });

        // As a pop-up it holds auto spin, so the win on offer cannot change under the player's eyes. Asked for while a banner
        // or a spin is on, it waits for them, and the button is off until it opens.
        open.Does(() => screen.Turns.WhenQuiet(dialog.Root, () =>
        {
            if (open.IsShown) offer.OpenDoubleWinMenuPanelFunc();
        })).EnabledWhile(() => !screen.Turns.Awaits(dialog.Root));
        play.DoesQuietly(offer.CloseDoubleWinMenuPanelFunc).DoesQuietly(controls.OnButtonDouble);
        watch.Does(video.WatchRewardAdFunc).DoesQuietly(offer.HideDoubleWatchButtonFunc);
        dialog.ClosesWith(offer.CloseDoubleWinMenuPanelFunc);
    }
}
