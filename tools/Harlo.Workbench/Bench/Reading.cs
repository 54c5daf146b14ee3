namespace Harlo.Workbench.Bench;

/// <summary>The parts of the benchmark. Each has a process of its own, so that none profits from what another has loaded.</summary>
enum BenchPart
{
    FirstFrame,
    Empty,
    Frames,
    Memory,
    Speed,

    /// <summary>Allocation at rest without a window, which the verdict leaves out.</summary>
    Rest,
}

/// <summary>What is measured. Frames are in milliseconds and memory is in megabytes.</summary>
enum Figure
{
    FirstFrame,
    EmptyFrame,
    EmptyMemory,
    LobbyFrame,
    SpinFrame,
    WinFrame,
    LongestPlayFrame,
    LongestLoadFrame,
    RestBytes,
    SpinBytes,
    Memory,
    LaterMemory,
    HeldMemory,
    Speed,
}

/// <summary>One measurement, which passes from a part's process to the judging one as a line of text.</summary>
sealed record Reading(Figure Figure, double Value, string Where = "")
{
    const char Separator = '\t';
    const double Megabyte = 1024 * 1024;

    /// <summary>All that the process holds in memory, the graphics driver's share included, once its garbage is collected.</summary>
    public static Reading OfMemory(Figure figure, string where = "")
    {
        CollectGarbage();
        return new(figure, Environment.WorkingSet / Megabyte, where);
    }

    /// <summary>
    /// The same less what the collector keeps in hand for later. That share comes and goes by tens of megabytes from one
    /// reading to the next, which would hide a slow leak.
    /// </summary>
    public static Reading OfHeldMemory(string where)
    {
        CollectGarbage();
        var idle = GC.GetGCMemoryInfo().TotalCommittedBytes - GC.GetTotalMemory(forceFullCollection: false);
        return new(Figure.HeldMemory, (Environment.WorkingSet - idle) / Megabyte, where);
    }

    /// <summary>
    /// Also hands back what the collector freed. A plain collection keeps it in hand, by tens of megabytes that come and go
    /// from one reading to the next, and lets go of it only later, which a reading taken at once does not see.
    /// </summary>
    static void CollectGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public static Reading Parse(string line) =>
        line.Split(Separator) is [var figure, var value, var where]
            ? new Reading(Enum.Parse<Figure>(figure), double.Parse(value), where)
            : throw new FormatException($"This is no reading: {line}");

    public override string ToString() => string.Join(Separator, Figure, Math.Round(Value, 3), Where);
}

static class Statistics
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);

    /// <summary>The value that this share of the values, from 0 to 1, stays within.</summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }
}
