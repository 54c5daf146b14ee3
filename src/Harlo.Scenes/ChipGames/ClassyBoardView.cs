/*
 * Builds the board on which the Classy games are played, on top of a BonusStage that supplies the
 * scenery, the frame and the racing reels. `Build` paves the window, adds reels, goals and
 * figures, and returns them all in one ClassyBoard. One board serves all variants: each has its
 * own hidden pair of side cards, while chips, lamps and totals are shared. Layout follows the
 * order of creation, and the lamps over the figures can only be made once those figures exist.
 */
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.Kit;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using static Harlo.Scenes.ChipGames.BonusStage;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.ChipGames;

/// <summary>The board of the Classy games: the goal on the left, the chips' powers on the right, the figures below.</summary>
static class ClassyBoardView
{
    /// <summary>
    /// The background tiles draw on the first five symbols of the slot, so it must have at least
    /// that many.
    /// </summary>
    const int PictureSymbols = 5;

    static readonly Motion NormalBenefit = new(0.5f, t => Pose.Rest.Scaled(1 + 0.25f * Ease.Swell(t)).Turned(10 * Ease.Swing(t)));
    /// <summary>
    /// A full turn of 360 degrees ends upright, so the pulse that `Cell` chains after it starts
    /// without a tilt.
    /// </summary>
    static readonly Motion MajorBenefit = new(0.8f, t => Pose.Rest.Scaled(1 + 0.45f * Ease.Swell(t)).Turned(360 * Ease.InOut(t)));

    public static ClassyBoard Build(BonusStage stage, SlotGame slot)
    {
        var root = stage.Root;
        var reels = Enumerable.Range(0, Reels).ToList();
        var chips = ClassyVariant.CollectChips;
        // Each row shifts the picture by two, so neighbours differ. Reel 0 gets symbols 0, 2 and 4
        // from the top; reel 3 in row 2 gives 3 + 4 = 7, which wraps to 2.
        stage.Pave((reel, row) => new Sprite(slot.Symbols[(reel + 2 * row) % PictureSymbols].picture));
        SceneObject[] covers = [.. reels.Select(reel => stage.RacingReel(reel, root.Face(chips.Normal), root.Face(chips.Major)))];
        var spinFrame = SpinFrame(stage);

        var goals = ClassyLooks.All.ToDictionary(look => look.Variant, look => Goal(stage, look));
        // The collected count is a child of one variant's goal and so appears only with that
        // variant.
        var (target, targetMeter) = Progress(goals[chips], "COLLECTED", ClassyRound.WinTarget);
        var lockedPanel = root.Group("Locked cells");
        var (locked, lockedMeter) = Progress(lockedPanel, "LOCKED", ClassyRound.Cells);
        // The locked count hangs on the root and not on a goal, so each goal sets it right when
        // shown: visible if its variant locks chips, hidden if not.
        foreach (var (variant, goal) in goals) goal.WhenShown(() => lockedPanel.SetShown(variant.LocksChips));

        root.Text("Sit back: the reels\nspin by themselves", Lettering.Body(20), 1060, BarY, 300);
        var spinsLeft = root.Readout("FREE SPINS LEFT", 270, BarY, 220, 68, Lettering.White(36));
        var total = root.Readout("BONUS WIN", Canvas.CentreX, BarY, 380, 72, Lettering.Gold(38));
        return new ClassyBoard
        {
            Root = root,
            ReelCovers = covers,
            SpinFrame = spinFrame,
            ChipsSet = [.. Enumerable.Range(0, ClassyRound.Cells).Select(cell => Cell(stage, cell))],
            Title = stage.Plaque(290, 72, Lettering.Gold(26)),
            ReelLamps = [.. reels.Select(reel => ReelLamp(root, reel))],
            BoardLamps = [Lit(total), Lit(target), Lit(spinsLeft)],
            MajorEffect = MajorEffect(root),
            Finale = Finale(stage),
            Goals = goals,
            SpinsLeft = spinsLeft,
            RunningTotal = total,
            Target = target,
            TargetMeter = targetMeter,
            LockedCells = locked,
            LockedMeter = lockedMeter,
        };

        // The figure that a benefit changes lights up.
        SceneObject Lit(Label figure)
        {
            // The figure's parent is the well around it. `target` lies inside a card, so its
            // position is taken in canvas terms, which fit the root because the root sits on the
            // canvas's corner. The place is read once, while building; a figure moved later would
            // leave its lamp behind.
            var well = figure.Object.Parent!;
            var at = well.CanvasPosition;
            return root.Plate(Plates.Neon(Palette.Gold) with { Radius = 20 }, at.X, at.Y, well.Size.X, well.Size.Y)
                .Named("Board lamp").Animated(Motions.FadeOut(0.6f).After(0.4f)).Hidden();
        }
    }

