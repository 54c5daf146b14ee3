namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>A chord, read from a symbol such as <c>C</c>, <c>F#m</c> or <c>Bbmaj7</c>.</summary>
sealed class Chord
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    readonly int root;
    readonly int[] intervals;

    public Chord(string symbol)
    {
        root = Score.Root(symbol, out var kind);
        intervals = Kinds[kind];
    }

    public int Size => intervals.Length;

    /// <summary>The chord's keys going up from the first root at or above <paramref name="lowest"/>.</summary>
    public IEnumerable<int> FromRoot(int lowest) => Upwards(lowest).SkipWhile(key => Interval(key) != 0);

    /// <summary>The chord's keys going up from <paramref name="lowest"/>, so that one chord lies close to the next.</summary>
    public IEnumerable<int> Upwards(int lowest) =>
        Enumerable.Range(lowest, 4 * Score.Octave).Where(key => intervals.Contains(Interval(key)));

    int Interval(int key) => (key - root) % Score.Octave;
}
