namespace Harlo.Platform.Core;

/// <summary>Loads scenes and finds their objects. A scene change takes effect when the current frame ends.</summary>
public sealed class SceneManager
{
    readonly GameContext game;
    readonly SceneObject loaded;
    readonly List<SceneDefinition> additions = [];
    SceneDefinition? next;
    SceneLoad? background;

    internal SceneManager(GameContext game, IReadOnlyList<SceneDefinition> scenes)
    {
        this.game = game;
        All = scenes;
        Stage = new SceneObject(game, "Stage");
        loaded = Stage.AddChild("Scenes");
        Persistent = Stage.AddChild("Persistent");
        SystemLayer = Stage.AddChild("System");
        Stage.GoLive(parent: null);
    }

    /// <summary>Raised when a scene's objects have been destroyed, before the next scene's wake.</summary>
    public event Action? SceneLeft;

    public IReadOnlyList<SceneDefinition> All { get; }

    /// <summary>The root of everything that is drawn.</summary>
    public SceneObject Stage { get; }

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public SceneObject Persistent { get; }

    /// <summary>Holds what belongs to no scene, such as a service's sheet. It is drawn last and never cleared.</summary>
    public SceneObject SystemLayer { get; }

    /// <summary>The root of the current scene; it bears the scene's name.</summary>
    public SceneObject? Current { get; private set; }

    public string CurrentName => Current?.Name ?? "";

    /// <summary>Makes the pictures of a scene that loads in the background, and tells the share that is ready.</summary>
    public Func<SceneObject, float>? Prepare { get; set; }

    public void Load(string name) => next = Named(name);

    public void Load(int buildIndex) => next = All[buildIndex];

    /// <summary>Adds a scene on top of the current one. Destroying its root takes it away again.</summary>
    public void LoadOnTop(string name) => additions.Add(Named(name));

    /// <summary>Begins to load a scene with its activation held. A load of another scene is given up for it.</summary>
    public SceneLoad LoadInBackground(string name) =>
        background = background?.Scene.Name == name ? background : new SceneLoad(Named(name));

    /// <summary>The first object of that name, shown or not.</summary>
    public SceneObject? FindByName(string name) => First(Stage, static (item, wanted) => item.Name == wanted, name);

    /// <summary>The first active object with that tag.</summary>
    public SceneObject? FindByTag(string tag) => First(Stage, static (item, wanted) => item.IsActive && item.Tag == wanted, tag);

    /// <summary>Every active object with that tag, in drawing order.</summary>
    public List<SceneObject> FindAllByTag(string tag)
    {
        List<SceneObject> tagged = [];
        CollectTagged(Stage, tag, tagged);
        return tagged;
    }

    /// <summary>Destroys the loaded scenes and the persistent objects.</summary>
    public void DestroyEverything()
    {
        DestroyChildren(loaded);
        DestroyChildren(Persistent);
        SceneLeft?.Invoke();
    }

    internal void EndFrame()
    {
        if (next is not null || background is not null || additions.Count > 0) game.Guard(ChangeScenes);
    }

    void ChangeScenes()
    {
        if (next is { } scene)
        {
            next = null;
            Activate(Build(scene));
        }
        else if (background is { } load)
        {
            Advance(load);
        }

        var due = additions.ToArray();
        additions.Clear();
        foreach (var addition in due) Build(addition).GoLive(loaded);
    }

    void Advance(SceneLoad load)
    {
        load.Root ??= Build(load.Scene);
        load.Progress = SceneLoad.Ready * (Prepare?.Invoke(load.Root) ?? 1);
        if (load.Progress < SceneLoad.Ready || !load.AllowActivation) return;

        load.Progress = 1;
        load.IsDone = true;
        Activate(load.Root);
    }

    SceneObject Build(SceneDefinition scene)
    {
        var root = new SceneObject(game, scene.Name);
        scene.Build(root);
        return root;
    }

    void Activate(SceneObject root)
    {
        background = null;
        DestroyChildren(loaded);
        SceneLeft?.Invoke();
        game.Input.CancelPress();
        Current = root;
        root.GoLive(loaded);
    }

    SceneDefinition Named(string name) =>
        All.FirstOrDefault(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    static void DestroyChildren(SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray()) child.Destroy();
    }

    static SceneObject? First(SceneObject item, Func<SceneObject, string, bool> matches, string wanted)
    {
        if (item.IsDestroyed) return null;
        if (matches(item, wanted)) return item;
        for (var i = 0; i < item.Children.Count; i++)
            if (First(item.Children[i], matches, wanted) is { } match) return match;
        return null;
    }

    static void CollectTagged(SceneObject item, string tag, List<SceneObject> tagged)
    {
        if (!item.IsActive) return;
        if (item.Tag == tag) tagged.Add(item);
        for (var i = 0; i < item.Children.Count; i++) CollectTagged(item.Children[i], tag, tagged);
    }
}