    static SceneObject SpinFrame(BonusStage stage)
    {
        // Clear fill colours leave only the neon edge, so the cells inside remain visible.
        var outline = Plates.Neon(stage.Theme.Accent) with { Top = Color.Clear, Bottom = Color.Clear };
        var frame = stage.Cells.Plate(outline, Window.X, Window.Y, Window.Width - 4, Window.Height - 4).Named("Spin frame").Hidden();
        return frame.Add(new Animator(Motions.FadeIn())).On(ClassyBoard.ExitGate, Motions.FadeOut(0.6f)).Object;
    }

    /// <summary>
    /// Cells are numbered down each reel, not along the rows: with three rows, cell 7 is reel 2,
    /// row 1, the middle of the third reel. Code that turns an index into a place must use the same
    /// order.
    /// </summary>
    static ClassyCell Cell(BonusStage stage, int cell)
    {
        var at = CellAt(cell / Rows, cell % Rows);
        var chip = stage.Cells.Group($"Chip {cell}", at.X, at.Y).Hidden();
        var animator = chip.Add(new Animator(Motions.SlamIn));
        // Each chip learns the benefit flags of all variants, so the same cells serve whichever
        // one is played.
        foreach (var variant in ClassyVariant.All)
            animator.On(variant.Normal.BenefitFlag, NormalBenefit).On(variant.Major.BenefitFlag, MajorBenefit.Then(Motions.Pulse()));

        chip.Picture(Art.Glow, 0, 0, 190).Tinted(stage.Theme.Accent).Animated(Motions.Glimmer(0.5f, 1.6f));
        var face = chip.Picture(Art.Coin, 0, 0, 136);
        var value = chip.Text("", Lettering.White(34), 0, -1, 104);
        var mark = chip.Picture(Art.Symbol("badge-x2"), 44, -44, 62).Object.Named("Doubled").Animated(Motions.SlamIn).Hidden();
        return new ClassyCell(chip, face, value, mark);
    }

    /// <summary>
    /// Both cards share one group, so a single show or hide switches the goal and the powers
    /// together.
    /// </summary>
    static SceneObject Goal(BonusStage stage, ClassyLook look)
    {
        var both = stage.Root.Group(look.Variant.Name).Hidden();
        var goal = stage.Card(both, -1, "YOUR GOAL");
        goal.Picture(look.Variant.FirstSpinDrawsPots ? look.Tab : Art.Symbol("jackpot"), 0, -115, 140).Animated(Motions.Pulse(0.05f, 2));
        goal.Text(look.Pitch, Lettering.Body(19), 0, 28, CardText, 136);

        var powers = stage.Card(both, 1, "HOW IT PAYS");
        Power(look.Variant.Normal, look.NormalDoes, -135);
        Power(look.Variant.Major, look.MajorDoes, 65);
        return both;

        // Places a chip's picture with its text 96 below. The calls at -135 and 65 put the texts
        // at -39 and 161, so the two blocks do not overlap.
        void Power(ChipLook chip, string does, float y)
        {
            powers.Picture(powers.Face(chip), 0, y, 104);
            powers.Text(does, Lettering.Body(18), 0, y + 96, CardText, 78);
        }
    }

    /// <summary>A count with its meter, at the foot of the left card.</summary>
    static (Label Count, Slider Meter) Progress(SceneObject parent, string caption, int goal) =>
        (parent.Readout(caption, CardX(-1), 528, CardText, 62, Lettering.Gold(30)),
            parent.Meter(Palette.Green, CardX(-1), 582, CardText, 28, goal));

    /// <summary>
    /// Returns the lamp and not its socket: the empty socket stays in sight while the light in it
    /// is switched.
    /// </summary>
    static SceneObject ReelLamp(SceneObject root, int reel)
    {
        var socket = root.Plate(Plates.Well, ReelX(reel), Window.Y - RailOffset, 30, 30);
        var lamp = socket.Group($"Reel lamp {reel + 1}").Hidden();
        lamp.Picture(Art.Glow, 0, 0, 110).Tinted(Palette.Gold);
        lamp.Picture(Art.Item("star"), 0, 0, 42);
        return lamp;
    }

    static SceneObject MajorEffect(SceneObject root)
    {
        var effect = root.Plate(Plates.Glossy(Palette.Orange), Window.X, Window.Y + RailOffset - 14, 330, 58).Named("Major effect").Hidden();
        // Takes itself away: it bursts in, holds for 1.2 seconds and fades in 0.3.
        effect.Animated(Flash(1.2f)).Text("+1 FREE SPIN", Lettering.White(34), 0, -1, 290);
        var sparks = new ParticleStyle(Art.Sparkle, 50) { Burst = 24, Lifetime = 0.9f, Speed = 420, Spin = 200, Colors = [Palette.Gold] };
        effect.Particles(sparks, 0, 0, 260);
        return effect;
    }

    static SceneObject Finale(BonusStage stage)
    {
        var sign = stage.Sign("Finale", "BONUS COMPLETE", Motions.BurstIn.After(0.8f).Then(Motions.Pulse(0.04f)));
        // The fountains stand 330 to each side, 50 beyond the edges of the sign's plate, which is
        // 560 wide. As children of the sign they are shown with it.
        foreach (var side in (int[])[-1, 1]) sign.CoinFountain(side * 330, 220);
        return sign;
    }
}
