using Harlo.Platform.Core;

namespace Harlo.Game.Common;

/// <summary>The switch for all sound: two buttons in one place, of which the one that names the present state shows.</summary>
public abstract class SoundSwitch : Component
{
    /// <summary>Shown while sound is on.</summary>
    public required SceneObject SoundsOnButn { get; init; }

    public required SceneObject SoundsOffButn { get; init; }

    /// <summary>The sound-on button was pressed, which mutes the game.</summary>
    public void SoundsOnFunc() => Switch(on: false);

    /// <summary>The sound-off button was pressed, which brings the sound back.</summary>
    public void SoundsOffFunc() => Switch(on: true);

    protected void ShowSwitch()
    {
        SoundsOnButn.SetShown(Game.Sound.MasterVolume > 0);
        SoundsOffButn.SetShown(!SoundsOnButn.IsShown);
    }

    void Switch(bool on)
    {
        Game.Sound.MasterVolume = Prefs[Keys.SoundsGateMain] = on ? 1 : 0;
        ShowSwitch();
    }
}
