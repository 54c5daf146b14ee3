using Harlo.Platform.Core;

namespace Harlo.Game.Common;

/// <summary>The objects that outlive scenes until something ends the player's stay.</summary>
public static class PersistentObjects
{
    public const string ProfileTag = "Player";
    public const string LoginManager = "FacebookAndPlayFabManager";
    public const string PurchaseManager = "PurchaseManager";

    /// <summary>Lets a component's object outlive its scene, unless an earlier scene has left one of its kind.</summary>
    public static void PersistAlone<T>(this T component) where T : Component
    {
        if (component.Game.Find<T>() == component) component.Object.Persist();
        else component.Object.Destroy();
    }

    public static void DestroyProfileAndLogin(this SceneManager scenes)
    {
        scenes.FindByTag(ProfileTag)?.Destroy();
        scenes.FindByName(LoginManager)?.Destroy();
    }

    /// <summary>Loads a scene with nothing left of the earlier ones.</summary>
    public static void LoadAfresh(this SceneManager scenes, string sceneName)
    {
        scenes.DestroyEverything();
        scenes.Load(sceneName);
    }
}
