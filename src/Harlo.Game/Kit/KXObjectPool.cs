using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Game.Kit;

/// <summary>Keeps hidden copies of templates, so that a spinning reel makes no objects.</summary>
public sealed class KXObjectPool : Component
{
    readonly Dictionary<ObjectTemplate, Queue<SceneObject>> pooledObjects = [];
    readonly Dictionary<SceneObject, ObjectTemplate> spawnedObjects = [];

    public KXObjectPool() => Order = KitOrder.Services;

    /// <summary>The templates of which copies are made when the pool wakes.</summary>
    public List<PoolItem> Pools { get; } = [];

    /// <summary>The scene's pool; without one, a pool that lasts for the rest of the game.</summary>
    public static KXObjectPool Of(GameContext game) =>
        game.Find<KXObjectPool>() ?? game.Scenes.Persistent.AddChild("ObjectPool").Add(new KXObjectPool());

    public void AddPoolItem(ObjectTemplate template, int size)
    {
        if (!Pools.Exists(item => item.prefab == template)) Pools.Add(new PoolItem(template, size));
    }

    public void CreateStartupPools()
    {
        foreach (var item in Pools) CreatePool(item.prefab, item.size);
    }

    public void CreatePool(ObjectTemplate template, int size)
    {
        if (!pooledObjects.TryAdd(template, new Queue<SceneObject>(size))) return;
        for (var made = 0; made < size; made++) Unspawn(template.Instantiate(Object), template);
    }

    /// <summary>A shown copy of a template: one from its pool if there is any, else a new one.</summary>
    public SceneObject Spawn(ObjectTemplate template, SceneObject? parent = null, Vector2 position = default, float rotation = 0)
    {
        parent ??= Game.Scenes.Current ?? Object;
        var pooled = pooledObjects.TryGetValue(template, out var spare);
        var copy = TakeLiving(spare);
        if (copy is null)
        {
            Log.Debug(pooled ? "SpawnInstantiate:" : "SpawnInstantiate2:", template.Name);
            copy = template.Instantiate(parent);
        }

        if (pooled) spawnedObjects[copy] = template;
        copy.MoveTo(parent);
        copy.Position = position;
        copy.Rotation = rotation;
        copy.Show();
        return copy;
    }

    /// <summary>Takes a copy back, or destroys it if it came from no pool.</summary>
    public void Unspawn(SceneObject copy)
    {
        if (spawnedObjects.TryGetValue(copy, out var template)) Unspawn(copy, template);
        else copy.Destroy();
    }

    /// <summary>Puts an object into the pool of a pooled template.</summary>
    public void Unspawn(SceneObject copy, ObjectTemplate template)
    {
        spawnedObjects.Remove(copy);
        pooledObjects[template].Enqueue(copy);
        copy.Hide();
        copy.MoveTo(Object);
    }

    protected override void Awake() => CreateStartupPools();

    static SceneObject? TakeLiving(Queue<SceneObject>? spare)
    {
        while (spare is { Count: > 0 })
            if (spare.Dequeue() is { IsDestroyed: false } copy) return copy;
        return null;
    }

    /// <summary>A template, and how many copies of it to make ahead.</summary>
    public sealed record PoolItem(ObjectTemplate prefab, int size);
}
