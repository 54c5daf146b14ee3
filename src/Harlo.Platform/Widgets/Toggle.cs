using Harlo.Platform.Core;

namespace Harlo.Platform.Widgets;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    /// <summary>Raised whether the player or a component changed the state.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnMark { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        OnMark?.SetShown(on);
    }

    protected override void Awake() => SetQuietly(isOn);

    protected internal override void OnClick() => IsOn = !IsOn;
}
