using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;

namespace Harlo.Platform.Input;

/// <summary>The keys that mean something other than a letter.</summary>
public enum Key
{
    Back,
    Erase,
    Enter,
}

/// <summary>Queues the host's pointer and key events and hands them to the controls when the next frame begins.</summary>
public sealed class InputRouter(GameContext game)
{
    /// <summary>How far a press may wander before it scrolls instead of clicking.</summary>
    const float DragThreshold = 10;

    readonly Queue<Action> events = new();
    Vector2? latestPoint;
    Vector2 pressPoint;
    ScrollView? pressedView;
    bool dragging;

    /// <summary>The pointer on the canvas; null while it is outside the window.</summary>
    public Vector2? Pointer { get; private set; }

    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }
    public bool PointerIsDown { get; private set; }

    /// <summary>The back key went down in this frame and no dialog took it.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Something is open that would take the back key. It searches the scene, so do not ask in every frame.</summary>
    public bool IsDialogOpen => HitTest.BackTaker(game.Scenes.Stage) is not null;

    public Control? Hovered { get; private set; }
    public Control? Pressed { get; private set; }

    /// <summary>The control that was pressed last.</summary>
    public Control? Selected { get; internal set; }

    /// <summary>The field that the keyboard writes to.</summary>
    public TextField? Typing => Selected is TextField { Interactable: true, Object.IsActive: true } entry ? entry : null;

    public void MovePointer(Vector2? point) => latestPoint = point;

    public void Press(Vector2 point) => AtPoint(point, () => OnPress(point));

    public void Release(Vector2 point) => AtPoint(point, OnRelease);

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float notches)
    {
        var point = latestPoint;
        events.Enqueue(() => ViewAround(HitAt(point))?.OnWheel(notches));
    }

    public void Type(string text) => events.Enqueue(() => Typing?.Type(text));

    public void PressKey(Key key) => events.Enqueue(() => OnKey(key));

    /// <summary>The control that a press at this point would reach.</summary>
    public Control? ControlAt(Vector2? point) => HitAt(point)?.Control is { Interactable: true } control ? control : null;

    internal void CancelPress()
    {
        Pressed = null;
        pressedView = null;
        dragging = false;
    }

    internal void Dispatch()
    {
        PointerWentDown = PointerWentUp = BackPressed = false;

        // One click a frame, so that each sees the screen that the one before left behind.
        while (!PointerWentUp && events.TryDequeue(out var happening)) game.Guard(happening);
        if (events.Count == 0) Follow(latestPoint);
        Hovered = dragging ? null : ControlAt(Pointer);
    }

    void AtPoint(Vector2 point, Action action)
    {
        latestPoint = point;
        events.Enqueue(() =>
        {
            Follow(point);
            action();
        });
    }

    void Follow(Vector2? point)
    {
        if (pressedView is { } view && point is { } to && Pointer is { } from)
        {
            dragging |= view.MaxOffset > 0 && Math.Abs(view.Along(to - pressPoint)) > DragThreshold;
            if (dragging && to != from) view.ScrollBy(view.Along(view.Object.ToLocal(from) - view.Object.ToLocal(to)), atOnce: true);
        }

        Pointer = point;
    }

    void OnPress(Vector2 point)
    {
        PointerWentDown = PointerIsDown = true;
        pressPoint = point;
        Selected = Pressed = ControlAt(point);
        pressedView = ViewAround(HitAt(point));
    }

    void OnRelease()
    {
        PointerWentUp = true;
        PointerIsDown = false;
        var clicked = !dragging && Pressed == ControlAt(Pointer) ? Pressed : null;
        CancelPress();
        clicked?.OnClick();
    }

    void OnKey(Key key)
    {
        if (key == Key.Erase) Typing?.Erase();
        else if (key == Key.Enter) Typing?.Submit();
        else if (HitTest.BackTaker(game.Scenes.Stage) is { OnBack: { } back }) back();
        else BackPressed = true;
    }

    SceneObject? HitAt(Vector2? point) => point is { } place ? HitTest.At(game.Scenes.Stage, place) : null;

    static ScrollView? ViewAround(SceneObject? item) => item switch
    {
        null => null,
        { Control: ScrollView view } => view.Interactable ? view : null,
        _ => ViewAround(item.Parent),
    };
}
