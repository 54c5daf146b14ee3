using Harlo.Game.Common;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>Draws a cell for each feature spin and lands a chip in it. A win then pays again, times the number that was drawn.</summary>
public class ChipStep : ThemeStep
{
    /// <summary>The numbers beyond the grid's cells land no chip.</summary>
    public const int HighestDraw = 25;

    const int LowestValue = 3;
    const int HighestValue = 11;
    const float StirSeconds = 0.1f;

    readonly HashSet<int> filled = [];

    /// <summary>The hero who rouses the chips on every spin, on the machines that have one.</summary>
    public SceneObject? Champion { get; init; }

    /// <summary>A win on this spin pays on top.</summary>
    protected bool GotfastBonusLockedChipGate { get; set; }

    /// <summary>What a win would pay on top, in a word.</summary>
    protected virtual string Prize => $"×{VampMultiplyRandomPicker}";

    internal override void Begin()
    {
        base.Begin();
        filled.Clear();
    }

    internal override string Play(bool isLast)
    {
        if (!Rules.KeepsChipGate) GotfastBonusLockedChipGate = false;
        var landed = DrawChip();
        if (landed) Audio.SoundPlay(Rules.Landing);
        if (Champion is not null) Run(SpartanAnimFunc(Champion));
        AfterDraw(landed);

        ShowPrize(GotfastBonusLockedChipGate ? Prize : NoPrize);
        return !GotfastBonusLockedChipGate ? "No new chip on this spin"
            : $"{(landed ? "New chip! " : "")}A win on this spin pays {Prize} on top";
    }

    internal sealed override double ExtraFor(double win) => GotfastBonusLockedChipGate ? Payout(win) : 0;

    protected virtual double Payout(double win) => base.ExtraFor(win);

    protected virtual void AfterDraw(bool landed) { }

    bool DrawChip()
    {
        var cell = VampMultiplyRandomPicker = Game.Random.Range(1, HighestDraw + 1);
        var value = Rules.FixedChipValue ?? Game.Random.Range(LowestValue, HighestValue + 1);
        if (cell > HoldAndSpinMachines.Cells) return false;

        ShowValue(value);
        foreach (var each in Parts.Cells) each.Text.Text = Numbers.Plain(value);
        if (!Rules.FillableCells.Contains(cell) || !(filled.Add(cell) || Rules.RefillsCells)) return false;

        Parts.Cells[cell - 1].Icon.Reshow();
        return GotfastBonusLockedChipGate = true;
    }

    /// <summary>Makes the hero and the chips stir.</summary>
    IEnumerator<Wait> SpartanAnimFunc(SceneObject hero)
    {
        SceneObject[] stirred = [hero, .. Parts.Cells.Select(cell => cell.Icon)];
        hero.Show();
        foreach (var item in stirred) item.SetFlag(StirFlag, true);
        yield return Wait.Seconds(StirSeconds);
        foreach (var item in stirred) item.SetFlag(StirFlag, false);
    }
}
