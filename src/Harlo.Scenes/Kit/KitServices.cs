using Harlo.Game.Kit;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Kit;

/// <summary>What every scene with the slot kit holds besides its engine and dialogs.</summary>
public sealed record KitServices(KXSetting Settings, KXAudioManager Audio);

/// <summary>Puts the kit's services into a scene.</summary>
public static class KitServiceBuilder
{
    /// <summary>Adds the kit's settings and its sound service, whose one piece of music is also the main track.</summary>
    public static KitServices KitServices(this SceneObject parent, Clip music)
    {
        var sound = parent.Group("Sound");
        var track = sound.Add(new SoundSource { Clip = music, Loops = true });
        return new KitServices(
            parent.Group("Kit settings").Add(new KXSetting()),
            sound.Add(new KXAudioManager { AudioSourceBGM = track, MainSoundTrackSource = track, AudioSourceTwo = sound.Add(new SoundSource()) }));
    }
}
