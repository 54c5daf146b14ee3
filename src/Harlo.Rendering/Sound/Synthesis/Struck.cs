namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>One way a struck body vibrates: a multiple of the note's pitch, its strength, and how long it rings.</summary>
readonly record struct Mode(float Ratio, float Gain, float Seconds);

/// <summary>Bells, bars and plucked strings: sine waves that start together and die away each at its own pace.</summary>
sealed record Struck(params Mode[] Modes) : Instrument
{
    const float Inaudible = 0.002f;
    const float AttackFrames = 0.0015f * Rate;

    public override void Play(Note note, Span<float> output, Random chance)
    {
        foreach (var mode in Modes)
        {
            var hertz = note.Hertz * mode.Ratio;
            if (hertz < 0.42f * Rate) Ring(hertz, note.Gain * mode.Gain, mode.Seconds, First(mode.Seconds, output));
        }
    }

    /// <summary>A dying sine is a point that turns and shrinks a little every frame.</summary>
    static void Ring(float hertz, float gain, float seconds, Span<float> output)
    {
        var shrink = MathF.Pow(Inaudible, 1 / (seconds * Rate));
        var (sin, cos) = MathF.SinCos(MathF.Tau * hertz / Rate);
        (sin, cos) = (sin * shrink, cos * shrink);
        var (x, y) = (gain, 0f);
        for (var frame = 0; frame < output.Length; frame++)
        {
            output[frame] += frame < AttackFrames ? y * frame / AttackFrames : y;
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
    }
}
