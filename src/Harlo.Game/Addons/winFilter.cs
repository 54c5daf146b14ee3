using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.Addons;

/// <summary>Rates each win against the bet and shows its tier's banner; it also moves the level bar on with every spin.</summary>
public sealed class winFilter : MachineFeature
{
    const string NoWin = "0";
    const float BannerDelay = 2;
    const float BannerSeconds = 3;

    (string Win, string Bet) lastRated;
    WinTier? tier;

    /// <summary>While set, no win is rated.</summary>
    public bool LockNow { get; init; } = true;

    /// <summary>The spin's win; "0" while none is shown.</summary>
    public required Label passingWinValue { get; init; }

    public required Label passingBetAmount { get; init; }

    /// <summary>Shows while a bonus has the machine. It presents its own wins, where the banners would stand.</summary>
    public required SceneObject BonusGameStaredMid { get; init; }

    public required SceneObject BetChangingGatepass { get; init; }
    public required SceneObject ReadyGateSet { get; init; }

    public required SceneObject BIgWInImgPass { get; init; }
    public required SceneObject MegaWInImgPass { get; init; }
    public required SceneObject JackPotImg { get; init; }

    /// <summary>The three banners above, in the order of <see cref="WinTier"/>.</summary>
    public IReadOnlyList<SceneObject> Banners => field ??= [BIgWInImgPass, MegaWInImgPass, JackPotImg];

    /// <summary>While it shows, the next rated win brings the sound.</summary>
    public required SceneObject BIgWInGate { get; init; }

    public required Clip WinBIgSound { get; init; }
    public required LevelBar Level { get; init; }

    public void LevelUpProgressFUnc() => Level.Step();

    protected internal override void OnSpinStarted()
    {
        BIgWInGate.Show();
        LevelUpProgressFUnc();
    }

    protected override void Update()
    {
        var texts = (Win: passingWinValue.Text, Bet: passingBetAmount.Text);
        if (BonusGameStaredMid.IsShown)
        {
            Rearm();
            lastRated = texts;
        }

        if (LockNow || texts == lastRated) return;
        if (texts.Win == NoWin) Rearm();
        if (BetChangingGatepass.IsShown || ReadyGateSet.IsShown) return;

        lastRated = texts;
        if (Numbers.Parse(texts.Win) is not { } win || Numbers.Parse(texts.Bet) is not { } bet) return;
        if (WinTiers.Of(win, bet) is not { } earned) return;

        if (tier is null) Restart(EndingALlWInANimationsSlower());
        tier = earned;
        if (BIgWInGate.TakeSignal()) Audio.SoundPlay(WinBIgSound);
    }

    void Rearm()
    {
        if (tier is null) return;
        tier = null;
        Stop(EndingALlWInANimationsSlower);
        Banners.HideAll();
    }

    IEnumerator<Wait> EndingALlWInANimationsSlower()
    {
        yield return Wait.Seconds(BannerDelay);
        if (tier is { } earned) Banners[(int)earned].Show();
        yield return Wait.Seconds(BannerSeconds);
        Banners.HideAll();
    }
}
