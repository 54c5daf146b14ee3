using Harlo.Game.Common;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>The part of hold-and-spin that differs between machines: what each feature spin draws, and what that pays.</summary>
public abstract class ThemeStep : MachinePart
{
    /// <summary>The flag that makes a chip or a machine's hero stir.</summary>
    public const string StirFlag = "PassGT";

    protected const string NoPrize = "-";

    const float SecondsWithoutToken = 0.5f;

    public required HoldAndSpinRules Rules { get; init; }
    public required StepParts Parts { get; init; }

    /// <summary>The drawn cell, or the multiplier; either way, the factor of the payout.</summary>
    public int VampMultiplyRandomPicker { get; protected set; }

    /// <summary>How the amount in the result window came about.</summary>
    internal virtual string Reckoning => $"{Numbers.Grouped(Prefs[Keys.PassingLastWinGlob])} WIN  ×  {VampMultiplyRandomPicker}";

    internal virtual void Begin() => Parts.Prize.Text = NoPrize;

    /// <summary>Makes the draws of one feature spin, and words their outcome for the player.</summary>
    internal abstract string Play(bool isLast);

    /// <summary>A winning spin, the one that set the feature off included, before its payout.</summary>
    internal virtual void OnWin() { }

    /// <summary>What the spin pays on top of a win.</summary>
    internal virtual double ExtraFor(double win) => win * VampMultiplyRandomPicker;

    internal virtual void End()
    {
        VampMultiplyRandomPicker = 0;
        StopAllRoutines();
        Parts.Token.Hide();
        HideChips();
    }

    protected void HideChips()
    {
        foreach (var cell in Parts.Cells) cell.Icon.Hide();
    }

    protected void ShowValue(double value)
    {
        Parts.VampMultoplyTextPass.Text = Numbers.Plain(value);
        Restart(VampBonusRunFuncSlower());
    }

    protected void ShowPrize(string prize)
    {
        if (Parts.Prize.Text == prize) return;
        Parts.Prize.Text = prize;
        Parts.Prize.Object.Reshow();
    }

    IEnumerator<Wait> VampBonusRunFuncSlower()
    {
        Parts.Token.Hide();
        yield return Wait.Seconds(SecondsWithoutToken);
        Parts.Token.Show();
    }
}
