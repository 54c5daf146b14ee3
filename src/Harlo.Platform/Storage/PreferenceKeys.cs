namespace Harlo.Platform.Storage;

/// <summary>The name of a stored value, with the type that the game reads it as.</summary>
public abstract record PreferenceKey(string Name);

/// <summary>The key of a whole number or a flag.</summary>
public sealed record IntKey(string Name) : PreferenceKey(Name);

/// <summary>The key of a 64-bit floating-point value.</summary>
public sealed record FloatKey(string Name) : PreferenceKey(Name)
{
    /// <summary>Where given, a value outside these ends, or one that is not a number, can only be damage.</summary>
    public (double Least, double Most)? Range { get; init; }

    public bool Holds(double number) => Range is not (var least, var most) || number >= least && number <= most;
}

/// <summary>
/// The key of a text, of at most <paramref name="Longest"/> characters. A longer one can only be damage, and goes no
/// further than the store: not to a label, a file or a service.
/// </summary>
public sealed record TextKey(string Name, int Longest = TextKey.Short) : PreferenceKey(Name)
{
    /// <summary>What the game makes itself: a flag, an amount, a date, an id or a token.</summary>
    public const int Short = 64;

    /// <summary>A name that a player types or a service brings, which is shown shortened where it has to be.</summary>
    public const int Names = 256;

    public bool Holds(string text) => text.Length <= Longest;
}
