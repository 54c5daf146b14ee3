/*
 * Adds two bonus features to a finished machine screen and builds the scenery they show. Add sets
 * up the multiplier bonus first, with its title, payout panel, fires and result window, and then
 * the manual trigger, with one key per reel. The scenery starts hidden and is handed to the
 * features, which share the screen's trigger lights. The trigger also needs the BONUS-symbol
 * bonus, so that feature must be on the controller before Add runs.
 */
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Game.SlotScene.Variants;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.Machines;

/// <summary>Gives a machine the multiplier bonus and the manual reel trigger, which sleep unless its set-up keys select them.</summary>
public static class BonusVariants
{
    /// <summary>Comes after the BONUS-symbol bonus, to which the manual trigger leads.</summary>
    public static void Add(MachineScreen screen)
    {
        AddMultiplierBonus(screen);
        // Single throws unless the controller has exactly one BonusSymbolBonus, so a missing or
        // doubled feature shows up while the machine is being built.
        screen.AddFeature(new ManualReelTrigger
        {
            BonusTriigerSet = [.. Enumerable.Range(0, Reels).Select(reel => Gate(screen.Layers.OverReels, reel))],
            Lights = screen.Lights,
            Bonus = screen.Controller.Features.OfType<BonusSymbolBonus>().Single(),
        });
    }

    static void AddMultiplierBonus(MachineScreen screen)
    {
        var boards = screen.Layers.Boards;
        var title = boards.Picture(Art.Banner("bonus"), Logo.X, Logo.Y + 4, 350, 120).Object.Named("Multiplier title").Hidden();
        title.Animated(Motions.SlamIn.Then(Motions.Pulse())).Sparkles(0, 0, 350, 110, perSecond: 14);

        // The rays, coins and panel are children of this group, so showing or hiding it switches
        // them together.
        var payout = boards.Group("Multiplier payout", Window.X, Window.Y).Hidden();
        payout.Sunburst(Palette.Gold, 0, 0, 680);
        payout.CoinFountain(0, 120);
        var panel = payout.Plate(Plates.Panel(screen.Theme.Panel), 0, 0, 520, 250).Animated(Motions.BurstIn);
        // Side -1 puts lamps at -122, on the top edge, and side 1 at 122, on the bottom edge. Only
        // the bottom row runs leftward, so the light seems to travel round the panel.
        foreach (var side in (int[])[-1, 1]) panel.ChasingLamps(0, side * 122, 460, 16, 0.6f, leftward: side > 0);

        var result = new PrizeWindow(boards, "Multiplier result", screen.Theme.Panel, "bonus", Art.Item("coin-chest"))
            .Says("YOUR BONUS SYMBOLS PAID", "The coins are already in your balance.").Celebrates();
        // Range(2, 3) means three reels starting at index 2, so the fires stand on reels 2, 3 and
        // 4, counted from zero. Entry 0 of FireZeusSets therefore belongs to reel 2.
        var bonus = screen.AddFeature(new MultiplierBonus
        {
            Lights = screen.Lights,
            FireZeusSets = [.. Enumerable.Range(2, 3).Select(reel => Fire(screen.Layers.OverReels, reel))],
            Title = title,
            MiddleLEDpanelBonus = payout,
            PassingMutlplyBonusTotalFinal = panel.Text("", Lettering.White(88), 0, -50, 440).Animated(Motions.Pulse(0.08f)),
            PassingMutlplyBonusTotal = panel.Readout(null, 0, 58, 450, 84, Lettering.Gold(56)),
            Winningtestset = screen.CoinsToBalance(Window.X, Window.Y),
            BonusResultPanel = result.Panel,
        });
        // Comes after the feature is made, because the button calls the feature's own CloseResult.
        result.Offers("COLLECT", "Close multiplier bonus", bonus.CloseResult);
    }

    /// <summary>
    /// The flames rise from a strip 24 above the window's lower edge, 20 narrower than the cell on
    /// each side. At 10 a second, each living 0.8 seconds, about 8 burn at a time after the first
    /// burst.
    /// </summary>
    static SceneObject Fire(SceneObject layer, int reel)
    {
        var flames = new ParticleStyle(Art.Effect("flame"), 64)
        {
            Burst = 4,
            PerSecond = 10,
            Lifetime = 0.8f,
            Speed = 130,
            Spread = 16,
            Fade = 0.4f,
        };
        return layer.Particles(flames, ReelX(reel), Window.Y + Window.Height / 2 - 24, CellSize - 40).Object.Named("Zeus fire").Hidden();
    }

    /// <summary>A key that slides to its row, at the cell's corner so that the symbol stays in sight.</summary>
    static SceneObject Gate(SceneObject layer, int reel)
    {
        var top = Cell(reel, Rows - 1);
        var gate = layer.Group($"Trigger gate {reel + 1}", top.X + 32, top.Y - 30).Hidden();
        gate.Plate(Plates.Glossy(Palette.Pink) with { Radius = Plates.Pill, Halo = Palette.Gold, HaloWidth = 10 }, 0, 0, 76, 76);
        gate.Picture(Art.Item("key"), 0, -4, 62);
        gate.Text("BONUS", Lettering.Gold(19), 0, 30, 84);
        var animator = gate.Add(new Animator());
        // Each row gets a pair of motions under its own two flags. Row 0 leaves the key where the
        // group stands, and each later row lies one CellSize further down.
        foreach (var (row, (land, win)) in ManualReelTrigger.RowFlags.Index())
        {
            // Declared inside the loop so that each motion keeps its own row's offset.
            var y = row * CellSize;
            // The wait grows by reel: reel 0 starts after 0.5 seconds and reel 2 after 1.5, so the
            // keys land one after another. The win motion holds the same offset, or the key would
            // jump back to the first row.
            animator.On(land, new Motion(0.4f, t => Pose.Rest.Moved(0, y * Ease.Out(t)).Faded(t * 3)).After(0.5f + reel * 0.5f))
                .On(win, new Motion(0.6f, t => Pose.Rest.Moved(0, y).Scaled(1.2f + 0.3f * Ease.Swell(t)), Loops: true));
        }

        return gate;
    }
}
