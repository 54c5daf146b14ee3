/*
 * Describes a pose as an immutable value whose methods each return a copy with one part replaced,
 * so a repeated call overwrites, not accumulates.
 */
using System.Numerics;

namespace Harlo.Platform.Animation;

/// <summary>A departure from an object's resting placement.</summary>
public readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Opacity)
{
    /// <summary>
    /// Start from this, not default(Pose), whose zero scale and opacity differ from rest.
    /// </summary>
    public static readonly Pose Rest = new(Vector2.Zero, Vector2.One, 0, 1);

    public Pose Moved(float x, float y) => this with { Offset = new Vector2(x, y) };

    public Pose Scaled(float scale) => this with { Scale = new Vector2(scale) };

    public Pose Scaled(float x, float y) => this with { Scale = new Vector2(x, y) };

    public Pose Turned(float degrees) => this with { Rotation = degrees };

    /// <summary>
    /// Clamped because a curve may overshoot: Ease.Back(0.5f) gives about 1.09, stored as 1.
    /// </summary>
    public Pose Faded(float opacity) => this with { Opacity = Math.Clamp(opacity, 0, 1) };
}
