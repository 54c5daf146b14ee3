using Harlo.Game.Kit;

namespace Harlo.Workbench.Headless;

/// <summary>
/// Decides what the next spin of a slot engine draws. A deck is written as its rows from the top, one letter a reel:
/// a, b, c... for the paying symbols from the best down, W wild, 2 and 3 multiplying wilds, F full-column wild, S scatter, B bonus,
/// X and Y the second and third kind of bonus symbol.
/// </summary>
public static class Decks
{
    public static readonly string[] Loss = ["cdefg", "abcde", "efghi"];

    /// <summary>Three of the lowest symbol that all machines have, on the middle line: less than the total bet.</summary>
    public static readonly string[] SmallWin = ["cdefg", "iiibc", "efgha"];

    /// <summary>Five of the best symbol on the middle line.</summary>
    public static readonly string[] FiveOfAKind = ["cdefg", "aaaaa", "efghi"];

    public static readonly string[] ThreeScatters = ["Sdefg", "abSde", "efghS"];
    public static readonly string[] ThreeBonus = ["Bdefg", "abBde", "efghB"];

    static readonly Dictionary<char, SymbolType> Specials = new()
    {
        ['W'] = SymbolType.Wild,
        ['2'] = SymbolType.Wild2X,
        ['3'] = SymbolType.Wild3X,
        ['F'] = SymbolType.WildFC,
        ['S'] = SymbolType.Scatter,
        ['B'] = SymbolType.Bonus,
        ['X'] = SymbolType.BonusTwo,
        ['Y'] = SymbolType.BonusTree,
    };

    /// <summary>Queues a deck for the scene's engine, after any that are queued already.</summary>
    public static void NextDeck(this HeadlessGame game, params string[] rows)
    {
        var slot = game.Find<SlotGame>();
        foreach (var (cell, symbol) in Parse(slot.Table, rows).Index())
        {
            var reel = cell / slot.RowCount;
            var choice = slot.choice[reel];
            var entry = choice.IDs.IndexOf(symbol);
            if (entry < 0) throw new ArgumentException($"Reel {reel} of {game.Scene} never draws {slot.Symbols[symbol].type}.");
            game.Random.Next(0, choice.ValueTotal, choice.Values.Take(entry).Sum());
        }
    }

    public static int[] Parse(MachineTable table, params string[] rows) =>
    [
        .. from reel in Enumerable.Range(0, MachineTable.ReelCount)
           from row in Enumerable.Reverse(rows)
           select Specials.TryGetValue(row[reel], out var type) ? IndexOf(table, type) : row[reel] - 'a',
    ];

    static int IndexOf(MachineTable table, SymbolType type) =>
        table.GetSymbolIdxByType(type) is >= 0 and var index ? index : throw new ArgumentException($"This machine has no {type}.");
}
