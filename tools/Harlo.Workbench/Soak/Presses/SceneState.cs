using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Lobby;

namespace Harlo.Workbench.Soak.Presses;

/// <summary>How an object changed from one frame to the next.</summary>
enum Shift
{
    Came,
    Went,

    /// <summary>Its placement moved, as an animation moves it.</summary>
    Place,

    /// <summary>Its text, picture, colour, enabled state or animation state changed, or the place that a list glides to.</summary>
    Look,
}

/// <summary>
/// One object's change. A dialog that has just come is no sign that it will go again, so each kind of change is told
/// apart from the others.
/// </summary>
readonly record struct Change(SceneObject Item, Shift Shift);

/// <summary>
/// What the player can see of a scene at one frame, object by object: each active object with its placement, its picture
/// or text and whether its control is enabled. The windows that wait behind the shown one count too.
/// </summary>
sealed class SceneState
{
    readonly Dictionary<SceneObject, (int Place, int Look)> looks = [];

    public int Count => looks.Count;

    /// <summary>Reads the stage into this state, dropping what it held.</summary>
    public void Take(GameContext game)
    {
        looks.Clear();
        Walk(game.Scenes.Stage);

        // The scene's name and the windows that wait their turn belong to the stage as a whole.
        var whole = new HashCode();
        whole.Add(game.Scenes.CurrentName);
        whole.Add(game.Sound.MasterVolume);
        if (game.Find<WindowStack>() is { } stack)
            foreach (var holder in stack.Object.Children)
                foreach (var window in holder.Children) whole.Add(window.IsShown);
        looks[game.Scenes.Stage] = (0, whole.ToHashCode());
    }

    /// <summary>The objects that came, went or changed their look since an earlier state.</summary>
    public IEnumerable<Change> ChangedSince(SceneState earlier)
    {
        foreach (var (item, look) in looks)
        {
            if (!earlier.looks.TryGetValue(item, out var before)) yield return new Change(item, Shift.Came);
            else
            {
                if (before.Place != look.Place) yield return new Change(item, Shift.Place);
                if (before.Look != look.Look) yield return new Change(item, Shift.Look);
            }
        }

        foreach (var item in earlier.looks.Keys)
            if (!looks.ContainsKey(item)) yield return new Change(item, Shift.Went);
    }

    void Walk(SceneObject item)
    {
        if (!item.IsActive) return;
        looks[item] = (PlaceOf(item), LookOf(item));
        for (var i = 0; i < item.Children.Count; i++) Walk(item.Children[i]);
    }

    static int PlaceOf(SceneObject item)
    {
        var place = new HashCode();
        place.Add(item.Position);
        place.Add(item.Size);
        place.Add(item.Scale);
        place.Add(item.Rotation);
        place.Add(item.Opacity);
        place.Add(item.Zoom);
        place.Add(item.Pose);
        return place.ToHashCode();
    }

    static int LookOf(SceneObject item)
    {
        var look = new HashCode();
        look.Add(item.Get<Animator>()?.State);
        look.Add(item.Control?.Interactable);

        // Where a list glides to: a press that sends it on is seen as its glide turns or starts again, though it moved a moment ago.
        look.Add((item.Control as ScrollView)?.Goal);
        switch (item.Graphic)
        {
            case Label label:
                look.Add(label.Text);
                look.Add(Identity(label.Style));
                break;
            case Image image:
                look.Add(Identity(image.Sprite));
                look.Add(image.MotionBlur);
                break;
            case Plate plate:
                look.Add(Identity(plate.Style));
                break;
            case ParticleEmitter emitter:
                look.Add(emitter.Emitting);
                break;
        }

        look.Add(item.Graphic?.Color);
        return look.ToHashCode();
    }

    /// <summary>Styles and sprites are made anew when they change, and hashing what they hold each frame costs too much.</summary>
    static int Identity(object? value) => value is null ? 0 : ReferenceEqualityComparer.Instance.GetHashCode(value);
}
