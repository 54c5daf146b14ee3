using Harlo.Platform.Audio;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Template;

/// <summary>The look and the music of a line machine or a cascading machine.</summary>
/// <param name="Pictures">The ordinary symbols, best first.</param>
public sealed record TemplateTheme(string Title, Color Bar, Color Accent, IReadOnlyList<Sprite> Pictures)
{
    public static readonly Sprite HouseWild = Art.Symbol("wild");

    public required Sprite Logo { get; init; }
    public required Sprite Backdrop { get; init; }
    public required Sprite Frame { get; init; }
    public Sprite Wild { get; init; } = HouseWild;
    public Sprite Scatter { get; init; } = Art.Symbol("scatter");
    public Clip Music { get; init; } = Clip.MachineMusic;

    public Sprite Hero => Pictures[0];

    public Sprite RunnerUp => Pictures[1];

    /// <summary>A theme whose logo, backdrop and frame lie in a machine folder of its own.</summary>
    internal static TemplateTheme InFolder(string folder, string title, int bar, int accent, string pictures) =>
        new(title, Color.Rgb(bar), Color.Rgb(accent), Sprites(pictures))
        {
            Logo = Art.Machine(folder, "logo"),
            Backdrop = Art.Machine(folder, "backdrop"),
            Frame = Art.Machine(folder, "frame"),
        };

    /// <summary>Reads a list of pictures: a plain name is a shared symbol, and a number before the slash a machine's folder.</summary>
    static Sprite[] Sprites(string names) =>
    [
        .. names.Split(' ').Select(name =>
            !name.Contains('/') ? Art.Symbol(name) : new Sprite(char.IsDigit(name[0]) ? $"machines/{name}" : name)),
    ];
}
