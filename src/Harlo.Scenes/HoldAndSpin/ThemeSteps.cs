/*
 * Turns a machine's step kind into the component that plays its theme, together with the objects
 * it controls. Build picks one builder method, which fills the header's Stage, gets chip cells
 * from the shared ChipGrid where the theme has any, and bundles them through Parts with the
 * board's token, value and prize. The component is then added to the board's always active Chips
 * group. Builders draw straight onto the board, so Build should run once per board.
 */
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.HoldAndSpin;

/// <summary>Builds a machine's theme step, with its chips and with what stands in the middle of the board's header.</summary>
sealed class ThemeSteps(FeatureBoard board)
{
    /// <summary>
    /// The climbing variant's ladder shows ×1 to ×12, in step with the limit its rule text names.
    /// </summary>
    const int LadderRungs = 12;

    static readonly Motion Stir = new(0.6f, t => Pose.Rest.Scaled(1 + 0.25f * Ease.Swell(t)).Turned(8 * Ease.Swing(t)));

    static readonly (string Chip, string Words)[] FrogLegend =
        [("chip", "ADDS ITS\nCOINS"), ("chip-gold", "REPEATS\nTHE FIRST"), ("chip-green", "DOUBLES\nIT ALL")];

    readonly ChipGrid grid = new(board);

    HoldAndSpinRules Rules => board.Rules;
    MachineTheme Theme => board.Theme;
    SceneObject Stage => board.Stage;

    /// <summary>
    /// A step kind without its own arm gets plain chips with no champion, so a new kind needs an
    /// arm here if it is to behave differently.
    /// </summary>
    public ThemeStep Build() => board.Chips.Add<ThemeStep>(Rules.Step switch
    {
        StepKind.GoldenFrogVampBonusRunFunc => Frog(),
        StepKind.MarmeidVampBonusRunFunc => Mermaid(),
        StepKind.EraGodsVampBonusRunFunc => Pharaoh(),
        StepKind.HiestVampBonusRunFunc => Heist(),
        StepKind.VampBonusRunFunc => Multipliers(MultiplierStep.LowestDrawn, MultiplierStep.HighestDrawn),
        StepKind.VampBonusRunFuncTwoPJ => Multipliers(1, LadderRungs),
        StepKind.SpartanVampBonusRunFunc => Chips(withChampion: true),
        _ => Chips(withChampion: false),
    });

    StepParts Parts(IReadOnlyList<ChipCell> cells) => new(board.Token, board.Value, board.Prize, cells);

    /// <summary>Writes the rule into the header, beside the emblem that it returns.</summary>
    SceneObject RuleWithEmblem()
    {
        // The text is 320 wide around x 42 and starts at -118; the emblem, 76 wide around -168,
        // ends at -130, so the two just clear each other.
        Stage.Text(board.Look.Rule, Lettering.Body(18), 42, 0, FeatureBoard.StageWidth - 100, 72);
        var emblem = Stage.Picture(Theme.Picture(board.Look.Emblem), -168, 0, 76).Object;
        // The emblem bobs at rest and stirs on StirFlag, here in 0.1 s rather than the 0.6 s the
        // mermaid takes.
        return emblem.Add(new Animator(Motions.Bob(3))).On(ThemeStep.StirFlag, Stir with { Seconds = 0.1f }).Object;
    }

    ChipStep Chips(bool withChampion)
    {
        var emblem = RuleWithEmblem();
        // The emblem is drawn either way; only with a champion is it handed to the step, which can
        // then stir it.
        return new ChipStep { Rules = Rules, Parts = Parts(grid.Cells(showsFactors: true)), Champion = withChampion ? emblem : null };
    }

    GoldenFrogStep Frog()
    {
        foreach (var (index, (chip, words)) in FrogLegend.Index())
        {
            // Centres the three entries at -138, 0 and 138, picture to the left and words to the
            // right of each.
            var x = (index - 1) * 138;
            Stage.Picture(Theme.Picture(chip), x - 40, 0, 52).Animated(Motions.Bob(3).After(index * 0.3f));
            Stage.Text(words, Lettering.White(15), x + 28, 0, 80);
        }

        var (cells, chips) = grid.FrogCells();
        return new GoldenFrogStep { Rules = Rules, Parts = Parts(cells), Chips = chips };
    }

    MermaidStep Mermaid()
    {
        // One pearl fewer than LampDraws, as the mermaid has her own lamp. The first three stand
        // at -170, -94 and -18; a fourth at 58 would run into the caption, which starts at 24.
        SceneObject[] lamps = [.. Enumerable.Range(0, MermaidStep.LampDraws - 1).Select(lamp => Lamp("pearl", -170 + lamp * 76, 72))];
        Stage.Text("3 PEARLS\nCALL HER", Lettering.White(17), 74, 0, 100);
        var mermaid = Lamp("mermaid", 168, 84);
        // Relies on Lamp having animated the object, which is where this Animator comes from.
        mermaid.Get<Animator>()!.On(ThemeStep.StirFlag, Stir);
        var cells = grid.Cells(showsFactors: true);

        // Keeps the look's other burst settings but adds a steady stream of 50 a second, spread
        // along the foot of the window.
        var rising = board.Look.Burst(Theme.Accent) with { PerSecond = 50, Spread = 30, Lifetime = 1.2f };
        var bubbles = board.Chips.Particles(rising, Window.X, 560, Window.Width - 80, 60).Object.Hidden();
        var rays = board.Chips.Group("Rays", Window.X, Window.Y).Animated(Motions.FadeIn()).Hidden();
        rays.Sunburst(Theme.Accent, 0, 0, 520);
        var portrait = board.Chips.Picture(Theme.Picture("mermaid"), Window.X, Window.Y, 300).Object.Animated(Motions.BurstIn).Hidden();
        return new MermaidStep { Rules = Rules, Parts = Parts(cells), Lamps = lamps, Mermaid = mermaid, Arrival = [bubbles, rays, portrait] };
    }

