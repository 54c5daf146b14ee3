using Harlo.Game.Common;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Kit;

/// <summary>The music and sound switches. A toggle that is on means muted.</summary>
public sealed class UISGOption : KitDialog
{
    public required Toggle uiMusicToggle { get; init; }
    public required Toggle uiSoundToggle { get; init; }

    /// <summary>The way out of the scene, which a machine offers only between its games.</summary>
    public required Button uiMenuButton { get; init; }

    public new void Show()
    {
        uiMusicToggle.SetQuietly(Game.Kit.MusicVolume == 0);
        uiSoundToggle.SetQuietly(Game.Kit.SoundVolume == 0);
        Open();
    }

    public void MusicToggled(bool muted)
    {
        Click();
        Game.Kit.MusicVolume = muted ? 0 : KitState.FullVolume;
        Game.Find<KXSetting>()?.Save();
        if (Game.Find<KXAudioManager>() is not { } audio) return;
        if (muted) audio.MusicStop();
        else if (!audio.MusicIsPlaying()) audio.MusicPlay();
    }

    public void SoundToggled(bool muted)
    {
        Click();
        Game.Kit.SoundVolume = muted ? 0 : KitState.FullVolume;
        Game.Find<KXSetting>()?.Save();
    }

    public void OnButtonMenu()
    {
        Click();
        Game.Scenes.Load(SceneNames.KitLobby);
    }

    public void OnButtonContinue() => Click();
}
