using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Game.Social;

/// <summary>A component of which a game has one at most. It outlives scenes, and a second copy removes itself as it wakes.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    /// <summary>The living instance, or a new one on an object named after the type.</summary>
    public static T Instance(GameContext game) => game.Find<T>() ?? game.Scenes.Persistent.AddChild(typeof(T).Name).Add(new T());

    protected override void Awake() => ((T)this).PersistAlone();
}
