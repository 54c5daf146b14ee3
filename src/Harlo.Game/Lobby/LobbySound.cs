using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Lobby;

/// <summary>The settings' two switches: one for all sound, one for what is playing in the lobby.</summary>
public sealed class LobbySound : Component
{
    /// <summary>Shown while sound is on.</summary>
    public required SceneObject SoundsOnButn { get; init; }

    public required SceneObject SoundsOffButn { get; init; }
    public required Toggle toggle { get; init; }
    public required Label checkLabel { get; init; }

    /// <summary>The sound-on button was pressed, which mutes the game.</summary>
    public void SoundsOnFunc() => Switch(on: false);

    /// <summary>The sound-off button was pressed, which brings the sound back.</summary>
    public void SoundsOffFunc() => Switch(on: true);

    /// <summary>Plays or stops every active sound source, as the toggle says.</summary>
    public void MyListener()
    {
        LabelToggle();
        Log.Debug(checkLabel.Text);
        foreach (var item in Game.Scenes.Stage.Subtree().Where(item => item.IsActive))
        {
            if (toggle.IsOn) item.Get<SoundSource>()?.Play();
            else item.Get<SoundSource>()?.Stop();
        }
    }

    internal void Begin()
    {
        LabelToggle();
        ShowButton(on: Game.Sound.MasterVolume > 0);
    }

    void LabelToggle() => checkLabel.Text = toggle.IsOn ? "ON" : "OFF";

    void Switch(bool on)
    {
        Prefs[Keys.SoundsGateMain] = on ? 1 : 0;
        Game.Sound.MasterVolume = on ? 1 : 0;
        ShowButton(on);
    }

    void ShowButton(bool on)
    {
        SoundsOnButn.SetShown(on);
        SoundsOffButn.SetShown(!on);
    }
}
