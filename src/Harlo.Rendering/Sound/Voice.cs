using Harlo.Platform.Audio;
using Harlo.Rendering.Sound.Recipes;

namespace Harlo.Rendering.Sound;

/// <summary>
/// One playing clip. Only the main loop takes a free voice and only the audio thread frees it again, so the
/// two need no lock.
/// </summary>
sealed class Voice
{
    const float FadeFrames = Mixer.SampleRate * 0.02f;
    const int LateFrames = Mixer.SampleRate / 8;
    const float ShortClipSeconds = 2;

    volatile bool busy;
    volatile bool stopping;
    volatile bool looping;
    volatile float volume;
    Clip clip;
    Recipe? recipe;
    float gain;
    int position;
    int framesWaited;

    public bool IsFree => !busy;

    public int Number { get; private set; }

    public void Start(int number, Clip clip, float volume, bool loop)
    {
        Number = number;
        this.clip = clip;
        recipe = RecipeBook.For(clip);
        Change(volume, loop);
        // A seamless clip has no silent start of its own, so it is faded in.
        gain = recipe.Seamless ? 0 : volume;
        position = framesWaited = 0;
        stopping = false;
        busy = true;
    }

    public void Change(float volume, bool loop)
    {
        this.volume = volume;
        looping = loop;
    }

    public void Stop() => stopping = true;

    public void AddTo(Span<float> mix, ClipBank clips)
    {
        var goesOn = clips.Find(clip) is { } samples ? Play(samples, mix) : Wait(mix.Length);
        if (!goesOn) busy = false;
    }

    /// <summary>A short effect that comes late no longer matches the picture, and is better left out.</summary>
    bool Wait(int frames)
    {
        framesWaited += frames;
        return !stopping && (looping || framesWaited < LateFrames || recipe?.Seconds > ShortClipSeconds);
    }

    bool Play(short[] samples, Span<float> mix)
    {
        var (stop, loop, wanted) = (stopping, looping, volume);
        foreach (ref var sum in mix)
        {
            var ending = stop || (!loop && samples.Length - position <= FadeFrames);
            if (ending && gain == 0) return false;

            gain += Math.Clamp((ending ? 0 : wanted) - gain, -1 / FadeFrames, 1 / FadeFrames);
            sum += samples[position] * gain / short.MaxValue;
            if (++position < samples.Length) continue;

            position = 0;
            // Told too late to fade before the end, the voice fades out across the seam.
            if (!loop) stop = stopping = true;
        }
        return true;
    }
}
