namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
struct Filter
{
    float slope, damping, scale, bandState, lowState;

    /// <summary>The band around the filter's frequency, as of the last <see cref="LowPass"/>.</summary>
    public float Band { get; private set; }

    public void Tune(float hertz, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(hertz / Mixer.SampleRate, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float LowPass(float sample)
    {
        var band = scale * (bandState + slope * (sample - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        Band = band * damping;
        return low;
    }
}
