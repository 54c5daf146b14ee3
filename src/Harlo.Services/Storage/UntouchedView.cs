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

    UntouchedView(string source, string? copies)
    {
        this.copies = copies;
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
            return new(immutable.ToString(), null);
        }

        var copies = Directory.CreateTempSubdirectory("harlo-").FullName;
        try
        {
            var copy = Path.Combine(copies, Path.GetFileName(path));
            foreach (var ending in journals.Prepend("")) File.Copy(path + ending, copy + ending);
            return new(new SqliteConnectionStringBuilder { DataSource = copy, Pooling = false }.ToString(), copies);
        }
        catch
        {
            Directory.Delete(copies, recursive: true);
            throw;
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
