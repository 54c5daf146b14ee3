using Harlo.Game.Common;
using Harlo.Platform.Storage;
using Harlo.Services.Storage;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak.Faults;

/// <summary>
/// A regular's store as a real file, with garbage over one of its pages, so that SQLite finds it damaged. Its name reads
/// "File=garbage-last-page".
/// </summary>
public sealed record FileDamage(string Name, Func<int, int> PageOf)
{
    const int PageSize = 4096;
    const int LeftOver = 2000;

    static readonly FileDamage[] Every =
    [
        new("File=garbage-middle-page", pages => pages / 2),
        new("File=garbage-last-page", pages => pages - 1),
    ];

    public static IReadOnlyList<FileDamage> All => Every;

    public static bool IsOne(string name) => Every.Any(damage => damage.Name == name);

    /// <summary>The last of these damages, if any.</summary>
    public static FileDamage? Named(IEnumerable<string> names) =>
        names.Where(IsOne).Select(name => Every.First(damage => damage.Name == name)).LastOrDefault();

    /// <summary>Values that another version of the game may have left, enough to spread the store over many pages.</summary>
    public static IReadOnlyDictionary<string, StoredValue> Padded(IReadOnlyDictionary<string, StoredValue> regular) =>
        regular.Concat(Enumerable.Range(0, LeftOver).Select(n => KeyValuePair.Create($"Left over {n:0000}", StoredValue.Of(n))))
            .ToDictionary();

    /// <summary>Writes the store in the folder, spoils it and opens it, as the game does.</summary>
    public SqliteStorage Open(TempFolder folder, IReadOnlyDictionary<string, StoredValue> values)
    {
        var path = folder["player.db"];
        using (var sound = new SqliteStorage(path, new RecordedLog()))
            sound.Write(values.ToDictionary(stored => stored.Key, stored => (StoredValue?)stored.Value));

        var bytes = File.ReadAllBytes(path);
        var page = PageOf(bytes.Length / PageSize);
        new Random(page).NextBytes(bytes.AsSpan(page * PageSize, PageSize));
        File.WriteAllBytes(path, bytes);
        return new SqliteStorage(path, new RecordedLog());
    }

    /// <summary>What was read again is what the store held, the balance among it.</summary>
    public static void CheckKept(SqliteStorage storage, IReadOnlyDictionary<string, StoredValue> regular, HeadlessGame game)
    {
        if (storage.SetAsideAs is null) throw game.Failure("The spoilt store was not taken for damaged.");
        if (storage.Kept == 0) throw game.Failure("Nothing could be read from the spoilt store.");
        if (storage.Load().FirstOrDefault(stored => regular.GetValueOrDefault(stored.Key) != stored.Value) is { Key: { } changed })
            throw game.Failure($"{changed} was read again as {storage.Load()[changed]}, not {regular.GetValueOrDefault(changed)}.");
        if (storage.Load().ContainsKey(Keys.Coins.Name) && game.Game.Wallet.Balance != regular[Keys.Coins.Name].Number)
            throw game.Failure($"The balance opened at {game.Game.Wallet.Balance}, not at {regular[Keys.Coins.Name].Number} as read again.");
    }
}
