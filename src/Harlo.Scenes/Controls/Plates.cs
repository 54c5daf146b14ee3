using Harlo.Platform.Graphics;

namespace Harlo.Scenes.Controls;

/// <summary>The house plate styles.</summary>
public static class Plates
{
    /// <summary>A radius that rounds the short sides off completely.</summary>
    public const float Pill = 999;

    /// <summary>The dark hollow behind a figure.</summary>
    public static readonly PlateStyle Well = new(Color.Rgb(0x08030F), Color.Rgb(0x241046)) { Radius = 20, RimWidth = 2, Rim = Palette.Gold };

    /// <summary>A quiet area inside a panel.</summary>
    public static readonly PlateStyle Inset = new(Color.Black.WithAlpha(0.45f), Color.Black.WithAlpha(0.25f))
    {
        Radius = 14,
        RimWidth = 1.5f,
        Rim = Palette.Lilac.WithAlpha(0.3f),
    };

    /// <summary>Shiny and gold-rimmed: buttons, ribbons and badges.</summary>
    public static PlateStyle Glossy(Color color) => new(color.Deepened(0.65f), color.Deepened(1.6f).Darker(0.15f))
    {
        Radius = 26,
        RimWidth = 3,
        Rim = Palette.Gold,
        Gloss = 0.5f,
        HaloWidth = 6,
    };

    /// <summary>The body of a dialog or board.</summary>
    public static PlateStyle Panel(Color color) => new(color.Lighter(0.06f), color.Darker(0.62f))
    {
        Radius = 28,
        RimWidth = 6,
        Rim = Palette.Gold,
        HaloWidth = 18,
    };

    /// <summary>One of several offers or entries on a panel.</summary>
    public static PlateStyle Card(Color color) => new(color, color.Darker(0.55f)) { Radius = 18, RimWidth = 2.5f, Rim = Palette.Gold, HaloWidth = 6 };

    /// <summary>A strip along the top or bottom of the screen; make it wider than the canvas to hide its ends.</summary>
    public static PlateStyle Bar(Color color) => new(color.Lighter(0.1f), color.Darker(0.5f)) { Radius = 0, RimWidth = 3, Rim = Palette.Gold, HaloWidth = 10 };

    /// <summary>A glowing outline with nothing inside.</summary>
    public static PlateStyle Neon(Color color) => new(color.WithAlpha(0.1f), color.WithAlpha(0.1f))
    {
        Radius = 12,
        RimWidth = 4,
        Rim = color.Lighter(0.4f),
        HaloWidth = 16,
        Halo = color,
    };
}
