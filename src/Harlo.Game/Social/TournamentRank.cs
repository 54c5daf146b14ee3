using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Social;

/// <summary>
/// Keeps the player's tournament rank and score on show. From the first win on it runs in cycles: ask for the rank,
/// have the board show the rows around it, then light the medal.
/// </summary>
public sealed class TournamentRank : Component
{
    public const int TopRows = 25;

    const int RowsAroundPlayer = 3;
    const int ProbeRows = 2;
    const float AskAfterSeconds = 1;
    const float CycleSeconds = 6;
    const float PauseSeconds = 7;

    int rank;
    int period;
    bool paused;
    bool inCycle;
    bool settling;

    public required Label TournmntTimerTextPositionMy { get; init; }
    public required Label TournmntTimerTextScoreMy { get; init; }

    /// <summary>Shown from joining until the prize is collected; only then is the rank asked for.</summary>
    public required SceneObject FinalENdingGAteLIve { get; init; }

    /// <summary>Shown from the first win of a live period to its end.</summary>
    public required SceneObject LiveWInGate { get; init; }

    /// <summary>Shown at every spin, and hidden when the player picks a board.</summary>
    public required SceneObject MainGateForLiveUpdate { get; init; }

    /// <summary>Shown while a cycle runs.</summary>
    public required SceneObject RankBoxChangingGate { get; init; }

    /// <summary>Shown from a cycle's rank reply to its end, while the global board is the player's neighbourhood.</summary>
    public required SceneObject RankBoxChangingGateTwo { get; init; }

    /// <summary>Marks the rank of a player below the podium.</summary>
    public required SceneObject MyRankBoxPass { get; init; }

    /// <summary>Holds the highlights of places one to three.</summary>
    public required SceneObject FlashesSet { get; init; }

    public required SceneObject MedalsSetPack { get; init; }

    /// <summary>The glows round the medals.</summary>
    public required IReadOnlyList<SceneObject> AroundFlashMedals { get; init; }

    /// <summary>The marks on the two filter buttons that say that their boards have changed.</summary>
    public required IReadOnlyList<SceneObject> FakeButtons { get; init; }

    FacebookAndPlayFabManager Manager => FacebookAndPlayFabManager.Instance(Game);
    IBackend Backend => Game.Service<IBackend>();
    int FinalRank => Math.Max(0, Prefs[Keys.TournamentFinalRank]);

    /// <summary>Starts over for a new period.</summary>
    public void Begin()
    {
        period++;
        StopAllRoutines();
        paused = settling = false;
        LeaveCycle();
        Resume(score: 0);
    }

    /// <summary>Takes up a period that the player has joined.</summary>
    public void Resume(int score)
    {
        FinalENdingGAteLIve.Show();
        ShowScore(score);
        rank = FinalRank;
        TournmntTimerTextPositionMy.Text = rank > 0 ? Numbers.Plain(rank) : Rankings.UnknownRank;
    }

    /// <summary>
    /// Fetches the rank that the period ends on. It is stored, so the prize is for the rank that the report showed.
    /// A rank from before the end may since have been overtaken, so until the last one comes none is shown or paid.
    /// </summary>
    public void Settle()
    {
        settling = true;
        rank = FinalRank;
        if (rank == 0) TournmntTimerTextPositionMy.Text = Rankings.UnknownRank;
        Restart(updateCoroutineFinalStep());
    }

    /// <summary>Shows the player's score; one below nothing, which only damage makes, shows as nothing.</summary>
    public void ShowScore(int score) => TournmntTimerTextScoreMy.Text = Rankings.ScoreText(Math.Max(0, score));

    /// <summary>Stops presenting the player's neighbourhood, until the next spin.</summary>
    public void LeaveCycle()
    {
        MainGateForLiveUpdate.Hide();
        RankBoxChangingGate.Hide();
        RankBoxChangingGateTwo.Hide();
        MyRankBoxPass.Hide();
        FakeButtons.HideAll();
        FlashesSet.Hide();
        MedalsSetPack.Show();
    }

