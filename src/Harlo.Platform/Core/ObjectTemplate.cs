namespace Harlo.Platform.Core;

/// <summary>A recipe from which any number of like objects are made.</summary>
public sealed class ObjectTemplate(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a whole copy under a parent; only then do its components wake.</summary>
    public SceneObject Instantiate(SceneObject parent)
    {
        var copy = new SceneObject(parent.Game, name);
        build(copy);
        copy.GoLive(parent);
        return copy;
    }
}
