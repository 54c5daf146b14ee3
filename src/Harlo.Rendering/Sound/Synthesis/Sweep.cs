namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>A sine wave that slides from one pitch to another: drum skins, pops and zaps. It ignores the note's pitch.</summary>
sealed record Sweep(float From, float To, float Seconds, float Attack = 0.002f) : Instrument
{
    public override void Play(Note note, Span<float> output, Random chance)
    {
        output = First(Seconds, output);
        var (phase, step) = (0f, 0f);
        for (var frame = 0; frame < output.Length; frame++)
        {
            var time = frame / Rate;
            // Most of the slide happens early, as when a skin relaxes after the blow.
            if (frame % ControlFrames == 0) step = Slide(From, To, MathF.Sqrt(time / Seconds)) / Rate;
            phase += step;
            if (phase >= 1) phase -= 1;
            output[frame] += note.Gain * Envelope.Swell(time, Attack, Seconds) * MathF.Sin(MathF.Tau * phase);
        }
    }
}
