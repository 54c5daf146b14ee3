using Harlo.Platform.Audio;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>What a machine's hold-and-spin does on each of its spins.</summary>
public enum StepKind
{
    /// <summary>Coin chips that add up to one total.</summary>
    GoldenFrogVampBonusRunFunc,

    /// <summary>Chips; a win pays again only on a spin with a new one.</summary>
    LuxVampBonusRunFunc,

    /// <summary>Chips that a hero rouses; from the first one on, every win pays again.</summary>
    SpartanVampBonusRunFunc,

    /// <summary>Chips of one value that may hit a cell again.</summary>
    VolcanoVampBonusRunFunc,

    /// <summary>Chips, once three lamps have called the mermaid.</summary>
    MarmeidVampBonusRunFunc,

    /// <summary>Chips that last one spin, and the pharaoh's treasure.</summary>
    EraGodsVampBonusRunFunc,

    /// <summary>Chips that add to the loot of a heist.</summary>
    HiestVampBonusRunFunc,

    /// <summary>A drawn multiplier.</summary>
    VampBonusRunFunc,

    /// <summary>A multiplier that climbs a ladder.</summary>
    VampBonusRunFuncTwoPJ,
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
        new(7, StepKind.GoldenFrogVampBonusRunFunc, Clip.Chime) { FillableCells = [.. Enumerable.Range(1, Cells)], SecondsToResult = 2.8f },
        new(14, StepKind.LuxVampBonusRunFunc, Clip.ChipBenefit, new(8, 18)),
        new(15, StepKind.LuxVampBonusRunFunc, Clip.Roar, new(8, 18)),
        new(16, StepKind.SpartanVampBonusRunFunc, Clip.GodStrike, new(8, 18)) { KeepsChipGate = true },
        new(17, StepKind.VolcanoVampBonusRunFunc, Clip.Explosion) { RefillsCells = true, FixedChipValue = 5 },
        new(19, StepKind.SpartanVampBonusRunFunc, Clip.MagicHit, new(4, 9)) { KeepsChipGate = true },
        new(20, StepKind.MarmeidVampBonusRunFunc, Clip.GemStep, new(4, 16)) { KeepsChipGate = true },
        new(21, StepKind.EraGodsVampBonusRunFunc, Clip.GodWild, new(8, 13)) { KeepsChipGate = true, SecondsToResult = 7 },
        new(22, StepKind.HiestVampBonusRunFunc, Clip.Shatter, new(4, 9)) { FillableCells = [1, 2, 4, 5, 6, 8, 9, 10, 12, 13, 14] },
        new(24, StepKind.VampBonusRunFunc, Clip.Thunder) { FillableCells = [] },
        new(25, StepKind.VampBonusRunFuncTwoPJ, Clip.MagicSwirl) { FillableCells = [], Spins = 13 },
    ];

    public static HoldAndSpinRules? Of(int id) => All.FirstOrDefault(rules => rules.Id == id);
}
