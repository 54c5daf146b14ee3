using System.Numerics;
using Harlo.Platform.Animation;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;

namespace Harlo.Platform.Core;

/// <summary>
/// A node of a scene: a box placed by its centre, relative to its parent's centre, with x to the right and y down.
/// A scene's root sits on the canvas's top left corner. Later children are drawn over earlier ones.
/// </summary>
public sealed class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isLive;

    internal SceneObject(GameContext game, string name)
    {
        Game = game;
        Name = name;
    }

    public GameContext Game { get; }
    public string Name { get; set; }
    public string? Tag { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; }

    /// <summary>A fixed enlargement of this object and its children, at which their pictures are made sharp.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>A stretch that is cheap to change every frame, since the pictures are not made again for it.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>From 0 to 1; it fades the children too.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>What an animator adds to the placement above.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    public bool ClipsChildren { get; set; }

    /// <summary>Keeps the pointer from whatever is drawn beneath this object's box.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Takes the back key while this is the topmost active object that wants it.</summary>
    public Action? OnBack { get; set; }

    /// <summary>The object's one picture, if it has any.</summary>
    public Graphic? Graphic { get; private set; }

    /// <summary>The object's one control, if it has any.</summary>
    public Control? Control { get; private set; }

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>The object and all of its parents are shown, in a scene that runs.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>From this object's coordinates to its parent's.</summary>
    public Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * Pose.Scale * Zoom);
            var degrees = Rotation + Pose.Rotation;
            if (degrees != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            matrix.Translation = Position + Pose.Offset;
            return matrix;
        }
    }

    /// <summary>From this object's coordinates to the canvas's.</summary>
    public Matrix3x2 ToCanvas => Parent is null ? ToParent : ToParent * Parent.ToCanvas;

    public Vector2 CanvasPosition => ToCanvas.Translation;

    /// <summary>A canvas point in this object's coordinates.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : new Vector2(float.MaxValue);

    public SceneObject AddChild(string name, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        var child = new SceneObject(Game, name)
        {
            Parent = this,
            Position = new Vector2(x, y),
            Size = new Vector2(width, height),
            isLive = isLive,
            IsActive = IsActive,
        };
        children.Add(child);
        return child;
    }

    /// <summary>Attaches a component. In a running scene it wakes at once, else when its scene starts.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is Graphic graphic) Graphic = Graphic is null ? graphic : throw Occupied(Graphic);
        if (component is Control control) Control = Control is null ? control : throw Occupied(Control);
        if (isLive) Game.Components.Admit([component]);
        return component;
    }

    public T? Get<T>() where T : Component
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The direct child of that name, which must exist.</summary>
    public SceneObject Child(string name)
    {
        foreach (var child in children)
            if (child.Name == name) return child;
        throw new InvalidOperationException($"{Name} has no child {name}.");
    }

    /// <summary>This object and everything under it, shown or not, in drawing order.</summary>
    public List<SceneObject> Subtree()
    {
        List<SceneObject> all = [];
        Collect(all);
        return all;
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    /// <summary>Hides and shows the object, which starts its animations and effects again.</summary>
    public void Reshow()
    {
        Hide();
        Show();
    }

    public void SetShown(bool shown)
    {
        if (IsShown == shown) return;
        IsShown = shown;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of another object of the running game, keeping its local placement.</summary>
    public void MoveTo(SceneObject parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshActivity();
    }

    /// <summary>Draws the object over its siblings.</summary>
    public void BringToFront()
    {
        if (Parent is not null) MoveTo(Parent);
    }

    /// <summary>Lets the object outlive its scene; it is drawn over every scene from then on.</summary>
    public void Persist() => MoveTo(Game.Scenes.Persistent);

    /// <summary>Removes the object with its children, components and routines at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        var doomed = Subtree();
        foreach (var member in doomed) (member.IsDestroyed, member.isLive, member.IsActive) = (true, false, false);
        foreach (var component in doomed.SelectMany(member => member.components).OrderBy(c => (c.Order, c.Sequence)))
            component.End();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings a finished tree into the running game and wakes its components.</summary>
    internal void GoLive(SceneObject? parent)
    {
        Parent = parent;
        parent?.children.Add(this);
        var members = Subtree();
        foreach (var member in members)
        {
            member.isLive = parent?.isLive ?? true;
            member.IsActive = member.ShouldBeActive;
        }

        if (isLive) Game.Components.Admit([.. members.SelectMany(member => member.components)]);
    }

    /// <summary>Brings this tree's activity up to date without making any call, and lists the components concerned.</summary>
    internal void UpdateActivity(List<Component> concerned)
    {
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        concerned.AddRange(components);
        foreach (var child in children) child.UpdateActivity(concerned);
    }

    bool ShouldBeActive => isLive && IsShown && (Parent?.IsActive ?? true);

    void RefreshActivity()
    {
        if (IsActive != ShouldBeActive) Game.Components.SwitchActivity(this);
    }

    void Collect(List<SceneObject> all)
    {
        all.Add(this);
        foreach (var child in children) child.Collect(all);
    }

    InvalidOperationException Occupied(Component holder) => new($"{this} already has a {holder.GetType().Name}.");
}
