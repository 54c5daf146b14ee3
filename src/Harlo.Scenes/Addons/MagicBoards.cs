/*
 * Builds the scene objects of the two magic boards and hands them over as FourCells and
 * FourteenCells components. Both boards make their cells with the same helper, which stacks a
 * hidden opened face on a closed well, and both report to the status they are given. The pictures,
 * colours and particle style declared here are shared with the view that assembles the bonus.
 * Nothing here starts a round; most parts begin hidden and wait to be shown.
 */
using Harlo.Game.Addons.Magic;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.Addons;

/// <summary>The two boards of the magic bonus: four cells over the frame, and theme two's fourteen over the reels.</summary>
static class MagicBoards
{
    public static readonly Sprite Lamp = Art.Item("magic-lamp");
    public static readonly Color Violet = Palette.Purple.Darker(0.3f);

    /// <summary>
    /// A steady stream of sparkles. For a single puff, copies set `Burst` and bring `PerSecond` to
    /// 0.
    /// </summary>
    public static readonly ParticleStyle Stardust = new(Art.Sparkle, 42)
    {
        PerSecond = 26,
        Lifetime = 1,
        Speed = 240,
        Spin = 180,
        Colors = [Color.White, Palette.Gold, Palette.Pink.Lighter(0.5f)],
    };

    /// <summary>
    /// One letter for each reel. The letter's index is its reel, from 0 for M to 4 for C, so the
    /// word's length must match the number of reels.
    /// </summary>
    const string CurtainWord = "MAGIC";

    /// <summary>In the colours of the prize board.</summary>
    static readonly Dictionary<MagicJackpot, (string Gem, Color Color)> Looks = new()
    {
        [MagicJackpot.Grand] = ("ruby", Palette.Red),
        [MagicJackpot.Major] = ("amethyst", Palette.Purple),
        [MagicJackpot.Minor] = ("sapphire", Palette.Blue),
    };

    /// <summary>
    /// Only the first scale factor moves and the second stays at 1, so a cell opens sideways like a
    /// turning card.
    /// </summary>
    static readonly Motion Flip = new(0.3f, t => Pose.Rest.Scaled(Ease.Back(t), 1));

    public static FourCells Four(SceneObject layer, MagicStatus status)
    {
        var board = layer.Plate(Plates.Panel(Violet) with { RimWidth = 4, Halo = Palette.Pink }, Window.X, 116, 864, 116);
        board.Named("Magic cells").Hidden().Animated(Motions.SlideIn(0, -70));
        board.Picture(Lamp, -376, -2, 92).Animated(Motions.Sway());
        board.Text("MAGIC\nJACKPOT", Lettering.Gold(23), -280, 0, 104);
        // Centres fall at -144, 18, 180 and 342. A step of 162 leaves 8 between cells 154 wide,
        // and the last ends at 419, inside the plate's half width of 432.
        MagicCell[] cells = [.. Enumerable.Range(0, 4).Select(cell => Cell(board, -144 + cell * 162, 0, 154, 96))];

        // A child of the layer and not of the board, so it covers the reels and is shown or hidden
        // apart from the cells.
        var drumRoll = layer.Group("Magic drum roll", Window.X, Window.Y).Hidden().Animated(Motions.FadeIn(0.4f));
        drumRoll.Fill(Palette.Ink.WithAlpha(0.6f), 0, 0, Window.Width, Window.Height);
        drumRoll.Sunburst(Palette.Pink.Lighter(0.3f), 0, -10, 440);
        var smoke = new ParticleStyle(Art.Effect("smoke"), 130)
        {
            PerSecond = 7,
            Lifetime = 1.4f,
            Speed = 130,
            Spread = 50,
            Fade = 0.5f,
            Colors = [Palette.Pink.Lighter(0.5f), Palette.Lilac],
        };
        drumRoll.Particles(smoke, 0, -40);
        drumRoll.Picture(Lamp, 0, 0, 280).Animated(Motions.BurstIn.Then(Motions.Shake));
        drumRoll.Particles(Stardust, 0, 0);
        drumRoll.Text("RUBBING THE LAMP...", Lettering.Gold(40), 0, 160, 600).Animated(Motions.Pulse());
        // The sparkles match the row of cells: 99 is midway between -144 and 342, and 640 is three
        // steps of 162 plus one width of 154. Change them together with the cells.
        return new FourCells
        {
            Root = board,
            Cells = cells,
            Status = status,
            CellsPanel = board.Sparkles(99, 0, 640, 96, perSecond: 40).Object.Hidden(),
            DrumRoll = drumRoll,
        };
    }

