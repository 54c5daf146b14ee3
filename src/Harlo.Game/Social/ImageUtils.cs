using Harlo.Platform.Graphics;

namespace Harlo.Game.Social;

/// <summary>Players' pictures.</summary>
public static class ImageUtils
{
    /// <summary>The face of a player who has no picture.</summary>
    public static readonly Sprite Guest = new("avatars/guest");

    /// <summary>The picture in a download. It never fails: anything else shows as the guest's face.</summary>
    public static Sprite CreateSprite(byte[] download) => Sprite.Downloaded(download, Guest)!;
}
