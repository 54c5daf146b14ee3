using Harlo.Platform.Core;

namespace Harlo.Platform.Physics;

/// <summary>Lets its object's box fall straight down in a <see cref="GravityField"/> until a floor or another body holds it.</summary>
public sealed class FallingBody(GravityField field) : Component
{
    /// <summary>Units a second, downward.</summary>
    public float Speed { get; internal set; }

    /// <summary>It lies on a floor, or on a body that does.</summary>
    public bool IsResting { get; internal set; }

    protected override void OnEnable() => field.Enter(this);

    protected override void OnDisable() => field.Leave(this);
}
