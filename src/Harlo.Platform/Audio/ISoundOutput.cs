namespace Harlo.Platform.Audio;

/// <summary>Where sound goes. Called on the main loop; no call may block or allocate.</summary>
public interface ISoundOutput
{
    /// <summary>Scales everything that plays, from 0 to 1.</summary>
    float MasterVolume { get; set; }

    /// <summary>Starts a clip and returns a voice number above 0 that is never given out again.</summary>
    int Play(Clip clip, float volume, bool loop);

    /// <summary>Silences a voice. A voice that has already ended is ignored, here and in <see cref="Change"/>.</summary>
    void Stop(int voice);

    /// <summary>Changes a playing voice. One that stops looping plays on to the end of its clip.</summary>
    void Change(int voice, float volume, bool loop);

    /// <summary>The length of one pass through the clip.</summary>
    float SecondsOf(Clip clip);
}

/// <summary>Plays clips that nobody needs to stop.</summary>
public static class OneShots
{
    public static void PlayOnce(this ISoundOutput sound, Clip clip, float volume = 1) => sound.Play(clip, volume, loop: false);
}
