/*
 * Keeps players, their statistics and local accounts in SQLite, through one connection. Single
 * values and changes go through Run and lists through Rows; both get their statement from Command,
 * which opens the connection if there is none. A device text links an account to a player, and the
 * player's id links to the statistics. The boards and PositionOf rank by value, highest first,
 * then by row id; the two orders must stay alike, or a rank would not match its place on the
 * board.
 */
using System.Globalization;
using Harlo.Platform.Outside;
using Harlo.Services.Storage;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Harlo.Services.Backend;

/// <summary>
/// The players, statistics and local accounts that all profiles and windows share. Every change is one statement,
/// so windows cannot undo each other's. Every call may wait for the disk.
/// </summary>
sealed class PlayerDatabase(string? file, ILog log) : IDisposable
{
    /// <summary>
    /// How long a command keeps retrying while another connection holds the database lock, before
    /// it fails.
    /// </summary>
    const int BusySeconds = 5;
    const int Unranked = -1;

    // A changed value gets a new row id, so among equal values whoever got there first stands higher.
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, device TEXT NOT NULL UNIQUE, display_name TEXT NOT NULL DEFAULT '');
        CREATE TABLE IF NOT EXISTS statistics (
            id INTEGER PRIMARY KEY, player INTEGER NOT NULL, name TEXT NOT NULL, value INTEGER NOT NULL, UNIQUE (player, name));
        CREATE INDEX IF NOT EXISTS ranking ON statistics (name, value DESC);
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, device TEXT NOT NULL UNIQUE, name TEXT NOT NULL, token TEXT UNIQUE);
        """;

    /// <summary>
    /// The inner query picks the row ids of the page alone, in an order that the ranking index can
    /// supply, so only those rows are joined to players. A join promises no order, hence the second
    /// sort.
    /// </summary>
    const string GlobalPage = """
        SELECT value, player, display_name
        FROM (SELECT id FROM statistics WHERE name = $1 ORDER BY value DESC, id LIMIT $2 OFFSET $3)
        JOIN statistics USING (id) JOIN players ON players.id = player
        ORDER BY value DESC, statistics.id
        """;

    /// <summary>
    /// The circle is the viewer and, if the viewer's own account is signed in, the players of the
    /// other signed-in accounts. A guest therefore sees at most one row. CROSS JOIN stops SQLite
    /// from reordering the tables, so statistics are looked up for each member of the circle
    /// instead of walking the whole ranking.
    /// </summary>
    const string FriendsPage = """
        WITH signed_in AS (SELECT players.id FROM accounts CROSS JOIN players USING (device) WHERE token IS NOT NULL),
             circle AS (SELECT $4 AS id UNION SELECT id FROM signed_in WHERE $4 IN signed_in)
        SELECT value, player, display_name
        FROM circle CROSS JOIN statistics ON player = circle.id AND name = $1 JOIN players ON players.id = player
        ORDER BY value DESC, statistics.id LIMIT $2 OFFSET $3
        """;

    /// <summary>
    /// Null until the first command, so the constructor does not touch the disk, and an opening
    /// that failed is tried again by the next command. An in-memory database lasts only as long as
    /// this connection.
    /// </summary>
    SqliteConnection? connection;

    /// <summary>
    /// Pads to at least eight hexadecimal digits: player 26 becomes 0000001A.
    /// </summary>
    public static string IdText(long player) => player.ToString("X8", CultureInfo.InvariantCulture);

    /// <summary>
    /// A device that is already enrolled keeps its id and display name.
    /// </summary>
    public void Enrol(string device) => Run("INSERT OR IGNORE INTO players (device) VALUES ($1)", device);

    public long? PlayerOf(string device) => Run("SELECT id FROM players WHERE device = $1", device) as long?;

    public void Rename(long player, string name) => Run("UPDATE players SET display_name = $2 WHERE id = $1", player, name);

    /// <summary>
    /// The old value is NULL for a player without the statistic, and counts as 0. The new one is
    /// held between 0 and int.MaxValue, so that GetInt32 can read it back: 200 stored and -300
    /// added gives 0. IS NOT can compare with NULL, so a first value is stored, while an unchanged
    /// one writes nothing and keeps its row id, and with it its place among equals.
    /// </summary>
    public void Record(long player, Statistic statistic, bool addsUp) => Run(
        """
        WITH old AS (SELECT (SELECT value FROM statistics WHERE player = $1 AND name = $2) AS value),
             new AS (SELECT max(0, min($5, $3 + $4 * coalesce(value, 0))) AS value FROM old)
        INSERT OR REPLACE INTO statistics (player, name, value) SELECT $1, $2, new.value FROM new, old WHERE new.value IS NOT old.value
        """,
        player, statistic.Name, statistic.Value, addsUp, int.MaxValue);

    public List<Statistic> StatisticsOf(long player) =>
        Rows("SELECT name, value FROM statistics WHERE player = $1", [player], (row, _) => new Statistic(row.GetString(0), row.GetInt32(1)));

    /// <summary>
    /// Positions count from zero within the chosen board: the third row of a page that starts at 20
    /// has position 22.
    /// </summary>
    public List<BoardEntry> Board(long viewer, BoardPage page) => Rows(
        page.FriendsOnly ? FriendsPage : GlobalPage,
        [page.StatisticName, page.MaxResultsCount, page.StartPosition, viewer],
        (row, index) => new BoardEntry(page.StartPosition + index, row.GetInt32(0), IdText(row.GetInt64(1)), row.GetString(2)));

    /// <summary>How many players stand higher, or -1 for a player without that statistic.</summary>
    public long PositionOf(long player, string statistic) => Run(
        """
        SELECT (SELECT count(*) FROM statistics WHERE name = $2 AND value > own.value)
             + (SELECT count(*) FROM statistics WHERE name = $2 AND value = own.value AND id < own.id)
        FROM statistics AS own WHERE player = $1 AND name = $2
        """,
        player, statistic) as long? ?? Unranked;

    /// <summary>Stores a local account. One without a token is signed out.</summary>
    public void SaveAccount(string id, string device, string name, string? token) =>
        Run("INSERT OR REPLACE INTO accounts VALUES ($1, $2, $3, $4)", id, device, name, token);

    public string? AccountName(string id) => Run("SELECT name FROM accounts WHERE id = $1", id) as string;

    /// <summary>
    /// A signed-out account has a NULL token, which equals nothing, so no token leads to it.
    /// </summary>
    public string? DeviceOf(string token) => Run("SELECT device FROM accounts WHERE token = $1", token) as string;

    public void Dispose() => connection?.Dispose();

    /// <summary>
    /// Gives the first column of the first row, or null when there is no row, as after a plain
    /// change.
    /// </summary>
    object? Run(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    List<T> Rows<T>(string sql, object?[] values, Func<SqliteDataReader, int, T> read)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read()) rows.Add(read(reader, rows.Count));
        return rows;
    }

    SqliteCommand Command(string sql, object?[] values)
    {
        var command = new SqliteCommand(sql, connection ??= OpenOrReplace());
        // Index counts from 0 but the placeholders from $1. The provider rejects a parameter whose
        // value is null, so DBNull takes its place.
        foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        return command;
    }

    /// <summary>A damaged file is set aside, since it would otherwise keep every profile off the boards for good.</summary>
    SqliteConnection OpenOrReplace()
    {
        try
        {
            return Open();
        }
        catch (SqliteException error) when (file is not null && error.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB)
        {
            // Open has already disposed its failed connection, so this object no longer holds the
            // file when it is set aside. The second Open then creates an empty database, and if
            // that fails too, the caller gets the error.
            var aside = DamagedFile.SetAside(file);
            log.Warning($"The shared database was damaged and has been set aside as {aside}.");
            return Open();
        }
    }

    SqliteConnection Open()
    {
        // Without pooling, disposing the connection really closes the file.
        var opened = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false, DefaultTimeout = BusySeconds }.ToString());
        try
        {
            opened.Open();
            using var command = new SqliteCommand(Schema, opened);
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
