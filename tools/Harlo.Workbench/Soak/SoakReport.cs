namespace Harlo.Workbench.Soak;

/// <summary>What a soak run is to do. The same plan plays the same run.</summary>
public sealed record SoakPlan(string? Scene, double Minutes, int Seed)
{
    public int FramesPerSecond { get; init; } = 60;
    public bool LongFrames { get; init; }

    /// <summary>Runs before the first scene is loaded.</summary>
    public Action<Headless.HeadlessGame>? Arrange { get; init; }

    public override string ToString() =>
        $"soak{(Scene is null ? "" : $" --scene {Scene}")} --minutes {Minutes} --seed {Seed}"
        + $" --fps {FramesPerSecond}{(LongFrames ? " --long-frames" : "")}";
}

/// <summary>A rule that the game broke.</summary>
public sealed class SoakFailureException(string message) : Exception(message);

/// <summary>What a soak run met, and how it ended.</summary>
public sealed class SoakReport(SoakPlan plan)
{
    readonly SortedDictionary<string, int> met = new(StringComparer.Ordinal);

    public int Spins { get; internal set; }
    public double SpeedUp { get; internal set; }
    public string? Failure { get; internal set; }
    public IEnumerable<string> LastPresses { get; internal set; } = [];

    /// <summary>How often each scene, feature and source of coins came up.</summary>
    public IReadOnlyDictionary<string, int> Met => met;

    public override string ToString()
    {
        var features = string.Join(", ", met.Select(entry => $"{entry.Key} ({entry.Value})"));
        var summary = $"{plan}: {Spins} spins at {SpeedUp:0} times real time\n  met: {features}";
        return Failure is null ? summary : $"FAILED {summary}\n  {Failure}\n  last presses:\n    {string.Join("\n    ", LastPresses)}";
    }

    internal void Note(string what) => met[what] = met.GetValueOrDefault(what) + 1;
}
