namespace Harlo.Game.SlotScene;

/// <summary>
/// Something that takes part in a machine's spins. The calls below are listed in the order in which a spin makes them;
/// each goes to the features in the order in which they were added. For work in every frame, override <c>Update</c>.
/// </summary>
public abstract class MachineFeature : MachinePart
{
    /// <summary>Whether the reels may be spun while this feature holds the turn.</summary>
    public virtual bool AllowsSpin => false;

    /// <summary>Whether the player may give this feature up between two of its spins and go to the lobby.</summary>
    public virtual bool MayBeLeft => false;

    /// <summary>While true, a large win gets no banner.</summary>
    public virtual bool HoldsBannerBack => false;

    /// <summary>A press was accepted: clear what the last spin left on the screen. Refused presses reach no feature.</summary>
    protected internal virtual void OnSpinReset() { }

    /// <summary>Answer true to use the press for something else; the reels then stay still.</summary>
    protected internal virtual bool DivertsPress() => false;

    /// <summary>The stake is taken and the reels turn.</summary>
    protected internal virtual void OnSpinStarted() { }

    /// <param name="stops">The stops reported in this spin, from 1. A fast stop reports fewer than five.</param>
    protected internal virtual void OnReelStop(int stops) { }

    /// <summary>The spin is evaluated and its line wins are paid; nothing of it is shown yet.</summary>
    protected internal virtual void OnSpinEnding() { }

    /// <summary>The moment to see whether the spin has set a bonus off, and to ask for the turn.</summary>
    protected internal virtual void OnBonusCheck() { }

    /// <summary>A winning spin, before its sound and banner.</summary>
    /// <param name="gameWin">The spin's win; in a series of free spins, the series' total so far.</param>
    protected internal virtual void OnWinningSpin(double gameWin) { }

    /// <summary>The last step of a winning spin: the place to pay something on top of it.</summary>
    protected internal virtual void OnWinShown(double gameWin) { }

    /// <summary>The win lines and splashes of a spin are over. A spin that cuts them short skips this call.</summary>
    protected internal virtual void OnResultEnd() { }
}
