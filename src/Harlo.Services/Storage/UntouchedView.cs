using System.Data;
using Microsoft.Data.Sqlite;

namespace Harlo.Services.Storage;

/// <summary>
/// A look into a SQLite file that leaves it and everything beside it exactly as it was. The file alone is read as immutable.
/// A journal beside it would be ignored that way, and even a read-only reader plays it in or marks it, so a file with a
/// journal is looked at in a copy of both.
/// </summary>
sealed class UntouchedView : IDisposable
{
    static readonly string[] Journals = ["-wal", "-journal"];

    readonly string? copies;
    readonly string file;

    UntouchedView(string source, string file, string? copies)
    {
        (this.file, this.copies) = (file, copies);
        Connection = new SqliteConnection(source);
    }

    /// <summary>Not yet open: opening is what may find the file out of reach.</summary>
    public SqliteConnection Connection { get; }

    /// <summary>Null if there is no file to look at.</summary>
    public static UntouchedView? Of(string path)
    {
        if (!File.Exists(path)) return null;
        string[] journals = [.. Journals.Where(ending => File.Exists(path + ending))];
        if (journals.Length == 0)
        {
            var immutable = new SqliteConnectionStringBuilder { DataSource = ImmutableUri(path), Mode = SqliteOpenMode.ReadOnly, Pooling = false };
            return new(immutable.ToString(), path, null);
        }

        var copies = Directory.CreateTempSubdirectory("harlo-").FullName;
        try
        {
            var copy = Path.Combine(copies, Path.GetFileName(path));
            foreach (var ending in journals.Prepend("")) File.Copy(path + ending, copy + ending);
            return new(new SqliteConnectionStringBuilder { DataSource = copy, Pooling = false }.ToString(), copy, copies);
        }
        catch
        {
            Directory.Delete(copies, recursive: true);
            throw;
        }
    }

    /// <summary>
    /// The bytes of the file as SQLite reads them: a copy has its journal played in first. Empty if it cannot be read.
    /// </summary>
    public byte[] ReadFile()
    {
        try
        {
            if (copies is not null)
            {
                if (Connection.State != ConnectionState.Open) Connection.Open();
                using var checkpoint = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", Connection);
                checkpoint.ExecuteNonQuery();
            }
        }
        catch (SqliteException)
        {
            // What the journal held is then lost, and the file alone is read.
        }

        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    public void Dispose()
    {
        Connection.Dispose();
        if (copies is not null) Directory.Delete(copies, recursive: true);
    }

    // In a URI these three would end the path or start an escape.
    static string ImmutableUri(string path)
    {
        var full = Path.GetFullPath(path).Replace('\\', '/');
        var escaped = string.Concat(full.Select(letter => letter is '%' or '?' or '#' ? $"%{(int)letter:X2}" : letter.ToString()));
        return $"file://{(escaped.StartsWith('/') ? "" : "/")}{escaped}?immutable=1";
    }
}
