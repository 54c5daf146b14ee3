using System.Globalization;
using Harlo.Game.Common;
using Harlo.Platform.Storage;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak.Faults;

/// <summary>One stored key that is missing, of the wrong type or absurd. Its name reads "Coins=nan".</summary>
public sealed record StoreDamage(string Name, string Key, StoredValue? Value)
{
    const string Garbage = "{0} %s ' \" \0\n\u202e\ud83c<b>";

    static readonly (string Name, StoredValue? Value)[] OfInts =
    [
        ("text", StoredValue.Of(Garbage)), ("one", StoredValue.Of(1)), ("negative", StoredValue.Of(-1)),
        ("least", StoredValue.Of(int.MinValue)), ("most", StoredValue.Of(int.MaxValue)),
    ];

    static readonly (string Name, StoredValue? Value)[] OfFloats =
    [
        ("text", StoredValue.Of(Garbage)), ("zero", StoredValue.Of(0.0)), ("negative", StoredValue.Of(-1e9)), ("most", StoredValue.Of(1e308)),
        ("nan", StoredValue.Of(double.NaN)), ("infinity", StoredValue.Of(double.PositiveInfinity)),
        ("minus-infinity", StoredValue.Of(double.NegativeInfinity)),
    ];

    static readonly (string Name, StoredValue? Value)[] OfTexts =
    [
        ("number", StoredValue.Of(7)), ("empty", StoredValue.Of("")), ("garbage", StoredValue.Of(Garbage)),
        ("long", StoredValue.Of(new string('9', 5_000))), ("first-date", StoredValue.Of("0001-01-01T00:00:00Z")),
        ("last-date", StoredValue.Of("9999-12-31T23:59:59Z")), ("first-packed-date", StoredValue.Of("0")),
        ("last-packed-date", StoredValue.Of(DateTime.MaxValue.Ticks.ToString(CultureInfo.InvariantCulture))),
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
    ]);

    /// <summary>Every kind of damage to every key.</summary>
    public static IReadOnlyList<StoreDamage> All => Every.Value;

    /// <summary>A regular's store with the damages of these names. A number stands for as many, drawn by the seed.</summary>
    public static MemoryStorage Spoil(IEnumerable<string> names, int seed)
    {
        var values = Sound.Value.ToDictionary(stored => stored.Key, stored => (StoredValue?)stored.Value);
        foreach (var damage in names.SelectMany(Named)) values[damage.Key] = damage.Value;
        var storage = new MemoryStorage();
        storage.Write(values);
        return storage;

        StoreDamage[] Named(string name) => int.TryParse(name, out var count) && count >= 0
            ? new Random(seed).GetItems<StoreDamage>(Every.Value, count)
            : [All.FirstOrDefault(damage => damage.Name == name) ?? throw new SoakFailureException($"There is no damage \"{name}\".")];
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
