using Harlo.Platform.Graphics;

namespace Harlo.Game.Template;

/// <summary>What a symbol does on a line machine or a cascading machine.</summary>
public enum IconType
{
    Normal,
    Bonus,
    Scatter,
    Wild,
}

/// <summary>How often a symbol is drawn.</summary>
public enum Frequency
{
    MostCommon,
    Common,
    LessCommon,
    Rare,
}

/// <summary>One symbol of a machine, with the multiples of the bet per line that runs of two to five pay.</summary>
public sealed record IconInfo(
    string Name, IconType iconType, Frequency frequency, double xTwo = 0, double xThree = 0, double xFour = 0, double xFive = 0)
{
    public Sprite? sprite { get; set; }

    /// <summary>The frames played once on a winning cell.</summary>
    public IReadOnlyList<Sprite> spriteAnimation { get; init; } = [];

    /// <summary>The seconds for which each frame stays, despite its name.</summary>
    public float animatedFramesPerSecond { get; init; }

    public double MultiplierFor(int run) => run switch { 2 => xTwo, 3 => xThree, 4 => xFour, 5 => xFive, _ => 0 };
}
