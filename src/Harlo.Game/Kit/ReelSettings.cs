namespace Harlo.Game.Kit;

/// <summary>The sizes and speeds that a machine's reels share, in the engine's units and seconds.</summary>
public sealed record ReelSettings
{
    public float SymbolSize { get; init; } = 160;
    public float MarginSize { get; init; } = 25;
    public float Acceleration { get; init; } = 3000;
    public float SpeedMax { get; init; } = 2000;

    /// <summary>The rate at which a reel comes back from its overshoot.</summary>
    public float BoundSpeed { get; init; } = 30;

    /// <summary>How far a reel turns on after it is told to stop.</summary>
    public float MinimumRotateDistance { get; init; } = 640;

    /// <summary>That distance for a reel on which a third scatter or BONUS may land.</summary>
    public float MinimumRotateDistancePredict { get; init; } = 4000;

    public float SymbolSizePlusMargin => SymbolSize + MarginSize;

    /// <summary>How far a stopping reel overshoots.</summary>
    public float DampingHeight => 0.4f * SymbolSize;
}
