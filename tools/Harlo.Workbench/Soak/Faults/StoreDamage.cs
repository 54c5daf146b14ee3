using System.Globalization;
using Harlo.Game.Common;
using Harlo.Platform.Storage;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak.Faults;

/// <summary>One stored key that is missing, of the wrong type or absurd. Its name reads "Coins=nan".</summary>
public sealed record StoreDamage(string Name, string Key, StoredValue? Value)
{
    const string Garbage = "{0} %s ' \" \0\n\u202e\ud83c<b>";
    const double HeldBalance = 19_991_000;

    /// <summary>A key that the game does not know, as another version of it or a tool may have left.</summary>
    const string Stranger = "Stranger";

    /// <summary>The harms that put a number at an end of its range, or beyond that of its type.</summary>
    static readonly string[] Ends = ["most", "least", "64-bit"];

    static readonly (string Name, StoredValue? Value)[] OfInts =
    [
        ("text", StoredValue.Of(Garbage)), ("one", StoredValue.Of(1)), ("negative", StoredValue.Of(-1)),
        ("least", StoredValue.Of(int.MinValue)), ("most", StoredValue.Of(int.MaxValue)), ("64-bit", StoredValue.Of(3_000_000_000L)),
        ("numeric-text", StoredValue.Of("42")), ("blob", StoredValue.Unreadable),
    ];

    static readonly (string Name, StoredValue? Value)[] OfFloats =
    [
        ("text", StoredValue.Of(Garbage)), ("zero", StoredValue.Of(0.0)), ("negative", StoredValue.Of(-1e9)), ("most", StoredValue.Of(1e308)),
        ("nan", StoredValue.Of(double.NaN)), ("infinity", StoredValue.Of(double.PositiveInfinity)),
        ("minus-infinity", StoredValue.Of(double.NegativeInfinity)), ("whole", StoredValue.Of((int)HeldBalance)),
        ("numeric-text", StoredValue.Of("19991000")), ("64-bit", StoredValue.Of(30_000_000_000L)), ("blob", StoredValue.Unreadable),
    ];

    /// <summary>What the balance opens at when "Coins" holds these: the number held, or the start if that lies past the ceiling.</summary>
    static readonly Dictionary<string, double> Balances = new() { ["whole"] = HeldBalance, ["numeric-text"] = HeldBalance, ["64-bit"] = 0 };

    static readonly (string Name, StoredValue? Value)[] OfTexts =
    [
        ("number", StoredValue.Of(7)), ("empty", StoredValue.Of("")), ("garbage", StoredValue.Of(Garbage)),
        ("long", StoredValue.Of(new string('9', 5_000))), ("first-date", StoredValue.Of("0001-01-01T00:00:00Z")),
        ("last-date", StoredValue.Of("9999-12-31T23:59:59Z")), ("first-packed-date", StoredValue.Of("0")),
        ("last-packed-date", StoredValue.Of(DateTime.MaxValue.Ticks.ToString(CultureInfo.InvariantCulture))), ("blob", StoredValue.Unreadable),
    ];

    /// <summary>The store of a player who has been about for a while.</summary>
    static readonly Lazy<IReadOnlyDictionary<string, StoredValue>> Sound = new(() =>
    {
        var storage = new MemoryStorage();
        SoakRun.Play(new SoakPlan(null, Minutes: 15, Seed: 1) { FramesPerSecond = 10, Storage = storage });
        return storage.Load();
    });

    static readonly Lazy<StoreDamage[]> Every = new(() =>
    [
        .. from key in DeclaredKeys().Concat(Sound.Value.Select(stored => (Name: stored.Key, stored.Value.Kind))).DistinctBy(key => key.Name)
           from harm in HarmsOf(key.Kind).Prepend((Name: "missing", Value: null))
           select new StoreDamage($"{key.Name}={harm.Name}", key.Name, harm.Value),
        .. from harm in OfInts.Concat(OfFloats).Concat(OfTexts).DistinctBy(harm => harm.Name)
           select new StoreDamage($"{Stranger}={harm.Name}", Stranger, harm.Value),
    ]);

