using Microsoft.Data.Sqlite;

namespace Harlo.Services.Storage;

/// <summary>
/// Reads the rows of a table in a damaged file that SQLite can still read. A reading stops at the first row it cannot
/// read, so readings start at either end of the table and then at keys in between, each bounded by what is known.
/// Rows that SQLite cannot reach at all, below a damaged page, are then read from the file's pages.
/// </summary>
static class DamagedRows
{
    // Enough to narrow in on the ends of a few damaged pages among keys of the game's length; past that, a start costs more
    // than it is likely to find.
    const int MostStarts = 2_000, LongestStem = 24;
    const char FirstLetter = ' ', LastLetter = '~';

    /// <summary>Every row that could be read, its key and its value just as SQLite holds them. Reading never fails.</summary>
    /// <param name="file">The file's bytes, as SQLite reads them.</param>
    public static List<(object Key, object Value)> Read(SqliteConnection connection, string table, Func<byte[]> file)
    {
        Dictionary<string, (object Key, object Value)> rows = [];

        // The keys from Low on up to High, which has been read, are not yet known; a null High lies past every key.
        List<(string Low, string? High)> unknown = [];
        var first = ReadRun(null, null, null, onward: true);
        var last = ReadRun(null, null, null, onward: false);
        if (first is not { Through: true } && last is not { Through: true }) unknown.Add((After(first.Furthest) ?? "", last.Furthest));

        // Stems of keys whose letters are still to be tried, shortest first.
        Queue<string> stems = new([""]);
        for (var starts = 0; starts < MostStarts && unknown.Count > 0 && stems.TryDequeue(out var stem);)
        {
            string? blocked = null;
            for (var letter = FirstLetter; letter <= LastLetter; letter++)
            {
                var (from, below) = (stem + letter, stem + (char)(letter + 1));
                if (!unknown.Exists(gap => Meets(gap, from, below))) continue;

                // A start that lands on damage tells nothing of what lies past it, until the next start that does not.
                var landed = true;
                if (unknown.FindIndex(gap => gap.Low.CompareTo(from, StringComparison.Ordinal) <= 0 && Below(from, gap.High)) is >= 0 and var index)
                {
                    starts++;
                    var (low, high) = unknown[index];
                    unknown.RemoveAt(index);
                    var onward = ReadRun(from, high, null, onward: true);
                    var backward = ReadRun(from, null, low, onward: false);
                    if (!onward.Through) unknown.Add((After(onward.Furthest) ?? from, high));
                    if (!backward.Through) unknown.Add((low, backward.Furthest ?? from));
                    landed = onward.Through || onward.Furthest is not null;
                }

                if (blocked is not null && landed) Narrow(blocked);
                blocked = landed ? null : from;
                if (landed && unknown.Exists(gap => Meets(gap, from, below))) Narrow(from);
            }

            if (blocked is not null) Narrow(blocked);
        }

        // What SQLite read stands first: a page that it cannot reach may be one that it has left behind.
        foreach (var (quoted, key, value) in DamagedPages.Read(file())) rows.TryAdd(quoted, (key, value));
        return [.. rows.Values];

        void Narrow(string stem)
        {
            if (stem.Length < LongestStem) stems.Enqueue(stem);
        }

        // Reads from a start, or from an end of the table, towards a bound, and tells how far it got.
        (bool Through, string? Furthest) ReadRun(string? start, string? high, string? low, bool onward)
        {
            string? furthest = null;
            try
            {
                using var command = connection.CreateCommand();
                List<string> bounds = [];
                if (start is not null) Bound(onward ? "key >= $start" : "key < $start", "$start", start);
                if (high is not null) Bound("key < $high", "$high", high);
                if (low is not null) Bound("key >= $low", "$low", low);
                var where = bounds.Count > 0 ? $"WHERE {string.Join(" AND ", bounds)}" : "";
                command.CommandText = $"SELECT quote(key), key, value FROM {table} {where} ORDER BY key {(onward ? "ASC" : "DESC")}";
                using var read = command.ExecuteReader();
                while (read.Read())
                {
                    // A row without a key can only be made of garbage: no table of ours can hold one.
                    if (read.GetValue(1) is DBNull) continue;
                    rows.TryAdd(read.GetString(0), (read.GetValue(1), read.GetValue(2)));
                    furthest = read.GetValue(1) as string ?? furthest;
                }

                return (true, furthest);

                void Bound(string condition, string name, string value)
                {
                    bounds.Add(condition);
                    command.Parameters.AddWithValue(name, value);
                }
            }
            catch (SqliteException)
            {
                return (false, furthest);
            }
        }
    }

    static bool Meets((string Low, string? High) gap, string from, string below) =>
        gap.Low.CompareTo(below, StringComparison.Ordinal) < 0 && Below(from, gap.High);

    // The least text that sorts after this one.
    static string? After(string? key) => key is null ? null : key + '\0';

    static bool Below(string text, string? high) => high is null || text.CompareTo(high, StringComparison.Ordinal) < 0;
}
