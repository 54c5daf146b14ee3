using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Timer = Harlo.Game.Lobby.TimeBonus.Timer;

namespace Harlo.Game.Addons;

/// <summary>A machine's level bar. Each time it fills, the player gains a level and may collect the bonus of their VIP tier.</summary>
public sealed class LevelBar : MachinePart
{
    public const float Full = 5_000;
    public const string CoinSource = "Level bonus";

    const double StepSize = 100;

    /// <summary>A level is reached only once, so a bonus that is still waiting is paid on the way out.</summary>
    readonly Queue<OwedPrize> bonusesDue = [];

    public required Slider expBar { get; init; }
    public required SceneObject levelUpPanel { get; init; }
    public required Label LevelMainText { get; init; }

    /// <summary>The level on the panel.</summary>
    public required Label LevelTextLevelUp { get; init; }

    public required Label BonusText { get; init; }

    /// <summary>Closes the panel after the bonus is paid.</summary>
    public required Timer TimeBonus { get; init; }

    /// <summary>A stored value beyond the bar's end counts as its last step, or the bar would never move again.</summary>
    double Stored => Prefs[Keys.LevelUpBarValue] is > 0 and var value ? Math.Min(value, Full - StepSize) : 0;

    double Bonus => VipStanding.Of(Prefs).TimeBonus;

    /// <summary>What the open panel shows: the VIP tier may rise while it is open, and the bonus pays what it showed.</summary>
    double? shownBonus;

    public void Collect()
    {
        if (!bonusesDue.TryDequeue(out var bonus)) return;
        TimeBonus.ShowBonusPaid(bonus.Collect());
        shownBonus = null;
        if (bonusesDue.Count > 0) Turns.WhenQuiet(levelUpPanel, OpenPanel);
    }

    internal void Step()
    {
        var before = Stored;
        expBar.Value = (float)before;
        Prefs[Keys.LevelUpBarValue] = before + StepSize;
        if (before + StepSize >= Full) LevelUp();
    }

    protected override void Start()
    {
        expBar.Value = (float)Stored;
        ShowLevel();
    }

    void LevelUp()
    {
        Prefs[Keys.LevelUpBarValue] = StepSize;
        expBar.Value = 0;
        Prefs.Increase(Keys.Level, 1);
        ShowLevel();
        Prefs.Note(AdContextId.LevelUp);
        Audio.SoundPlay(Clip.Splash);
        bonusesDue.Enqueue(Game.Prizes.Owe(CoinFlow.Grant, CoinSource, () => shownBonus ?? Bonus, () => BonusText.Text));
        Turns.WhenQuiet(levelUpPanel, OpenPanel);
    }

    void ShowLevel() => LevelMainText.Text = LevelTextLevelUp.Text = Numbers.Plain(Prefs[Keys.Level]);

    void OpenPanel()
    {
        shownBonus = Bonus;
        BonusText.Text = Numbers.Grouped(Bonus);
        Audio.SoundPlay(Clip.LevelUp);
        levelUpPanel.Show();
    }
}
