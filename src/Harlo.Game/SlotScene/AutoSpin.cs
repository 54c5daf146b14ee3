using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;

namespace Harlo.Game.SlotScene;

/// <summary>Presses the spin button for the player during auto spin and free spins. A long press switches auto spin on.</summary>
public sealed class AutoSpin : MachinePart
{
    const float HoldTickSeconds = 0.5f;
    const int TicksToHold = 2;
    const float ReelWatchDelay = 0.3f;

    public required Toggle toggleAutoSpin { get; init; }

    /// <summary>The sign that auto spin is on.</summary>
    public required SceneObject ToogleAutoSpin { get; init; }

    /// <summary>Shows from a reel's stop to the pointer's next release; only then does a long press count.</summary>
    public required SceneObject TEstdeleteButton { get; init; }

    /// <summary>Counts the half seconds of a long press.</summary>
    public required Label PassingTestTxtDelete { get; init; }

    public bool IsOn { get => toggleAutoSpin.IsOn; set => toggleAutoSpin.IsOn = value; }

    /// <summary>The spin button has been used in this scene.</summary>
    internal bool AutoSpinActiveGate { get; set; }

    int HoldOnTimerCount
    {
        get;
        set => PassingTestTxtDelete.Text = (field = value) == 0 ? "" : Numbers.Plain(value);
    }

    public void AutoSpinToggled(bool on)
    {
        if (!Machine.Gates.BonusBlocks) ToogleAutoSpin.SetShown(on);
    }

    public void AutoSpinToggledOutCall() => IsOn = false;

    /// <summary>For a feature or window that must stop auto spin.</summary>
    public void StopSpinButtonHideFunc()
    {
        AutoSpinToggledOutCall();
        Machine.Controls.StopSpinButton.Hide();
    }

    /// <summary>Tells the reel-stop bounce, a moment from now, that the reels are turning.</summary>
    public void CommonReelStopSlower() => After(ReelWatchDelay, () => Prefs[Keys.StartRunGate] = 1);

    /// <summary>Begins to time a press.</summary>
    public void HoldonAutoSpinTimerRecall() => Restart(HoldonAutoSpinTimer());

    internal void ArmHold()
    {
        TEstdeleteButton.Show();
        HoldOnTimerCount = 0;
    }

    protected override void Update()
    {
        // The sign catches up with a switch that was made while a bonus kept it as it was.
        AutoSpinToggled(IsOn);
        WatchPointer();
        Drive();
    }

    void WatchPointer()
    {
        // A feature offers no long press, so the button must not advertise one.
        if (Turns.Holder is not null) TEstdeleteButton.Hide();
        AutoSpinActiveGate |= Game.Input.Selected == Machine.Controls.btnSpin;
        if (AutoSpinActiveGate && Game.Input.PointerWentDown) HoldonAutoSpinTimerRecall();
        if (!Game.Input.PointerWentUp) return;

        Log.Debug("Pressed primary button.");
        TEstdeleteButton.Hide();
        HoldOnTimerCount = 0;
    }

    IEnumerator<Wait> HoldonAutoSpinTimer()
    {
        do
        {
            yield return Wait.Seconds(HoldTickSeconds);

            // Dragging a list in a dialog is no wish to spin.
            if (!TEstdeleteButton.IsShown || !Game.Input.PointerIsDown || Game.Input.IsDialogOpen) yield break;
        }
        while (++HoldOnTimerCount < TicksToHold);

        IsOn = true;
    }

    void Drive()
    {
        if (!(IsOn || Slot.gameResult.InFreeSpin()) || !Machine.IsAtRest || !Machine.MaySpin || BetFreeBonusFlags.AnySet(Prefs)) return;
        if (Game.Kit.uiState != 0) return;
        if (!Slot.Spinable())
        {
            // Left on, it would spend the next coins that came in before the player had seen them.
            AutoSpinToggledOutCall();
            return;
        }

        Machine.OnButtonSpin();
        CommonReelStopSlower();
    }
}
