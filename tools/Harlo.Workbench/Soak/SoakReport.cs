namespace Harlo.Workbench.Soak;

/// <summary>What one machine took and paid.</summary>
public sealed class Takings
{
    public int Spins { get; internal set; }
    public double Staked { get; internal set; }

    /// <summary>By lines and features, returned stakes included. The double-up game is a bet of its own, and left out.</summary>
    public double Paid { get; internal set; }
}

/// <summary>What a soak run met, and how it ended.</summary>
public sealed class SoakReport(SoakPlan plan)
{
    readonly SortedDictionary<string, int> met = new(StringComparer.Ordinal);
    readonly Dictionary<string, Takings> takings = [];
    readonly SortedDictionary<string, (int Count, double Amount)> payments = new(StringComparer.Ordinal);

    public SoakPlan Plan => plan;
    public int Spins { get; private set; }
    public long Frames { get; internal set; }
    public double SpeedUp { get; internal set; }
    public string? Failure { get; internal set; }
    public IEnumerable<string> LastPresses { get; internal set; } = [];

    /// <summary>How often each scene, feature and source of coins came up.</summary>
    public IReadOnlyDictionary<string, int> Met => met;

    public IReadOnlyDictionary<string, Takings> TakingsByScene => takings;

    /// <summary>By source of coins, how often it paid and how much in all.</summary>
    public IReadOnlyDictionary<string, (int Count, double Amount)> PaymentsBySource => payments;

    public override string ToString()
    {
        var summary = $"{plan}: {Spins} spins at {SpeedUp:0} times real time";
        return Failure is null
            ? $"{summary}\n  met: {string.Join(", ", met.Select(entry => $"{entry.Key} ({entry.Value})"))}\n{PaymentTable(payments)}"
            : $"FAILED {summary}\n  {Failure}\n  last presses:\n    {string.Join("\n    ", LastPresses)}";
    }

    /// <summary>A table of what each source paid, how often, and its share of all that was paid.</summary>
    public static string PaymentTable(IReadOnlyDictionary<string, (int Count, double Amount)> bySource)
    {
        var all = bySource.Values.Sum(source => source.Amount);
        var rows = bySource.OrderByDescending(entry => entry.Value.Amount)
            .Select(entry => $"    {entry.Key,-24}{entry.Value.Count,9:n0} ×{entry.Value.Amount,22:n0}{entry.Value.Amount / all,9:P1}");
        return $"  paid:{"",-22}{"times",9}{"coins",23}{"share",9}\n{string.Join("\n", rows)}";
    }

    internal void NotePayment(string source, double amount)
    {
        var (count, sum) = payments.GetValueOrDefault(source);
        payments[source] = (count + 1, sum + amount);
    }

    internal void Note(string what) => met[what] = met.GetValueOrDefault(what) + 1;

    internal void CountSpin(string scene)
    {
        Spins++;
        TakingsOf(scene).Spins++;
    }

    internal Takings TakingsOf(string scene) => takings.TryGetValue(scene, out var known) ? known : takings[scene] = new Takings();
}
