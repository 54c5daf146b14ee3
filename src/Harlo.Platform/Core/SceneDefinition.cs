namespace Harlo.Platform.Core;

/// <summary>A scene's name and the code that fills its root. Its place in the game's list is its build index.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);
