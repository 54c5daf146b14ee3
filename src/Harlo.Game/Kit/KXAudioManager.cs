using Harlo.Platform.Audio;
using Harlo.Platform.Core;

namespace Harlo.Game.Kit;

/// <summary>
/// The sound service of a scene that holds the slot kit. Single sounds obey the sound switch; the loops start whatever
/// it says, since their features stop them again, but are heard only while it is on.
/// </summary>
public sealed class KXAudioManager : Component
{
    const int PoolSize = 100;
    const float ShortestDelay = 0.0001f;

    readonly Queue<SoundSource> audioSourcePool = [];

    public KXAudioManager() => Order = KitOrder.Services;

    public required SoundSource AudioSourceBGM { get; init; }

    /// <summary>A machine's track, which features stop and start. It may be the same source as the background music.</summary>
    public required SoundSource MainSoundTrackSource { get; init; }

    /// <summary>Shared by the loops and the spin sound, so each replaces the other.</summary>
    public required SoundSource AudioSourceTwo { get; init; }

    bool SoundOn => Game.Kit.SoundVolume != 0;
    bool MusicOn => Game.Kit.MusicVolume != 0;

    public void SoundPlay(Clip clip)
    {
        if (SoundOn) AudioSourcePop()?.PlayOneShot(clip);
    }

    public void SoundPlayCoroutine(Clip clip, float delay)
    {
        if (delay > ShortestDelay) After(delay, () => SoundPlay(clip));
        else SoundPlay(clip);
    }

    /// <summary>Starts the spin sound.</summary>
    public void SoundPlaySPinSet(Clip clip)
    {
        if (SoundOn) Cue(clip, loops: false).Play();
    }

    /// <summary>Silences the spin sound, or a loop, and leaves the given clip in its place.</summary>
    public void SoundStopPLy(Clip clip)
    {
        if (SoundOn) Cue(clip, loops: false);
    }

    /// <summary>Starts the loop that goes with a win counting up.</summary>
    public void SoundPlayLoper() => Cue(Clip.CountUpLoop, loops: true).Play();

    /// <summary>Stops the count-up loop.</summary>
    public void SoundPlayLoperEnd() => Cue(Clip.CountUpLoop, loops: false);

    /// <summary>Starts the loop that opens a bonus.</summary>
    public void SoundPlayBonusLoper() => Cue(Clip.BonusLoop, loops: true).Play();

    public void SoundPlayBonusLoperEnd() => Cue(Clip.BonusLoop, loops: false);

    /// <summary>Starts the main track.</summary>
    public void SoundPlayMainLoper()
    {
        FollowMusicSwitch();
        MainSoundTrackSource.Play();
    }

    public void SoundPlayMainLoperEnd() => MainSoundTrackSource.Stop();

    public void MusicPlay()
    {
        if (MusicOn) AudioSourceBGM.Play();
    }

    public void MusicStop() => AudioSourceBGM.Stop();

    public bool MusicIsPlaying() => AudioSourceBGM.IsPlaying;

    /// <summary>Fills the pool of sources for single sounds.</summary>
    public void AudioSourceAlloc()
    {
        while (audioSourcePool.Count < PoolSize) audioSourcePool.Enqueue(Object.Add(new SoundSource()));
    }

    /// <summary>The source that has rested longest; it goes to the back of the pool.</summary>
    public SoundSource? AudioSourcePop()
    {
        if (audioSourcePool.TryDequeue(out var source)) audioSourcePool.Enqueue(source);
        return source;
    }

    protected override void Awake() => AudioSourceAlloc();

    protected override void Start() => MusicPlay();

    protected override void Update()
    {
        FollowMusicSwitch();
        FollowSoundSwitch();
    }

    /// <summary>Features restart the main track whatever the switch says, so it is turned down instead of held back.</summary>
    void FollowMusicSwitch() => MainSoundTrackSource.Volume = MusicOn ? 1 : 0;

    /// <summary>A loop started while the sound is off still runs, so that its stop finds it, but in silence.</summary>
    void FollowSoundSwitch() => AudioSourceTwo.Volume = SoundOn ? 1 : 0;

    SoundSource Cue(Clip clip, bool loops)
    {
        AudioSourceTwo.Stop();
        AudioSourceTwo.Clip = clip;
        AudioSourceTwo.Loops = loops;
        FollowSoundSwitch();
        return AudioSourceTwo;
    }
}
