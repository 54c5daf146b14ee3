using Harlo.Game.Lobby.Profile;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;

namespace Harlo.Game.Template;

/// <summary>Plays the entries of a machine's sound table; one without a clip is silent.</summary>
static class MachineSounds
{
    /// <summary>Plays beside whatever else sounds.</summary>
    public static void PlayOnce(this GameContext game, AudioInfo sound)
    {
        if (sound.audioClip is { } clip) game.Sound.PlayOnce(clip, sound.audioVolume);
    }

    /// <summary>Plays in place of what the source was playing.</summary>
    public static void Play(this SoundSource source, AudioInfo sound)
    {
        source.Stop();
        (source.Clip, source.Volume) = (sound.audioClip, sound.audioVolume);
        source.Play();
    }
}
