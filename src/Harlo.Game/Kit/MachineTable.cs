namespace Harlo.Game.Kit;

/// <summary>What makes one machine's odds: its symbols, lines and bets.</summary>
public sealed record MachineTable
{
    public const int ReelCount = 5;

    public required IReadOnlyList<Symbol> Symbols { get; init; }
    public required IReadOnlyList<Line> Lines { get; init; }

    /// <summary>The bets per line that the player steps through.</summary>
    public required IReadOnlyList<double> BetTable { get; init; }

    /// <summary>The fewest lines that can be played.</summary>
    public required int LineMin { get; init; }

    /// <summary>The index of the bet at which the machine opens.</summary>
    public int OpeningBet { get; init; }

    public int RowCount { get; init; } = 3;
    public RNGType rngType { get; init; }

    /// <summary>Reads a table of assets/machines. Each call gives a copy of its own, since an engine writes weights into it.</summary>
    public static MachineTable Load(string name) =>
        MachineTableFile.Read(Path.Combine(AppContext.BaseDirectory, "assets", "machines", name + ".json"));

    /// <summary>The index of the first symbol of a type, or -1.</summary>
    public int GetSymbolIdxByType(SymbolType type)
    {
        for (var i = 0; i < Symbols.Count; i++)
            if (Symbols[i].type == type) return i;
        return -1;
    }

    public Symbol? GetSymbolByType(SymbolType type) => GetSymbolIdxByType(type) is >= 0 and var index ? Symbols[index] : null;

    /// <summary>Where a deck keeps a cell: reel by reel from the left, each from its bottom row.</summary>
    public int Cell(int reel, int row) => reel * RowCount + row;
}
