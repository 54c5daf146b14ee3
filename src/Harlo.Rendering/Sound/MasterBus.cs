namespace Harlo.Rendering.Sound;

/// <summary>The last stage of the mix: master volume, a look-ahead limiter, and a little stereo width.</summary>
sealed class MasterBus
{
    const float Width = 0.2f;
    const int WidthDelay = Mixer.SampleRate * 13 / 1000;

    // Leaves room for the width, and for the overshoot of the device's resampler.
    const float Ceiling = 0.78f;
    const int LookAhead = 64;
    const float Attack = 0.12f;
    const float Release = 1 - 1 / (0.25f * Mixer.SampleRate);
    const float VolumeStep = 1 / (0.02f * Mixer.SampleRate);

    readonly DelayLine ahead = new(LookAhead);
    readonly DelayLine echo = new(WidthDelay);
    float? currentVolume;
    float peak = Ceiling;
    float gain = 1;

    public void Process(ReadOnlySpan<float> mono, float wantedVolume, Span<float> stereo)
    {
        var volume = currentVolume ?? wantedVolume;
        for (var frame = 0; frame < mono.Length; frame++)
        {
            volume += Math.Clamp(wantedVolume - volume, -VolumeStep, VolumeStep);
            var middle = Limit(mono[frame]) * volume;

            // Added on one side and taken from the other, the echo cancels on a single loudspeaker.
            var side = echo.Push(middle) * Width;
            stereo[frame * Mixer.Channels] = middle + side;
            stereo[frame * Mixer.Channels + 1] = middle - side;
        }
        currentVolume = volume;
    }

    float Limit(float sample)
    {
        peak = Math.Max(Math.Max(Math.Abs(sample), peak * Release), Ceiling);
        gain += (Ceiling / peak - gain) * Attack;
        return ahead.Push(sample) * gain;
    }
}