    /// <summary>Asks for the rows that the tournament's board shows now, and tells whether the request went out.</summary>
    public bool GetLeaderboard(bool friendsOnly, Action<IReadOnlyList<BoardEntry>> done, Action failed)
    {
        var top = new BoardPage(BackendNames.Score, 0, TopRows, friendsOnly);
        var around = new BoardPage(BackendNames.Score, Math.Max(0, rank - RowsAroundPlayer), RowsAroundPlayer);
        return Manager.GetLeaderboard(!friendsOnly && RankBoxChangingGateTwo.IsShown ? around : top, done, failed)
            && Manager.GetLeaderboard(new BoardPage(BackendNames.Score, 0, ProbeRows), _ => GetLeaderboardCallback());
    }

    /// <summary>Asks for the player's rank, unless a recent reply has paused that.</summary>
    public void StartCloudHelloWorld()
    {
        if (!paused) AskRank(isFinal: false);
    }

    public void GetStatistics() => Backend.GetStatistics(OnGetStatistics, error => Log.Error(error.Report));

    protected override void Update()
    {
        if (rank <= Rankings.Podium) MyRankBoxPass.Hide();
        if (!RankBoxChangingGate.IsShown) inCycle = false;
        if (paused || inCycle || !LiveWInGate.IsShown || !MainGateForLiveUpdate.IsShown || !Manager.IsLoggedOnPlayFab) return;

        inCycle = true;
        RankBoxChangingGate.Show();
        MyRankBoxPass.SetShown(rank > Rankings.Podium);
        Restart(DelayingReUpdate());
        Restart(ResettingGatesForLiveUodate());
    }

    void GetLeaderboardCallback()
    {
        if (IsDestroyed) return;
        StartCloudHelloWorld();
        GetStatistics();
    }

    void AskRank(bool isFinal)
    {
        if (!FinalENdingGAteLIve.IsShown || FinalRank > 0) return;
        var askedIn = period;
        Backend.ExecuteCloudScript(
            BackendNames.TournamentRankScript,
            result =>
            {
                if (!IsDestroyed && askedIn == period) OnCloudHelloWorld(result, isFinal);
            },
            Manager.OnErrorShared);
    }

    void OnCloudHelloWorld(ScriptResult result, bool isFinal)
    {
        if (FinalRank > 0 || (settling && !isFinal) || Rankings.RankIn(result) is not { } answered) return;
        rank = answered;
        TournmntTimerTextPositionMy.Text = Numbers.Plain(rank);
        if (isFinal) Prefs[Keys.TournamentFinalRank] = rank;
        if (!inCycle && !isFinal) return;

        RankBoxChangingGateTwo.Show();
        paused = true;
        Restart(LeadersLoadingTimer());
    }

    void OnGetStatistics(IReadOnlyList<Statistic> statistics)
    {
        Log.Debug("Received the following Statistics:");
        foreach (var statistic in statistics)
        {
            // While the player takes part, their own count may be ahead of the backend's.
            if (statistic.Name == BackendNames.Score && !FinalENdingGAteLIve.IsShown) ShowScore(statistic.Value);
            Log.Debug($"Statistic ({statistic.Name}): ", statistic.Value);
        }
    }

    IEnumerator<Wait> DelayingReUpdate()
    {
        yield return Wait.Seconds(AskAfterSeconds);
        StartCloudHelloWorld();
    }

    IEnumerator<Wait> LeadersLoadingTimer()
    {
        yield return Wait.Seconds(PauseSeconds);
        paused = false;
    }

    IEnumerator<Wait> ResettingGatesForLiveUodate()
    {
        yield return Wait.Seconds(CycleSeconds);
        RankBoxChangingGate.Hide();
        RankBoxChangingGateTwo.Hide();
        FlashesSet.Show();
        FlashesSet.Children.ShowOnly(rank - 1);
        MedalsSetPack.SetShown(rank <= Rankings.Podium);
        foreach (var glow in AroundFlashMedals) glow.SetShown(rank <= Rankings.Podium);
    }

    IEnumerator<Wait> updateCoroutineFinalStep()
    {
        yield return Wait.Seconds(AskAfterSeconds);
        AskRank(isFinal: true);
        GetStatistics();
        Restart(ResettingGatesForLiveUodate());
    }
}
