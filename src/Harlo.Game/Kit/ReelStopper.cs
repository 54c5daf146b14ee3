/*
 * Paces one spin, from setting the reels turning to handing the result to CheckWin. StartReels
 * resets the state; Step, called each frame while the slot is in a spin, then draws the deck and
 * stops the reels in index order. The fast stop runs beside it as a routine, and both move the
 * same activeReel on through StopNextReel.
 */
using Harlo.Platform.Audio;
using Harlo.Platform.Routines;

namespace Harlo.Game.Kit;

/// <summary>The timing of one spin: when the deck is drawn, and when each reel is told to stop.</summary>
sealed class ReelStopper(SlotGame slot)
{
    const int NotDrawn = -1;
    const float SecondsToDraw = 0.5f;

    /// <summary>The wait before each step of the fast stop.</summary>
    static readonly float[] FastStopWaits = [0.05f, 0.07f, 0.08f, 0.09f, 0.1f];

    static readonly Clip[] SpinSounds = [Clip.ReelBrake, Clip.ReelsSpinning, Clip.Thunder, Clip.MagicSwirl, Clip.Rumble];

    float spinAge;
    /// <summary>
    /// Goes from NotDrawn through the index of the reel last told to stop, up to Reels.Count when
    /// none is left.
    /// </summary>
    int activeReel = NotDrawn;
    int spinNumber;

    public bool IsDrawn => activeReel != NotDrawn;
    public bool FastStopActive { get; private set; }

    /// <summary>The fast stop was pressed in this spin.</summary>
    public bool WasHurried { get; private set; }

    public void StartReels()
    {
        spinNumber++;
        spinAge = 0;
        activeReel = NotDrawn;
        WasHurried = FastStopActive = false;
        foreach (var reel in slot.Reels)
        {
            reel.SymbolScaleReset();
            reel.Spin();
        }
    }

    public void Step()
    {
        if (!IsDrawn)
        {
            spinAge += slot.Game.DeltaTime;
            if (spinAge > SecondsToDraw) StopNextReel();
        }
        else if (activeReel < slot.Reels.Count && slot.Reels[activeReel].Completed())
        {
            slot.RaiseReelStop(activeReel);
            StopNextReel();
        }

        // After a fast stop an earlier reel may outlast the last one.
        if (activeReel < slot.Reels.Count || !AllAtRest()) return;
        if (FastStopActive) FinishFastStop();
        slot.CheckWin();
    }

    public IEnumerator<Wait> StopReelsFastFuncSlower()
    {
        var hurriedSpin = spinNumber;
        WasHurried = FastStopActive = true;
        for (var step = 0; step < FastStopWaits.Length; step++)
        {
            yield return Wait.Seconds(FastStopWaits[step]);
            // During a wait a new spin may begin or Step may run out of reels; a stale routine
            // must not stop reels then.
            if (spinNumber != hurriedSpin || activeReel >= slot.Reels.Count) yield break;
            // Once the deck is drawn, reel 0 has had its stop, so the first step adds nothing and
            // four more reach reel 4.
            if (step > 0 || !IsDrawn) StopNextReel();
        }

        if (activeReel < slot.Reels.Count) FinishFastStop();
    }

    void StopNextReel()
    {
        // The reels must hold their drawn symbols before the first is told to stop.
        if (!IsDrawn) slot.ApplyResult();
        if (++activeReel < slot.Reels.Count) slot.Reels[activeReel].Stop();
    }

    void FinishFastStop()
    {
        FastStopActive = false;
        if (slot.Game.Find<KXAudioManager>() is not { } audio) return;
        audio.SoundPlay(Clip.FastStop);
        foreach (var clip in SpinSounds) audio.SoundStopPLy(clip);
    }

    bool AllAtRest()
    {
        for (var reel = 0; reel < slot.Reels.Count; reel++)
            if (!slot.Reels[reel].Completed()) return false;
        return true;
    }
}
