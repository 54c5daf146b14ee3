using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Input;
using Harlo.Platform.Widgets;

namespace Harlo.Platform.Gui;

/// <summary>
/// An interface that components describe anew in every frame: what a pass does not draw is not there.
/// Its object must sit on the canvas's corner. The calls become ordinary scene objects, drawn and hit like any other.
/// </summary>
public sealed class ImmediateGui : Component
{
    const float Padding = 6;

    GuiElement? group;

    /// <summary>Raised once a frame; draw in its handlers only.</summary>
    public event Action? Pass;

    public required GuiSkin Skin { get; set; }

    /// <summary>Tints whatever is drawn next. Every pass begins with white.</summary>
    public Color Color { get; set; } = Color.White;

    GuiElement Current => group ??= new GuiElement(GuiKind.Group, Object, parent: null);

    public void Label(GuiRect rect, string text, TextStyle? style = null) => Write(Current, rect, text, style);

    public void Picture(GuiRect rect, Sprite sprite) => Paint(Current, rect, sprite);

    /// <summary>
    /// True in the frame of a click. It is known by its name, else by its caption; name one whose caption changes.
    /// One that is not enabled is drawn disabled and takes no press.
    /// </summary>
    public bool Button(GuiRect rect, string caption, string? name = null, PlateStyle? style = null, bool enabled = true)
    {
        var button = Plate(GuiKind.Button, name ?? caption, rect, style ?? Skin.Button);
        Write(button, Inside(rect), caption, style: null);
        return WasClicked(button, enabled);
    }

    /// <summary>A picture that is a button; true in the frame of a click.</summary>
    public bool Button(GuiRect rect, Sprite picture, string name, bool enabled = true)
    {
        var button = Current.Next(GuiKind.PictureButton, name, rect);
        Paint(button, rect with { X = 0, Y = 0 }, picture);
        return WasClicked(button, enabled);
    }

    /// <summary>Draws a box that clips, and is the origin of, everything up to <see cref="EndGroup"/>.</summary>
    public void BeginGroup(GuiRect rect) => Enter(Plate(GuiKind.Group, "Group", rect, Skin.Box));

    public void EndGroup() => group = Current.Parent ?? throw new InvalidOperationException("No group is open.");

    /// <summary>Whether the pointer is over a button of this interface, inside a box of the current group.</summary>
    public bool IsHovered(GuiRect rect) =>
        Game.Input.Pointer is { } point
        && rect.Contains(Current.Object.ToLocal(point) - Current.Corner)
        && Game.CastRay(point)?.Parent == Current.Object;

    protected internal override void Update()
    {
        // A pass that failed may have left groups open.
        while (Current.Parent is not null) EndGroup();
        var root = Current;
        Color = Color.White;
        try
        {
            Pass?.Invoke();
        }
        finally
        {
            root.EndPass();
        }
    }

    static GuiRect Inside(GuiRect rect) => new(Padding, Padding, rect.Width - 2 * Padding, rect.Height - 2 * Padding);

    void Enter(GuiElement box)
    {
        box.Object.ClipsChildren = true;
        group = box;
    }

    void Write(GuiElement parent, GuiRect rect, string text, TextStyle? style)
    {
        var item = parent.Next(GuiKind.Label, nameof(Label), rect).Object;
        var label = item.Graphic as Label ?? item.Add(new Label(Skin.Text));
        (label.Text, label.Style, label.Color) = (text, style ?? Skin.Text, Color);
    }

    void Paint(GuiElement parent, GuiRect rect, Sprite sprite)
    {
        var item = parent.Next(GuiKind.Picture, nameof(Picture), rect).Object;
        var image = item.Graphic as Image ?? item.Add(new Image());
        (image.Sprite, image.Color) = (sprite, Color);
    }

    GuiElement Plate(GuiKind kind, string name, GuiRect rect, PlateStyle style)
    {
        var element = Current.Next(kind, name, rect);
        var plate = element.Object.Graphic as Plate ?? element.Object.Add(new Plate(style));
        (plate.Style, plate.Color) = (style, Color);
        return element;
    }

    bool WasClicked(GuiElement button, bool enabled)
    {
        if (button.Object.Control is null) MakeClickable(button);
        button.Object.Control!.Interactable = enabled;
        return enabled && button.ClickFrame == Game.Frame;
    }

    void MakeClickable(GuiElement button) => button.Object.Add(new Button()).Clicked += () =>
    {
        button.ClickFrame = Game.Frame;
        Game.Sound.PlayOnce(Clip.Click);
    };
}
