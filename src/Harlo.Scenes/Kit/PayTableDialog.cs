/*
 * Builds the pay table dialog in three columns: symbol pays, pay lines and special symbols.
 * PayTable hands the two scroll lists and the two static row templates to a UISGPayTable, while
 * the column of special symbols is filled here once Built delivers the machine's table. The line
 * rows take their row count from the SlotGame found in the running game, so one must exist before
 * such a row is made. Y grows downward throughout, with headings at negative and buttons at
 * positive values.
 */
using Harlo.Game.Kit;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Kit;

/// <summary>The pay table: what each symbol pays, where the lines run, and what the special symbols do.</summary>
public static class PayTableDialog
{
    const float ListY = -2;
    /// <summary>
    /// Four symbol rows less 30, so the last row in view is cut short.
    /// </summary>
    const float ListHeight = 4 * UISGPayTable.SymbolRowHeight - 30;
    const float SymbolsX = -400;
    const float SymbolsWidth = 360;
    const float LinesX = -45;
    const float LinesWidth = 320;
    const float SpecialsX = 355;
    const float SpecialsWidth = 450;
    const float CellPitch = 21;
    const float DiagramHeight = 3 * CellPitch;

    static readonly PlateStyle LineCell = new(Color.White, Color.Rgb(0xC8C8C8)) { Radius = 4 };

    static readonly ObjectTemplate SymbolRow = new("Symbol row", row =>
    {
        row.Plate(Plates.Card(Palette.Purple.Darker(0.2f)), -3, 0, SymbolsWidth - 26, UISGPayTable.SymbolRowHeight - 10);
        row.Picture(Art.Glow, -92, 0, 130).Tinted(Palette.Gold.WithAlpha(0.35f));
        row.AddChild("Symbol", -92, 0, 108, 108).Add(new Image());
        // One label for each run from the shortest that pays up to all reels, with the run length
        // in the label's name, so that the labels can be told apart.
        for (var run = UISGPayTable.ShortestRun; run <= MachineTable.ReelCount; run++)
        {
            var rank = MachineTable.ReelCount - run;
            // The full run is rank 0 and gets the large gold line at the top. Shorter runs follow
            // below it in steps of 24: rank 1 lies at -8 and rank 2 at 16.
            var (style, y) = rank == 0 ? (Lettering.Gold(28), -36) : (Lettering.White(21), rank * 24 - 32);
            row.Text("", style.Left, 70, y, 160).Object.Named($"Text{run}");
        }
    });

    static readonly ObjectTemplate LineRow = new("Line row", row =>
    {
        // Each row holds two diagrams side by side, so one row of the list has room for two pay
        // lines.
        LineDiagram(row.Group("Left", -78));
        LineDiagram(row.Group("Right", 72));
    });

    public static UISGPayTable PayTable(this SceneObject parent)
    {
        var dialog = parent.Dialog("Pay table", "PAY TABLE", 1210, 640, entry: Motions.FadeIn(0.1f));
        var body = dialog.Body;
        var symbols = Column(body, "PAYS × LINE BET", SymbolsX, SymbolsWidth).List("Symbol pays", 0, 0, SymbolsWidth, ListHeight - 6);
        var lines = Column(body, "PAY LINES", LinesX, LinesWidth);
        var specials = Column(body, "SPECIAL SYMBOLS", SpecialsX, SpecialsWidth);
        lines.Text("Lines pay from the left reel on.\nOnly active lines pay.", Lettering.Body(17), 0, 202, LinesWidth - 20, 50);

        var payTable = dialog.Root.Add(new UISGPayTable
        {
            Dialog = body.Graphic!,
            prefabSymbolItem = SymbolRow,
            prefabLineItem = LineRow,
            rtSymbolScrollContent = symbols.Content,
            rtLineScrollContent = lines.List("Pay lines", 0, -28, LinesWidth, 5 * UISGPayTable.LineRowHeight).Content,
        });
        // The explanations depend on which symbols the machine has, so they wait for the table
        // that comes with Built.
        payTable.Built += table => ExplainSpecials(specials, table);

        // The list shows 36 less than four rows, so a step of three rows leaves part of the last
        // row in view as a point of reference.
        const float page = 3 * UISGPayTable.SymbolRowHeight;
        body.IconButton("Earlier symbols", "back", Palette.Blue, SymbolsX - 110, 274)
            .DoesQuietly(payTable.OnButtonPrev).DoesQuietly(() => symbols.ScrollBy(-page));
        body.Text("MORE SYMBOLS", Lettering.Caption(17), SymbolsX, 274, 160);
        body.IconButton("Later symbols", "next", Palette.Blue, SymbolsX + 110, 274)
            .DoesQuietly(payTable.OnButtonNext).DoesQuietly(() => symbols.ScrollBy(page));
        body.Button("BACK TO GAME", Palette.Green, SpecialsX, 274, 300, 58).DoesQuietly(payTable.OnButtonBackToGame);
        dialog.ClosesWith(payTable.Hide);
        return payTable;
    }

