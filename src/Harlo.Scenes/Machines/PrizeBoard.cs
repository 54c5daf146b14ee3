/*
 * Builds a plate with three prize rows and returns the JackpotPrizeTiers component that holds the
 * parts which can change. Three groups of figures, one for each prize tier, lie on the same rows,
 * and only the default group starts shown. RowY places plates, figures and padlocks alike, so they
 * stay in line when the row constants change.
 */
using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Machines;

/// <summary>The board that says what the three jackpot prizes are at the current bet, and what wins them.</summary>
static class PrizeBoard
{
    const float TitleY = -76;
    const float CaptionY = -59;
    const float FirstRowY = -30;
    const float RowPitch = 45;
    const float RowHeight = 41;
    const float RowWidth = 165;

    /// <summary>How prizes show on a machine that cannot pay them.</summary>
    internal const float Faded = 0.5f;

    // Only the magic jackpot pays these prizes, so a machine without it says where they are won.
    const string WonHere = "3 ALIKE IN MAGIC SPINS";

    const string WonElsewhere = "ONLY ON MAGIC LAMP MACHINES";

    /// <summary>
    /// From top to bottom. Figures lists its prizes in this same order, so reordering one means
    /// reordering the other.
    /// </summary>
    static readonly (string Name, Color Color)[] Rows = [("GRAND", Palette.Red), ("MAJOR", Palette.Purple), ("MINOR", Palette.Blue)];

    public static JackpotPrizeTiers Build(SceneObject layer, MachineTheme theme, bool hasMagicJackpot)
    {
        var place = MachinePlaces.PrizeBoard;
        var board = layer.Plate(Plates.Card(theme.Panel), place.X, place.Y, place.Width, place.Height).Named("Prize board");
        board.Text("BONUS PRIZES", Lettering.Gold(16), 0, TitleY, RowWidth);
        board.Text(hasMagicJackpot ? WonHere : WonElsewhere, Lettering.Caption(11), 0, CaptionY, RowWidth).Object.Named("Prize board caption");
        var prizes = board.Group("Prizes");
        // Only this group fades; the title and the caption belong to the board and keep their full
        // strength.
        prizes.Opacity = hasMagicJackpot ? 1 : Faded;
        for (var row = 0; row < Rows.Length; row++)
        {
            var plate = prizes.Plate(Plates.Card(Rows[row].Color) with { Radius = 12, RimWidth = 1.5f, HaloWidth = 0 }, 0, RowY(row), RowWidth, RowHeight);
            plate.Text(Rows[row].Name, Lettering.White(12), 0, -11, RowWidth);
        }

        // The lock set starts with the MAJOR padlock (row 1), then GRAND (row 0); MINOR has none.
        return board.Add(new JackpotPrizeTiers
        {
            PrizeSetSmall = Figures(prizes, "Small prizes", JackpotPrizeTiers.Small).Hidden(),
            PrizeSetDefult = Figures(prizes, "Default prizes", JackpotPrizeTiers.Default),
            PrizeSetHuge = Figures(prizes, "Huge prizes", JackpotPrizeTiers.Huge).Hidden(),
            BonustabLockSet = [Padlock(prizes, row: 1), Padlock(prizes, row: 0)],
        });
    }

    /// <summary>
    /// Rows 0, 1 and 2 lie at -30, 15 and 60, which leaves 4 between plates 41 high.
    /// </summary>
    static float RowY(int row) => FirstRowY + row * RowPitch;

    static SceneObject Figures(SceneObject board, string name, PrizeTier tier)
    {
        var figures = board.Group(name).Animated(Motions.Bump);
        foreach (var (row, prize) in new[] { tier.Grand, tier.Major, tier.Minor }.Index())
            figures.Text(Numbers.Grouped(prize), Lettering.Gold(20), 0, RowY(row) + 8, RowWidth - 14);
        return figures;
    }

    static SceneObject Padlock(SceneObject board, int row) => board.Picture(Art.Item("lock"), RowWidth / 2 - 10, RowY(row) - 8, 30).Object.Hidden();
}
