using System.Numerics;
using Harlo.Platform.Core;

namespace Harlo.Platform.Widgets;

/// <summary>
/// A window onto longer content, moved by wheel and drag. The content's origin lies in the middle of the edge
/// where it begins (top, or left), and its size along the scrolling axis is its length.
/// </summary>
public sealed class ScrollView : Control
{
    const float WheelStep = 110;
    const float GlideRate = 14;

    float goal;

    /// <summary>Raised when the player scrolls.</summary>
    public event Action? Scrolled;

    public required SceneObject Content { get; init; }
    public bool Horizontal { get; init; }

    /// <summary>A marker that slides along the view to show the position; hidden when everything fits.</summary>
    public SceneObject? Thumb { get; init; }

    /// <summary>The groove that the thumb runs in, from end to end; shown with the thumb.</summary>
    public SceneObject? Track { get; init; }

    public float Offset { get; private set; }

    /// <summary>The offset that the view is gliding to.</summary>
    public float Goal => goal;

    public float MaxOffset => Math.Max(0, Along(Content.Size) - Along(Object.Size));
    public bool IsAtEnd => goal >= MaxOffset;

    public override ControlState State => ControlState.Normal;

    /// <summary>Glides to an offset, or jumps there.</summary>
    public void ScrollTo(float offset, bool atOnce = false)
    {
        goal = Math.Clamp(offset, 0, MaxOffset);
        if (atOnce) Offset = goal;
        Lay();
    }

    /// <summary>Glides on by a distance, as the player's wish.</summary>
    public void ScrollBy(float distance, bool atOnce = false)
    {
        ScrollTo(goal + distance, atOnce);
        Scrolled?.Invoke();
    }

    internal float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    internal void OnWheel(float notches) => ScrollBy(-notches * WheelStep);

    protected override void OnEnable() => Lay();

    protected internal override void Update()
    {
        goal = Math.Min(goal, MaxOffset);
        Offset = Math.Abs(goal - Offset) < 0.5f ? goal : float.Lerp(Offset, goal, Math.Min(1, GlideRate * Game.DeltaTime));
        Lay();
    }

    void Lay()
    {
        var start = -Along(Object.Size) / 2 - Offset;
        Content.Position = Horizontal ? new Vector2(start, 0) : new Vector2(0, start);
        if (Thumb is null) return;

        Thumb.SetShown(MaxOffset > 0);
        Track?.SetShown(MaxOffset > 0);
        var place = MaxOffset > 0 ? (Offset / MaxOffset - 0.5f) * Along((Track?.Size ?? Object.Size) - Thumb.Size) : 0;
        Thumb.Position = Horizontal ? Thumb.Position with { X = place } : Thumb.Position with { Y = place };
    }
}
