using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene;

/// <summary>How a figure counts to amounts up to a size: the pause before each step, and the step.</summary>
public sealed record RollUpBand(double UpTo, float Seconds, double Step)
{
    const float EveryFrame = 0;

    public static readonly IReadOnlyList<RollUpBand> WinBanner =
    [
        new(100, 0.2f, 10),
        new(500, 0.08f, 50),
        new(1_000, 0.04f, 100),
        new(9_999, 0.01f, 500),
        new(500_000, EveryFrame, 5_000),
        new(3_000_000, EveryFrame, 10_000),
        new(9_999_999, EveryFrame, 20_000),
        new(99_999_999, EveryFrame, 100_000),
        new(100_000_000, EveryFrame, 1_100_000),
        new(double.PositiveInfinity, EveryFrame, 1_000_000),
    ];

    public static readonly IReadOnlyList<RollUpBand> GodsTotal =
    [
        new(500, EveryFrame, 10),
        new(10_000, EveryFrame, 100),
        new(50_000, EveryFrame, 500),
        new(500_000, EveryFrame, 5_000),
        new(100_000_000, EveryFrame, 50_000),
        new(double.PositiveInfinity, EveryFrame, 100_000),
    ];

    public static readonly IReadOnlyList<RollUpBand> CleopatraPlay =
    [
        new(3_000, EveryFrame, 100),
        new(99_999, EveryFrame, 1_000),
        new(999_999, EveryFrame, 10_000),
        new(double.PositiveInfinity, EveryFrame, 100_000),
    ];

    public Wait Pause => Wait.Seconds(Seconds);

    public static RollUpBand Of(double amount, IReadOnlyList<RollUpBand> bands) => bands.First(band => amount <= band.UpTo);

    /// <summary>The figure after one more step; the last step ends exactly on the amount.</summary>
    public double Next(double figure, double amount) => Math.Min(figure + Step, amount);
}
