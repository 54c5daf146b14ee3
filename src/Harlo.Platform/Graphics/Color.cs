using System.Globalization;

namespace Harlo.Platform.Graphics;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>The colour of a number written as 0xRRGGBB.</summary>
    public static Color Rgb(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads six hexadecimal digits, with or without "#", or a colour's name.</summary>
    public static Color? Parse(string text) => text.TrimStart('#') switch
    {
        "white" => White,
        "black" => Black,
        "red" => Red,
        "yellow" => Yellow,
        { Length: 6 } digits when int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb) => Rgb(rgb),
        _ => null,
    };

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    public Color Lighter(float share) => Mix(White.WithAlpha(A), share);

    public Color Darker(float share) => Mix(Black.WithAlpha(A), share);

    /// <summary>Raises each channel to a power, which darkens (above 1) or brightens without turning grey.</summary>
    public Color Deepened(float power) => new(MathF.Pow(R, power), MathF.Pow(G, power), MathF.Pow(B, power), A);
}
