using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Addons.Magic;

/// <summary>The three lamps that light by chance, one spin in fourteen, on the way to the magic bonus.</summary>
public sealed class MagicTrigger : MachinePart
{
    public const string LitIcon = "TiggerIco";
    public const string GreyIcon = "TriggerIcoGray";
    public const int Odds = 14;
    public const int LuckyDraw = 1;

    public required IReadOnlyList<Image> Icons { get; init; }
    public required SceneObject Flash { get; init; }

    /// <summary>Explains the bonus.</summary>
    public required SceneObject BonusIntoPanel { get; init; }

    /// <summary>How many lamps are lit.</summary>
    public int TriggerID { get; private set; }

    public void CLoseBonusIntroPanelFunc() => BonusIntoPanel.Hide();

    /// <summary>Gives a spin its chance, and tells whether it has lit the last lamp.</summary>
    internal bool Draw()
    {
        Flash.Hide();
        if (Game.Random.Range(0, Odds) != LuckyDraw) return false;

        var icon = Icons[TriggerID++];
        icon.Sprite = Game.Resources.LoadSprite(LitIcon);
        icon.Object.Reshow();
        Flash.Show();

        var isLast = TriggerID == Icons.Count;
        Audio.SoundPlay(isLast ? Clip.Chime : Clip.BonusTrigger);
        if (isLast) Audio.SoundPlay(Clip.Splash);
        if (Prefs[Keys.GameThemeID] == GameThemes.Two) Audio.SoundPlay(isLast ? Clip.Thunder : Clip.Rumble);
        return isLast;
    }

    /// <summary>Puts the lamps out, and shows or hides them.</summary>
    internal void Reset(bool shown)
    {
        TriggerID = 0;
        foreach (var icon in Icons)
        {
            icon.Sprite = Game.Resources.LoadSprite(GreyIcon);
            icon.Object.SetShown(shown);
        }
    }

    protected override void Start() => Reset(shown: true);
}
