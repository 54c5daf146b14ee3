namespace Harlo.Rendering.Sound;

/// <summary>Hands samples back a fixed number of frames after they went in.</summary>
sealed class DelayLine(int frames)
{
    readonly float[] samples = new float[frames];
    int next;

    public float Oldest => samples[next];

    /// <summary>Stores a sample and returns the oldest one, whose place it takes.</summary>
    public float Push(float sample)
    {
        var oldest = samples[next];
        samples[next] = sample;
        if (++next == samples.Length) next = 0;
        return oldest;
    }
}
