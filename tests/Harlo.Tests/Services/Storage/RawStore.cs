using Microsoft.Data.Sqlite;

namespace Harlo.Tests.Services.Storage;

/// <summary>Reaches a store's file with plain SQL, past the game, as another program would.</summary>
static class RawStore
{
    public static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        return connection;
    }

    public static object? Sql(string path, string sql)
    {
        using var connection = Connect(path);
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
