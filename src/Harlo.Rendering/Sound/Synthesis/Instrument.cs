namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>One note: its pitch in hertz, how long it is held, and how loud it is.</summary>
readonly record struct Note(float Hertz, float Seconds, float Gain);

/// <summary>Something that turns notes into samples.</summary>
abstract record Instrument
{
    protected const float Rate = Mixer.SampleRate;

    /// <summary>Envelopes and filters move once per this many frames, which is smooth enough and far cheaper.</summary>
    protected const int ControlFrames = 16;

    /// <summary>Adds the note to the start of <paramref name="output"/>.</summary>
    public abstract void Play(Note note, Span<float> output, Random chance);

    protected static Span<float> First(float seconds, Span<float> output) =>
        output[..Math.Min(output.Length, (int)(seconds * Rate))];

    /// <summary>Moves between two frequencies by even musical steps.</summary>
    protected static float Slide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);
}

/// <summary>Several instruments sounding as one.</summary>
sealed record Layered(params (Instrument Instrument, float Gain)[] Layers) : Instrument
{
    public override void Play(Note note, Span<float> output, Random chance)
    {
        foreach (var (instrument, gain) in Layers)
            instrument.Play(note with { Gain = note.Gain * gain }, output, chance);
    }
}
