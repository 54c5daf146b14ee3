using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Game.Kit;

/// <summary>Where a machine's draws come from. Only the game's own source is replayed by a seed.</summary>
public enum RNGType
{
    GameEngineRandom,
    ClockSeededRandom,
    MersenneTwister,
}

/// <summary>Draws every cell of the window by its reel's weights.</summary>
sealed class DeckDraw
{
    /// <summary>The weights that every machine shares, by the value of the animal bonus gate.</summary>
    static readonly Dictionary<(int Gate, SymbolType Type), int> FixedWeights = new()
    {
        [(0, SymbolType.Bonus)] = 7,
        [(0, SymbolType.Scatter)] = 5,
        [(0, SymbolType.Wild)] = 27,
        [(1, SymbolType.Bonus)] = 0,
        [(1, SymbolType.Scatter)] = 0,
        [(1, SymbolType.Wild)] = 40,
    };

    readonly MachineTable table;
    readonly IRandomSource random;

    public DeckDraw(MachineTable table, GameContext game)
    {
        this.table = table;
        random = table.rngType switch
        {
            RNGType.ClockSeededRandom => new SeededRandom((int)game.Clock.UtcNow.Ticks),
            RNGType.MersenneTwister => new MT19937(),
            _ => game.Random,
        };
    }

    public KXChoice[] Choices { get; } = [.. Enumerable.Range(0, MachineTable.ReelCount).Select(_ => new KXChoice())];

    public void CreateChoice(int animalBonusGate)
    {
        foreach (var (reel, choice) in Choices.Index())
        {
            choice.Clear();
            foreach (var (index, symbol) in table.Symbols.Index())
            {
                if (FixedWeights.TryGetValue((animalBonusGate, symbol.type), out var weight))
                    symbol.frequency[reel] = symbol.type == SymbolType.Bonus ? Math.Max(0, weight - OtherBonusWeight(reel)) : weight;
                choice.Add(index, symbol.frequency[reel]);
            }
        }
    }

    public int[] GetDeck()
    {
        var rows = table.RowCount;
        var deck = new int[Choices.Length * rows];
        for (var cell = 0; cell < deck.Length; cell++)
        {
            var choice = Choices[cell / rows];
            deck[cell] = choice.Choice(random.Range(0, choice.ValueTotal));
        }

        return deck;
    }

    /// <summary>Further kinds of bonus symbol take their weight out of the plain one's, which leaves the lines' odds as they are.</summary>
    int OtherBonusWeight(int reel) =>
        table.Symbols.Where(symbol => symbol.type is SymbolType.BonusTwo or SymbolType.BonusTree).Sum(symbol => symbol.frequency[reel]);
}