    PharaohStep Pharaoh()
    {
        var cells = grid.Cells(showsFactors: false, emblem: true);
        var reveal = board.Chips.Group("Pharaoh", Window.X, Window.Y);
        reveal.Sunburst(Theme.Accent, 0, 0, 480);
        reveal.Picture(Theme.Picture(board.Look.Hero), 0, 0, 260);
        // Waits 0.4 s, bursts in, holds for 0.5 s and pops out, so the step need only show it.
        reveal.Passing(Motions.BurstIn.After(0.4f).Then(Motions.PopOut.After(0.5f)));
        return new PharaohStep { Rules = Rules, Parts = Parts(cells), Champion = RuleWithEmblem(), Reveal = reveal };
    }

    HeistStep Heist()
    {
        // The glow is a child of the emblem, so it moves with it.
        var alarm = RuleWithEmblem().Picture(Art.Glow, 0, 0, 170).Tinted(Palette.Red).Object;
        // Doubling t takes Swell from 0 to 2 within the 1.4 s, which is 0.7 s for each unit.
        alarm.Passing(new Motion(1.4f, t => Pose.Rest.Faded(Ease.Swell(2 * t))));
        return new HeistStep { Rules = Rules, Parts = Parts(grid.Cells(showsFactors: false)), Alarm = alarm };
    }

    /// <summary>
    /// Draws one rung per multiplier, both ends included, and a lit lamp over each. Lamp i stands
    /// for lowest + i, so the order of the list matters to the step.
    /// </summary>
    MultiplierStep Multipliers(int lowest, int highest)
    {
        var count = highest - lowest + 1;
        var pitch = (FeatureBoard.StageWidth - 16) / count;
        // For ×1 to ×12 the pitch is 404 / 12, about 33.7, and the rungs run from about -185 to
        // 185. Dividing by 2f keeps the half: whole-number division would make 5.5 into 5 and
        // shift the row.
        var rungs = Enumerable.Range(0, count).Select(rung => (Words: $"×{lowest + rung}", X: (rung - (count - 1) / 2f) * pitch)).ToList();
        foreach (var (words, x) in rungs)
            Stage.Plate(Plates.Well with { Radius = 10 }, x, 0, pitch - 3, 48).Text(words, Lettering.Caption(20), 0, 0, pitch - 9);
        // A second pass, after all the rungs exist, because a lamp is wider than the pitch and has
        // to lie over its neighbours.
        var lamps = rungs.ConvertAll(rung =>
        {
            var lamp = Stage.Plate(
                Plates.Glossy(Theme.Accent.Darker(0.25f)) with { Radius = 12, Halo = Theme.Accent }, rung.X, 0, pitch + 6, 68);
            lamp.Named($"Lamp {rung.Words}").Animated(Motions.SlamIn).Hidden().Text(rung.Words, Lettering.White(28), 0, 0, pitch - 2);
            return lamp;
        });

        // The multiplier is announced over the reels while they turn, and is gone before they stop.
        var call = board.Chips.Group("Multiplier", Window.X, Window.Y).Passing(board.Look.Arrival.Then(Motions.PopOut.After(0.55f)));
        call.Particles(board.Look.Burst(Theme.Accent) with { Speed = 480, Size = 70 }, 0, 0);
        foreach (var side in (int[])[-1, 1]) call.Picture(Theme.Picture(board.Look.Emblem), side * 170, 0, 150).Animated(Motions.Sway(10, 0.6f));
        var figure = call.Picture(Theme.Picture("chip"), 0, 0, 220).Object.Text("", Lettering.Gold(84), 0, 0, 150);
        // The token's appearance is the cue for the announcement, so the step needs no knowledge
        // of it. This variant has no cells.
        board.Token.Add(new ShowEvents { Shown = Announce });
        return new MultiplierStep { Rules = Rules, Parts = Parts([]), ProgressiveMutyplyLines = lamps };

        // Copies the prize text as it stands, so the step must write the prize before it shows the
        // token.
        void Announce()
        {
            figure.Text = board.Prize.Text;
            call.Reshow();
        }
    }

    /// <summary>A picture that stands dark in the header; the object returned lights it.</summary>
    SceneObject Lamp(string picture, float x, float size)
    {
        // The dark picture stays for good; the lit group, at the same place and hidden at first,
        // covers it when shown.
        Stage.Picture(Theme.Picture(picture), x, 0, size).Tinted(Theme.Reel.Lighter(0.25f));
        var lit = Stage.Group($"Lit {picture}", x).Animated(Motions.BurstIn).Hidden();
        lit.Picture(Art.Glow, 0, 0, size * 1.5f).Tinted(Theme.Accent).Animated(Motions.Glimmer());
        lit.Picture(Theme.Picture(picture), 0, 0, size);
        return lit;
    }
}
