using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Machines;

/// <summary>The board that says what the three jackpot prizes are at the current bet.</summary>
static class PrizeBoard
{
    const float FirstRowY = -36;
    const float RowPitch = 47;
    const float RowWidth = 165;

    static readonly (string Name, Color Color)[] Rows = [("GRAND", Palette.Red), ("MAJOR", Palette.Purple), ("MINOR", Palette.Blue)];

    public static JackpotPrizeTiers Build(SceneObject layer, MachineTheme theme)
    {
        var place = MachinePlaces.PrizeBoard;
        var board = layer.Plate(Plates.Card(theme.Panel), place.X, place.Y, place.Width, place.Height).Named("Prize board");
        board.Text("BONUS PRIZES", Lettering.Gold(17), 0, -73, RowWidth);
        for (var row = 0; row < Rows.Length; row++)
        {
            var plate = board.Plate(Plates.Card(Rows[row].Color) with { Radius = 12, RimWidth = 1.5f, HaloWidth = 0 }, 0, RowY(row), RowWidth, 43);
            plate.Text(Rows[row].Name, Lettering.White(12), 0, -12, RowWidth);
        }

        return board.Add(new JackpotPrizeTiers
        {
            PrizeSetSmall = Figures(board, "Small prizes", JackpotPrizeTiers.Small).Hidden(),
            PrizeSetDefult = Figures(board, "Default prizes", JackpotPrizeTiers.Default),
            PrizeSetHuge = Figures(board, "Huge prizes", JackpotPrizeTiers.Huge).Hidden(),
            BonustabLockSet = [Padlock(board, row: 1), Padlock(board, row: 0)],
        });
    }

    static float RowY(int row) => FirstRowY + row * RowPitch;

    static SceneObject Figures(SceneObject board, string name, PrizeTier tier)
    {
        var figures = board.Group(name).Animated(Motions.Bump);
        foreach (var (row, prize) in new[] { tier.Grand, tier.Major, tier.Minor }.Index())
            figures.Text(Numbers.Grouped(prize), Lettering.Gold(20), 0, RowY(row) + 7, RowWidth - 14);
        return figures;
    }

    static SceneObject Padlock(SceneObject board, int row) => board.Picture(Art.Item("lock"), RowWidth / 2 - 10, RowY(row) - 8, 30).Object.Hidden();
}
