/*
 * Turns a deck of symbol indexes into line wins, free spins and running totals on a GameResult.
 * CheckSpinWin spreads column wilds first, so that both the lines and the scatter count see the
 * changed deck, then resets the spin's values, pays the lines in play and awards free spins last.
 * Types, wild flags and line cells are read from the table once, at construction, and serve every
 * later deck.
 */
namespace Harlo.Game.Kit;

/// <summary>Works out what a deck pays on a machine.</summary>
public sealed class WinEvaluator(MachineTable table)
{
    /// <summary>So many scatters win free spins, and so many bonus symbols a bonus.</summary>
    public const int TriggerCount = 3;

    const int Reels = MachineTable.ReelCount;

    readonly SymbolType[] types = [.. table.Symbols.Select(symbol => symbol.type)];
    readonly bool[] wild = [.. table.Symbols.Select(symbol => symbol.IsWild())];
    readonly int[][] lineCells = [.. table.Lines.Select(line => line.Slots.Take(Reels).Select((row, reel) => table.Cell(reel, row)).ToArray())];
    readonly int plainWild = table.GetSymbolIdxByType(SymbolType.Wild);

    /// <summary>Evaluates a deck into a result. Full-column wilds are spread in the deck itself.</summary>
    public GameResult CheckSpinWin(int[] deck, GameResult result)
    {
        SpreadColumnWilds(deck);
        result.ResetSpin();
        for (var line = 0; line < result.Line; line++) PayLine(deck, line, result);

        result.GameWin += result.SpinWin;
        // Asked before AwardFreeSpins raises the counts, so free spins won by this deck do not
        // decide where its own win is booked.
        if (result.InFreeSpin())
        {
            result.FreeSpinTotalWins += result.SpinWin;
            result.FreeSpinAccumWins += result.SpinWin;
        }

        AwardFreeSpins(GetResultSymbolCount(deck, SymbolType.Scatter), result);
        return result;
    }

    public int GetResultSymbolCount(int[] deck, SymbolType type)
    {
        var count = 0;
        foreach (var symbol in deck)
            if (types[symbol] == type) count++;
        return count;
    }

    void SpreadColumnWilds(int[] deck)
    {
        // Cells of one reel lie together, so the subtraction finds the reel's first cell: with 3
        // rows, cell 7 gives 6, and cells 6 to 8 become plain wilds.
        for (var cell = 0; cell < deck.Length; cell++)
            if (types[deck[cell]] == SymbolType.WildFC) Array.Fill(deck, plainWild, cell - cell % table.RowCount, table.RowCount);
    }

    void PayLine(int[] deck, int line, GameResult result)
    {
        var cells = lineCells[line];
        var run = 0;
        while (run < Reels && wild[deck[cells[run]]]) run++;
        // A line of nothing but wilds pays nothing, and has no cell left to take a target from.
        if (run == Reels) return;

        // The first symbol that is not wild decides what the line pays, and leading wilds count
        // towards its run: wild, A, A, B, A is a run of 3 for A.
        var target = deck[cells[run]];
        if (types[target] != SymbolType.Normal) return;
        while (run < Reels && (deck[cells[run]] == target || wild[deck[cells[run]]])) run++;
        var reward = table.Symbols[target].RewardFor(run);
        if (reward == 0) return;

        var win = reward * result.RealBet * Multiplier(deck, cells);
        result.Wins.Add(new WinItem(line, target, run, win));
        result.SpinWin += win;
        // Statistics are kept only when both lists have been filled.
        if (result.TestSymbols.Count == 0 || result.TestLines.Count == 0) return;
        result.TestSymbols[target].Count(win);
        result.TestLines[line].Count(win);
    }

    /// <summary>Multiplying wilds count anywhere on the line, also beyond the run.</summary>
    int Multiplier(int[] deck, int[] cells)
    {
        var doublers = 0;
        foreach (var cell in cells)
        {
            // One tripler settles the line at 3 whatever doublers it holds; without one, two or
            // more doublers give 4.
            if (types[deck[cell]] == SymbolType.Wild3X) return 3;
            if (types[deck[cell]] == SymbolType.Wild2X) doublers++;
        }

        return doublers switch { 0 => 1, 1 => 2, _ => 4 };
    }

    void AwardFreeSpins(int scatters, GameResult result)
    {
        if (scatters is >= TriggerCount and <= Reels) result.NewFreeSpinCount = table.GetSymbolByType(SymbolType.Scatter)!.RewardFor(scatters);
        result.FreeSpinAccumCount += result.NewFreeSpinCount;
        result.FreeSpinTotalCount += result.NewFreeSpinCount;
        // Once any free spins have been granted, each evaluated deck advances this count,
        // including the one that won them.
        if (result.FreeSpinTotalCount > 0) result.FreeSpinCount++;
    }
}
