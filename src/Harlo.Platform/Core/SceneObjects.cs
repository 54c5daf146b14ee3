namespace Harlo.Platform.Core;

/// <summary>Switches for several scene objects at once.</summary>
public static class SceneObjects
{
    public static void ShowAll(this IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++) objects[i].Show();
    }

    public static void HideAll(this IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++) objects[i].Hide();
    }

    /// <summary>Shows the object at an index, if there is one, and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++) objects[i].SetShown(i == index);
    }

    /// <summary>Answers a signal object: if it shows, hides it and returns true.</summary>
    public static bool TakeSignal(this SceneObject? gate)
    {
        if (gate is not { IsShown: true }) return false;
        gate.Hide();
        return true;
    }
}
