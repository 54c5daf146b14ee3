/*
 * Checks SqliteStorage by itself: that values survive closing, that saving goes on in the
 * background, and that blocked, full, damaged or unreachable files are reported and handled. Open
 * gives a storage on the test's one file, while Sql and Connect reach the same file past it, to
 * look at what was saved or to get in the way. Saving runs apart from the calls to Write, so tests
 * wait for a flush, poll with a time limit, or dispose the storage before they judge the result.
 */
using System.Diagnostics;
using Harlo.Platform.Storage;
using Harlo.Services.Storage;
using Harlo.Workbench.Headless;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Harlo.Tests.Services.Storage;

public sealed class SqliteStorageTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly RecordedLog log = new();

    string Store => folder["player.db"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_value_comes_back_with_its_kind_after_closing()
    {
        // The number 7, the real 7.0 and the text "7" must stay three different values. SQLite
        // turns NaN into NULL, so NaN comes back only if the storage encodes it in some other way.
        StoredValue[] values =
        [
            StoredValue.Of(int.MinValue), StoredValue.Of(7), StoredValue.Of(7.0), StoredValue.Of(9_999_999_999.01),
            StoredValue.Of(double.NaN), StoredValue.Of(double.NegativeInfinity),
            StoredValue.Of("7"), StoredValue.Of(""), StoredValue.Of("'ö\n\0🎰"),
        ];
        var expected = values.Index().ToDictionary(entry => $"key {entry.Index}", entry => entry.Item);
        using (var first = Open()) first.Write(new() { ["deleted"] = StoredValue.Of(1), ["key 1"] = StoredValue.Of("replaced") });
        using (var second = Open())
        {
            // Overwrites the "replaced" text under key 1 with the number 7, and the null that
            // follows removes a row stored by an earlier storage.
            second.Write(expected.ToDictionary(entry => entry.Key, entry => (StoredValue?)entry.Value));
            second.Write(new() { ["deleted"] = null });
        }

        using var third = Open();
        Assert.Equal(expected, third.Load());
    }

    [Fact]
    public void Changes_reach_the_file_unasked()
    {
        using var storage = Open();

        storage.Write(new() { ["Coins"] = StoredValue.Of(5.0) });

        // A separate connection polls while the storage stays open, with neither Flush nor Dispose
        // to push the value out. Until the row exists the query gives null, which does not match
        // 5.0.
        Assert.True(SpinWait.SpinUntil(() => Sql("SELECT value FROM preferences") is 5.0, ChildProcess.Patience));
    }

    [Fact]
    public async Task A_failing_save_is_reported_stores_no_part_of_its_frame_and_is_retried_with_the_newer_values()
    {
        using var storage = Open();
        // The trigger refuses Win alone, so Coins could be stored by itself. The count of 0 below
        // shows that both are saved in one transaction.
        Sql("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN new.key = 'Win' BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        storage.Write(new() { ["Coins"] = StoredValue.Of(1), ["Win"] = StoredValue.Of(10) });
        var saved = storage.Flush();

        Assert.True(SpinWait.SpinUntil(() => storage.Trouble is not null, ChildProcess.Patience));
        Assert.Equal("The saved game refused the change: disk full.", storage.Trouble);
        Assert.False(saved.IsCompleted);
        Assert.Equal(0L, Sql("SELECT count(*) FROM preferences"));

        // The newer value arrives while the first frame is still unsaved. The sum of 12 is the new
        // Coins, 2, plus the retried Win, 10; an old Coins would give 11 and a lost Win 2.
        storage.Write(new() { ["Coins"] = StoredValue.Of(2) });
        Sql("DROP TRIGGER full");
        await Task.WhenAll(saved, storage.Flush()).WaitAsync(ChildProcess.Patience);

        Assert.Null(storage.Trouble);
        Assert.Equal(12L, Sql("SELECT sum(value) FROM preferences"));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_full_disk_is_told_in_plain_words_whether_SQLite_or_the_system_meets_it()
    {
        Exception[] faults =
        [
            new SqliteException("SQLite Error 13: 'database or disk is full'.", SQLITE_FULL),

            // Every write to this device finds no room, as on a disk that is full.
            Assert.ThrowsAny<IOException>(() => File.WriteAllText("/dev/full", "the log's last line")),
        ];

        // Both faults must give the same sentence, which names the folder and not the file.
        Assert.All(faults, fault => Assert.Equal($"The disk that holds {folder.Root} is full. Free some space on it.", SaveFaults.Explain(fault, Store)));
    }

    [Fact]
    public async Task A_blocked_file_holds_up_neither_frames_nor_closing()
    {
        var storage = Open();
        using var rival = Connect();
        // Begins by taking SQLite's write lock, so the storage cannot save until the transaction
        // ends, which is after the last assertion.
        using var block = rival.BeginTransaction();
        List<TimeSpan> frames = [];
        var saved = Task.CompletedTask;
        for (var frame = 0; frame < 20; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            storage.Write(new() { ["Frame"] = StoredValue.Of(frame) });
            saved = storage.Flush();
            frames.Add(Stopwatch.GetElapsedTime(start));
            await Task.Delay(5);
        }

        // Disposed by hand with the lock still held, because the trouble and the fate of the last
        // flush are read afterwards. That flush must fail and not stay pending for good.
        storage.Dispose();

        // Waiting for the file would cost every frame a second; a busy computer only holds up the odd one.
        Assert.InRange(frames.Order().ElementAt(frames.Count / 2).TotalSeconds, 0, 0.8);
        Assert.Equal($"Another program is using {Path.GetFileName(Store)}. Close it.", storage.Trouble);
        await Assert.ThrowsAsync<IOException>(() => saved);
    }

    [Fact]
    public void Each_damaged_store_is_kept_untouched_under_a_name_of_its_own_and_what_can_be_read_goes_on()
    {
        var sound = Enumerable.Range(0, 2000).ToDictionary(n => $"key {n}", n => StoredValue.Of(n));
        using (var first = Open()) first.Write(sound.ToDictionary(entry => entry.Key, entry => (StoredValue?)entry.Value));
        var whole = File.ReadAllBytes(Store);
        byte[][] wrecks = ["not a database at all"u8.ToArray(), whole[..(whole.Length / 2)], [.. whole[..^4096], .. new byte[4096]]];

        // The wrecks take turns at the same path, and ToList makes them run here. Each storage is
        // closed before the next wreck is written, and the files set aside are compared after the
        // last, so a reused name would show.
        var kept = wrecks.Select(wreck =>
        {
            File.WriteAllBytes(Store, wreck);
            using var storage = Open();
            Assert.All(storage.Load(), value => Assert.Equal(sound[value.Key], value.Value));
            Assert.Equal(storage.Kept, storage.Load().Count);
            return (storage.SetAsideAs!, storage.Kept);
        }).ToList();

        Assert.Equal(wrecks, kept.Select(aside => File.ReadAllBytes(aside.Item1)));
        Assert.Equal(0, kept[0].Kept);
        // The third wreck has its last 4096 bytes zeroed, which must cost some of the 2000 rows
        // but not all.
        Assert.InRange(kept[2].Kept, 1, sound.Count - 1);
    }

    [Fact]
    public void A_store_is_found_in_a_folder_of_any_name()
    {
        // In a file URI the # would start a fragment and %41 would turn into A, so a path passed
        // on unescaped would lead elsewhere.
        var store = Path.Combine(folder["a b#c%41d ö"], "player.db");
        Directory.CreateDirectory(Path.GetDirectoryName(store)!);
        using (var first = new SqliteStorage(store, log)) first.Write(new() { ["Coins"] = StoredValue.Of(5.0) });

        using var second = new SqliteStorage(store, log);

        Assert.Null(second.SetAsideAs);
        Assert.Equal(StoredValue.Of(5.0), second.Load()["Coins"]);
    }

    [Fact]
    public void A_store_that_is_only_out_of_reach_is_not_taken_for_damaged()
    {
        Directory.CreateDirectory(Store);

        // Throws accepts this exact type and no derived one. The single entry left in the folder
        // is the directory itself, so nothing was moved aside or created.
        Assert.Throws<IOException>(Open);
        Assert.Single(Directory.GetFileSystemEntries(folder.Root));
    }

    SqliteStorage Open() => new(Store, log);

    SqliteConnection Connect() => RawStore.Connect(Store);

    object? Sql(string sql) => RawStore.Sql(Store, sql);
}
