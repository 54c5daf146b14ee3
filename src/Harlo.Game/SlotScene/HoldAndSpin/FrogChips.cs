using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>A chip of the golden frog's grid. Some time after it has landed it is counted into the total.</summary>
public abstract class FrogChip(float secondsToCount) : Component
{
    /// <summary>Raised with the new total.</summary>
    public event Action<double>? Counted;

    /// <summary>The value on the chip, in thousands.</summary>
    public required Label GreenValuePasstxt { get; init; }

    /// <summary>The amount in full, which floats up from the chip.</summary>
    public required Label TotalWinUpdatetxt { get; init; }

    public bool IsCounting { get; private set; }

    /// <summary>The chip has landed.</summary>
    public virtual void CallingOutSideFUnc()
    {
        IsCounting = true;
        After(secondsToCount, () =>
        {
            if (FinishCount() is not { } amount) return;
            GreenValuePasstxt.Text = Numbers.Thousands(amount);
            TotalWinUpdatetxt.Text = Numbers.Grouped(amount);
            TotalWinUpdatetxt.Object.Reshow();
            Game.Find<SceneSlotGame>()?.Audio.SoundPlay(Clip.Collect);
            Counted?.Invoke(Prefs[Keys.GoldenFrogFastBonusTotal]);
        });
    }

    public void ResetGateValueFunc() => GreenValuePasstxt.Text = "";

    /// <summary>Adds the chip to the total and answers the amount that it shows, unless that has been done.</summary>
    internal double? FinishCount()
    {
        if (!IsCounting) return null;
        IsCounting = false;
        (Prefs[Keys.GoldenFrogFastBonusTotal], var shown) = AddTo(Prefs[Keys.GoldenFrogFastBonusTotal]);
        return Prefs[Keys.MultiplierWInFInalResultPAss] = shown;
    }

    /// <summary>The total as it will be once this chip is counted.</summary>
    internal double Projected(double total) => IsCounting ? AddTo(total).Total : total;

    protected abstract (double Total, double Shown) AddTo(double total);
}

/// <summary>Adds the amount that was drawn.</summary>
public sealed class NormalChipAdd() : FrogChip(secondsToCount: 1.5f)
{
    double landedWith;

    public override void CallingOutSideFUnc()
    {
        // A quick next spin draws a new amount before this chip is counted, and the chip is worth what it landed with.
        landedWith = Prefs[Keys.PassingGoldenFastBonusValue];
        base.CallingOutSideFUnc();
    }

    protected override (double, double) AddTo(double total) => (total + landedWith, landedWith);
}

/// <summary>Adds the amount of the feature's first chip again.</summary>
public sealed class GoldChipsAdd() : FrogChip(secondsToCount: 1.5f)
{
    protected override (double, double) AddTo(double total) =>
        (total + Prefs[Keys.GoldenFastBonusStartedBalance], Prefs[Keys.GoldenFastBonusStartedBalance]);
}

/// <summary>Doubles the total and adds the amount of the feature's first chip.</summary>
public sealed class GreenChipAdd() : FrogChip(secondsToCount: 3.5f)
{
    /// <summary>Which of the green cells this is, from 1.</summary>
    public required int GreenSymbolId { get; init; }

    public required DragSymbolAnim Drag { get; init; }

    public override void CallingOutSideFUnc()
    {
        base.CallingOutSideFUnc();
        Prefs[Keys.GreenSymbolIPass] = GreenSymbolId;
        Drag.Play();
    }

    protected override (double, double) AddTo(double total)
    {
        var doubled = 2 * total + Prefs[Keys.GoldenFastBonusStartedBalance];
        return (doubled, doubled);
    }
}

/// <summary>Sends a symbol from the green chip that landed last to each plain chip in turn.</summary>
public sealed class DragSymbolAnim : Component
{
    const float SecondsToFirst = 1.2f;
    const float GrowingPause = 0.1f;

    /// <summary>The plain chips, down each reel in turn.</summary>
    public required IReadOnlyList<SceneObject> PassNormalSymbols { get; init; }

    /// <summary>For each green cell, the symbol that flies to each plain chip when it is shown.</summary>
    public required IReadOnlyList<IReadOnlyList<SceneObject>> PassingDragSymbolsSet { get; init; }

    internal void Play() => Run(Drag());

    IEnumerator<Wait> Drag()
    {
        yield return Wait.Seconds(SecondsToFirst);
        if (PassingDragSymbolsSet.ElementAtOrDefault(Prefs[Keys.GreenSymbolIPass] - 1) is not { } symbols) yield break;
        foreach (var (index, chip) in PassNormalSymbols.Index())
        {
            if (chip.IsShown) symbols[index].Reshow();
            yield return Wait.Seconds(GrowingPause * (index + 1));
        }
    }
}