    /// <summary>
    /// Returns the plate and not the body, so whatever a caller adds is placed from the centre of
    /// its column. The heading stays outside the plate, above it.
    /// </summary>
    static SceneObject Column(SceneObject body, string heading, float x, float width)
    {
        body.Text(heading, Lettering.Gold(23), x, -260, width);
        return body.Plate(Plates.Inset, x, ListY, width, ListHeight);
    }

    static void LineDiagram(SceneObject half)
    {
        half.Text("", Lettering.White(24), -56, 0, 30).Object.Named("ID");
        // The template is static and shared by all machines, so the row count is read when a
        // diagram is built and not when the template is made.
        var rows = half.Game.Find<SlotGame>()!.RowCount;
        // The diagram keeps its height of 63 whatever the machine: three rows are 21 apart, four
        // rows 15.75.
        var rowPitch = DiagramHeight / rows;
        for (var row = 0; row < rows; row++)
        {
            // Row 0 is the lowest. With three rows at a pitch of 21 the rows lie at 21, 0 and -21.
            var cells = half.Group($"Row{row}", 15, ((rows - 1) / 2f - row) * rowPitch);
            for (var reel = 0; reel < MachineTable.ReelCount; reel++)
            {
                // Subtracting 2 centres the cells for five reels, from -42 to 42. Another reel
                // count would need another offset.
                var cell = cells.Plate(LineCell, (reel - 2) * CellPitch, 0, CellPitch - 3, rowPitch - 3);
                cell.Named($"Image{reel}").Graphic!.Color = Palette.Lilac.WithAlpha(0.16f);
            }
        }
    }

    static void ExplainSpecials(SceneObject column, MachineTable table)
    {
        var specials = table.Symbols.Where(symbol => symbol.type != SymbolType.Normal).ToList();
        // The special symbols share the column's height evenly. With none, the float division
        // gives infinity, which does no harm because the loop then adds no rows.
        var height = (ListHeight - 10) / specials.Count;
        // The picture is at most 108 and shrinks with its row when there are many special symbols,
        // keeping a gap of 6.
        var size = Math.Min(108, height - 6);
        foreach (var (index, symbol) in specials.Index())
        {
            // Spreads the rows evenly around the centre: three symbols lie at minus one height, 0
            // and plus one height.
            var row = column.Group("Special symbol", 0, (index - (specials.Count - 1) / 2f) * height);
            var (name, rule) = Explanation(symbol);
            SymbolTemplates.Decorate(row.Picture(new Sprite(symbol.picture), -162, 0, size).Object, symbol.type);
            row.Text(name, Lettering.Gold(20).Left, 58, -23, 316);
            row.Text(rule, Lettering.Body(16).Left, 58, 12, 316, 46);
        }
    }

    /// <summary>
    /// ExplainSpecials leaves out normal symbols, so the last case serves the bonus symbols. A new
    /// special type without a case of its own would also be described as a bonus.
    /// </summary>
    static (string Name, string Rule) Explanation(Symbol symbol) => symbol.type switch
    {
        SymbolType.Wild => ("WILD", "Stands in for any paying symbol. A line of wilds alone pays nothing."),
        SymbolType.Wild2X => ("WILD ×2", "Doubles the win of a line it lies on. Two or more pay ×4."),
        SymbolType.Wild3X => ("WILD ×3", "Triples the win of a line it lies on, in place of any other multiplier."),
        SymbolType.WildFC => ("WILD REEL", "Turns its whole reel wild."),
        SymbolType.Scatter =>
            ("SCATTER", $"3, 4 or 5 anywhere win {symbol.RewardFor(3)}, {symbol.RewardFor(4)} or {symbol.RewardFor(5)} free spins."),
        _ => ("BONUS", "3 or more anywhere start this machine's bonus game."),
    };
}
