/*
 * Builds three hidden cards on top of one another in a single corner and keeps them in step with
 * the game. The constructor gives the banner and the ad break to InterstitialAdScene, and offers
 * the flash offer through a property to the code that made the corner. The nested Usher then reads
 * the machine on every update and sets the corner's visibility, two signal objects and the state
 * of the buttons. It sits on the host group, not on the corner that it hides.
 */
using Harlo.Game.Common;
using Harlo.Game.Shop;
using Harlo.Game.SlotScene;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using Harlo.Scenes.Rewards;

namespace Harlo.Scenes.Shop;

/// <summary>
/// The cards that a machine puts up unasked: the promotion banner, the flash offer and the ad break.
/// They share a corner beside the reels, block nothing, can be closed, and make way for every feature.
/// </summary>
sealed class PromotionCorner
{
    /// <summary>
    /// How long the ad break waits before it pops out by itself, in seconds.
    /// </summary>
    const float BreakSeconds = 15;

    readonly SceneObject corner;

    public PromotionCorner(MachineScreen screen, Purchaser shop, WheelPanel wheel, Label countdown)
    {
        var host = screen.Layers.Bars.Group("Promotions");
        corner = host.At(MachinePlaces.FeatureCounter, "Corner");

        var banner = Card("promotion", Palette.Royal);
        var machines = MachineEntry.All;
        // The banner advertises the next machine in the list, and the remainder wraps the last one
        // round to the first: with five machines, index 4 gives (4 + 1) % 5 = 0. An id that is not
        // found gives -1 and so also the first machine.
        var advertised = machines[(machines.ToList().FindIndex(machine => machine.Id == screen.Id) + 1) % machines.Count];
        banner.Picture(Art.Machine(advertised.SceneName, "logo"), -6, -50, 156, 58).Animated(Motions.Pulse(0.04f));
        var showcase = banner.Button("MORE GAMES", Palette.Green, 0, 2, 160, 40);
        var trailer = banner.Group("Trailer");
        var load = trailer.Button("LOAD", Palette.Blue, -54, 52, 62, 40, "Load trailer");
        var status = trailer.Text("Click load to see a trailer.", Lettering.Body(12), 33, 52, 104, 50);

        FlashOffer = Card("flash offer", Palette.Red);
        FlashOffer.Text("FLASH OFFER", Lettering.White(18), -10, -66, 140);
        FlashOffer.Floating(PackLook.Of(Pack.Coins30kOffer.Id).Picture, 0, -24, 62);
        FlashOffer.BuyButton(shop, Pack.Coins30kOffer, 0, 57, 150, 42, FlashOffer.Text("", Lettering.Gold(24), 0, 18, 160));

        var adBreak = Card("ad break", Palette.Blue, Motions.PopOut.After(BreakSeconds));
        adBreak.Text("TAKE A BREAK", Lettering.White(18), -10, -66, 140);
        adBreak.Floating(Art.Item("video"), 0, -28, 54);
        var watch = adBreak.Button("", Palette.Green, 0, 22, 160, 40, "Take a break");
        adBreak.Button("SHOP", Palette.Purple, 0, 62, 160, 34, "Shop in the break").Does(shop.OpenBuyPanel);

        // These two objects serve as flags: Usher shows or hides them, and InterstitialAdScene is
        // given them as its gates.
        var megaWin = host.Signal("Mega win");
        var jackpot = host.Signal("Jackpot");
        var ads = host.Add(new InterstitialAdScene
        {
            statusLabel = status,
            MiaBanner = banner,
            WheelWinAMount = wheel.Wheel.PAssingWINAmount,
            TokensCount = wheel.Wheel.PassingChipCount,
            TimerCOunt = countdown,
            PackWheels = wheel.Root,
            MegaWInGAte = megaWin,
            JackpotGate = jackpot,
            FreespinGate = screen.Board.FreeSpinBackground,
            ReadyGate = screen.Board.ReadyTextArrows,
            passingRefreshingPanel = adBreak,
        });
        load.Does(ads.ShowInterstitial);
        watch.Does(ads.DoneAdLoadButtonFunc);
        showcase.Does(host.Game.Scenes.DestroyProfileAndLogin).DoesQuietly(ads.NextScene);
        host.Add(new Usher
        {
            Machine = screen.Controller,
            Corner = corner,
            MegaWin = megaWin,
            Jackpot = jackpot,
            Showcase = showcase,
            Trailer = trailer,
            BreakCaption = watch.Caption(),
            Break = watch,
            Ads = ads,
        });
    }

    public SceneObject FlashOffer { get; }

    /// <param name="exit">How the card leaves by itself, if it does.</param>
    SceneObject Card(string name, Color color, Motion? exit = null)
    {
        // All cards fill the same corner and start hidden, so whoever shows one decides which the
        // player sees.
        var card = corner.Plate(Plates.Card(color), 0, 0, corner.Size.X, corner.Size.Y).Named(name).Hidden();
        card.BlocksPointer = true;
        // Without an exit the card pops in and stays until it is closed. With one, the entry
        // motion is the pop-in followed by the exit, and the card is hidden when that ends;
        // otherwise it would still count as shown after it had shrunk away.
        card.Add(exit is null ? new Animator(Motions.PopIn) : new Animator(Motions.PopIn.Then(exit)) { EntryEnded = card.Hide });
        card.IconButton($"Close {name}", "close", Palette.Red, corner.Size.X / 2 - 12, 10 - corner.Size.Y / 2, 34).Does(card.Hide);
        return card;
    }

    /// <summary>Keeps the corner in step with the machine.</summary>
    sealed class Usher : Component
    {
        public required SceneSlotGame Machine { get; init; }
        public required SceneObject Corner { get; init; }
        public required SceneObject MegaWin { get; init; }
        public required SceneObject Jackpot { get; init; }
        public required Button Showcase { get; init; }
        public required SceneObject Trailer { get; init; }
        public required Label BreakCaption { get; init; }
        public required Button Break { get; init; }
        public required InterstitialAdScene Ads { get; init; }

        protected override void Update()
        {
            // Needs both a banner that is up and a stage of Mega or above, so a stage left over
            // from an earlier win does not count.
            MegaWin.SetShown(Machine.Banner is { IsUp: true, Stage: >= WinStage.Mega });
            // A missing jackpot panel counts as not shown.
            Jackpot.SetShown(Machine.Banner.JackpotPanelp is { IsShown: true });
            // Only the holder is switched, not the cards, so a card's own shown state is left as
            // it was while a feature or free spins are on.
            Corner.SetShown(!Machine.Turns.IsTaken && !Machine.Slot.gameResult.InFreeSpin());
            Showcase.Interactable = Machine.Controls.IsBetweenGames;

            // Read again on each update, so a change of the setting while the machine is open
            // takes effect at once: the trailer goes, and the break offers "PLAY ON" in place of
            // an advertisement.
            var adFree = Prefs.IsOn(Keys.NOadsGate);
            Trailer.SetShown(!adFree);
            BreakCaption.Text = adFree ? "PLAY ON" : "WATCH AD";

            // Once pressed, the break only waits to close, which would leave the player no sign that the press took.
            Break.Interactable = !Ads.IsLeavingBreak;
        }
    }
}
