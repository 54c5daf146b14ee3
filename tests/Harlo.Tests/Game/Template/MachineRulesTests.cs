/*
 * Tests the payout rules on boards written as letters, without a running game, and then measures
 * the return of two whole machines. Rules builds a board from three rows of letters.
 * CalculatePayout has to run first, since it fills in the bonus count, the free spins and the
 * winning cells that the later calls use.
 */
using Harlo.Game.Common;
using Harlo.Game.Template;
using Harlo.Platform.Outside;
using Harlo.Workbench.Odds;

namespace Harlo.Tests.Game.Template;

public class MachineRulesTests
{
    const string Symbols = "WABSX";

    /// <summary>
    /// A symbol's letter in Symbols has the same index as its entry here, so both must change
    /// together. The figures pay for runs of two, three, four and five. The 9s of bonus and scatter
    /// would show up in a total if such a run were paid.
    /// </summary>
    static readonly IconInfo[] Table =
    [
        new("Wild", IconType.Wild, Frequency.Rare, 20, 30, 40, 50),
        new("A", IconType.Normal, Frequency.Common, 2, 3, 4, 5),
        new("Bonus", IconType.Bonus, Frequency.Rare, 9, 9, 9, 9),
        new("Scatter", IconType.Scatter, Frequency.Rare, 9, 9, 9, 9),
        new("X", IconType.Normal, Frequency.Common, 0, 13, 14, 15),
    ];

    /// <summary>
    /// In WAAAX the wild counts as an A, so the run of four pays 4. BBABB pays nothing but counts
    /// four bonuses, which need not stand together. WWBAA pays 20 for the wilds on reels, but in a
    /// cascade only 2, the figure for a pair of A.
    /// </summary>
    [Theory]
    [InlineData("WWWWW", 50, 50, 0)]
    [InlineData("WAAAX", 4, 4, 0)]
    [InlineData("AWXAA", 2, 2, 0)]
    [InlineData("XXAAA", 0, 0, 0)]
    [InlineData("WWSAA", 20, 20, 0)]
    [InlineData("WWBAA", 20, 2, 0)]
    [InlineData("WBAAA", 0, 0, 0)]
    [InlineData("SSSAA", 0, 0, 0)]
    [InlineData("AABBB", 2, 2, 3)]
    [InlineData("BBABB", 0, 0, 4)]
    public void A_line_pays_its_run_from_either_side(string line, double onReels, double inCascade, int picks)
    {
        foreach (var order in Enum.GetValues<PayoutOrder>())
        {
            // For the other order the row is mirrored and must pay the same. The rows of X around
            // it stay unpaid, because a line count of 1 plays only the middle row.
            var row = order == PayoutOrder.fromLeft ? line : string.Concat(line.Reverse());
            var (reels, cascade) = (Rules($"XXXXX {row} XXXXX", cascades: false, order), Rules($"XXXXX {row} XXXXX", cascades: true, order));

            Assert.Equal((onReels * 10, picks), (reels.CalculatePayout(lineCount: 1, bet: 10), reels.tempBonusState));
            Assert.Equal((inCascade * 10, 0), (cascade.CalculatePayout(lineCount: 1, bet: 10), cascade.tempBonusState));
        }
    }

    /// <summary>
    /// Two scatters earn nothing, three earn 3 free spins and six earn 24.
    /// </summary>
    [Theory]
    [InlineData("SXXXX AXAXA XXXXS", 0)]
    [InlineData("SXXSX AXAXA XXXXS", 3)]
    [InlineData("SSSXX AXAXA XXSSS", 24)]
    public void Scatters_count_wherever_they_stand(string board, int freeSpins)
    {
        var rules = Rules(board, cascades: false);
        rules.CalculatePayout(lineCount: 1, bet: 1);

        // Taking the free spins empties the count, so the second call gives 0.
        Assert.Equal((freeSpins, 0), (rules.TakeFreeSpins(), rules.TakeFreeSpins()));
    }

    [Fact]
    public void A_collapse_drops_the_symbols_above_a_win_and_leaves_the_rest()
    {
        var rules = Rules("SXBAX AAAXA XSXBS", cascades: true);
        rules.CalculatePayout(lineCount: 1, bet: 1);
        rules.Collapse(new SeededRandom(1));

        string Row(int row) => string.Concat(Enumerable.Range(0, 5).Select(reel => Symbols[rules.faceIcons[SlotWindow.CellAt(reel, row)]]));
        // The AAA in the middle row goes, and SXB drops from the top row into its place beside the
        // untouched XA. The first three symbols of the top row are newly drawn, so only the last
        // two are compared.
        Assert.Equal(("AX", "SXBXA", "XSXBS"), (Row(0)[3..], Row(1), Row(2)));
    }

    [Theory]
    [InlineData(SceneNames.LineMachine)]
    [InlineData(SceneNames.CherryPop)]
    public void The_base_game_keeps_to_its_return_and_every_run_of_three_pays(string scene)
    {
        using var game = TestGame.In(scene);
        var paying = game.Find<TemplateSlots>().iconInfo.Where(icon => icon.iconType is IconType.Normal or IconType.Wild);

        Assert.All(paying, icon => Assert.True(0 < icon.xThree && icon.xThree < icon.xFour && icon.xFour < icon.xFive));
        Assert.InRange(new TemplateMachineOdds().Measure(scene, spins: 150_000).Return.Value, 0.90, 0.96);
    }

    /// <summary>
    /// Cells run down one reel before the next begins: cell 4 is the second row of the second reel,
    /// rows[1][1]. A letter that is not in Symbols would be stored as -1.
    /// </summary>
    static MachineRules Rules(string board, bool cascades, PayoutOrder order = PayoutOrder.fromLeft)
    {
        LineInfo Straight(slot row) => new(new LineNumbersInfo(row, row, row, row, row));
        var rules = new MachineRules(Table, [Straight(slot.Middle), Straight(slot.Top)], order, cascades);
        var rows = board.Split(' ');
        for (var cell = 0; cell < SlotWindow.Cells; cell++) rules.faceIcons[cell] = Symbols.IndexOf(rows[cell % 3][cell / 3]);
        return rules;
    }
}
