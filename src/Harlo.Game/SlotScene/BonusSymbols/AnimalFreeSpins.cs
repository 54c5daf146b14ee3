using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.BonusSymbols;

/// <summary>Free spins on the machine's own reels at a total bet of 0: as many as it takes to win once, and twelve more.</summary>
public sealed class AnimalFreeSpins : BonusFollowUp
{
    public const int Spins = 12;

    /// <summary>The machines whose BONUS symbols lead here; the others have the Classy chip bonus.</summary>
    public static readonly IReadOnlySet<int> AnimalFreeSpinMachines = new HashSet<int> { 15, 18, 19, 20, 22, 23, 24, 25 };

    double savedTotalBet;

    public required BonusMusic Music { get; init; }
    public required BonusSigns Signs { get; init; }

    /// <summary>The panel with the start button.</summary>
    public required SceneObject BonusResultPanelANimal { get; init; }

    /// <summary>The flash out of which that panel comes. It fades by itself.</summary>
    public required SceneObject CommonFlasher2020PAss { get; init; }

    public required TotalPanel BonusResultPanelFInal { get; init; }

    /// <summary>The card that holds the two figures below.</summary>
    public required SceneObject Counter { get; init; }

    public required Label BonusFreeSpinCountAnimal { get; init; }
    public required Label TotalANimalBonusWInsPass { get; init; }

    /// <summary>Explains why the count stands still before the first win.</summary>
    public required SceneObject NotCountingHint { get; init; }

    /// <summary>The shade that lifts from the reels afterwards.</summary>
    public required SceneObject PassingBlackCOmmonShader { get; init; }

    public bool IsRunning { get; private set; }
    public bool IsCounting => IsRunning && Machine.AnimalBonusGAtePass;

    /// <summary>Spins left.</summary>
    public int ANimalBonusFreeSpinCount { get; private set; } = Spins;

    /// <summary>The total won, which the slot engine has already paid spin by spin.</summary>
    public double COllectBonusTimeWins { get; private set; }

    /// <summary>What the counter shows: the spins still to play, its own and the scatter free spins won on the way, less the one under way.</summary>
    public int SpinsToPlay
    {
        get
        {
            var result = Slot.gameResult;
            var scatterSpins = result.InFreeSpin() ? result.FreeSpinTotalCount - result.FreeSpinCount + (Slot.InSpin ? 0 : 1) : 0;
            return ANimalBonusFreeSpinCount + scatterSpins;
        }
    }

    /// <summary>Scatter free spins that the last spin won are still to be played.</summary>
    public override bool AllowsSpin => IsRunning && (ANimalBonusFreeSpinCount > 0 || Slot.gameResult.InFreeSpin());

    public override void Offer()
    {
        Prefs[Keys.AnimalBonusGate] = 1;
        BonusResultPanelANimal.Show();
        CommonFlasher2020PAss.Reshow();
    }

    /// <summary>The start button.</summary>
    public void FreeBonusSPinSTartFUnc()
    {
        if (IsRunning) return;
        (IsRunning, ANimalBonusFreeSpinCount, COllectBonusTimeWins) = (true, Spins, 0);
        (savedTotalBet, Slot.TotalBet) = (Slot.TotalBet, 0);
        Prefs[Keys.AnimalBonusGate] = 1;
        BonusResultPanelANimal.Hide();
        Counter.Show();
        ShowFigures();
        Machine.Banner.HideWInLabelGateANimal = true;
        Machine.Gates.InBonusGameGate.Hide();
        Machine.AutoSpin.IsOn = true;
    }

    /// <summary>The final panel's button. Auto spin stays as it is.</summary>
    public void FreeBonusSPinENDFUnc()
    {
        if (!IsRunning) return;
        IsRunning = Machine.AnimalBonusGAtePass = Machine.Banner.HideWInLabelGateANimal = false;
        Prefs[Keys.AnimalBonusGate] = 0;
        Slot.TotalBet = savedTotalBet;
        Machine.UpdateUI();
        BonusResultPanelFInal.Root.Hide();
        Counter.Hide();
        Signs.SpecialDownBarObj.Hide();
        PassingBlackCOmmonShader.Reshow();
        Music.End();
        Turns.Release(this);
    }

    protected internal override void OnSpinStarted()
    {
        if (!IsRunning) return;

        // Scatter free spins won on the way are played on top of these.
        var counts = IsCounting && !Slot.gameResult.InFreeSpin();
        if (counts) ANimalBonusFreeSpinCount--;
        ShowFigures();
        if (counts && ANimalBonusFreeSpinCount == 0) Run(ShowFinalPanel());
    }

    /// <summary>The spin may have won scatter free spins.</summary>
    protected internal override void OnSpinEnding()
    {
        if (IsRunning) ShowFigures();
    }

    protected internal override void OnWinShown(double gameWin)
    {
        if (!IsRunning) return;
        COllectBonusTimeWins += Slot.gameResult.SpinWin;
        ShowFigures();
    }

    void ShowFigures()
    {
        BonusFreeSpinCountAnimal.Text = Numbers.Plain(SpinsToPlay);
        TotalANimalBonusWInsPass.Text = Numbers.Grouped(COllectBonusTimeWins);
        NotCountingHint.SetShown(!IsCounting);
    }

    /// <summary>Waits for the last spin and any free spins that it won, so that the player sees them and the total includes them.</summary>
    IEnumerator<Wait> ShowFinalPanel()
    {
        yield return Wait.Until(() => Machine.IsAtRest && !Slot.gameResult.InFreeSpin() && !Machine.Banner.IsCounting);
        yield return Wait.Seconds(1);
        Machine.Banner.Dismiss();
        Audio.SoundPlay(Clip.Fanfare);
        BonusResultPanelFInal.Show(COllectBonusTimeWins);
    }
}
