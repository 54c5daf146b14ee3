using Harlo.Platform.Core;

namespace Harlo.Platform.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots beside it. Hiding its object stops the clip.</summary>
public sealed class SoundSource : Component
{
    int voice;
    double startTime;
    double endTime;

    public Clip? Clip { get; set; }

    /// <summary>Plays the clip each time the object becomes active.</summary>
    public bool PlaysWhenShown { get; init; }

    public float Volume
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (voice != 0) Game.Sound.Change(voice, value, Loops);
        }
    } = 1;

    public bool Loops
    {
        get;
        set
        {
            if (field == value) return;
            var playing = IsPlaying;
            field = value;
            if (!playing || Clip is not { } clip) return;

            var length = Game.Sound.SecondsOf(clip);
            endTime = value ? double.MaxValue : Game.Time + length - (Game.Time - startTime) % length;
            Game.Sound.Change(voice, Volume, value);
        }
    }

    /// <summary>Goes by the game's clock, not the device's, so that a run replays the same with or without sound.</summary>
    public bool IsPlaying => voice != 0 && Game.Time < endTime;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { } clip || IsDestroyed) return;
        voice = Game.Sound.Play(clip, Volume, Loops);
        startTime = Game.Time;
        endTime = Loops ? double.MaxValue : startTime + Game.Sound.SecondsOf(clip);
    }

    public void PlayOneShot(Clip clip) => Game.Sound.PlayOnce(clip, Volume);

    public void Stop()
    {
        if (voice != 0) Game.Sound.Stop(voice);
        voice = 0;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}
