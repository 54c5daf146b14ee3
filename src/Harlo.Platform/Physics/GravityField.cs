using Harlo.Platform.Core;

namespace Harlo.Platform.Physics;

/// <summary>
/// Moves falling bodies in steps of a fixed length, so that they land and stack the same at any frame rate.
/// The positions of its bodies and floors must all be measured from the same point.
/// </summary>
public sealed class GravityField : Component
{
    const float StepSeconds = 1 / 256f;

    /// <summary>Boxes that merely touch at their sides do not hold each other.</summary>
    const float Clearance = 0.5f;

    readonly List<FallingBody> bodies = [];
    double owedSeconds;

    /// <summary>Units a second that a free body gains every second.</summary>
    public required float Gravity { get; init; }

    /// <summary>Boxes that hold bodies up while they are active.</summary>
    public required IReadOnlyList<SceneObject> Floors { get; init; }

    internal void Enter(FallingBody body) => bodies.Add(body);

    internal void Leave(FallingBody body) => bodies.Remove(body);

    protected internal override void Update()
    {
        // Lowest first, so that each body meets those beneath it where they have already moved to.
        bodies.Sort(static (a, b) => b.Object.Position.Y.CompareTo(a.Object.Position.Y));
        for (owedSeconds += Game.DeltaTime; owedSeconds >= StepSeconds; owedSeconds -= StepSeconds)
            for (var i = 0; i < bodies.Count; i++) Advance(i);
    }

    void Advance(int index)
    {
        var body = bodies[index];
        var box = body.Object;
        var speed = body.Speed + Gravity * StepSeconds;
        var y = box.Position.Y + speed * StepSeconds;
        var rests = false;

        for (var i = 0; i < Floors.Count; i++)
            if (Floors[i].IsActive && RestingPlace(box, Floors[i]) is { } place && place <= y) (y, speed, rests) = (place, 0, true);

        for (var i = 0; i < index; i++)
        {
            var below = bodies[i];
            if (RestingPlace(box, below.Object) is { } place && place <= y) (y, speed, rests) = (place, below.Speed, below.IsResting);
        }

        box.Position = box.Position with { Y = y };
        (body.Speed, body.IsResting) = (speed, rests);
    }

    /// <summary>The height of a box that lies on another; null if that one is not beneath it.</summary>
    static float? RestingPlace(SceneObject box, SceneObject support)
    {
        var reach = (box.Size + support.Size) / 2;
        var isBeneath = support.Position.Y >= box.Position.Y && Math.Abs(support.Position.X - box.Position.X) < reach.X - Clearance;
        return isBeneath ? support.Position.Y - reach.Y : null;
    }
}
