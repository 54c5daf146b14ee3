using Harlo.Platform.Core;
using Harlo.Platform.Widgets;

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

    /// <summary>Lets a control take presses only while something holds, and draws it disabled otherwise.</summary>
    public static T EnabledWhile<T>(this T control, Func<bool> holds) where T : Control
    {
        control.Object.Add(new Enabling(control, holds));
        return control;
    }

    /// <summary>Marks a control as the choice made while something holds: then it takes no press, and looks chosen rather than disabled.</summary>
    public static T ChosenWhile<T>(this T control, Func<bool> holds) where T : Control
    {
        control.Object.Add(new Choosing(control, holds));
        return control;
    }

    sealed class Watch(SceneObject item, Func<bool> holds) : Component
    {
        protected override void Update() => item.SetShown(holds());
    }

    sealed class Choosing(Control control, Func<bool> holds) : Component
    {
        protected override void Update() => control.Interactable = !(control.IsChosen = holds());
    }

    sealed class Enabling(Control control, Func<bool> holds) : Component
    {
        protected override void Update() => control.Interactable = holds();
    }
}
