namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>
/// Brass, strings, pads and basses: two sawtooth waves through a low-pass filter that opens as the note gets
/// louder, up to <paramref name="Brightness"/> times the note's pitch.
/// </summary>
sealed record Sustained(Envelope Envelope, float Brightness) : Instrument
{
    const float VibratoHertz = 5.4f;
    const float VibratoOnsetSeconds = 0.4f;

    /// <summary>How far apart the two waves are tuned, as a share of the pitch. Their beating sounds like a section.</summary>
    public float Detune { get; init; }

    public float Vibrato { get; init; }

    /// <summary>The pitch at the end of the note, as a multiple of the pitch at its start.</summary>
    public float Bend { get; init; } = 1;

    /// <summary>Sets the second wave against the first, which leaves the odd harmonics of a flute or reed.</summary>
    public bool Hollow { get; init; }

    public override void Play(Note note, Span<float> output, Random chance)
    {
        output = First(note.Seconds + Envelope.Release, output);
        var filter = new Filter();
        var first = chance.NextSingle();
        var second = (first + (Hollow ? 0.5f : 0.1f)) % 1;
        var secondGain = Hollow ? -0.8f : 0.55f;
        var gain = 0f;
        for (var start = 0; start < output.Length; start += ControlFrames)
        {
            var time = (start + ControlFrames) / Rate;
            var level = Envelope.At(time, note.Seconds);
            var hertz = PitchAt(time, note);
            filter.Tune(hertz * (1 + (Brightness - 1) * level), resonance: 0.8f);

            var (firstStep, secondStep) = (hertz * (1 - Detune / 3) / Rate, hertz * (1 + Detune * 2 / 3) / Rate);
            var gainStep = (level * note.Gain - gain) / ControlFrames;
            foreach (ref var sample in output[start..Math.Min(output.Length, start + ControlFrames)])
            {
                gain += gainStep;
                sample += gain * filter.LowPass(Saw(ref first, firstStep) + secondGain * Saw(ref second, secondStep));
            }
        }
    }

    float PitchAt(float time, Note note)
    {
        var wobble = Vibrato * Math.Min(1, time / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        return note.Hertz * (1 + wobble) * (1 + (Bend - 1) * Math.Min(1, time / note.Seconds));
    }

    /// <summary>A sawtooth whose jump is rounded off, so that high notes do not alias.</summary>
    static float Saw(ref float phase, float step)
    {
        phase += step;
        if (phase >= 1) phase -= 1;

        var wave = 2 * phase - 1;
        var after = 1 - phase / step;
        if (after > 0) return wave + after * after;
        var before = 1 - (1 - phase) / step;
        return before > 0 ? wave - before * before : wave;
    }
}
