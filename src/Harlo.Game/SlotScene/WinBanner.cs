using Harlo.Game.Common;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene;

/// <summary>How far a count has come: past a fifth of the win, past four total bets, past five.</summary>
public enum WinStage
{
    Opening,
    SecondBase,
    Mega,
    Epic,
}

/// <summary>The parts of the win banner.</summary>
/// <param name="Main">The whole banner. It hides itself some time after its animator was told to end.</param>
/// <param name="Top">What glitters only while it counts.</param>
/// <param name="Shaking">The parts that tremble at the count's beginning and end.</param>
public sealed record WinBannerParts(SceneObject Main, SceneObject Top, IReadOnlyList<SceneObject> Shaking);

/// <summary>Celebrates a win: coins for any, a sound for a good one, and for a large one a banner that counts up to it.</summary>
public sealed class WinBanner : MachinePart
{
    public const string SecondBaseFlag = "SecBase";
    public const string EndFlag = "EndAnim";
    public const string ShakeFlag = "shake";

    const int GoodWinBets = 2;
    const int BannerBets = 4;
    const int MegaBets = 4;
    const int EpicBets = 5;
    const double SecondBaseShare = 0.2;
    const double SecondBaseAbove = 10;
    const double BonusTotalBet = 100_000;
    const float OpeningDelay = 0.5f;
    const float ClosingDelay = 0.3f;
    const float AftermathPause = 2.1f;

    double totalBetForWin;
    double count;
    bool winLoopPlays;
    bool megaSoundDue;
    Routine? aftermath;

    /// <summary>Raised when the banner is called for a bonus total, so that the bonus can clear its bars away.</summary>
    public event Action? BonusTotalDue;

    public required WinBannerParts WInCommenPackAnimSet { get; init; }
    public required Label GlobalWintext { get; init; }

    /// <summary>Shows from the call for the banner to the end of its count.</summary>
    public required SceneObject normalWinHeadbar { get; init; }

    /// <summary>The coins that rain down behind the banner.</summary>
    public required SceneObject DOwnCoinsPAss { get; init; }

    /// <summary>The coins that fly to the balance.</summary>
    public required SceneObject CoinsFlyUpPAss { get; init; }

    /// <summary>The first of these to show after a win brings the mega-win sound.</summary>
    public required IReadOnlyList<SceneObject> MegaWinSoundsGate { get; init; }

    /// <summary>Opens after the banner if a chip game has flagged a jackpot.</summary>
    public SceneObject? JackpotPanelp { get; set; }

    /// <summary>What the banner counts to. A feature that multiplies the win raises it before the count begins.</summary>
    public double NowWinAmountPass { get; set; }

    /// <summary>Keeps the banner hidden until the next reel stops.</summary>
    public bool HideWInLabelGateANimal { get; set; }

    public WinStage Stage { get; private set; }
    public bool IsCounting => normalWinHeadbar.IsShown;
    public bool IsUp => IsCounting || WInCommenPackAnimSet.Main.IsShown;

    /// <summary>A flagged jackpot's panel is still to open after the last count.</summary>
    public bool IsJackpotPanelDue => aftermath is { IsRunning: true } && Prefs.IsOn(Keys.JackpotWinState);

    /// <summary>The banner for a spin's win. Scatter free spins get one only after the last of them.</summary>
    public void CommonWinAnimFuncMain()
    {
        Machine.AnimalBonusGAtePass = Prefs.IsOn(Keys.AnimalBonusGate);
        if (NowWinAmountPass <= totalBetForWin) return;
        if (!Machine.AnimalBonusGAtePass) Machine.AutoSpin.AutoSpinToggledOutCall();
        if (Machine.Gates.BoosterRunnerReel.IsShown || Machine.Features.Any(feature => feature.HoldsBannerBack)) return;
        if (Prefs.IsOn(Keys.BonusGameNowLive) || !Slot.gameResult.InFreeSpin()) Restart(CommonWinAnimFuncMainFirstRun());
    }

    /// <summary>The banner for the total of a chip bonus.</summary>
    public void CommonWinAnimFuncMainSpecial()
    {
        BonusTotalDue?.Invoke();
        Dismiss();
        totalBetForWin = BonusTotalBet;

        // The banner counts to what was paid, and leaves the gods' running total alone.
        NowWinAmountPass = Prefs[Keys.BonusGameTotalWinClassy];
        if (NowWinAmountPass > 0) Restart(CommonWinAnimFuncMainFirstRun());
    }

    /// <summary>Counts on from the figure reached, and closes the banner at the win.</summary>
    public void FinelWinTimerReloader() => Restart(FinelWinTimer());

    /// <summary>The sounds that follow a count, and the jackpot panel if one is due.</summary>
    public void BreakSoundEffectLoper() => aftermath = Restart(BreakSoundEffect());