    /// <summary>The damages that put a count or an amount of the regular's, not a flag, at an end of its range.</summary>
    static readonly Lazy<StoreDamage[]> AtEnds = new(() =>
    [
        .. Every.Value.Where(damage => Ends.Contains(damage.Name[(damage.Key.Length + 1)..])
            && Sound.Value.TryGetValue(damage.Key, out var held) && held.Kind is ValueKind.Int or ValueKind.Float && held.Number is not (0 or 1)),
    ]);

    /// <summary>The store of a player who has been about for a while, which every damage spoils.</summary>
    public static IReadOnlyDictionary<string, StoredValue> Regular => Sound.Value;

    /// <summary>Every kind of damage to every key.</summary>
    public static IReadOnlyList<StoreDamage> All => Every.Value;

    /// <summary>
    /// The damages of these names. A number stands for as many, drawn by the seed, and as many again at the ends of the
    /// ranges of the regular's counts and amounts, where adding to them overflows.
    /// </summary>
    public static IReadOnlyList<StoreDamage> Named(IEnumerable<string> names, int seed) =>
    [
        .. names.Where(name => !FileDamage.IsOne(name)).SelectMany(name => int.TryParse(name, out var count) && count >= 0
            ? Heap(new Random(seed), count)
            : [All.FirstOrDefault(damage => damage.Name == name) ?? throw new SoakFailureException($"There is no damage \"{name}\".")]),
    ];

    static StoreDamage[] Heap(Random dice, int count) => [.. dice.GetItems<StoreDamage>(Every.Value, count), .. dice.GetItems<StoreDamage>(AtEnds.Value, count)];

    /// <summary>A regular's store with these damages.</summary>
    public static MemoryStorage Spoil(IReadOnlyList<StoreDamage> damages)
    {
        var values = Sound.Value.ToDictionary(stored => stored.Key, stored => (StoredValue?)stored.Value);
        foreach (var damage in damages) values[damage.Key] = damage.Value;
        var storage = new MemoryStorage();
        storage.Write(values);
        return storage;
    }

    /// <summary>A balance that the store holds as a number of another type opens at that number.</summary>
    public static void CheckOpening(IReadOnlyList<StoreDamage> damages, HeadlessGame game)
    {
        if (damages.LastOrDefault(damage => damage.Key == Keys.Coins.Name) is not { } coins) return;
        if (Balances.TryGetValue(coins.Name[(coins.Key.Length + 1)..], out var held) && game.Game.Wallet.Balance != held)
            throw game.Failure($"With {coins.Name} the balance opened at {game.Game.Wallet.Balance}, not {held}.");
    }

    /// <summary>
    /// Nothing is done to a value that the game does not know, whatever it holds; every value that the game knows holds one
    /// of its type, so that a value put back is stored so; and no number was stored past its bounds.
    /// </summary>
    public static void CheckKept(IReadOnlyList<StoreDamage> damages, HeadlessGame game, BoundedStorage store)
    {
        if (store.Breach is { } breach) throw game.Failure(breach);
        var copy = new MemoryStorage();
        copy.Write(store.Held.ToDictionary(stored => stored.Key, stored => (StoredValue?)stored.Value));
        var held = new Preferences(copy);
        held.Declare(Keys.All);
        var unread = held.Repair();
        if (unread.Count > 0)
            throw game.Failure($"The store ended with values that hold nothing of their type, though the game puts such values back: {string.Join(", ", unread)}.");

        if (damages.LastOrDefault(damage => damage.Key == Stranger) is not { Value: { } left } stranger) return;
        if (!game.Storage.Load().TryGetValue(Stranger, out var found) || found != left)
            throw game.Failure($"With {stranger.Name} the store ended with {(found == default ? "nothing" : found.ToString())} there.");
    }

    static (string Name, StoredValue? Value)[] HarmsOf(ValueKind kind) => kind switch
    {
        ValueKind.Int => OfInts,
        ValueKind.Float => OfFloats,
        _ => OfTexts,
    };

    static IEnumerable<(string Name, ValueKind Kind)> DeclaredKeys() =>
        typeof(Keys).GetFields().Select(declared => declared.GetValue(null))
            .SelectMany(keys => keys as IEnumerable<PreferenceKey> ?? [(PreferenceKey)keys!])
            .Select(key => (key.Name, key switch { IntKey => ValueKind.Int, FloatKey => ValueKind.Float, _ => ValueKind.Text }));
}
