using Harlo.Platform.Graphics;

namespace Harlo.Scenes.Controls;

/// <summary>The folders of assets/art, and the pictures that many screens use.</summary>
public static class Art
{
    public static readonly Sprite Logo = new("brand/logo");
    public static readonly Sprite Hall = new("brand/backdrop");
    public static readonly Sprite VipLounge = new("brand/backdrop-vip");
    public static readonly Sprite Coin = Item("coin");
    public static readonly Sprite Glow = Effect("glow");
    public static readonly Sprite Rays = Effect("rays");
    public static readonly Sprite Sparkle = Effect("sparkle");
    public static readonly Sprite Lamp = Effect("lamp");

    public static Sprite Item(string name) => new($"items/{name}");

    public static Sprite Icon(string name) => new($"icons/{name}");

    public static Sprite Effect(string name) => new($"effects/{name}");

    public static Sprite Symbol(string name) => new($"symbols/{name}");

    public static Sprite Banner(string name) => new($"banners/{name}");

    /// <summary>A picture of the machine with that number or folder name.</summary>
    public static Sprite Machine(string machine, string name) => new($"machines/{machine}/{name}");

    /// <summary>The badge of a tier from 0 to 7.</summary>
    public static Sprite VipBadge(int tier) => new($"vip/badge-{tier + 1}");
}
