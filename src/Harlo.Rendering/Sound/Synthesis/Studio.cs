using Harlo.Rendering.Sound.Recipes;

namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>Turns recipes into finished clips, one after another on the same work buffer.</summary>
sealed class Studio(float longestSeconds)
{
    const float RingOutSeconds = 2.5f;
    const float LoudnessSeconds = 0.2f;
    const float HighestPeak = 0.75f;

    readonly float[] buffer = new float[Frames(longestSeconds + RingOutSeconds)];

    public short[] Record(Recipe recipe)
    {
        var take = buffer.AsMemory(0, Frames(recipe.Seconds + (recipe.Seamless ? RingOutSeconds : 0)));
        take.Span.Clear();
        recipe.Perform(new Tape(take));
        Reverb.Apply(take.Span, recipe.Reverb);
        FadeOut(take.Span[^Math.Min(take.Length / 4, Frames(0.5f))..]);

        // What rings on past the end of a loop is heard over its start, so the seam is like any other moment.
        var clip = take.Span[..Frames(recipe.Seconds)];
        for (var frame = clip.Length; frame < take.Length; frame++)
            clip[frame % clip.Length] += buffer[frame];

        return ToSamples(clip, MathF.Pow(10, (int)recipe.Level / 20f) / Loudness(clip));
    }

    static int Frames(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    static void FadeOut(Span<float> end)
    {
        for (var frame = 0; frame < end.Length; frame++)
            end[frame] *= 0.5f + 0.5f * MathF.Cos(MathF.PI * frame / end.Length);
    }

    /// <summary>The root mean square of the loudest moment, which is what the ear judges a sound by.</summary>
    static float Loudness(ReadOnlySpan<float> clip)
    {
        var window = Frames(LoudnessSeconds);
        double energy = 0, most = 0;
        for (var frame = 0; frame < clip.Length; frame++)
        {
            energy += clip[frame] * clip[frame];
            if (frame >= window) energy -= clip[frame - window] * clip[frame - window];
            if (energy > most) most = energy;
        }
        return (float)Math.Sqrt(most / window);
    }

    static short[] ToSamples(ReadOnlySpan<float> clip, float gain)
    {
        foreach (var sample in clip)
            if (Math.Abs(sample) * gain > HighestPeak) gain = HighestPeak / Math.Abs(sample);

        var samples = new short[clip.Length];
        for (var frame = 0; frame < clip.Length; frame++)
            samples[frame] = (short)MathF.Round(clip[frame] * gain * short.MaxValue);
        return samples;
    }
}
