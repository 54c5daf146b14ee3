/*
 * Plays clips through a Mixer and judges the samples it gives back: how loud they are, how far
 * neighbours jump, when they fall silent. Each Listen or Mix call moves the mixer on by the
 * stretch it asks for, so the order and lengths of those calls are the clock of a test. xUnit
 * builds a new instance for each case, which gives each a fresh mixer, while the clips come from
 * the one shared bank.
 */
using Harlo.Platform.Audio;
using Harlo.Rendering.Sound;

namespace Harlo.Tests.Rendering.Sound;

public class MixerTests
{
    readonly Mixer mixer = new(MadeClips.Bank);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Forty_sounds_at_once_do_not_clip(bool allTheSame)
    {
        // With allTheSame the enum only supplies the number of plays; the same clip is then
        // stacked crest on crest.
        foreach (var clip in Enum.GetValues<Clip>().Take(40))
            mixer.Play(allTheSame ? Clip.Explosion : clip, 1, loop: false);
        var output = new float[2 * Mixer.SampleRate * Mixer.Channels];

        mixer.Mix(output);

        // The lower bound keeps silence, or a mix turned down too far, from passing; the upper one
        // stays below full scale, which is 1.
        Assert.InRange(output.Peak(), 0.5f, 0.99f);
    }

    [Fact]
    public void A_loop_plays_on_until_it_is_told_to_finish_its_pass()
    {
        var pass = mixer.SecondsOf(Clip.CountUpLoop);
        var voice = mixer.Play(Clip.CountUpLoop, 1, loop: true);
        // The loop is now a quarter into its third pass. The next two listens after the change end
        // at 0.75 and 1.05 of that pass, so its last quarter must sound and the rest be silent.
        mixer.Listen(2.25f * pass);

        mixer.Change(voice, 1, loop: false);

        mixer.Listen(0.5f * pass);
        Assert.True(mixer.Listen(0.3f * pass).Peak() > 0.05f);
        Assert.Equal(0, mixer.Listen(pass).Peak(), 1e-6f);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("voice volume")]
    [InlineData("master volume")]
    public void Silencing_a_sound_fades_it_out_without_a_click(string how)
    {
        // The cut lands on a crest of a smooth sound, where it would click the loudest.
        var smooth = MadeClips.SamplesOf(Clip.Lose);
        var voice = mixer.Play(Clip.Lose, 1, loop: false);
        var before = mixer.Listen(Array.IndexOf(smooth, smooth.Max()) / (float)Mixer.SampleRate);

        if (how == "stop") mixer.Stop(voice);
        else if (how == "voice volume") mixer.Change(voice, 0, loop: false);
        else mixer.MasterVolume = 0;

        float[] heard = [.. before, .. mixer.Listen(0.05f)];
        // The clip's own steepest step, plus a tenth, is the most that the cut may add.
        Assert.InRange(heard.LargestJump(), 0, 1.1f * smooth.LargestJump());
        Assert.Equal(0, mixer.Listen(0.1f).Peak());
    }

    [Fact]
    public void A_loop_played_once_fades_in_and_out()
    {
        mixer.Play(Clip.CountUpLoop, 1, loop: false);

        // Dropping the silence leaves the first and last audible samples at the ends of the array.
        var heard = mixer.Listen(2).Where(sample => Math.Abs(sample) > 1e-6f).ToArray();

        Assert.InRange(Math.Max(heard[..4].Peak(), heard[^4..].Peak()), 0, 0.002f);
    }

    [Fact]
    public void Stopping_an_ended_voice_leaves_its_successor_alone()
    {
        var ended = mixer.Play(Clip.Click, 1, loop: false);
        mixer.Listen(0.5f);
        mixer.Play(Clip.Fanfare, 1, loop: false);

        // The handle is stale by now, and must not reach the fanfare that was started after its
        // sound ended.
        mixer.Stop(ended);

        mixer.Listen(0.2f);
        Assert.True(mixer.Listen(0.2f).Peak() > 0.05f);
    }

    [Fact]
    public void Music_still_starts_in_a_storm_of_effects()
    {
        for (var i = 0; i < 500; i++) mixer.Play(Clip.CoinTick, 1, loop: false);

        mixer.Play(Clip.LobbyMusic, 1, loop: true);

        mixer.Listen(2);
        Assert.True(mixer.Listen(0.5f).Peak() > 0.05f);
    }

    [Theory]
    [InlineData(Clip.Click, false, 0.05f, true)]
    [InlineData(Clip.Click, false, 1, false)]
    [InlineData(Clip.CountUpLoop, true, 1, true)]
    [InlineData(Clip.MegaWin, false, 1, true)]
    public void A_clip_that_is_not_ready_starts_when_it_is_unless_short_and_late(Clip clip, bool loop, float delay, bool heard)
    {
        // Nothing is made in this bank yet, so Play comes before the samples exist.
        var bank = new ClipBank();
        var early = new Mixer(bank);
        early.Play(clip, 1, loop);
        Assert.Equal(0, early.Listen(delay).Peak());

        bank.Make(clip);

        Assert.Equal(heard, early.Listen(0.2f).Peak() > 0);
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing()
    {
        var output = new float[1000];
        // The first run stays out of the count, as it may pay for one-time work.
        PlayAndMix();
        var before = GC.GetAllocatedBytesForCurrentThread();

        for (var i = 0; i < 20; i++) PlayAndMix();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void PlayAndMix()
        {
            var voice = mixer.Play(Clip.Chime, 1, loop: true);
            mixer.Mix(output);
            mixer.Stop(voice);
        }
    }
}
