namespace Harlo.Platform.Core;

/// <summary>A scene being made ready behind the current one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(SceneDefinition scene) => Scene = scene;

    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }
    internal SceneObject? Root { get; set; }
}
