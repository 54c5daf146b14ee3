using Harlo.Platform.Graphics;

namespace Harlo.Scenes.Controls;

/// <summary>The house text styles.</summary>
public static class Lettering
{
    /// <summary>White and outlined: buttons, headings and figures.</summary>
    public static TextStyle White(float size) => new(size) { Bottom = Color.Rgb(0xEAE4F8), Outline = Palette.Ink };

    /// <summary>Gold and outlined: titles and amounts won.</summary>
    public static TextStyle Gold(float size) => new(size) { Top = Color.Rgb(0xFFF8C0), Bottom = Color.Rgb(0xFFA412), Outline = Color.Rgb(0x2E1200) };

    /// <summary>The small word over a figure.</summary>
    public static TextStyle Caption(float size = 14) => new TextStyle(size).In(Palette.Lilac);

    /// <summary>Running text, which wraps.</summary>
    public static TextStyle Body(float size = 22) => new(size) { Heavy = false, Wraps = true };
}
