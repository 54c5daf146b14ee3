/*
 * Builds the chips that land on the reels of the hold-and-spin machines, one ChipCell for each
 * cell, hidden until needed. Cells serves the machines with plain chips, and FrogCells those with
 * gold, green and plain ones, where it also adds the chip scripts and the flyers between cells.
 * Both use Socket for the faint mark under a chip and Cell for the chip itself. Cells are numbered
 * reel by reel, and this index ties together the icons, scripts and positions.
 */
using System.Numerics;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.HoldAndSpin;

/// <summary>The fifteen cells on the reels. A chip lands large, then shrinks into its cell's corner to leave the symbol in view.</summary>
sealed class ChipGrid(FeatureBoard board)
{
    const float ChipSize = 128;
    /// <summary>
    /// A settled chip is about 61 across, from 128.
    /// </summary>
    const float SettledShare = 0.48f;
    const float SettleSeconds = 0.3f;
    const float SecondsLarge = 0.75f;
    /// <summary>
    /// With three rows to a reel, this takes in the whole first reel, and the green cells the whole
    /// second one.
    /// </summary>
    const int GoldCells = 3;
    const int GreenCells = 3;

    /// <summary>
    /// One value sets both parts, so the corner lies 44 to the left of the cell's centre and 44
    /// above it.
    /// </summary>
    static readonly Vector2 ToCorner = new(-44);

    /// <summary>
    /// The chip's own place is the corner, so the motion starts by pushing it back to the centre.
    /// At the start rest is 1, the scale 1 and the shift +44, +44; at the end rest is 0, the scale
    /// 0.48 and the shift nothing. It begins after the 0.75 seconds in which the chip is seen
    /// large.
    /// </summary>
    static readonly Motion Settle = new Motion(SettleSeconds, t =>
    {
        var rest = 1 - Ease.InOut(t);
        return Pose.Rest.Scaled(float.Lerp(1, SettledShare, 1 - rest)).Moved(-ToCorner.X * rest, -ToCorner.Y * rest);
    }).After(SecondsLarge);

    /// <summary>
    /// The amount stays fully visible for three quarters of its rise and fades in the last one.
    /// </summary>
    static readonly Motion FloatUp = new(1.3f, t => Pose.Rest.Moved(0, -46 * Ease.Out(t)).Faded(4 * (1 - t)));

    MachineTheme Theme => board.Theme;

    /// <param name="showsFactors">Each cell is marked with the factor that it pays.</param>
    /// <param name="emblem">The chips bear the machine's emblem.</param>
    public ChipCell[] Cells(bool showsFactors, bool emblem = false) =>
    [
        .. Enumerable.Range(0, HoldAndSpinMachines.Cells).Select(index =>
        {
            // The rules count cells from one, hence the + 1. A cell that can't be filled gets no
            // socket or tag, but still a ChipCell, so that array positions go on matching cell
            // numbers.
            var isFillable = board.Rules.FillableCells.Contains(index + 1);
            if (isFillable) Socket(index, "chip");
            if (isFillable && showsFactors) FactorTag(index);
            return Cell(index, "chip", textSize: 68, emblem);
        }),
    ];

