namespace Harlo.Platform.Core;

/// <summary>Lets a scene react to an object appearing and disappearing, as with a sound or a second picture.</summary>
public sealed class ShowEvents : Component
{
    public Action? Shown { get; init; }
    public Action? Hidden { get; init; }

    protected override void OnEnable() => Shown?.Invoke();

    protected override void OnDisable()
    {
        if (!IsDestroyed) Hidden?.Invoke();
    }
}
