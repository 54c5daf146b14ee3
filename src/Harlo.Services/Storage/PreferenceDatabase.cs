using Harlo.Platform.Storage;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Harlo.Services.Storage;

/// <summary>One profile's SQLite file. Every call waits for the disk.</summary>
sealed class PreferenceDatabase(string path) : IDisposable
{
    const int BusySeconds = 1;
    const string Table = "preferences";

    /// <summary>The columns of our table, each with its place in the primary key.</summary>
    static readonly string[] Columns = ["key 1", "value 0"];

    readonly SqliteConnection connection = new(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusySeconds }.ToString());

    /// <summary>
    /// Looks at the file without changing it or its journals. Returns null if it is sound, or if there is none yet;
    /// otherwise SQLite finds it damaged, and this returns the rows of our table that can still be read.
    /// </summary>
    /// <exception cref="ForeignStoreException">The file is another program's database.</exception>
    /// <exception cref="IOException">The file may be sound but cannot be read.</exception>
    public static List<(object Key, object Value)>? Check(string path)
    {
        using var view = UntouchedView.Of(path);
        if (view is null) return null;
        var connection = view.Connection;
        try
        {
            connection.Open();
            if (Run(connection, "PRAGMA integrity_check") is not "ok") return DamagedRows.Read(connection, Table, view.ReadFile);
            return IsOurs(connection) ? null : throw new ForeignStoreException(path);
        }
        catch (SqliteException error)
        {
            return IsDamage(error) ? DamagedRows.Read(connection, Table, view.ReadFile) : throw new IOException(error.Message, error);
        }
    }

    /// <summary>
    /// Opens or makes the file, which <see cref="Check"/> has found to be ours, and reads all of it.
    /// Returns null if SQLite finds it damaged.
    /// </summary>
    /// <exception cref="IOException">The file may be sound but cannot be used.</exception>
    public Dictionary<string, StoredValue>? Open()
    {
        try
        {
            connection.Open();
            Run(connection, "PRAGMA journal_mode = WAL");
            Run(connection, "PRAGMA synchronous = FULL");

            // A column without a type keeps each value's own: integer, real or text.
            Run(connection, $"CREATE TABLE IF NOT EXISTS {Table} (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
            return ReadAll();
        }
        catch (SqliteException error)
        {
            return IsDamage(error) ? null : throw new IOException(error.Message, error);
        }
    }

    /// <summary>Takes over rows of a damaged file just as they were, and reads all of the store again.</summary>
    /// <exception cref="IOException">The rows cannot be stored.</exception>
    public Dictionary<string, StoredValue> Adopt(IEnumerable<(object Key, object Value)> rows)
    {
        try
        {
            using (var transaction = connection.BeginTransaction())
            {
                foreach (var (key, value) in rows)
                {
                    using var command = connection.CreateCommand();
                    command.CommandText = $"INSERT OR REPLACE INTO {Table} VALUES ($key, $value)";
                    command.Parameters.AddWithValue("$key", key);
                    command.Parameters.AddWithValue("$value", value);
                    command.ExecuteNonQuery();
                }

                transaction.Commit();
            }

            return ReadAll();
        }
        catch (SqliteException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    /// <summary>Stores all of the changes or none. Null deletes a key.</summary>
    public void Commit(Dictionary<string, StoredValue?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, change) in changes)
        {
            using var command = connection.CreateCommand();
            command.CommandText = change is null
                ? $"DELETE FROM {Table} WHERE key = $key"
                : $"INSERT OR REPLACE INTO {Table} VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            if (change is { } value) command.Parameters.AddWithValue("$value", ToColumn(value));
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    static bool IsDamage(SqliteException error) => error.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB;

    /// <summary>An empty database is ours to fill; otherwise it must hold our table, with its columns, and no other.</summary>
    static bool IsOurs(SqliteConnection connection)
    {
        if (Run(connection, "PRAGMA application_id") is not 0L) return false;
        if (Run(connection, "SELECT count(*) FROM sqlite_schema") is 0L) return true;
        return Texts(connection, "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%'") is [Table]
            && Texts(connection, $"SELECT name || ' ' || pk FROM pragma_table_info('{Table}')").SequenceEqual(Columns);
    }

    // A value is taken as it is, whatever the game makes of it. A key that is not a text cannot be asked for, and its row
    // stays in the file untouched.
    Dictionary<string, StoredValue> ReadAll()
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT key, value FROM {Table}";
        using var rows = command.ExecuteReader();
        Dictionary<string, StoredValue> values = [];
        while (rows.Read())
            if (rows.GetValue(0) is string key) values[key] = FromColumn(rows.GetValue(1));

        return values;
    }

    static List<string> Texts(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var rows = command.ExecuteReader();
        List<string> texts = [];
        while (rows.Read()) texts.Add(rows.GetString(0));
        return texts;
    }

    static object? Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    // SQLite refuses NaN, and one refused value would hold up every later save, so null stands in for it.
    static object ToColumn(StoredValue value) => value.Kind switch
    {
        ValueKind.Int => (long)value.Number,
        ValueKind.Float => double.IsNaN(value.Number) ? DBNull.Value : value.Number,
        _ => value.Text,
    };

    static StoredValue FromColumn(object column) => column switch
    {
        long whole => StoredValue.Of(whole),
        double number => StoredValue.Of(number),
        DBNull => StoredValue.Of(double.NaN),
        string text => StoredValue.Of(text),
        _ => StoredValue.Unreadable,
    };
}
