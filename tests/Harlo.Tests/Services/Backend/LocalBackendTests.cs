/*
 * Runs the shared backend tests on the local database and adds what comes with a file: several
 * games writing to it at once, a very large board, oversized saved texts and a damaged file. Some
 * tests go past the game to the file at Database, so they depend on its table and column names.
 * Their connections are not pooled, since a pooled one could hold the file open when the folder is
 * to be deleted.
 */
using Harlo.Platform.Outside;
using Harlo.Platform.Storage;
using Harlo.Services.Backend;
using Harlo.Workbench.Headless;
using Microsoft.Data.Sqlite;
using static Harlo.Platform.Outside.BackendNames;

namespace Harlo.Tests.Services.Backend;

public sealed class LocalBackendTests : BackendBehaviour
{
    [Fact]
    public void Windows_that_write_at_once_lose_nothing()
    {
        const int wins = 100;
        Parallel.For(0, 4, number =>
        {
            using var window = new BackendPlayer($"player{number}");
            // Must come before the login, so that the login and the updates go to the shared
            // folder.
            BackendSetup.Install(window.Game, Folder.Root, inBackground: true, Timeout.InfiniteTimeSpan);
            window.LogOnAsGuest();
            var stored = 0;
            // The updates are sent without waiting for one another, so the four windows compete
            // for the file; 100 updates of 3 make 300 each.
            for (var i = 0; i < wins; i++) window.Game.Service<IBackend>().UpdateStatistic(new(Coins, 3), () => stored++, error => Assert.Fail(error.Report));
            // Leaving earlier would dispose of the window while updates are still under way.
            window.StepUntil(() => stored == wins);
        });

        Assert.Equal([300, 300, 300, 300], Guest("ann").Board(new(Coins, 0, 25)).Select(row => row.StatValue));
    }

    [Fact]
    public void The_last_page_of_a_hundred_thousand_players_is_right()
    {
        var ann = Guest("ann");
        using (var connection = new SqliteConnection($"Data Source={Database};Pooling=False"))
        {
            connection.Open();
            // Ann is player 1, and players 2 to 100,000 join her. The second statement gives each
            // player, Ann included, a score equal to the id, which puts her last at position
            // 99,999 with player 2 just before her.
            using var crowd = new SqliteCommand(
                """
                WITH RECURSIVE numbers(n) AS (SELECT 2 UNION ALL SELECT n + 1 FROM numbers WHERE n < 100000) INSERT INTO players SELECT n, n, n FROM numbers;
                INSERT INTO statistics (player, name, value) SELECT id, 'Score', id FROM players
                """,
                connection);
            crowd.ExecuteNonQuery();
        }

        Assert.Equal([(99_998, "2"), (99_999, "ann")], ann.Board(new(Score, 99_998, 25)).Select(row => (row.Position, row.DisplayName)));
        Assert.Equal("99999", ann.Script(TournamentRankScript));
    }

    [Fact]
    public void Texts_too_long_for_their_kind_are_put_back_before_they_reach_the_shared_database()
    {
        var saved = new MemoryStorage();
        // Stored before the game exists, so that it starts with these texts; the device id alone
        // has 31,457,280 characters.
        saved.Write(new()
        {
            ["DeviceId"] = StoredValue.Of(new string('d', 30 << 20)),
            ["LocalAccountId"] = StoredValue.Of(new string('1', 65)),
            ["LocalAccountToken"] = StoredValue.Of(new string('t', 65)),
            ["LocalAccountName"] = StoredValue.Of(new string('n', 257)),
        });
        using var ann = new BackendPlayer("ann", Folder.Root, storage: saved);

        ann.LogOnAsGuest();
        ann.LogOnSocially();

        Assert.Single(ann.Log.Lines, line => line.Contains("put back to their defaults: DeviceId, LocalAccountId, LocalAccountName, LocalAccountToken."));
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var longest = new SqliteCommand(
            "SELECT max(length(device)) FROM players UNION ALL SELECT max(length(id) + length(device) + length(name) + length(token)) FROM accounts",
            connection);
        // One row comes back for each table. The lower bound shows that something was written; the
        // upper one allows for the four texts added up in an account's row.
        using var rows = longest.ExecuteReader();
        while (rows.Read()) Assert.InRange(rows.GetInt64(0), 1, 4 * TextKey.Short);
    }

    [Fact]
    public void A_damaged_database_is_set_aside_and_logged()
    {
        var wreck = new string('x', 5000);
        // Written before the first player is made, so the game meets a file that is no database.
        File.WriteAllText(Database, wreck);
        var ann = Guest("ann");
        ann.Post(Score, 5);

        Assert.Single(ann.Board(new(Score, 0, 25)));
        Assert.Equal(wreck, File.ReadAllText(Database + ".damaged-1"));
        Assert.Single(ann.Log.Lines, line => line.Contains($"set aside as {Database}.damaged-1"));
    }
}
