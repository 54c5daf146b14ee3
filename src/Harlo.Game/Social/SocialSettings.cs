using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Core;

namespace Harlo.Game.Social;

/// <summary>The tournament panel's settings: the sound switch and the privacy page.</summary>
public sealed class SocialSettings : Component
{
    public required SceneObject SettingsDialogPanelSet { get; init; }

    /// <summary>Shown while sound is on.</summary>
    public required SceneObject SoundsOnButn { get; init; }

    public required SceneObject SoundsOffButn { get; init; }

    public void OpenSettingsPanel()
    {
        ShowSwitch();
        SettingsDialogPanelSet.Show();
    }

    public void CloseSettingsPanel() => SettingsDialogPanelSet.Hide();

    /// <summary>The button that shows while sound is on, so it turns sound off.</summary>
    public void SoundsOnFunc() => SetSound(on: false);

    public void SoundsOffFunc() => SetSound(on: true);

    public void privacyPlolicyWebedFunc() => Game.OpenPrivacyPage();

    void SetSound(bool on)
    {
        Game.Sound.MasterVolume = Prefs[Keys.SoundsGateMain] = on ? 1 : 0;
        ShowSwitch();
    }

    void ShowSwitch()
    {
        SoundsOnButn.SetShown(Game.Sound.MasterVolume > 0);
        SoundsOffButn.SetShown(!SoundsOnButn.IsShown);
    }
}
