using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Machines;

/// <summary>What sets one numbered machine's screen apart from the others.</summary>
/// <param name="Reel">The dark colour behind the symbols.</param>
/// <param name="Bar">The dark colour of the bars.</param>
/// <param name="Accent">The bright colour of the lights.</param>
/// <param name="Air">What drifts over the backdrop.</param>
public sealed record MachineTheme(int Id, Color Reel, Color Bar, Color Accent, Clip Music, ParticleStyle Air)
{
    public static readonly IReadOnlyList<MachineTheme> All =
    [
        Row(7, 0x2A0610, 0x4A0812, 0xFFCF40, Clip.MachineMusic, Weather.Petals),
        Row(14, 0x10143C, 0x080C2C, 0xFF70D0, Clip.MachineMusic, Weather.Glitter),
        Row(15, 0x08241A, 0x0A2E16, 0xA8F040, Clip.AdventureMusic, Weather.Fireflies),
        Row(16, 0x2A0C16, 0x3A0812, 0xFFB840, Clip.AdventureMusic, Weather.Embers),
        Row(17, 0x1C1230, 0x26100E, 0xFF7A20, Clip.AdventureMusic, Weather.Embers),
        Row(18, 0x3A1230, 0x2C0E08, 0xFFA828, Clip.AdventureMusic, Weather.Dust),
        Row(19, 0x1A1648, 0x0E0A30, 0x9DB8FF, Clip.MysticMusic, Weather.Fireflies),
        Row(20, 0x0A2A58, 0x071C40, 0xFF88D0, Clip.MysticMusic, Weather.Bubbles),
        Row(21, 0x161A48, 0x0A1040, 0xFFD24A, Clip.MysticMusic, Weather.Dust),
        Row(22, 0x101C44, 0x0A1230, 0x3CC8FF, Clip.MachineMusic, Weather.Glitter),
        Row(23, 0x12205A, 0x0A1240, 0x6FE8FF, Clip.AdventureMusic, Weather.Snow),
        Row(24, 0x24102E, 0x1C0414, 0xFF3448, Clip.MysticMusic, Weather.Mist),
        Row(25, 0x20104A, 0x140830, 0x9CF03C, Clip.MysticMusic, Weather.Wisps),
    ];

    /// <summary>The name of the machine's table and of its folder of pictures.</summary>
    public string Folder { get; init; } = Numbers.Plain(Id);

    public MachineEntry Entry => MachineEntry.All.First(machine => machine.Id == Id);

    /// <summary>A colour for dialogs and boards that goes with the machine.</summary>
    public Color Panel => Reel.Deepened(0.62f);

    /// <summary>One of the machine's own pictures.</summary>
    public Sprite Picture(string name) => Art.Machine(Folder, name);

    public static MachineTheme Of(int id) => All.First(theme => theme.Id == id);

    static MachineTheme Row(int id, int reel, int bar, int accent, Clip music, Func<Color, ParticleStyle> weather) =>
        new(id, Color.Rgb(reel), Color.Rgb(bar), Color.Rgb(accent), music, weather(Color.Rgb(accent)));
}
