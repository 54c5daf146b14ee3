/*
 * Builds the pay table dialog from the same symbol and line tables that the machine plays with.
 * Build lays out one card per symbol in the upper part, the advice in the middle and one small
 * diagram per payline below; Card and Diagram fill the single plates.
 */
using Harlo.Game.Common;
using Harlo.Game.Template;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Template;

/// <summary>What each symbol pays and where the lines run, read from the machine's own tables.</summary>
static class TemplatePayTable
{
    const int CardsPerRow = 5;
    const int LinesPerRow = 10;

    public static SceneObject Build(SceneObject layer, TemplateTheme theme, IReadOnlyList<IconInfo> symbols, LinesInfo lines, string advice)
    {
        var dialog = layer.Dialog("Pay table", "PAY TABLE", 1180, 630, theme.Bar.Deepened(0.62f));
        // The machine is looked up on closing because the dialog is built before the machine is
        // hosted; if none is found, nothing is called.
        dialog.ClosesWith(() => layer.Game.Find<TemplateSlots>()?.PayTableClose());

        // Best prize for five first; symbols with equal prizes keep their order from the table.
        var cards = symbols.OrderByDescending(symbol => symbol.xFive).ToList();
        foreach (var (index, symbol) in cards.Index())
        {
            var row = index / CardsPerRow;
            // Counts the cards in this row, so that a short last row is centred as well. With
            // eight cards the second row has three, at -226, 0 and 226.
            var inRow = Math.Min(CardsPerRow, cards.Count - row * CardsPerRow);
            Card(dialog.Body.Plate(Plates.Inset, (index % CardsPerRow - (inRow - 1) / 2f) * 226, -204 + row * 144, 218, 136), symbol);
        }

        dialog.Body.Text($"Prizes are multiples of the line bet, for runs from the left. WILD stands in for any picture.\n{advice}",
            Lettering.Body(19), 0, 50, 1100, 60);
        foreach (var (index, line) in lines.lineInfo.Index())
        {
            // Ten diagrams to a row, centred: index 13 is column 3 of row 1, at (3 - 4.5) × 113 =
            // -169.5 across and 244 down.
            var (x, y) = ((index % LinesPerRow - (LinesPerRow - 1) / 2f) * 113, 144 + index / LinesPerRow * 100);
            Diagram(dialog.Body.Plate(Plates.Inset, x, y, 106, 92), index, line);
        }

        return dialog.Root;
    }

    static void Card(SceneObject card, IconInfo symbol)
    {
        card.Picture(symbol.sprite!, -54, 0, 100);
        var least = MachineRules.SymbolsForFeature;
        // Runs from the number of reels down to 2, so the largest prize is on top; with five reels
        // it is 5, 4, 3, 2.
        var counts = Enumerable.Range(2, SlotWindow.Reels - 1).Reverse();
        // Scatter and bonus rows start at the number that triggers the feature, and other symbols
        // drop the runs that pay nothing, so a card has no empty rows.
        var rows = symbol.iconType switch
        {
            IconType.Scatter => counts.Where(count => count >= least).Select(count => Row(count, $"{MachineRules.FreeSpinsFor(count)} free")),
            IconType.Bonus => counts.Where(count => count >= least).Select(count => Row(count, $"{count} picks")),
            _ => counts.Where(run => symbol.MultiplierFor(run) > 0).Select(run => Row(run, Numbers.Grouped(symbol.MultiplierFor(run)))),
        };
        card.Text(string.Join('\n', rows), Lettering.White(19).Left, 53, 0, 102);

        static string Row(int count, string prize) => $"<color=yellow>{count}×</color> {prize}";
    }

    static void Diagram(SceneObject card, int index, LineInfo line)
    {
        const float pitch = 18;
        card.Text(Numbers.Plain(index + 1), Lettering.White(16).In(line.thisColor), 0, -31, 40);
        for (var cell = 0; cell < SlotWindow.Cells; cell++)
        {
            // Shrinks the real cell positions from the reel pitch to 18, so the diagram keeps the
            // layout of the window.
            var place = SlotWindow.PlaceOf(cell) * pitch / SlotWindow.Pitch;
            // Cells on the line take its colour, the others a faint white.
            var color = line.lineNumbers.Contains(cell) ? line.thisColor : Color.White.WithAlpha(0.14f);
            card.Fill(color, place.X, place.Y + 10, pitch - 2, pitch - 2);
        }
    }
}
