using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Core;

namespace Harlo.Game.Social;

/// <summary>The tournament panel's settings: the sound switch and the privacy page.</summary>
public sealed class SocialSettings : SoundSwitch
{
    public required SceneObject SettingsDialogPanelSet { get; init; }

    public void OpenSettingsPanel()
    {
        ShowSwitch();
        SettingsDialogPanelSet.Show();
    }

    public void CloseSettingsPanel() => SettingsDialogPanelSet.Hide();

    public void privacyPlolicyWebedFunc() => Game.OpenPrivacyPage();
}
