using Harlo.Game.Common;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.SlotScene.Gods;

/// <summary>The screen on which a god appears and grants a power.</summary>
/// <param name="Sets">Each god's own scenery and words.</param>
/// <param name="Grant">What the intro's draw comes to rest on.</param>
/// <param name="GrantNote">The same in words.</param>
public sealed record GodIntro(SceneObject Root, IReadOnlyDictionary<God, SceneObject> Sets, Label Grant, Label GrantNote)
{
    internal void Show(God? god, GodPower power)
    {
        foreach (var (owner, set) in Sets) set.SetShown(owner == god);
        Grant.Text = $"X{power.Multiplier}";
        GrantNote.Text = $"{(power.Wilds > 0 ? $"{power.Wilds} WILDS: " : "")}EVERY WIN PAYS {power.Multiplier} TIMES!";
        Root.Show();
    }
}

/// <summary>The wild icons of Poseidon and Hades.</summary>
/// <param name="Highlights">Per icon, its glow for a win.</param>
/// <param name="Panel">Tells how many there are.</param>
/// <param name="Effect">Greets new icons.</param>
public sealed record WildIcons(
    IReadOnlyList<SceneObject> Icons, IReadOnlyList<SceneObject> Highlights, SceneObject Panel, Label Count, SceneObject Effect)
{
    /// <summary>The icons draw back, so that the winning lines can be seen.</summary>
    public const string LowFlag = "lowgt";

    internal void Show(int count)
    {
        Icons.HideAll();
        for (var i = 0; i < count; i++) Icons[i].Show();
        Count.Text = $"{count} WILDS";
        Panel.SetShown(count > 0);
        Effect.SetShown(count > 0);
    }

    internal void MarkWin(bool won)
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            Icons[i].SetFlag(LowFlag, won);
            Highlights[i].SetShown(won && Icons[i].IsShown);
        }
    }
}

/// <summary>What the machine wears during the gods' free games.</summary>
public sealed record GodsBoard
{
    public const string WinOutFlag = "WingtOut";

    /// <summary>The frame's glow, the marquee and the god's card.</summary>
    public required IReadOnlyList<SceneObject> Dressing { get; init; }

    /// <summary>Each god's picture on the card.</summary>
    public required IReadOnlyDictionary<God, SceneObject> Portraits { get; init; }

    /// <summary>Asks for the press that summons the god.</summary>
    public required SceneObject Invitation { get; init; }

    /// <summary>Points at the spin button, since these games do not start by themselves.</summary>
    public required SceneObject SpinHint { get; init; }

    /// <summary>The frame's effect while the reels turn.</summary>
    public required SceneObject SpinFrame { get; init; }

    public required SceneObject CounterPanel { get; init; }
    public required SceneObject WinPanel { get; init; }
    public required WildIcons WildbonusIcoSet { get; init; }
    public required Label BonusRewardText { get; init; }

    /// <summary>The multiplier beside the number of wild icons.</summary>
    public required Label BonusMultiTextTwo { get; init; }

    public required Label BonusGMFreeSpinText { get; init; }
    public required Label BonusGMWinAmountTxt { get; init; }

    internal void Open(God? god)
    {
        foreach (var (owner, portrait) in Portraits) portrait.SetShown(owner == god);
        BonusRewardText.Text = "X?";
        WinPanel.Hide();
        CounterPanel.Show();
        Invitation.Show();
        Dressing.ShowAll();
    }

    internal void ShowPower(GodPower power)
    {
        // The factor that the wins are paid at; Poseidon's counter, once shown here, told of a factor that was never paid.
        BonusRewardText.Text = $"X{power.Multiplier}";
        BonusMultiTextTwo.Text = power.Wilds > 0 ? $"X{power.Multiplier}" : "";
        WildbonusIcoSet.Show(power.Wilds);
    }

    internal void ShowLeft(God? god, int games) => BonusGMFreeSpinText.Text = $"{games} {god?.Name ?? "HARLO"} FREE BONUS GAMES";

    internal void ShowWin(double win)
    {
        CounterPanel.Hide();
        WinPanel.Reshow();
        BonusGMWinAmountTxt.Text = $"FREE GAMES WIN ${Numbers.Grouped(win)}";
        WildbonusIcoSet.MarkWin(true);
    }

    internal void Close()
    {
        Dressing.HideAll();
        WildbonusIcoSet.MarkWin(false);
        WildbonusIcoSet.Show(0);
    }
}
