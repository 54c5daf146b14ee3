using Harlo.Platform.Core;

namespace Harlo.Scenes.Controls;

/// <summary>Lets a decoration follow what the rules have written elsewhere on the screen.</summary>
public static class Conditions
{
    /// <summary>Shows an object only while something holds. Its parent keeps watch, since a hidden object gets no frames.</summary>
    public static SceneObject ShownWhile(this SceneObject item, Func<bool> holds)
    {
        item.Parent!.Add(new Watch(item, holds));
        return item.Hidden();
    }

    sealed class Watch(SceneObject item, Func<bool> holds) : Component
    {
        protected override void Update() => item.SetShown(holds());
    }
}
