/*
 * Turns a spin's result into announcements, played in the order of the enum's values. Begin
 * collects what is due and points SplashActive at the first entry; Step, called each frame between
 * spins, passes over what is not due and opens what is. An open entry holds the queue until
 * Release: the win lines get theirs when their display ends, a splash when the slot passes one on.
 * Cancel drops the rest as a new spin starts.
 */
namespace Harlo.Game.Kit;

/// <summary>What a result may announce, in the order in which it does.</summary>
public enum SplashType
{
    None = -1,
    FiveInRow,
    BigWin,
    Line,
    FreeSpin,
    FreeSpinEnd,
    Max,
}

/// <summary>Walks the queue of a spin's announcements, one entry a frame, and waits while one of them shows.</summary>
sealed class ResultPhase(SlotGame slot)
{
    const double SmallestShownWin = 0.001;

    readonly HashSet<SplashType> due = [];

    public bool InResult { get; private set; }
    public bool InSplashShow { get; private set; }
    public SplashType SplashActive { get; private set; } = SplashType.None;

    /// <summary>
    /// The entry now showing still counts: at Line, FiveInRow is past, but a due FreeSpin is ahead.
    /// </summary>
    public bool IsSplashDue => InResult && (IsAhead(SplashType.FiveInRow) || IsAhead(SplashType.FreeSpin) || IsAhead(SplashType.FreeSpinEnd));

    public void Begin(GameResult result)
    {
        due.Clear();
        if (result.Wins.Exists(static win => win.Matches == MachineTable.ReelCount)) due.Add(SplashType.FiveInRow);
        if (result.SpinWin > SmallestShownWin) due.Add(SplashType.Line);
        if (result.NewFreeSpinCount > 0) due.Add(SplashType.FreeSpin);
        if (result.FreeSpinCount > result.FreeSpinTotalCount) due.Add(SplashType.FreeSpinEnd);
        slot.WinLines.Rewind();
        SplashActive = SplashType.FiveInRow;
        InResult = true;
    }

    public void Cancel()
    {
        InResult = InSplashShow = false;
        slot.WinLines.MatchLineHide();
    }

    public void Release(SplashType kind)
    {
        if (!InSplashShow || kind != SplashActive) return;
        InSplashShow = false;
        SplashActive++;
    }

    public void Step()
    {
        if (!InResult) return;
        if (InSplashShow)
        {
            if (SplashActive == SplashType.Line && !slot.WinLines.Step(slot)) Release(SplashType.Line);
        }
        else if (SplashActive >= SplashType.Max)
        {
            // Cleared before the event, so that a handler finds the phase over, as Spinable
            // requires.
            InResult = false;
            slot.RaiseSplashEnd();
            slot.WinLines.MatchLineHide();
        }
        else if (due.Contains(SplashActive))
        {
            // Set before the splash is raised, because a handler may release it at once and
            // Release ignores calls while nothing shows.
            InSplashShow = true;
            if (SplashActive != SplashType.Line && !slot.RaiseSplashShow(SplashActive)) Release(SplashActive);
        }
        else
        {
            SplashActive++;
        }
    }

    bool IsAhead(SplashType kind) => kind >= SplashActive && due.Contains(kind);
}
