/*
 * Builds a real SQLite file in a temporary folder, edits or spoils it behind the game's back, and
 * checks what SqliteStorage and a headless game make of it. MakeStore lets SqliteStorage create
 * the table and then adds rows as raw SQL, after which a test may overwrite bytes. Rows and Quoted
 * take a picture of the table over a separate connection, and Files of the whole folder, so that
 * kept, changed and lost data can be told apart. Storages and games are closed before the store's
 * rows are compared, so that their pending changes have been written.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Platform.Storage;
using Harlo.Services.Storage;
using Harlo.Workbench.Headless;
using Microsoft.Data.Sqlite;
using static System.FormattableString;

namespace Harlo.Tests.Services.Storage;

/// <summary>Saved games that were copied or edited by hand, played through the real store.</summary>
public sealed class SavedGameTests : IDisposable
{
    /// <summary>
    /// Attribute arguments need a constant. Regular writes it as 5000000.0, which SQLite keeps as a
    /// real and not as an integer.
    /// </summary>
    const double Balance = 5_000_000;

    /// <summary>A regular's store, as SQL values. Nothing that a start of the game writes is among them.</summary>
    static readonly Dictionary<string, string> Regular = new()
    {
        ["DbStarter"] = "0.0",
        ["WelcomeBongate"] = "'1'",
        ["GrabCoinsGate"] = "1",
        ["FirstDayGate"] = "1",
        ["Coins"] = Invariant($"{Balance:0.0}"),
        ["Level"] = "7",
        ["ChipsWhl"] = "12",
        ["VipPoints"] = "2500",
        ["Experience"] = "1234.5",
        ["Stranger"] = "'kept'",
    };

    readonly TempFolder folder = new();
    readonly RecordedLog log = new();

    string Store => folder["player.db"];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// An empty repaired means that nothing is reported: the text '19991000' passes as a number,
    /// and Far may hold the 3000000000 that is refused for Level, where it exceeds the largest int,
    /// 2147483647. Each zero byte gives two hex digits, so zeroblob(129) makes a name of 258
    /// letters, which is refused, and zeroblob(128) one of 256, which is accepted.
    /// </summary>
    [Theory]
    [InlineData("Level", "3000000000", "Level", Balance)]
    [InlineData("Far", "3000000000", "", Balance)]
    [InlineData("ChipsWhl", "x'00ff'", "ChipsWhl", Balance)]
    [InlineData("Picture", "x'89504e47'", "", Balance)]
    [InlineData("VipPoints", "1e12", "VipPoints", Balance)]
    [InlineData("VipPoints", "'2500'", "", Balance)]
    [InlineData("Experience", "'lots'", "Experience", Balance)]
    [InlineData("Coins", "19991000", "", 19_991_000)]
    [InlineData("Coins", "'19991000'", "", 19_991_000)]
    [InlineData("Coins", "'plenty'", "Coins", 0)]
    [InlineData("Coins", "NULL", "Coins", 0)]
    [InlineData("Coins", "-500", "Coins", 0)]
    [InlineData("Coins", "1e300", "Coins", 0)]
    [InlineData("DeviceId", "replace(hex(zeroblob(15728640)), '0', 'd')", "DeviceId", Balance)]
    [InlineData("LocalAccountName", "replace(hex(zeroblob(129)), '0', 'n')", "LocalAccountName", Balance)]
    [InlineData("LocalAccountName", "replace(hex(zeroblob(128)), '0', 'n')", "", Balance)]
    public void Each_value_is_read_as_the_number_it_holds_or_else_repaired_alone(string key, string value, string repaired, double opening)
    {
        MakeStore(new(Regular) { [key] = value });
        var before = Rows();

        using (var game = new TestGame(SceneNames.MainMenu, new() { Storage = new SqliteStorage(Store, log) }))
        {
            // Comparing with two trues demands exactly two complaints among the screen's texts and
            // the log, both naming the repaired key.
            string[] told = [.. game.Texts.Concat(game.Log.Lines).Where(text => text.Contains("could not be read"))];
            if (repaired.Length == 0) Assert.Empty(told);
            else Assert.Equal([true, true], told.Select(text => text.Contains(repaired)));

            // Other windows may lie over the welcome pack, so up to three are closed before its
            // button is sought. Refused Coins open at 0, which leaves the welcome amount alone.
            game.Wait(15);
            for (var window = 0; window < 3 && !game.Shows("welcome pack"); window++) game.PressBack();
            game.ClickWhenReady("Collect welcome pack", seconds: 1);
            Assert.Equal(Math.Min(opening + LobbyGrants.WelcomeAmount, Wallet.Ceiling), game.Coins);
        }

        // Coins changes through the welcome pack and the repaired key through its repair; other
        // rows must keep both value and type. The VipPoints text '2500' is thus read as a number
        // yet stays a text in the file.
        var after = Rows();
        var untouched = repaired.Length > 0 ? ["Coins", repaired] : new[] { "Coins" };
        Assert.All(before.Keys.Except(untouched), name => Assert.Equal(before[name], after[name]));
        using var again = new Preferences(new SqliteStorage(Store, log));
        Assert.Equal(Math.Min(opening + LobbyGrants.WelcomeAmount, Wallet.Ceiling), again[Keys.Coins]);
    }

    [Fact]
    public void A_row_whose_key_is_not_a_text_stays_in_the_file_and_the_rest_is_read()
    {
        MakeStore(Regular);
        Sql("INSERT INTO preferences VALUES (x'4c6576656c', 99)");

        using (var storage = new SqliteStorage(Store, log))
        {
            Assert.Null(storage.SetAsideAs);
            // The row with the blob key is left out of what is loaded, and the write that follows
            // must not sweep it away.
            Assert.Equal(Regular.Count, storage.Load().Count);
            storage.Write(new() { ["Coins"] = StoredValue.Of(1.0) });
        }

        Assert.Equal(99L, Sql("SELECT value FROM preferences WHERE key = x'4c6576656c'"));
    }

    [Fact]
    public void A_damaged_store_hands_every_row_that_can_still_be_read_to_the_new_one()
    {
        const int PageSize = 4096;
        var fillers = Enumerable.Range(0, 3000).ToDictionary(n => $"Middle {n:0000}", n => $"'{new string('m', n % 20)}'");
        MakeStore(new(Regular.Concat(fillers)) { ["Picture"] = "x'89504e47'" });
        Sql("INSERT INTO preferences VALUES (x'4c6576656c', 99)");
        var sound = Quoted();

        // Garbage over two of the pages that hold the fillers, which sort between the game's keys.
        var wreck = File.ReadAllBytes(Store);
        // Pages count from zero here: a file of 30 would lose pages 10 and 20, which start at
        // bytes 40960 and 81920. Seeding Random with the page number makes the garbage repeatable.
        var pages = wreck.Length / PageSize;
        foreach (var page in new[] { pages / 3, pages * 2 / 3 }) new Random(page).NextBytes(wreck.AsSpan(page * PageSize, PageSize));
        File.WriteAllBytes(Store, wreck);

        using (var storage = new SqliteStorage(Store, log))
        {
            Assert.Equal(wreck, File.ReadAllBytes(storage.SetAsideAs!));
            Assert.Single(log.Lines, line => line.Contains($"set aside as {storage.SetAsideAs}") && line.Contains($"{storage.Kept} values"));
        }

        var kept = Quoted();
        // Sorting puts the losses of the first ruined page at one end and those of the second at
        // the other. A kept row between them shows that the rescue went on past the first.
        string[] lost = [.. sound.Except(kept).Order(StringComparer.Ordinal)];
        Assert.Subset(sound, kept);
        Assert.Superset(sound.Where(row => !row.StartsWith("'Middle", StringComparison.Ordinal)).ToHashSet(), kept);
        Assert.NotEmpty(lost);
        Assert.Contains(kept, row => string.CompareOrdinal(row, lost[0]) > 0 && string.CompareOrdinal(row, lost[^1]) < 0);
        using var game = new TestGame(SceneNames.MainMenu, new() { Storage = new SqliteStorage(Store, log) });
        Assert.Equal(Balance, game.Coins);
    }

    [Fact]
    public void A_store_whose_table_is_damaged_at_its_top_page_hands_over_the_rows_of_the_pages_below_it()
    {
        const int PageSize = 4096;
        var fillers = Enumerable.Range(0, 400).ToDictionary(n => $"Row {n:000}", n => $"'{new string('r', 30 + n % 20)}'");
        MakeStore(new(Regular.Concat(fillers)) { ["Picture"] = "x'89504e47'", ["Long"] = $"'{new string('l', 3 * PageSize)}'" });
        var sound = Quoted();

        // The top page holds a few rows of its own, beside the numbers of the pages below it, on which SQLite reaches the rest.
        var top = (int)(long)Sql("SELECT rootpage FROM sqlite_schema WHERE name = 'preferences'")!;
        // SQLite numbers its pages from 1, so a top page of 2 starts at byte 4096. The span is a
        // view into wreck, so filling it changes the array that is written out.
        var wreck = File.ReadAllBytes(Store);
        var page = wreck.AsSpan((top - 1) * PageSize, PageSize);
        // Bytes 3 and 4 of the page header count its cells, which are whole rows in this kind of
        // table. They must be read before the garbage covers them.
        var onTop = BinaryPrimitives.ReadUInt16BigEndian(page[3..]);
        // Type 2 marks an inner page of an index tree, the form that a table WITHOUT ROWID takes.
        // If the rows still fitted on one leaf, there would be no pages below to rescue, and the
        // test stops here.
        Assert.Equal(0x02, page[0]);
        new Random(top).NextBytes(page);
        File.WriteAllBytes(Store, wreck);

        using (var storage = new SqliteStorage(Store, log))
        {
            // Regular, the fillers, Picture and Long make 412 rows, so with 5 of them on the top
            // page exactly 407 must come over.
            Assert.Equal(sound.Count - onTop, storage.Kept);
            Assert.Equal(wreck, File.ReadAllBytes(storage.SetAsideAs!));
        }

        Assert.Subset(sound, Quoted());
        Assert.Equal(sound.Count - onTop, Quoted().Count);
    }

    /// <summary>
    /// A table named preferences is not enough to pass for a store: the cases vary its columns, its
    /// key, the tables beside it and the application_id, with and without a write-ahead log.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE notes (id INTEGER PRIMARY KEY, body TEXT); INSERT INTO notes VALUES (1, 'mine')")]
    [InlineData("CREATE TABLE preferences (name TEXT PRIMARY KEY, setting); INSERT INTO preferences VALUES ('Coins', 1)")]
    [InlineData("CREATE TABLE preferences (key TEXT, value); INSERT INTO preferences VALUES ('Coins', 1)")]
    [InlineData("CREATE TABLE preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID; CREATE TABLE photos (id INTEGER PRIMARY KEY)")]
    [InlineData("CREATE TABLE preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID; PRAGMA application_id = 1234")]
    [InlineData("CREATE VIEW summary AS SELECT 1")]
    [InlineData("PRAGMA journal_mode = WAL; CREATE TABLE notes (body TEXT); INSERT INTO notes VALUES ('mine')")]
    [InlineData("PRAGMA journal_mode = WAL; CREATE TABLE notes (body TEXT); INSERT INTO notes VALUES ('mine')", true)]
    [InlineData("PRAGMA journal_mode = WAL; CREATE TABLE preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID; CREATE TABLE photos (id)", true)]
    public void Another_programs_database_is_refused_and_left_byte_for_byte(string sql, bool caughtWhileOpen = false)
    {
        if (caughtWhileOpen) CopyWhileOpen(sql);
        else Sql(sql);
        var files = Files();

        var refusal = Assert.Throws<ForeignStoreException>(() => new SqliteStorage(Store, log));

        Assert.Contains(Store, refusal.Message);
        Assert.Equal(files, Files());
        // Equal hashes would also come of a log that was missing from the start, so the names
        // prove that the case was set up.
        Assert.Equal(caughtWhileOpen ? [Store, Store + "-wal"] : [Store], files.Select(file => file.Path));
    }

    [Fact]
    public void An_empty_file_is_made_into_a_store()
    {
        File.WriteAllBytes(Store, []);

        // SQLite takes a file of no bytes for an empty database, so there is nothing foreign in it
        // to refuse.
        using (var storage = new SqliteStorage(Store, log)) storage.Write(new() { ["Coins"] = StoredValue.Of(5.0) });

        Assert.Equal(5.0, Sql("SELECT value FROM preferences"));
    }

    void MakeStore(Dictionary<string, string> values)
    {
        // Opening and closing a storage creates the table that the inserts rely on. Values go in
        // as SQL expressions, so a text brings its own quotes, and a key must not contain one.
        new SqliteStorage(Store, log).Dispose();
        Sql(string.Join(";", values.Select(entry => $"INSERT INTO preferences VALUES ('{entry.Key}', {entry.Value})")));
    }

    /// <summary>Each row's key with its value exactly as SQLite holds it.</summary>
    Dictionary<string, string> Rows()
    {
        using var connection = Connect();
        using var command = new SqliteCommand("SELECT key, typeof(value) || ' ' || quote(value) FROM preferences", connection);
        using var rows = command.ExecuteReader();
        Dictionary<string, string> found = [];
        while (rows.Read()) found[rows.GetString(0)] = rows.GetString(1);
        return found;
    }

    /// <summary>The files that another program leaves when it is stopped with its changes still in its write-ahead log.</summary>
    void CopyWhileOpen(string sql)
    {
        var running = folder["running.db"];
        using (var connection = new SqliteConnection($"Data Source={running};Pooling=False"))
        {
            connection.Open();
            using var command = new SqliteCommand($"PRAGMA wal_autocheckpoint = 0; {sql}", connection);
            command.ExecuteNonQuery();
            // The copy must be made before the connection closes, because closing the last one
            // moves the log's changes into the database and deletes the log.
            foreach (var ending in new[] { "", "-wal" }) File.Copy(running + ending, Store + ending);
        }

        // Files lists the whole folder, so the running database must be gone before the test takes
        // its first picture.
        File.Delete(running);
    }

    (string Path, string Content)[] Files() =>
        [.. Directory.GetFiles(folder.Root).Order().Select(file => (file, Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))))];

    /// <summary>Every row, its key and its value as SQLite would write them in SQL.</summary>
    HashSet<string> Quoted()
    {
        using var connection = Connect();
        // Quoting the key as well keeps a blob key apart from a text key with the same bytes.
        using var command = new SqliteCommand("SELECT quote(key) || ' = ' || quote(value) FROM preferences", connection);
        using var rows = command.ExecuteReader();
        HashSet<string> found = [];
        while (rows.Read()) found.Add(rows.GetString(0));
        return found;
    }

    SqliteConnection Connect() => RawStore.Connect(Store);

    object? Sql(string sql) => RawStore.Sql(Store, sql);
}
