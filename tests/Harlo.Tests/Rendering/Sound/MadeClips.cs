using Harlo.Platform.Audio;
using Harlo.Rendering.Sound;

namespace Harlo.Tests.Rendering.Sound;

/// <summary>All clips, made once for the sound tests, and ways to measure what a mixer plays.</summary>
static class MadeClips
{
    static readonly Lazy<ClipBank> Made = new(() =>
    {
        var bank = new ClipBank();
        bank.MakeAll();
        return bank;
    });

    public static ClipBank Bank => Made.Value;

    public static float[] SamplesOf(Clip clip) => [.. Bank.Find(clip)!.Select(sample => sample / (float)short.MaxValue)];

    /// <summary>The next stretch of output, with both channels folded into one.</summary>
    public static float[] Listen(this Mixer mixer, float seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(output);
        return [.. output.Chunk(Mixer.Channels).Select(frame => frame.Average())];
    }

    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    /// <summary>A click is a jump from one sample to the next that is out of proportion to its surroundings.</summary>
    public static float LargestJump(this float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
}
