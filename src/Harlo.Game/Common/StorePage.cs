using Harlo.Platform.Outside;

namespace Harlo.Game.Common;

/// <summary>The game's page in the store that the settings name.</summary>
public static class StorePage
{
    /// <summary>The page's address, or null where no store is set, since the game knows of no other.</summary>
    public static string? Of(GameSettings settings) =>
        settings.StoreAddress is { } store ? $"{store.TrimEnd('/')}/store/apps/details?id={settings.ApplicationId}" : null;
}
