using Harlo.Platform.Outside;

namespace Harlo.Workbench.Headless;

/// <summary>Seeded draws, except for those that a script decides. A script goes by the range that is asked for.</summary>
public sealed class ScriptedRandom(int seed) : IRandomSource
{
    readonly SeededRandom chance = new(seed);
    readonly Dictionary<(int, int), Queue<int>> queued = [];
    readonly Dictionary<(int, int), int> pinned = [];

    /// <summary>Decides the next draws from a range whose end is excluded.</summary>
    public void Next(int min, int end, params IEnumerable<int> values)
    {
        if (!queued.TryGetValue((min, end), out var queue)) queued[(min, end)] = queue = [];
        foreach (var value in values) queue.Enqueue(Checked(min, end, value));
    }

    /// <summary>Decides every draw from a range that <see cref="Next"/> does not; null leaves it to chance again.</summary>
    public void Always(int min, int end, int? value)
    {
        if (value is { } always) pinned[(min, end)] = Checked(min, end, always);
        else pinned.Remove((min, end));
    }

    public int Range(int min, int end) =>
        (queued.TryGetValue((min, end), out var queue) && queue.TryDequeue(out var value)) || pinned.TryGetValue((min, end), out value)
            ? value
            : chance.Range(min, end);

    static int Checked(int min, int end, int value) =>
        value >= min && value < end ? value : throw new ArgumentOutOfRangeException(nameof(value), $"{value} is not in [{min}, {end}).");
}
