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
    const double BonusTotalExtra = 5_000;
    const double BonusTotalAfterwards = 10_000;
    const float OpeningDelay = 0.5f;
    const float ClosingDelay = 0.3f;
    const float AftermathPause = 2.1f;

    double totalBetForWin;
    bool winLoopPlays;
    bool megaSoundDue;

    /// <summary>Raised when the banner is called for a bonus total, so that the bonus can clear its bars away.</summary>
    public event Action? BonusTotalDue;

    public required WinBannerParts WInCommenPackAnimSet { get; init; }
    public required Label GlobalWintext { get; init; }

    /// <summary>Shows from the call for the banner to the end of its count.</summary>
    public required SceneObject normalWinHeadbar { get; init; }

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

    /// <summary>The banner for the total of a chip bonus.</summary>
    public void CommonWinAnimFuncMainSpecial()
    {
        BonusTotalDue?.Invoke();
        Dismiss();
        totalBetForWin = BonusTotalBet;
        NowWinAmountPass = Prefs[Keys.BonusGameTotalWinClassy] + BonusTotalExtra;
        Prefs[Keys.BonusGameTotalWin] = BonusTotalAfterwards;
        if (NowWinAmountPass > 0) Restart(CommonWinAnimFuncMainFirstRun());
    }

    /// <summary>Takes the banner down at once, wherever its count is.</summary>
    public void Dismiss()
    {
        Stop(CommonWinAnimFuncMainFirstRun);
        EndCount();
        WInCommenPackAnimSet.Main.Hide();
        Stage = WinStage.Opening;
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

    void CommonWinAnimFuncMain()
    {
        Machine.AnimalBonusGAtePass = Prefs.IsOn(Keys.AnimalBonusGate);
        if (!Machine.AnimalBonusGAtePass) Machine.AutoSpin.AutoSpinToggledOutCall();
        if (Machine.Gates.BoosterRunnerReel.IsShown || Machine.Features.Any(feature => feature.HoldsBannerBack)) return;
        if (Prefs.IsOn(Keys.BonusGameNowLive) || !Slot.gameResult.InFreeSpin()) Restart(CommonWinAnimFuncMainFirstRun());
    }

    IEnumerator<Wait> CommonWinAnimFuncMainFirstRun()
    {
        var (main, top, _) = WInCommenPackAnimSet;
        normalWinHeadbar.Show();
        GlobalWintext.Text = "";
        yield return Wait.Seconds(OpeningDelay);

        // A splash would cover it.
        while (Slot.IsSplashDue) yield return Wait.Frame;
        main.SetShown(!HideWInLabelGateANimal);
        top.Show();
        Shake(true);
        Audio.SoundPlayMainLoperEnd();
        Audio.SoundPlayLoper();
        winLoopPlays = true;

        var band = RollUpBand.Of(NowWinAmountPass);
        for (var count = 0.0; count < NowWinAmountPass;)
        {
            yield return Wait.Seconds(band.Seconds);
            count = Math.Min(count + band.Step, NowWinAmountPass);
            GlobalWintext.Text = Numbers.Grouped(count);
            while (Stage < StageAt(count)) EnterNextStage();
        }

        EndCount();
        Audio.SoundPlay(Clip.CountUpEnd);
        Restart(BreakSoundEffect());
        yield return Wait.Seconds(ClosingDelay);
        main.SetFlag(EndFlag, true);
        top.Hide();
        Shake(true);
    }

    WinStage StageAt(double count) =>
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
        if (!Prefs.IsOn(Keys.JackpotWinState)) yield break;

        Audio.SoundPlay(Clip.JackpotPanel);
        JackpotPanelp?.Show();
        Audio.SoundPlay(Clip.JackpotBells);
        Audio.SoundPlay(Clip.GoodWin);
        Prefs[Keys.JackpotWinState] = 0;
    }
}
