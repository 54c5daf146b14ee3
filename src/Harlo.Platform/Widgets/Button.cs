namespace Harlo.Platform.Widgets;

/// <summary>A control that does something when clicked.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    protected internal override void OnClick() => Clicked?.Invoke();
}
