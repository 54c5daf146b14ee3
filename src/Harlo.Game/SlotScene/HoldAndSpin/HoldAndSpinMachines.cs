using Harlo.Platform.Audio;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>What a machine's hold-and-spin does on each of its spins.</summary>
public enum StepKind
{
    GoldenFrog,
    Chips,
    Mermaid,
    Pharaoh,
    Heist,
    RandomMultiplier,
    RisingMultiplier,
}

/// <summary>Once in a feature, a press that finds <paramref name="At"/> spins left raises them to <paramref name="To"/>.</summary>
public readonly record struct SpinExtension(int At, int To);

/// <summary>One machine's variant of hold-and-spin.</summary>
/// <param name="Landing">The sound of a new chip or multiplier.</param>
public sealed record HoldAndSpinRules(int Id, StepKind Step, Clip Landing, SpinExtension? Extension = null)
{
    /// <summary>The spins that it starts with. The very last one is an ordinary paid spin.</summary>
    public int Spins { get; init; } = 16;

    /// <summary>The cells, numbered from 1 down each reel in turn, in which a chip can land.</summary>
    public IReadOnlyList<int> FillableCells { get; init; } = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 13, 14];

    /// <summary>From the first chip of the visit on, every winning feature spin pays, and not only one with a new chip.</summary>
    public bool KeepsChipGate { get; init; }

    /// <summary>A chip may land on another.</summary>
    public bool RefillsCells { get; init; }

    /// <summary>The value on every chip, where it is not drawn.</summary>
    public int? FixedChipValue { get; init; }

    public float SecondsToResult { get; init; } = 3;
}

/// <summary>The machines that have hold-and-spin.</summary>
public static class HoldAndSpinMachines
{
    public const int Cells = 15;

    public static readonly IReadOnlyList<HoldAndSpinRules> All =
    [
        new(7, StepKind.GoldenFrog, Clip.Chime) { FillableCells = [.. Enumerable.Range(1, Cells)], SecondsToResult = 2.8f },
        new(14, StepKind.Chips, Clip.ChipBenefit, new(8, 18)),
        new(15, StepKind.Chips, Clip.Roar, new(8, 18)),
        new(16, StepKind.Chips, Clip.GodStrike, new(8, 18)) { KeepsChipGate = true },
        new(17, StepKind.Chips, Clip.Explosion) { RefillsCells = true, FixedChipValue = 5 },
        new(19, StepKind.Chips, Clip.MagicHit, new(4, 9)) { KeepsChipGate = true },
        new(20, StepKind.Mermaid, Clip.GemStep, new(4, 16)) { KeepsChipGate = true },
        new(21, StepKind.Pharaoh, Clip.GodWild, new(8, 13)) { KeepsChipGate = true, SecondsToResult = 7 },
        new(22, StepKind.Heist, Clip.Shatter, new(4, 9)) { FillableCells = [1, 2, 4, 5, 6, 8, 9, 10, 12, 13, 14] },
        new(24, StepKind.RandomMultiplier, Clip.Thunder) { FillableCells = [] },
        new(25, StepKind.RisingMultiplier, Clip.MagicSwirl) { FillableCells = [], Spins = 13 },
    ];

    public static HoldAndSpinRules? Of(int id) => All.FirstOrDefault(rules => rules.Id == id);
}
