/*
 * Runs WinEvaluator over hand-written decks, for line pays, column wilds and scatters. Evaluate
 * parses three row strings with machine table 25, and the tests take expected pays from that same
 * table.
 */
using Harlo.Game.Kit;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Kit;

public class WinEvaluatorTests
{
    readonly MachineTable table = MachineTable.Load("25");

    [Theory]
    [InlineData("aWaba", 3, 1)]
    [InlineData("WWaac", 4, 1)]
    [InlineData("aaab3", 3, 3)]
    [InlineData("a2abb", 3, 2)]
    [InlineData("a22bb", 3, 4)]
    [InlineData("a223a", 5, 3)]
    [InlineData("WWWWW", 1, 0)]
    [InlineData("WSaaa", 1, 0)]
    [InlineData("baaaa", 1, 0)]
    public void A_line_pays_its_leading_run_times_its_wilds(string line, int run, int multiplier)
    {
        // The middle row is the one line played; a multiplier of 0 marks a row that must not pay,
        // and its run of 1 just keeps the index valid.
        var result = Evaluate(new GameResult { Line = 1, RealBet = 10 }, "bbbbb", line, "ccccc");

        Assert.Equal(table.Symbols[0].reward[run - 1] * 10 * multiplier, result.SpinWin);
    }

    [Fact]
    public void A_full_column_wild_serves_every_line()
    {
        var result = Evaluate(new GameResult { Line = 3, RealBet = 1 }, "aaFde", "bbgde", "cchde");

        Assert.Equal([(0, 1, 3), (1, 0, 3), (2, 2, 3)], result.Wins.Select(win => (win.Line, win.SymbolIdx, win.Matches)));
    }

    [Theory]
    [InlineData("SSabc", "abcde", 0)]
    [InlineData("SSabc", "Sbcde", 3)]
    [InlineData("SSSSS", "abcde", 5)]
    [InlineData("SSSSS", "Sbcde", 0)]
    public void Three_to_five_scatters_win_free_spins(string top, string middle, int paidAs)
    {
        var result = Evaluate(new GameResult(), top, middle, "efghi");

        // Two or six scatters give 0 spins.
        Assert.Equal(paidAs == 0 ? 0 : table.GetSymbolByType(SymbolType.Scatter)!.reward[paidAs - 1], result.FreeSpinTotalCount);
        Assert.Equal(paidAs > 0, result.InFreeSpin());
    }

    GameResult Evaluate(GameResult result, params string[] rows) => new WinEvaluator(table).CheckSpinWin(Decks.Parse(table, rows), result);
}
