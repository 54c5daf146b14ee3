using System.Collections.Concurrent;
using System.Reflection;

namespace Harlo.Platform.Core;

/// <summary>Keeps the living components in calling order and makes their start and frame calls.</summary>
sealed class ComponentLoop(GameContext game)
{
    static readonly ConcurrentDictionary<(Type Type, string Call), bool> Overridden = new();

    static readonly Comparison<Component> InCallingOrder =
        (a, b) => (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence));

    readonly List<Component> living = [];
    readonly List<Component> unstarted = [];
    readonly List<Component> updating = [];
    readonly Dictionary<Type, Component?> found = [];
    readonly Stack<List<Component>> spareLists = [];
    long sequence;
    bool untidy;

    public long NextSequence() => ++sequence;

    public void NoteDestroyed()
    {
        untidy = true;
        found.Clear();
    }

    /// <summary>Lists all of the components before waking any, so that they can find each other as they wake.</summary>
    public void Admit(List<Component> components)
    {
        components.Sort(InCallingOrder);
        foreach (var component in components)
        {
            living.Add(component);
            component.HasStarted = !Overrides(component, nameof(Component.Start));
            if (!component.HasStarted) unstarted.Add(component);
            if (Overrides(component, nameof(Component.Update))) updating.Add(component);
        }

        untidy = true;
        found.Clear();
        foreach (var component in components) component.Wake();
    }

    /// <summary>Switches a whole tree first, and then makes its enable or disable calls in calling order.</summary>
    public void SwitchActivity(SceneObject root)
    {
        // A call may show or hide further objects, so each level of nesting borrows a list of its own.
        var concerned = spareLists.TryPop(out var spare) ? spare : [];
        root.UpdateActivity(concerned);
        concerned.Sort(InCallingOrder);
        foreach (var component in concerned) component.FollowObject();
        concerned.Clear();
        spareLists.Push(concerned);
    }

    public T? Find<T>() where T : Component
    {
        if (!found.TryGetValue(typeof(T), out var match))
            found[typeof(T)] = match = living.Find(static component => component is T && !component.IsDestroyed);
        return (T?)match;
    }

    public void Broadcast(Action<Component> call)
    {
        foreach (var component in living.Order(Comparer<Component>.Create(InCallingOrder)).ToList())
            if (!component.IsDestroyed) game.Guard(() => call(component));
    }

    public void RunFrame()
    {
        if (untidy) Tidy();

        // By index, because a call may add components.
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (component.HasStarted || !component.IsEnabled) continue;
            component.HasStarted = true;
            untidy = true;
            game.Guard(component.Start);
        }

        // Guarded here rather than through the game's guard, whose delegate would cost every call an allocation.
        for (var i = 0; i < updating.Count; i++)
        {
            var component = updating[i];
            if (!component.IsEnabled || !component.HasStarted) continue;
            try
            {
                component.Update();
            }
            catch (Exception error) when (game.SurvivesErrors)
            {
                game.Report(error);
            }
        }
    }

    void Tidy()
    {
        untidy = false;
        living.RemoveAll(static component => component.IsDestroyed);
        unstarted.RemoveAll(static component => component.IsDestroyed || component.HasStarted);
        updating.RemoveAll(static component => component.IsDestroyed);
        unstarted.Sort(InCallingOrder);
        updating.Sort(InCallingOrder);
    }

    /// <summary>Most components are pictures with no calls of their own; leaving those out keeps a frame cheap.</summary>
    static bool Overrides(Component component, string call) =>
        Overridden.GetOrAdd((component.GetType(), call), static key =>
            key.Type.GetMethod(key.Call, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component));
}
