namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>What a recipe plays onto. Times are in seconds from the start of the clip.</summary>
sealed class Tape(Memory<float> samples)
{
    const float Legato = 0.9f;

    // Seeded, so that a clip is the same on every run.
    readonly Random chance = new(1);

    public Tape Add(Instrument instrument, Note note, float at)
    {
        instrument.Play(note, samples.Span[(int)(at * Mixer.SampleRate)..], chance);
        return this;
    }

    /// <summary>Sounds an instrument that has no pitch.</summary>
    public Tape Hit(Instrument instrument, float gain = 1, float at = 0) => Add(instrument, new Note(0, 0, gain), at);

    /// <summary>Plays a <see cref="Score"/> whose steps last <paramref name="step"/> seconds.</summary>
    public Tape Play(Instrument instrument, string score, float step = 0.1f, float gain = 1, float at = 0)
    {
        foreach (var (word, start, length) in Score.Read(score))
            Strike(instrument, Score.Keys(word), length * step, gain, at + start * step);
        return this;
    }

    /// <summary>Sounds keys together, about as loud as a single one would be.</summary>
    public void Strike(Instrument instrument, IEnumerable<int> keys, float seconds, float gain, float at)
    {
        int[] chord = [.. keys];
        foreach (var key in chord)
            Add(instrument, new Note(Score.Hertz(key), seconds * Legato, gain / MathF.Sqrt(chord.Length)), at);
    }

    /// <summary>Plays a pattern of <see cref="Score.Strokes"/>.</summary>
    public Tape Drum(Instrument instrument, string pattern, float step, float gain = 1, float at = 0)
    {
        foreach (var (index, stroke) in Score.Strokes(pattern).Index())
            if (stroke > 0) Hit(instrument, gain * stroke, at + index * step);
        return this;
    }

    /// <summary>Sprinkles notes picked by chance over a stretch of time, softer towards its end: coins, sparks, splinters.</summary>
    public Tape Scatter(Instrument instrument, string notes, int count, float seconds, float gain = 1, float at = 0)
    {
        var choices = Score.Words(notes);
        for (var index = 0; index < count; index++)
        {
            var progress = (index + 0.8f * chance.NextSingle()) / count;
            var strength = (1 - 0.7f * progress) * (0.6f + 0.4f * chance.NextSingle());
            var hertz = Score.Hertz(Score.Key(choices[chance.Next(choices.Length)]));
            Add(instrument, new Note(hertz, seconds / count, gain * strength), at + progress * seconds);
        }
        return this;
    }
}
