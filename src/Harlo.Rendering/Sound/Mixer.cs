using Harlo.Platform.Audio;
using Harlo.Rendering.Sound.Recipes;

namespace Harlo.Rendering.Sound;

/// <summary>
/// Sums the playing clips into one stream. The main loop calls the <see cref="ISoundOutput"/> members and the
/// audio thread calls <see cref="Mix"/>; neither ever waits for the other.
/// </summary>
public sealed class Mixer(ClipBank clips) : ISoundOutput
{
    public const int SampleRate = 32_000;
    public const int Channels = 2;

    /// <summary>How many frames are mixed at a time; a device that asks for blocks of this size is served in one pass.</summary>
    public const int BlockFrames = 256;

    const int VoiceCount = 64;

    // A storm of effects must not leave the music without a voice.
    const int VoicesKeptForLoops = 8;

    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly float[] block = new float[BlockFrames];
    readonly MasterBus master = new();
    volatile float masterVolume = 1;
    int lastNumber;

    /// <summary>Returns at once; the clips are made in the background.</summary>
    public Mixer() : this(ClipBank.MakeInBackground())
    {
    }

    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = Sane(value);
    }

    public int Play(Clip clip, float volume, bool loop)
    {
        var number = ++lastNumber;
        if (!RecipeBook.Has(clip)) return number;

        foreach (var voice in voices.AsSpan(loop ? 0 : VoicesKeptForLoops))
        {
            if (!voice.IsFree) continue;
            voice.Start(number, clip, Sane(volume), loop);
            break;
        }
        return number;
    }

    public void Stop(int voice) => Find(voice)?.Stop();

    public void Change(int voice, float volume, bool loop) => Find(voice)?.Change(Sane(volume), loop);

    public float SecondsOf(Clip clip) => RecipeBook.Has(clip) ? RecipeBook.For(clip).Seconds : 0;

    /// <summary>Overwrites the buffer with the next frames, left sample first, each between -1 and 1.</summary>
    public void Mix(Span<float> interleaved)
    {
        while (interleaved.Length >= Channels)
        {
            var mono = block.AsSpan(0, Math.Min(block.Length, interleaved.Length / Channels));
            mono.Clear();
            foreach (var voice in voices)
                if (!voice.IsFree) voice.AddTo(mono, clips);

            master.Process(mono, masterVolume, interleaved);
            interleaved = interleaved[(mono.Length * Channels)..];
        }
        interleaved.Clear();
    }

    Voice? Find(int number)
    {
        foreach (var voice in voices)
            if (!voice.IsFree && voice.Number == number) return voice;
        return null;
    }

    static float Sane(float volume) => volume > 0 ? Math.Min(volume, 1) : 0;
}
