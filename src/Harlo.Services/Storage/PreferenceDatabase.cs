using Harlo.Platform.Storage;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Harlo.Services.Storage;

/// <summary>One profile's SQLite file. Every call waits for the disk.</summary>
sealed class PreferenceDatabase(string path) : IDisposable
{
    const int BusySeconds = 1;

    readonly SqliteConnection connection = new(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusySeconds }.ToString());

    /// <summary>Opens or makes the file and reads all of it. Returns null if it is damaged.</summary>
    /// <exception cref="IOException">The file may be sound but cannot be used.</exception>
    public Dictionary<string, StoredValue>? Open()
    {
        try
        {
            connection.Open();
            if (Run("PRAGMA integrity_check") is not "ok") return null;
            Run("PRAGMA journal_mode = WAL");
            Run("PRAGMA synchronous = FULL");

            // A column without a type keeps each value's own: integer, real or text.
            Run("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
            return ReadAll();
        }
        catch (SqliteException error)
        {
            return error.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR
                ? null
                : throw new IOException(error.Message, error);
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
                ? "DELETE FROM preferences WHERE key = $key"
                : "INSERT OR REPLACE INTO preferences VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            if (change is { } value) command.Parameters.AddWithValue("$value", ToColumn(value));
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    Dictionary<string, StoredValue>? ReadAll()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences";
        using var rows = command.ExecuteReader();
        Dictionary<string, StoredValue> values = [];
        while (rows.Read())
        {
            if (rows[0] is not string key || FromColumn(rows[1]) is not { } value) return null;
            values[key] = value;
        }

        return values;
    }

    object? Run(string sql)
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

    static StoredValue? FromColumn(object column) => column switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => StoredValue.Of((int)whole),
        double number => StoredValue.Of(number),
        DBNull => StoredValue.Of(double.NaN),
        string text => StoredValue.Of(text),
        _ => null,
    };
}
