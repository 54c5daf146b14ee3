using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Lobby;

/// <summary>The settings' two switches: one for all sound, one for what is playing in the lobby.</summary>
public sealed class LobbySound : SoundSwitch
{
    public required Toggle toggle { get; init; }
    public required Label checkLabel { get; init; }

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
        ShowSwitch();
    }

    void LabelToggle() => checkLabel.Text = toggle.IsOn ? "ON" : "OFF";
}