    /// <summary>Gold chips on the first reel, green ones on the second, and plain ones on the rest.</summary>
    public (ChipCell[] Cells, FrogChip[] Chips) FrogCells()
    {
        // Indexes 0 to 2 are gold, 3 to 5 green, and those from 6 on plain.
        const int firstPlain = GoldCells + GreenCells;
        var indexes = Enumerable.Range(0, HoldAndSpinMachines.Cells).ToList();
        foreach (var index in indexes) Socket(index, PictureOf(index));
        ChipCell[] cells = [.. indexes.Select(index => Cell(index, PictureOf(index), textSize: 48))];
        // Comes before the chip scripts, because the green ones need a reference to it. It holds
        // one list of flyers per green cell, each in the order of PassNormalSymbols, so the same
        // position means the same plain cell. Three green and nine plain cells make 27 flyers.
        var drag = board.Chips.Add(new DragSymbolAnim
        {
            PassNormalSymbols = [.. cells[firstPlain..].Select(cell => cell.Icon)],
            PassingDragSymbolsSet =
                [.. indexes[GoldCells..firstPlain].Select(green => indexes[firstPlain..].ConvertAll(plain => Flyer(green, plain)))],
        });
        return (cells, [.. indexes.Select(Chip)]);

        static string PictureOf(int index) => index < GoldCells ? "chip-gold" : index < firstPlain ? "chip-green" : "chip";

        FrogChip Chip(int index)
        {
            var (icon, text) = cells[index];
            var amount = board.Chips.Text("", Lettering.Gold(36), Centre(index).X, Centre(index).Y, 170);
            amount.Object.Passing(FloatUp);
            // The type is named because the three branches create different classes, and no common
            // type could be inferred from them. GreenSymbolId counts from one, so cells 3, 4 and 5
            // get 1, 2 and 3.
            return icon.Add<FrogChip>(index switch
            {
                < GoldCells => new GoldChipsAdd { GreenValuePasstxt = text, TotalWinUpdatetxt = amount },
                < firstPlain => new GreenChipAdd
                {
                    GreenValuePasstxt = text,
                    TotalWinUpdatetxt = amount,
                    GreenSymbolId = index - GoldCells + 1,
                    Drag = drag,
                },
                _ => new NormalChipAdd { GreenValuePasstxt = text, TotalWinUpdatetxt = amount },
            });
        }
    }

    /// <summary>
    /// Turns a cell number into a reel and a row, with the rows taken in reverse. With three rows,
    /// index 3 is reel 1, row 2, and index 5 is reel 1, row 0.
    /// </summary>
    static Vector2 Centre(int index) => MachinePlaces.Cell(index / MachinePlaces.Rows, MachinePlaces.Rows - 1 - index % MachinePlaces.Rows);

    static Vector2 Corner(int index) => Centre(index) + ToCorner;

    /// <summary>
    /// Three nested objects carry one motion each: the icon stirs, the body settles and the face
    /// arrives. Kept apart, they can play at the same time without replacing each other.
    /// </summary>
    ChipCell Cell(int index, string picture, float textSize, bool emblem = false)
    {
        var icon = board.Chips.Group($"Chip {index + 1}", Corner(index).X, Corner(index).Y).Hidden();
        icon.Add(new Animator()).On(ThemeStep.StirFlag, Motions.Bump with { Seconds = 0.1f });
        var body = icon.Group("Settling").Animated(Settle);
        body.Particles(board.Look.Burst(Theme.Accent), 0, 0);
        var face = body.Picture(Theme.Picture(picture), 0, 0, ChipSize).Object.Animated(board.Look.Arrival);
        if (emblem) face.Picture(Theme.Picture(board.Look.Emblem), 0, 0, ChipSize * 0.72f);
        return new ChipCell(icon, face.Text("", Lettering.White(textSize), 0, 0, ChipSize * 0.86f));
    }

    void Socket(int index, string picture)
    {
        var at = Corner(index) + new Vector2(-4, 6);
        board.Grid.Picture(Theme.Picture(picture), at.X, at.Y, 32).Object.Opacity = 0.55f;
    }

    /// <summary>
    /// The factor shown is the cell number counted from one, so the first cell pays ×1.
    /// </summary>
    void FactorTag(int index) =>
        board.Grid.Plate(Plates.Well with { Rim = Theme.Accent, RimWidth = 1.5f }, Corner(index).X - 4, Corner(index).Y + 38, 42, 22)
            .Text($"×{index + 1}", Lettering.Gold(15), 0, 0, 36);

    /// <summary>
    /// A flyer starts in one cell's corner and leaps to another's. The sine lifts it off the
    /// straight line, by 70 at half way and by nothing at either end.
    /// </summary>
    SceneObject Flyer(int from, int to)
    {
        var way = Corner(to) - Corner(from);
        var leap = new Motion(0.6f, t => Pose.Rest.Moved(way.X * t, way.Y * t - 70 * MathF.Sin(t * MathF.PI)).Scaled(1 + 0.4f * Ease.Swell(t)));
        return board.Chips.Picture(Theme.Picture(board.Look.Hero), Corner(from).X, Corner(from).Y, 64).Object.Passing(leap);
    }
}
