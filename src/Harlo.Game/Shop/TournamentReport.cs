using Harlo.Game.Common;
using Harlo.Game.Lobby.Daily;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Social;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.Shop;

/// <summary>The overlay's part in the tournament: it marks a running period as live and reports each one's end. It pays nothing.</summary>
public sealed class TournamentReport : Component
{
    const float LiveCheckSeconds = 3;
    const float ReportSeconds = 7;

    string? shownRank;

    public required Label PassingTimerText { get; init; }
    public required Label LIveStateTextPass { get; init; }
    public required SceneObject JoinButtonHere { get; init; }

    /// <summary>The tournament's own score text.</summary>
    public required Label FinalSccorePassingTournmnt { get; init; }

    /// <summary>The tournament's own rank text.</summary>
    public required Label FinalRankPassingTournmnt { get; init; }

    /// <summary>The tournament objects that the report hides.</summary>
    public required IReadOnlyList<SceneObject> MainTuorGates { get; init; }

    /// <summary>The report's panel.</summary>
    public required SceneObject TornamnentEndPanel { get; init; }

    public required Label ResultFInalRank { get; init; }
    public required Label ResultFInalScore { get; init; }
    public required Label ResultFInalBonus { get; init; }

    /// <summary>Gold, silver and bronze.</summary>
    public required IReadOnlyList<SceneObject> Medals { get; init; }

    /// <summary>Lets a machine choose the moment at which the finished report opens; without it, it opens at once.</summary>
    public Action? Present { get; set; }

    protected override void Start() => After(LiveCheckSeconds, () => ShowState(live: PassingTimerText.Text != LiveTournament.NoPeriod));

    protected override void Update()
    {
        // The last rank may come after the report has opened, and it is that rank which is paid.
        if (TornamnentEndPanel.IsShown && FinalRankPassingTournmnt.Text != shownRank) ShowResult();
        if (PassingTimerText.Text != LiveTournament.TimeIsUp || Prefs[Keys.TournmntReportCloseGate] != 0) return;
        Prefs[Keys.TournmntReportCloseGate] = 1;
        Run(Report());
    }

    void ShowState(bool live)
    {
        JoinButtonHere.SetShown(!live);
        LIveStateTextPass.Text = live ? DailyRewardsInterface.Live : "";
    }

    IEnumerator<Wait> Report()
    {
        yield return Wait.Seconds(ReportSeconds);
        ShowState(live: false);
        PassingTimerText.Text = LiveTournament.NoPeriod;
        MainTuorGates.HideAll();
        ShowResult();
        (Present ?? TornamnentEndPanel.Show)();
    }

    void ShowResult()
    {
        if (string.IsNullOrWhiteSpace(FinalRankPassingTournmnt.Text)) FinalRankPassingTournmnt.Text = "0";
        var rank = Numbers.ParseWhole(FinalRankPassingTournmnt.Text) ?? 0;
        Medals.ShowOnly(rank - 1);
        ResultFInalRank.Text = rank == 0 ? Rankings.UnknownRank : FinalRankPassingTournmnt.Text;
        ResultFInalScore.Text = FinalSccorePassingTournmnt.Text;
        ResultFInalBonus.Text = Numbers.Grouped(UserData.TournamentPrize(Prefs[Keys.LiveScoreLoopUpdate], position: 0));
        shownRank = FinalRankPassingTournmnt.Text;
    }
}
