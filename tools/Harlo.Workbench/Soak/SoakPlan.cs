using Harlo.Platform.Storage;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Soak.Faults;

namespace Harlo.Workbench.Soak;

/// <summary>What a soak run is to do. The same plan plays the same run.</summary>
public sealed record SoakPlan(string? Scene, double Minutes, int Seed)
{
    public int FramesPerSecond { get; init; } = 60;
    public bool LongFrames { get; init; }
    public MachineVariant Variant { get; init; }

    /// <summary>The run is a <see cref="Soak.RoundTrip"/>: it ends with the trip, and fails if its minutes are over first.</summary>
    public bool RoundTrip { get; init; }

    /// <summary>The player never closes the game, so that what an hour of one opening brings, as the hour bonus, comes.</summary>
    public bool StaysOpen { get; init; }

    /// <summary>Names of <see cref="StoreDamage"/>s to start from, or a number of them to draw.</summary>
    public IReadOnlyList<string> Damage { get; init; } = [];

    public Outage Outage { get; init; }

    /// <summary>Whether a press that changes nothing fails the run; off where a run is there to be killed, not judged.</summary>
    public bool JudgesPresses { get; init; } = true;
    public OutsideServices Services { get; init; } = OutsideServices.All;
    public IPreferenceStorage? Storage { get; init; }
    public string? DataFolder { get; init; }

    /// <summary>Runs before the first scene is loaded, in the game and in each opening of it again.</summary>
    public Action<HeadlessGame>? Arrange { get; init; }

    public override string ToString() =>
        $"soak{If(Scene is not null, $"--scene {Scene}")} --minutes {Minutes} --seed {Seed} --fps {FramesPerSecond}"
        + If(LongFrames, "--long-frames")
        + If(Variant != MachineVariant.Standard, $"--variant {Variant}")
        + If(RoundTrip, "--round-trip")
        + If(StaysOpen, "--stays-open")
        + string.Concat(Damage.Select(damage => $" --damage {damage}"))
        + If(Outage != Outage.None, $"--outage {Outage} --service {Services}");

    static string If(bool given, string option) => given ? $" {option}" : "";
}
