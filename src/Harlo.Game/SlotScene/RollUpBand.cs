namespace Harlo.Game.SlotScene;

/// <summary>How the banner counts to wins up to a size: the pause before each step, and the step.</summary>
public sealed record RollUpBand(double UpTo, float Seconds, double Step)
{
    const float EveryFrame = 0;

    static readonly RollUpBand[] Bands =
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

    public static RollUpBand Of(double win) => Bands.First(band => win <= band.UpTo);
}
