/*
 * Moves from the main loop to the bonus loop in a timed routine, which End cancels before
 * restoring the main loop.
 */
using Harlo.Platform.Audio;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.BonusSymbols;

/// <summary>Changes from the machine's music to that of a bonus, and back.</summary>
public sealed class BonusMusic : MachinePart
{
    public void Begin() => Restart(BonusStartSoundFunc());

    public void End()
    {
        // Without this, an End within ten seconds of Begin (2 + 8) would let the bonus loop start
        // afterwards.
        Stop(BonusStartSoundFunc);
        Audio.SoundPlayBonusLoperEnd();
        Audio.SoundPlayMainLoper();
    }

    IEnumerator<Wait> BonusStartSoundFunc()
    {
        yield return Wait.Seconds(2);
        Audio.SoundPlayMainLoperEnd();
        Audio.SoundPlayLoperEnd();
        Audio.SoundPlay(Clip.BonusStart);
        yield return Wait.Seconds(8);
        Audio.SoundPlayBonusLoper();
    }
}
