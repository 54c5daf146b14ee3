/*
 * Opens a float stream on the default playback device and fills it from SDL's audio callback,
 * which mixes a block at a time and scales it by a gain. The game's side only sets a flag; the
 * callback reads it and moves the gain towards 0 or 1. FadeOut belongs before Dispose, which ends
 * the callback.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Harlo.Platform.Outside;
using Harlo.Rendering.Sound;
using SDL;
using static SDL.SDL3;

namespace Harlo.Desktop.Outside;

/// <summary>Feeds the mixer to the default speakers. Without any, it does nothing and the game is silent.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int BlockSamples = Mixer.BlockFrames * Mixer.Channels;
    /// <summary>
    /// The gain moves with each sample, not each frame, so the channels count in the divisor and a
    /// full fade lasts 0.03 s.
    /// </summary>
    const float FadeStep = 1 / (0.03f * Mixer.SampleRate * Mixer.Channels);
    /// <summary>
    /// The fade takes 0.03 s of this; the other 0.09 s lets sound that is already queued play out.
    /// </summary>
    static readonly TimeSpan FadeAndDrain = TimeSpan.FromSeconds(0.12);

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    GCHandle self;
    volatile bool paused;
    float gain = 1;

    public AudioDevice(Mixer mixer, ILog log)
    {
        this.mixer = mixer;
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // Has to come before SDL_InitSubSystem, which chooses the driver by the hint set here.
        var noCard = QuietProbes.LeaveOutAlsaWithoutCards();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnDataWanted, GCHandle.ToIntPtr(self));

        if (stream is null) log.Warning(noCard ? "There is no sound card, so the game is silent." : $"There is no audio device, so the game is silent: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Fades out and holds every sound where it is, or fades back in.</summary>
    public void SetPaused(bool pause) => paused = pause;

    /// <summary>Waits for silence, because closing the device in mid-wave would click.</summary>
    public void FadeOut()
    {
        paused = true;
        if (stream is not null) Thread.Sleep(FadeAndDrain);
    }

    public void Dispose()
    {
        if (!self.IsAllocated) return;
        // The stream goes first, because its callback finds this object through the handle.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnDataWanted(nint device, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        // Rounds up to whole blocks: a request one byte longer than a block puts two, and the
        // stream keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            ((AudioDevice)GCHandle.FromIntPtr(device).Target!).Fill(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }

    void Fill(Span<float> block)
    {
        var step = paused ? -FadeStep : FadeStep;
        // Clamp brings the gain to exactly 0; from then on the mixer is not asked, so sounds keep
        // their place.
        if (step < 0 && gain == 0) block.Clear();
        else mixer.Mix(block);

        foreach (ref var sample in block)
        {
            gain = Math.Clamp(gain + step, 0, 1);
            sample *= gain;
        }
    }
}
