namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>A band of noise that slides from one pitch to another: cymbals, wind and thunder. It ignores the note's pitch.</summary>
sealed record Noise(float From, float To, float Seconds, float Attack = 0.002f) : Instrument
{
    /// <summary>Higher is narrower, and closer to a whistle.</summary>
    public float Resonance { get; init; } = 1;

    /// <summary>How many times a second the loudness shakes, as in a growl; 0 for steady noise.</summary>
    public float Flutter { get; init; }

    public override void Play(Note note, Span<float> output, Random chance)
    {
        output = First(Seconds, output);
        var (filter, softener) = (new Filter(), new Filter());
        var gain = 0f;
        for (var frame = 0; frame < output.Length; frame++)
        {
            var time = frame / Rate;
            if (frame % ControlFrames == 0)
            {
                var hertz = Slide(From, To, time / Seconds);
                filter.Tune(hertz, Resonance);
                softener.Tune(hertz * 3, resonance: 0.7f);
                // A low or narrow band holds less of the noise; make up for it.
                var makeUp = MathF.Sqrt(Resonance * Rate / (8 * hertz));
                gain = note.Gain * makeUp * (0.7f + 0.3f * MathF.Cos(MathF.Tau * Flutter * time));
            }
            filter.LowPass(chance.NextSingle() * 2 - 1);
            output[frame] += gain * Envelope.Swell(time, Attack, Seconds) * softener.LowPass(filter.Band);
        }
    }
}
