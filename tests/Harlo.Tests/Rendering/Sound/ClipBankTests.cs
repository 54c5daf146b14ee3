/*
 * Measures the samples of the clips to keep levels, lengths, edges and total size within limits.
 * Most tests go through the whole Clip enum, so a new clip is checked without being listed; one
 * that loops must be added to Loops, or it is held to the silent edges of an effect.
 */
using Harlo.Platform.Audio;
using Harlo.Rendering.Sound;

namespace Harlo.Tests.Rendering.Sound;

public class ClipBankTests
{
    static readonly Clip[] Music = [Clip.LobbyMusic, Clip.MachineMusic, Clip.MysticMusic, Clip.AdventureMusic];
    static readonly Clip[] Loops = [.. Music, Clip.BonusLoop, Clip.CountUpLoop];

    [Fact]
    public void Every_clip_is_audible_leaves_headroom_and_lasts_as_long_as_announced()
    {
        var mixer = new Mixer(new ClipBank());

        Assert.All(Enum.GetValues<Clip>(), clip =>
        {
            Assert.NotNull(MadeClips.Bank.Find(clip));
            var samples = MadeClips.SamplesOf(clip);
            Assert.InRange(Decibels(clip), -30, -14);
            Assert.InRange(samples.Peak(), 0.05f, 0.8f);
            Assert.Equal(mixer.SecondsOf(clip), samples.Length / (float)Mixer.SampleRate, 0.001f);
        });
    }

    [Fact]
    public void Music_and_the_spinning_reels_stay_below_the_smallest_win()
    {
        // Three decibels below means about half the power.
        Assert.All(Music.Append(Clip.ReelsSpinning), clip => Assert.True(Decibels(clip) < Decibels(Clip.SpinWin) - 3));
    }

    [Fact]
    public void Effects_start_and_end_in_silence()
    {
        Assert.All(Enum.GetValues<Clip>().Except(Loops), clip =>
        {
            var samples = MadeClips.SamplesOf(clip);
            Assert.InRange(samples[..1].Peak(), 0, 0.001f);
            Assert.InRange(samples[^16..].Peak(), 0, 0.001f);
        });
    }

    [Fact]
    public void Loops_have_neither_a_click_nor_a_gap_at_the_seam()
    {
        Assert.All(Loops, clip =>
        {
            var samples = MadeClips.SamplesOf(clip);
            var end = samples[^200..];
            // Playback jumps from the last sample to the first, so that step may be at most half
            // as large again as the largest within the last 200 samples.
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5f * end.LargestJump());
            // A silent end would pass the check above but be heard as a gap.
            Assert.True(end.Peak() > 0.005f);
        });
    }

    [Fact]
    public void All_clips_together_stay_small()
    {
        var bytes = Enum.GetValues<Clip>().Sum(clip => MadeClips.Bank.Find(clip)!.Length * sizeof(short));

        Assert.InRange(bytes, 0, 12 * 1024 * 1024);
    }

    /// <summary>The level of the loudest fifth of a second.</summary>
    static double Decibels(Clip clip)
    {
        const int Window = Mixer.SampleRate / 5;
        // Mean square on a decibel scale, so a steady 0.1 gives 10 × log10(0.01) = -20. Dividing
        // by the full window even for a shorter last part counts the missing samples as silence.
        return 10 * Math.Log10(MadeClips.SamplesOf(clip).Chunk(Window).Max(part => part.Sum(sample => sample * sample)) / Window);
    }
}
