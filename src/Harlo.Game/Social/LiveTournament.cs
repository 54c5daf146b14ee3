using Harlo.Game.Common;
using Harlo.Game.Lobby.Daily;
using Harlo.Game.Lobby.Profile;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Social;

/// <summary>
/// A machine's part in the tournament: joining, counting wins, the last upload and the prize. All that must outlast
/// the scene is in the store, so a period goes on in any other machine and after a restart.
/// </summary>
public sealed class LiveTournament : Component
{
    public const string NoPeriod = "-- : --";
    public const string TimeIsUp = "00:00:00";

    const string NoWin = "0";
    const float PrizeFlightSeconds = 0.8f;

    bool periodIsOver;
    bool finalScoreSent;
    double powerWin;

    /// <summary>Raised when the player has joined, and when their last score has gone out.</summary>
    public event Action? StandingsChanged;

    public required DailyRewardsInterface Countdown { get; init; }
    public required TournamentRank Rank { get; init; }
    public required SceneObject JoinButton { get; init; }

    /// <summary>"0" during a spin and its win afterwards.</summary>
    public required Label WinAmountfromMain { get; init; }

    /// <summary>Shown when a spin starts, and hidden here once it is counted.</summary>
    public required SceneObject GateUpdateScoreLive { get; init; }

    /// <summary>Shown by a bonus game that has stored a win for the tournament.</summary>
    public required SceneObject UpdateGateBonusgAmesNw { get; init; }

    /// <summary>Shown by the VIP power-up when it has paid a win once more; <see cref="NotePowerWin"/> tells how much.</summary>
    public required SceneObject ViPPowerGateOPen { get; init; }

    public required SceneObject FLyingCoinsCOllectAnim { get; init; }
    public required SceneObject PurchasedDoneGate { get; init; }

    public Label PassingTimerText => Countdown.textTimeDue;
    public Label LiveONTournementTextGate => Countdown.LIveStateTExtPAss;

    /// <summary>The running score.</summary>
    /// <remarks>No play makes a score below nothing, so a stored one is damage, and counts as nothing.</remarks>
    public int UPdateScoreLiveMain => Math.Max(0, Prefs[Keys.LiveScoreLoopUpdate]);

    /// <summary>The period is over and its prize has not been collected.</summary>
    public bool PrizeWaits => PrizeIsDue && periodIsOver;

    FacebookAndPlayFabManager Manager => FacebookAndPlayFabManager.Instance(Game);
    bool PrizeIsDue => Prefs.IsOn(Keys.TournamentPrizeDue);
    int Win => Numbers.ToInt(Numbers.Parse(WinAmountfromMain.Text) ?? 0);

    /// <summary>Joins a new period. A prize that still waits from the last one is paid first.</summary>
    public void UpdateMinutsTest()
    {
        if (!PayPrize()) FLyingCoinsCOllectAnim.Hide();
        Countdown.RestartTimer();
        periodIsOver = finalScoreSent = false;
        Prefs[Keys.TournamentPrizeDue] = 1;
        Prefs[Keys.TournmntReportCloseGate] = Prefs[Keys.TournamentFinalRank] = 0;
        JoinButton.Hide();

        // A win from before the start does not count; a spin that still turns does.
        if (Win > 0) GateUpdateScoreLive.Hide();
        Manager.EnsureLogin();
        Rank.Begin();
        SetScore(0);
        StandingsChanged?.Invoke();
    }

    /// <summary>The report's button: pays the prize, once however often it is pressed.</summary>
    public void Collect() => PayPrize();

    /// <summary>Closes the period; <see cref="Collect"/> does so once it has paid.</summary>
    public void EndingTOurnmntGAteFInal()
    {
        Prefs[Keys.TournmntReportCloseGate] = 1;
        GateUpdateScoreLive.Hide();
        Rank.FinalENdingGAteLIve.Hide();
        FLyingCoinsCOllectAnim.Reshow();
        Restart(EndingDelayItems());
    }

    public void UpdateScore() => Manager.UpdateStat(BackendNames.Score, UPdateScoreLiveMain);

    /// <summary>
    /// What a VIP power has paid, counted at its signal. The machine's win text will not do: a bonus opened by the same
    /// spin has added its prize there, and the prize counts on its own.
    /// </summary>
    public void NotePowerWin(double win) => powerWin = win;

    /// <summary>Counts a bonus game's win.</summary>
    public void OverTakeScoreFunc() => Count(Prefs[Keys.BonusWinForLive]);

    protected override void Awake()
    {
        JoinButton.SetShown(!PrizeIsDue);
        if (!PrizeIsDue) return;

        // A report that was opened but never collected must come again, and a period that ran out elsewhere ends here.
        Prefs[Keys.TournmntReportCloseGate] = 0;
        if (Countdown.readyToClaim) PassingTimerText.Text = TimeIsUp;
        Rank.Resume(UPdateScoreLiveMain);
    }

    protected override void Update()
    {
        periodIsOver |= PassingTimerText.Text == TimeIsUp;
        var isLive = PrizeIsDue && !periodIsOver && LiveONTournementTextGate.Text == DailyRewardsInterface.Live;
        Rank.LiveWInGate.SetShown(isLive && UPdateScoreLiveMain > 0);

        // Signals are taken between periods too, or they would be counted at the next join.
        if (UpdateGateBonusgAmesNw.TakeSignal() && isLive) OverTakeScoreFunc();
        if (ViPPowerGateOPen.TakeSignal())
        {
            if (isLive) Count(Numbers.ToInt(powerWin));
            powerWin = 0;
        }

        if (!PrizeIsDue || !Manager.IsLoggedOnPlayFab) return;

        var hasWon = WinAmountfromMain.Text is not (NoWin or "");
        if (isLive && hasWon && GateUpdateScoreLive.TakeSignal()) CountSpin();
        if (periodIsOver && !finalScoreSent) SendFinalScore();
    }

    void CountSpin()
    {
        var inBonus = Prefs.IsOn(Keys.BonusGameNowLive) || Prefs.IsOn(Keys.MagicBonusgAmeLive) || Prefs.IsOn(Keys.CleoBonusGameON);
        Count(inBonus ? Prefs[Keys.BonusWinForLive] : Win);
        Rank.FakeButtons.ShowAll();
    }

    void Count(int win) => SetScore(Numbers.ToInt((double)UPdateScoreLiveMain + win));

    void SetScore(int score)
    {
        Prefs[Keys.LiveScoreLoopUpdate] = score;
        Rank.ShowScore(score);
        UpdateScore();
    }

    void SendFinalScore()
    {
        finalScoreSent = true;
        UpdateScore();
        Rank.Settle();
        StandingsChanged?.Invoke();
    }

    bool PayPrize()
    {
        if (!PrizeWaits || Game.Find<UserData>() is not { } profile) return false;

        // The mark and the coins are saved in the same frame, so a crash can neither lose nor repeat the prize.
        Prefs[Keys.TournamentPrizeDue] = 0;
        profile.TournmntTimerTextPositionMy = Rank.TournmntTimerTextPositionMy;
        profile.purchaseDoneGate = PurchasedDoneGate;
        profile.CoinsAdderOutCallingFunc();
        EndingTOurnmntGAteFInal();
        return true;
    }

    IEnumerator<Wait> EndingDelayItems()
    {
        yield return Wait.Seconds(PrizeFlightSeconds);
        FLyingCoinsCOllectAnim.Hide();
    }
}
