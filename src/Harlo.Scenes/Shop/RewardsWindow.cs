/*
 * Builds a machine's rewards windows and the two buttons beside the reels. One RewardsGameplayAds,
 * exposed as Video, serves the panel's card and the video button. The constructor only lays things
 * out and exposes the parts that the overlay needs. Bind must follow once the overlay exists,
 * since until then the rewards button does nothing and the dialogs have no closing action.
 */
using Harlo.Game.Common;
using Harlo.Game.Shop;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.Shop;

/// <summary>A machine's rewards panel and video, with their two buttons beside the reels.</summary>
sealed class RewardsWindow
{
    const float PanelHeight = 500;

    /// <summary>The cards sit high in the panel, so that the wait for a video fits below them and inside its rim.</summary>
    const float CardsY = -20;

    /// <summary>
    /// The wait is placed on the top layer in canvas coordinates, while the cards are placed from
    /// the panel's centre. It comes 40 above the panel's lower rim, 210 below the centre; the
    /// cards' plate, 320 high at -20, ends at 140.
    /// </summary>
    const float VideoWaitY = Canvas.CentreY + PanelHeight / 2 - 40;

    readonly Button open;

    public RewardsWindow(MachineScreen screen)
    {
        var layers = screen.Layers;
        Video = layers.Top.Offer(new RewardsGameplayAds
        {
            WaitLoadtxtpass = layers.Top.VideoWait(Canvas.CentreX, VideoWaitY),
            PurchasedDoneGate = screen.Gates.PurchaseDoneGate,
            MainBalancetxt = screen.Board.textGold,
        });

        Search = layers.Dialogs.Dialog("rewards search", "REWARDS", 520, 340);
        Search.Body.Floating(Art.Item("gift"), 0, -40, 160);
        Search.Body.Progress("Search", "Looking for rewards...", 0, 105).Show();

        Panel = layers.Dialogs.Dialog("rewards", "REWARDS", 760, PanelHeight);
        Panel.Body.VideoCard("Watch video", RewardsGameplayAds.Coins, "FOR ONE VIDEO", Art.Item("coin-bag"), Palette.Pink, -220, CardsY)
            .Does(Video.WatchRewardAdFunc);
        var tier = Panel.Body.Plate(Plates.Card(Palette.Purple), 124, CardsY, 420, 320);
        tier.Floating(Art.Item("clock"), -140, -96, 90);
        tier.Text("AT YOUR VIP TIER", Lettering.White(28), 50, -96, 280);
        TimeBonus = tier.Readout("COINS FOR EACH TIME BONUS", 0, 4, 370, 80, Lettering.Gold(36));
        FourTimeBonuses = tier.Readout("COINS FOR FOUR OF THEM", 0, 98, 370, 80, Lettering.Gold(36));

        var (upper, lower) = (MachinePlaces.Rewards, MachinePlaces.Video);
        open = layers.SidePanels.PictureButton("REWARDS", Art.Item("gift"), upper.X, upper.Y, upper.Width);
        // The badge is a child of the button, so its position is relative to the button's centre.
        Hint = open.Object.Plate(Plates.Glossy(Palette.Red), 18, -34, 52, 24).Animated(Motions.Pulse(0.12f));
        Hint.Text("FREE", Lettering.White(13), 0, 0, 44);
        layers.SidePanels.PictureButton($"+{Numbers.Grouped(RewardsGameplayAds.Coins)}", Art.Item("video"), lower.X, lower.Y, lower.Width, "VIDEO")
            .Does(Video.WatchRewardAdFunc);

        var shade = new PlateStyle(Palette.Ink.WithAlpha(0.45f), Palette.Ink.WithAlpha(0.45f));
        // One plate spans both buttons, centred between them. If they are 80 high and 90 apart,
        // its height is 90 + 80 + 4 = 174, which is 2 beyond the upper button's top and 2 beyond
        // the lower one's bottom.
        Cover = layers.SidePanels.Plate(shade, upper.X, (upper.Y + lower.Y) / 2, upper.Width + 2, lower.Y - upper.Y + lower.Height + 4)
            .Named("Buttons cover").Animated(Motions.FadeIn()).Hidden();
        // The cover has to catch presses as well as darken, or the buttons under it would still
        // react.
        Cover.BlocksPointer = true;
    }

    public RewardsGameplayAds Video { get; }

    /// <summary>What shows until the panel opens.</summary>
    public Dialog Search { get; }

    public Dialog Panel { get; }
    public Label TimeBonus { get; }
    public Label FourTimeBonuses { get; }
    public SceneObject Hint { get; }
    public SceneObject Cover { get; }

    /// <summary>
    /// Both dialogs close through the same overlay method, so leaving during the search and leaving
    /// the opened panel take one path.
    /// </summary>
    public void Bind(GateAdGame overlay)
    {
        open.Does(overlay.RewarsPanelOpen);
        Search.ClosesWith(overlay.RewarsPanelClose);
        Panel.ClosesWith(overlay.RewarsPanelClose);
    }
}
