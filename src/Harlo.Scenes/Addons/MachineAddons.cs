/*
 * Equips a machine's screen with its panels and its opening reveal. Add builds the magic bonus
 * where the machine has one, then the offer, VIP and free-coins panels, and last a SlowLoder that
 * ties together the magic bonus, the reel bounce and the reveal. The reveal covers the screen
 * while layers enter in stages, and its timings come from StagedReveal.Waits.
 */
using Harlo.Game.Addons;
using Harlo.Game.Shop;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.Addons;

/// <summary>Gives a machine its reveal, the reels' bounce, the free-coins, VIP and offer panels, and to two of them the magic bonus.</summary>
static class MachineAddons
{
    static readonly int[] MagicMachines = [18, 23];

    internal static bool HasMagicJackpot(int machine) => MagicMachines.Contains(machine);

    public static void Add(MachineScreen screen, CoinShop shop)
    {
        // Stays null on machines without the magic bonus, and SlowLoder is given that null.
        var magic = HasMagicJackpot(screen.Id) ? MagicBonusView.Add(screen) : null;
        MachinePanels.AddOffers(screen, shop);
        MachinePanels.AddVip(screen);
        MachinePanels.AddFreeCoins(screen);
        screen.AddFeature(new SlowLoder { Magic = magic, Bounce = Bounce(screen), Reveal = Reveal(screen) });
    }

    /// <summary>
    /// Makes one hidden light per reel, in reel order; the names count from 1, so reel 0 has
    /// "Turning light 1".
    /// </summary>
    static ReelBounce Bounce(MachineScreen screen)
    {
        var window = MachinePlaces.Window;
        var light = Plates.Neon(screen.Theme.Accent) with { RimWidth = 2, HaloWidth = 8 };
        var markers = Enumerable.Range(0, MachinePlaces.Reels).Select(reel =>
            screen.Layers.OverReels.Plate(light, MachinePlaces.ReelX(reel), window.Y, MachinePlaces.CellSize - 10, window.Height - 10)
                .Named($"Turning light {reel + 1}").Animated(Motions.FadeIn()).Hidden());
        return screen.Controller.Object.Add(new ReelBounce { RestMarkers = [.. markers] });
    }

    /// <summary>
    /// The cover is shown at once, before the stages are set up. The title's exit is timed to start
    /// 0.15 seconds before the first two waits have passed, so changing those waits moves it too.
    /// </summary>
    static StagedReveal Reveal(MachineScreen screen)
    {
        var (layers, theme) = (screen.Layers, screen.Theme);
        var cover = layers.Top.Cover("Reveal", dim: 0);
        cover.Show();
        var curtain = cover.Fill(Palette.Ink, 0, 0, Canvas.Width, Canvas.Height);

        // The large logo makes way for the reels.
        var title = cover.Group("Title", 0, -50).Animated(Motions.PopOut.After(StagedReveal.Waits.Take(2).Sum() - 0.15f));
        title.Sunburst(theme.Accent.WithAlpha(0.7f), 0, 0, 760);
        title.Picture(theme.Picture("logo"), 0, 0, 720, 264).Animated(Motions.BurstIn.Then(Motions.Pulse(0.04f)));
        cover.Sparkles(0, 0, 1000, 520, perSecond: 18);

        var panel = cover.Plate(Plates.Panel(theme.Panel) with { RimWidth = 4 }, 0, 196, 560, 104).Animated(Motions.SlideIn(0, 60));
        var meter = panel.Meter(Palette.Green, 0, 22, 500, 30);
        panel.Add(new FillingMeter { Meter = meter, Seconds = StagedReveal.Waits.Sum() });

        // The reels, the layer over them and the trim share this motion, so they drop as one
        // piece.
        var drop = Motions.SlideIn(0, -260, 0.7f);
        return screen.Controller.Object.Add(new StagedReveal
        {
            Cover = cover,
            Curtain = curtain,
            Caption = panel.Text("", Lettering.Gold(26), 0, -18, 500),
            Stages =
            [
                new("Setting the scene...", [Piece(layers.Backdrop, Motions.FadeIn(0.6f))]),
                new("Bringing in the reels...", [Piece(layers.Reels, drop), Piece(layers.OverReels, drop), Piece(layers.Trim, drop)]),
                new("Polishing the buttons...", [Piece(layers.Bars, Motions.FadeIn(0.6f))]),
                new("Filling the jackpots...", [Piece(layers.SidePanels, Motions.SlideIn(0, -40))]),
            ],
        });
    }

    /// <summary>
    /// The waiting motion has no length and zero opacity, which keeps a layer unseen until its
    /// enter state plays the entry.
    /// </summary>
    static Animator Piece(SceneObject layer, Motion entry) =>
        layer.Add(new Animator()).On(StagedReveal.WaitingState, new Motion(0, _ => Pose.Rest.Faded(0))).On(StagedReveal.EnterState, entry);

    sealed class FillingMeter : Component
    {
        public required Slider Meter { get; init; }
        public required float Seconds { get; init; }

        /// <summary>
        /// Adds each frame's share of the total, so the meter gains 1 over Seconds: with 4 seconds,
        /// a 0.02 second frame adds 0.005. It follows the clock and not the stages.
        /// </summary>
        protected override void Update() => Meter.Value += Game.DeltaTime / Seconds;
    }
}
