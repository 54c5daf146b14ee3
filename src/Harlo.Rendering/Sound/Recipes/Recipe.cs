using Harlo.Rendering.Sound.Synthesis;

namespace Harlo.Rendering.Sound.Recipes;

/// <summary>How loud a clip is at its loudest moment, in decibels below full scale.</summary>
enum Level
{
    /// <summary>For what is heard all the time: ticks and the whirr of the reels.</summary>
    Faint = -28,
    Music = -24,
    Soft = -23,
    Normal = -19,
    Grand = -15,
}

/// <summary>How one clip is made.</summary>
sealed record Recipe(float Seconds, Level Level, float Reverb, Action<Tape> Perform)
{
    /// <summary>Amounts of reverb.</summary>
    public const float Dry = 0, Room = 0.18f, Hall = 0.4f;

    /// <summary>Whether the end runs on into the start, in place of fading out.</summary>
    public bool Seamless { get; init; }

    public static Recipe Loop(Song song, Level level, float reverb) => new(song.Seconds, level, reverb, song.Perform) { Seamless = true };
}
