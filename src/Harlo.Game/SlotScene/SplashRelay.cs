/*
 * Awake hooks the handlers to the slot engine and the splash dialog. A splash request shows the
 * dialog; once that hides, a routine waits half a second and releases the splash to the engine.
 * The engine's end callback then sets text, background and controls from the free-spin state.
 */
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Audio;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene;

/// <summary>Shows the splashes that the slot engine asks for after a spin, and tells it when each is over.</summary>
public sealed class SplashRelay : MachinePart
{
    const float PauseAfterSplash = 0.5f;

    public void OnSplashShow(SplashType kind)
    {
        Audio.SoundPlay(Clip.Splash);
        Machine.Dialogs.Splash.Show(kind);
        if (kind == SplashType.FreeSpinEnd) Machine.Board.FreeSpinBackground.Hide();
        if (kind == SplashType.FreeSpin)
        {
            Machine.Board.FreeSpinBackground.Show();
            Machine.Board.ReadyTextArrows.Hide();
            Machine.Board.SpinningtextArrows.Hide();
        }

        EnableControlsInBonus();
    }

    public void OnSplashHide(SplashType kind)
    {
        Restart(SlotSplashHide(kind));
        EnableControlsInBonus();
    }

    public void OnSplashEnd()
    {
        var result = Slot.gameResult;
        Machine.Board.textInfo.Text = result.InFreeSpin() ? $"Free Spin {result.FreeSpinCount} of {result.FreeSpinTotalCount}" : "";
        // Set from the result whatever splash came last, so the background also goes right when no
        // free-spin splash was shown.
        Machine.Board.FreeSpinBackground.SetShown(result.InFreeSpin());
        if (!result.InFreeSpin()) Machine.Controls.GameEnded();
        EnableControlsInBonus();
        // Features hear last, when the board and controls already reflect the result.
        foreach (var feature in Machine.Features) feature.OnResultEnd();
    }

    protected override void Awake()
    {
        Slot.SplashShowCallback += OnSplashShow;
        Slot.SplashEndCallback += OnSplashEnd;
        Machine.Dialogs.Splash.Hidden += OnSplashHide;
    }

    IEnumerator<Wait> SlotSplashHide(SplashType kind)
    {
        yield return Wait.Seconds(PauseAfterSplash);
        EnableControlsInBonus();
        Slot.ReleaseSplash(kind);
    }

    /// <summary>A bonus that takes no stake is played by hand, and need not wait for the splashes.</summary>
    void EnableControlsInBonus()
    {
        // Only ever enables: with no flag set, the buttons stay as they were.
        if (BetFreeBonusFlags.AnySet(Prefs)) Machine.Controls.ButtonEnable(true);
    }
}
