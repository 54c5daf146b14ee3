using Harlo.Game.Addons.Magic;
using Harlo.Game.Common;
using Harlo.Game.SlotScene;

namespace Harlo.Game.Addons;

/// <summary>A machine's odd jobs: it has the machine revealed piece by piece, and tells the bounce and the magic bonus of every spin.</summary>
public sealed class SlowLoder : MachineFeature
{
    public required StagedReveal Reveal { get; init; }
    public required ReelBounce Bounce { get; init; }

    /// <summary>The magic jackpot bonus, on the machines that run it.</summary>
    public MagicBonus? Magic { get; init; }

    public void startLoadingFunc() => Reveal.Begin();

    public void MagicBonusTriggerFunc()
    {
        Bounce.CommonReelStopSlower();
        if (!Prefs.IsOn(Keys.BonusGameNowLive) && !Prefs.IsOn(Keys.CleoBonusGameON)) Magic?.Step();
    }

    protected internal override void OnSpinStarted() => MagicBonusTriggerFunc();

    protected override void Awake()
    {
        Prefs[Keys.OKGameReady] = 1;
        Prefs[Keys.StartRunGate] = 0;

        // Written before the controller starts, so that the prizes on its board have the last word.
        JackpotPrizeTiers.Default.Store(Prefs);
        Reveal.Ended += Bounce.FindReels;
    }

    protected override void Start() => startLoadingFunc();
}
