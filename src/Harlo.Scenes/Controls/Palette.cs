/*
 * Holds the base colours from which plates, lettering and effects derive their shades with calls
 * such as Lighter, Darker and WithAlpha, so changing a value here also shifts the gradients, rims
 * and glows built on it.
 */
using Harlo.Platform.Graphics;

namespace Harlo.Scenes.Controls;

/// <summary>The house colours.</summary>
public static class Palette
{
    public static readonly Color Gold = Color.Rgb(0xFFC933);
    public static readonly Color Green = Color.Rgb(0x35B52B);
    public static readonly Color Blue = Color.Rgb(0x2385E8);
    public static readonly Color Purple = Color.Rgb(0x7C3BE0);
    public static readonly Color Red = Color.Rgb(0xE0283C);
    public static readonly Color Orange = Color.Rgb(0xF58A16);
    public static readonly Color Pink = Color.Rgb(0xE838A8);
    public static readonly Color Royal = Color.Rgb(0x3A1680);
    public static readonly Color Lilac = Color.Rgb(0xD2C4FF);
    public static readonly Color Ink = Color.Rgb(0x180A2C);
}
