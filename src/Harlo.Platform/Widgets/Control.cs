using Harlo.Platform.Core;

namespace Harlo.Platform.Widgets;

/// <summary>The four looks of a control.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that answers the pointer inside its object's box. A disabled one still covers what is beneath.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Something that takes the pointer lies over the control and leaves it in sight, so it is drawn disabled. Presses go to
    /// what covers it in any case; this only says so.
    /// </summary>
    public bool IsCovered { get; set; }

    /// <summary>
    /// The choice that the control stands for is made. It takes no press while it is not <see cref="Interactable"/>, yet is drawn
    /// as usual, since it is chosen rather than unavailable.
    /// </summary>
    public bool IsChosen { get; set; }

    /// <summary>How the control and its children are drawn.</summary>
    public virtual ControlState State =>
        IsChosen ? ControlState.Normal
        : !Interactable || IsCovered ? ControlState.Disabled
        : Game.Input.Hovered != this ? ControlState.Normal
        : Game.Input.Pressed == this ? ControlState.Pressed
        : ControlState.Hovered;

    /// <summary>The pointer was pressed and released here.</summary>
    protected internal virtual void OnClick() { }
}
