using Harlo.Platform.Core;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>The objects that outlive scenes until something ends the player's stay.</summary>
public static class PersistentObjects
{
    public const string ProfileTag = "Player";
    public const string LoginManager = "FacebookAndPlayFabManager";
    public const string PurchaseManager = "PurchaseManager";

    public static void DestroyProfileAndLogin(this SceneManager scenes)
    {
        scenes.FindByTag(ProfileTag)?.Destroy();
        scenes.FindByName(LoginManager)?.Destroy();
    }
}
