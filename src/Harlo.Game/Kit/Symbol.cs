using System.Text.Json.Serialization;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;

namespace Harlo.Game.Kit;

/// <summary>What a symbol does on the kit's reels.</summary>
public enum SymbolType
{
    Normal,
    Wild,
    Wild2X,
    Wild3X,
    Scatter,
    Bonus,

    /// <summary>Turns its full column wild.</summary>
    WildFC,
    BonusTwo,

    /// <summary>The third kind of bonus symbol.</summary>
    BonusTree,
}

/// <summary>One kind of symbol. Decks and wins name it by its place in the machine's table.</summary>
public sealed class Symbol
{
    /// <summary>Enough for every slot of five three-row reels to hold the same symbol.</summary>
    const int PooledCopies = 20;

    public required SymbolType type { get; init; }

    /// <summary>The path of its drawing.</summary>
    public required string picture { get; init; }

    /// <summary>The draw weight on each reel.</summary>
    public required int[] frequency { get; init; }

    /// <summary>Entry n - 1 is the bets paid for a run of n, or the free spins for n scatters.</summary>
    public required int[] reward { get; init; }

    /// <summary>What the reels show for it.</summary>
    [JsonIgnore]
    public ObjectTemplate? prfab { get; private set; }

    /// <summary>Gives the symbol its template, of which the pool then keeps copies ready.</summary>
    public void SetPrefab(ObjectTemplate template, KXObjectPool pool)
    {
        prfab = template;
        pool.AddPoolItem(template, PooledCopies);
    }

    public int RewardFor(int count) => reward[count - 1];

    public bool IsWild() => type is SymbolType.Wild or SymbolType.Wild2X or SymbolType.Wild3X;
}

/// <summary>The tags and animator flags by which features find and move the reels and their bonus symbols.</summary>
public static class SymbolTags
{
    public const string BonusSym = "BonusSym";
    public const string BonusSymWild = "BonusSymWild";
    public const string BonusSymTriple = "BonusSymTriple";
    public const string BonusLabel = "BTrigTxt";
    public const string MultiplierLabel = "BmutplyTxt";
    public const string RunFlag = "Run";
    public const string ReelBounceFlag = "StopGate";

    public static string Reel(int index) => $"Reeln{index + 1}";

    /// <summary>Sets the symbols with a tag dancing, from the beginning.</summary>
    public static void Dance(GameContext game, string tag)
    {
        foreach (var symbol in game.Scenes.FindAllByTag(tag))
        {
            symbol.Get<Animator>()?.Rewind();
            symbol.SetFlag(RunFlag, true);
        }
    }
}