    public static FourteenCells Fourteen(SceneObject layer, MagicStatus status)
    {
        var root = layer.Group("Magic stage").Hidden().Animated(Motions.FadeIn(0.4f));
        root.Plate(Plates.Panel(Violet) with { Radius = 12, RimWidth = 4 }, Window.X, Window.Y, Window.Width + 12, Window.Height + 12);
        root.Sunburst(Palette.Gold, Window.X, Window.Y, 240);
        root.Picture(Lamp, Window.X, Window.Y, CellSize - 10).Animated(Motions.Sway(10, 1.4f));

        // In reading order, round the lamp in the middle.
        var places = from row in Enumerable.Range(0, Rows).Reverse()
                     from reel in Enumerable.Range(0, Reels)
                     where (reel, row) != (Reels / 2, Rows / 2)
                     select Machines.MachinePlaces.Cell(reel, row);
        // Rows are counted from the bottom, hence the reversal. With five reels and three rows,
        // cells 0 to 4 are the top row, 5 and 6 lie left of the lamp, 7 and 8 right of it, and 9
        // to 13 are the bottom row.
        MagicCell[] cells = [.. places.Select(place => Cell(root, place.X, place.Y, CellSize - 12, CellSize - 12))];

        var rule = root.Plate(Plates.Glossy(Palette.Pink), Window.X, Window.Y - Window.Height / 2 - 22, Logo.Width - 6, 48);
        rule.Animated(Motions.BurstIn).Text("BEST THREE ALIKE WIN", Lettering.White(24), 0, -1, Logo.Width - 34);
        return new FourteenCells
        {
            Root = root,
            Cells = cells,
            Status = status,
            Curtains = [.. CurtainWord.Select((letter, reel) => Curtain(root, letter, reel))],
            Rule = rule.Hidden(),
        };
    }

    static SceneObject Curtain(SceneObject root, char letter, int reel)
    {
        var style = Plates.Card(Palette.Red) with { Radius = 10, Gloss = 0.2f };
        var curtain = root.Plate(style, ReelX(reel), Window.Y, CellSize - 2, Window.Height).Named($"Curtain {reel + 1}");
        for (var fold = -2; fold <= 2; fold++) curtain.Fill(Palette.Ink.WithAlpha(0.18f), fold * 28, 0, 10, Window.Height - 10);
        curtain.Text($"{letter}", Lettering.Gold(124), 0, 0, CellSize - 16).Animated(Motions.Bob(16, 1.5f).After(reel * 0.15f));
        foreach (var side in (int[])[-1, 1]) curtain.Picture(Art.Item("star"), 0, side * 150, 64).Animated(Motions.Sway(20, 1.5f));

        // The puff hangs on the root, since a child of the curtain would vanish with it. Hiding
        // the curtain shows the puff, and showing the curtain puts the puff away, ready for the
        // next time.
        var puff = root.Particles(Stardust with { Burst = 40, PerSecond = 0, Speed = 120 }, ReelX(reel), Window.Y, CellSize, Window.Height);
        curtain.Add(new ShowEvents { Shown = puff.Hide, Hidden = puff.Show });
        // Each reel waits 0.12 seconds longer than the one before, so the fifth curtain starts
        // after 0.48.
        return curtain.Animated(Motions.SlideIn(0, -50).After(reel * 0.12f));
    }

    /// <summary>
    /// The well with its question mark stays in place underneath; opening a cell means showing
    /// `frame` over it. The faces are children of that frame, so they appear only while it does.
    /// </summary>
    static MagicCell Cell(SceneObject board, float x, float y, float width, float height)
    {
        var closed = board.Plate(Plates.Well with { Radius = 18 }, x, y, width, height);
        closed.Text("?", Lettering.Gold(height * 0.55f), 0, 0, width).Animated(Motions.Pulse(0.15f));

        var frame = closed.Plate(Plates.Card(Palette.Royal), 0, 0, width, height).Named("Magic cell").Hidden();
        frame.Picture(Art.Effect("smoke"), 0, 0, height * 0.8f).Tinted(Palette.Lilac.WithAlpha(0.45f));
        var animator = frame.Add(new Animator(Flip)).On(FourCells.CountedFlag, Motions.Bump);
        // Each jackpot in `All` needs an entry in `Looks`, or the lookup throws while the board is
        // built. The same pass adds the jackpot's two flags to the frame's animator.
        var faces = MagicJackpot.All.ToDictionary(jackpot => jackpot, jackpot =>
        {
            animator.On(jackpot.ShownFlag, Motions.SlamIn).On(jackpot.WonFlag, Motions.Pulse(0.12f, 0.6f));
            return Face(frame, Looks[jackpot].Color, Art.Symbol(Looks[jackpot].Gem), jackpot.Name).Object.Parent!;
        });
        var coins = Face(frame, Palette.Green.Darker(0.15f), Art.Item("coin-pile"), "");
        return new MagicCell(frame, faces, coins.Object.Parent!, coins);
    }

    /// <summary>
    /// Returns the caption, not the plate. Callers reach the plate as the caption's parent, which
    /// lets the coin face supply both its plate and the label for its amount. In a cell 96 high the
    /// picture is about 65 high and sits 12 above the middle, with the caption 26 below it.
    /// </summary>
    static Label Face(SceneObject frame, Color color, Sprite picture, string caption)
    {
        var (width, height) = (frame.Size.X, frame.Size.Y);
        var face = frame.Plate(Plates.Card(color), 0, 0, width, height);
        face.Picture(picture, 0, -height * 0.13f, height * 0.68f).Animated(Motions.Pulse(0.08f));
        return face.Text(caption, Lettering.Gold(28), 0, height / 2 - 22, width - 14);
    }
}
