namespace Harlo.Platform.Animation;

/// <summary>A movement: the pose for each share of its duration, from 0 to 1. One that ends holds its last pose.</summary>
public sealed record Motion(float Seconds, Func<float, Pose> PoseAt, bool Loops = false)
{
    public static readonly Motion Still = new(0, _ => Pose.Rest);

    /// <summary>Seconds for which the first pose is held before the movement begins.</summary>
    public float Delay { get; init; }

    /// <summary>The movement that follows this one.</summary>
    public Motion? Next { get; init; }

    public Motion Then(Motion next) => this with { Next = Next?.Then(next) ?? next };

    public Motion After(float seconds) => this with { Delay = seconds };
}
