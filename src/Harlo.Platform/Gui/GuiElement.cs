using System.Numerics;
using Harlo.Platform.Core;

namespace Harlo.Platform.Gui;

enum GuiKind
{
    Label,
    Picture,
    Group,
    Button,
    PictureButton,
}

/// <summary>The scene object that stands for one call of a pass. It is kept from frame to frame, so a press can span frames.</summary>
sealed class GuiElement(GuiKind kind, SceneObject item, GuiElement? parent)
{
    readonly List<GuiElement> children = [];
    int drawn;
    bool reordered;

    public GuiKind Kind => kind;
    public SceneObject Object => item;
    public GuiElement? Parent => parent;

    /// <summary>The frame in which the element was last clicked.</summary>
    public long ClickFrame { get; set; } = -1;

    /// <summary>The top left corner in the element's own coordinates.</summary>
    public Vector2 Corner => -item.Size / 2;

    /// <summary>The next child of this pass: a like one of earlier passes, or else a new one.</summary>
    public GuiElement Next(GuiKind wanted, string name, GuiRect rect)
    {
        var index = drawn;
        while (index < children.Count && (children[index].Kind != wanted || children[index].Object.Name != name)) index++;
        if (index == children.Count) children.Add(new GuiElement(wanted, item.AddChild(name), this));

        var child = children[index];
        if (index != drawn)
        {
            children.RemoveAt(index);
            children.Insert(drawn, child);
            reordered = true;
        }

        drawn++;
        child.Object.Position = Corner + rect.Centre;
        child.Object.Size = rect.Size;
        child.Object.Show();
        return child;
    }

    /// <summary>Stacks the children in the order of this pass's calls and hides those that it left out.</summary>
    public void EndPass()
    {
        for (var i = 0; i < children.Count; i++)
        {
            if (reordered) children[i].Object.BringToFront();
            if (i < drawn) children[i].EndPass();
            else children[i].Object.Hide();
        }

        (drawn, reordered) = (0, false);
    }
}