    /// <summary>Takes the banner down at once, wherever its count is.</summary>
    public void Dismiss()
    {
        Stop(CommonWinAnimFuncMainFirstRun);
        Stop(FinelWinTimer);
        Stop(WinMenuHideDelay);
        EndCount();
        WInCommenPackAnimSet.Main.Hide();
        Stage = WinStage.Opening;
    }

    /// <summary>A spin that cuts the banner short sweeps its coins into the balance.</summary>
    internal void ClearForSpin()
    {
        if (DOwnCoinsPAss.IsActive) CoinsFlyUpPAss.Reshow();
        Dismiss();
    }

    internal void Celebrate(double win, double totalBet)
    {
        (NowWinAmountPass, totalBetForWin) = (win, totalBet);
        megaSoundDue = true;

        // These two bonuses present their own wins.
        if (!Prefs.IsOn(Keys.MagicBonusGameOn) && !Prefs.IsOn(Keys.CleoBonusGameON))
        {
            if (win >= GoodWinBets * totalBet) Audio.SoundPlay(Clip.GoodWin);
            if (win >= BannerBets * totalBet) CommonWinAnimFuncMain();
        }

        if (!IsCounting && Slot.gameResult.SpinWin > 0) CoinsFlyUpPAss.Reshow();
    }

    protected override void Update()
    {
        for (var i = 0; megaSoundDue && i < MegaWinSoundsGate.Count; i++)
        {
            if (!MegaWinSoundsGate[i].IsActive) continue;
            megaSoundDue = false;
            Audio.SoundPlay(Clip.MegaWin);
        }
    }

    IEnumerator<Wait> CommonWinAnimFuncMainFirstRun()
    {
        normalWinHeadbar.Show();
        (count, GlobalWintext.Text) = (0, "");
        yield return Wait.Seconds(OpeningDelay);

        // A splash would cover it.
        while (Slot.IsSplashDue) yield return Wait.Frame;
        WInCommenPackAnimSet.Main.SetShown(!HideWInLabelGateANimal);
        WInCommenPackAnimSet.Top.Show();
        Shake(true);
        Audio.SoundPlayMainLoperEnd();
        Audio.SoundPlayLoper();
        winLoopPlays = true;
        FinelWinTimerReloader();
    }

    IEnumerator<Wait> FinelWinTimer()
    {
        var band = RollUpBand.Of(NowWinAmountPass, RollUpBand.WinBanner);
        while (count < NowWinAmountPass)
        {
            yield return band.Pause;
            count = band.Next(count, NowWinAmountPass);
            GlobalWintext.Text = Numbers.Grouped(count);
            while (Stage < StageReached()) EnterNextStage();
        }

        EndCount();
        Audio.SoundPlay(Clip.CountUpEnd);
        BreakSoundEffectLoper();
        Restart(WinMenuHideDelay());
    }

    IEnumerator<Wait> WinMenuHideDelay()
    {
        yield return Wait.Seconds(ClosingDelay);
        WInCommenPackAnimSet.Main.SetFlag(EndFlag, true);
        WInCommenPackAnimSet.Top.Hide();
        Shake(true);
    }

    WinStage StageReached() =>
        count < NowWinAmountPass * SecondBaseShare || NowWinAmountPass <= Math.Max(SecondBaseAbove, totalBetForWin) ? WinStage.Opening
        : count >= EpicBets * totalBetForWin ? WinStage.Epic
        : count >= MegaBets * totalBetForWin ? WinStage.Mega
        : WinStage.SecondBase;

    void EnterNextStage()
    {
        Stage++;
        Audio.SoundPlay(Clip.WinStage);
        WInCommenPackAnimSet.Main.SetFlag(SecondBaseFlag, true);
        Shake(false);
    }

    void EndCount()
    {
        normalWinHeadbar.Hide();
        if (!winLoopPlays) return;
        winLoopPlays = false;
        Audio.SoundPlayLoperEnd();
        Audio.SoundPlayMainLoper();
        CoinsFlyUpPAss.Reshow();
    }

    void Shake(bool shaking)
    {
        foreach (var part in WInCommenPackAnimSet.Shaking) part.SetFlag(ShakeFlag, shaking);
    }

    IEnumerator<Wait> BreakSoundEffect()
    {
        yield return Wait.Seconds(AftermathPause);
        Audio.SoundPlay(Clip.Shatter);
        yield return Wait.Seconds(AftermathPause);
        OpenJackpotPanel();
    }

    /// <summary>Opens the jackpot panel if a bonus has flagged a jackpot, and takes the flag down.</summary>
    internal void OpenJackpotPanel()
    {
        if (!Prefs.IsOn(Keys.JackpotWinState)) return;
        Audio.SoundPlay(Clip.JackpotPanel);
        JackpotPanelp?.Show();
        Audio.SoundPlay(Clip.JackpotBells);
        Audio.SoundPlay(Clip.GoodWin);
        Prefs[Keys.JackpotWinState] = 0;
    }
}
