using Harlo.Platform.Core;

namespace Harlo.Scenes.Lobby;

/// <summary>
/// Lets the player see one window at a time. Components show and hide their windows as they like; each window has a holder,
/// and only one holder shows. The window that the player opened last goes first, and pop-ups wait until none is left.
/// </summary>
public sealed class WindowStack : Component
{
    /// <summary>After everything that may open or close a window in the same frame.</summary>
    const int Late = 1000;

    readonly List<(SceneObject Holder, bool Waits)> holders = [];

    /// <summary>The open holders, from the one that shows to the last in the queue.</summary>
    readonly List<SceneObject> open = [];

    public WindowStack() => Order = Late;

    /// <summary>A holder, on the canvas's corner, for a window that the player opens.</summary>
    public SceneObject Window() => AddHolder(waits: false);

    /// <summary>A holder for a window that opens by itself.</summary>
    public SceneObject Popup() => AddHolder(waits: true);

    protected override void Update()
    {
        foreach (var (holder, waits) in holders)
        {
            if (!HoldsShownWindow(holder)) open.Remove(holder);
            else if (!open.Contains(holder)) open.Insert(waits ? open.Count : 0, holder);
        }

        foreach (var (holder, _) in holders) holder.SetShown(open.Count > 0 && open[0] == holder);
    }

    static bool HoldsShownWindow(SceneObject holder)
    {
        for (var i = 0; i < holder.Children.Count; i++)
            if (holder.Children[i].IsShown) return true;
        return false;
    }

    SceneObject AddHolder(bool waits)
    {
        var holder = Object.AddChild("Holder");
        holder.Hide();
        holders.Add((holder, waits));
        return holder;
    }
}
