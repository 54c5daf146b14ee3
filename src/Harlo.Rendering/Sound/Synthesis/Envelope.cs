namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>
/// How loud a note is over time: it rises for <paramref name="Attack"/> seconds, sinks towards the
/// <paramref name="Sustain"/> level with time constant <paramref name="Decay"/>, and once let go fades for
/// <paramref name="Release"/> seconds.
/// </summary>
readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public float At(float time, float held)
    {
        var level = time < Attack ? time / Attack : Sustain + (1 - Sustain) * MathF.Exp((Attack - time) / Decay);
        var left = Math.Clamp(1 - (time - held) / Release, 0, 1);
        return level * left * left;
    }

    /// <summary>Rises and falls once over the given time, loudest at <paramref name="attack"/>.</summary>
    public static float Swell(float time, float attack, float seconds)
    {
        var level = time < attack ? time / attack : Math.Max(0, (seconds - time) / (seconds - attack));
        return time < attack ? level * level : level * level * level;
    }
}
