/*
 * Fills the board through Rank, which chooses between the top rows and those around the player.
 * Update watches Rank's RankBoxChangingGateTwo and, when it appears, starts a delayed reload of
 * the global board. Picking a tab cancels that reload and leaves the cycle, so the pick is not
 * replaced two seconds later.
 */
using Harlo.Game.Common;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Social;

/// <summary>The board of the live tournament. It follows each of the rank's cycles with the rows around the player.</summary>
public sealed class TournamentBoard : Leaderboard
{
    const float RefreshAfterSeconds = 2;

    bool refreshStarted;

    public required TournamentRank Rank { get; init; }

    protected override ILoginManager Manager => FacebookAndPlayFabManager.Instance(Game);
    protected override int PageSize => TournamentRank.TopRows;
    protected override int NameCut => 2;
    protected override string EmptyNote => "No scores yet. Join and take the lead!";

    /// <summary>The friends tab.</summary>
    public void OnFilterChanged() => Pick(friends: true);

    /// <summary>The global tab.</summary>
    public void OnFilterChangedFakeBUtton()
    {
        Prefs.Note(AdContextId.BoardFilter);
        Pick(friends: false);
    }

    /// <summary>Reloads the global board and leaves the rank's cycle alone.</summary>
    public void OnFilterChangedTwo() => OnFilterChanged(friends: false);

    /// <summary>
    /// The start position goes unused, as Rank sets the page: a global request while
    /// RankBoxChangingGateTwo is shown starts at rank - 3, so rank 10 gets places 8 to 10.
    /// </summary>
    protected override bool Request(int startPosition, Action<IReadOnlyList<BoardEntry>> done, Action failed) =>
        Rank.GetLeaderboard(View.Filter.Friends, done, failed);

    protected override void Awake()
    {
        base.Awake();
        View.Filter.ChosenReloads = true;
    }

    protected override void Update()
    {
        base.Update();
        // Acts only on a change, so a gate that stays shown starts one reload rather than one per
        // frame.
        if (refreshStarted == Rank.RankBoxChangingGateTwo.IsShown) return;
        refreshStarted = !refreshStarted;
        if (refreshStarted) Restart(updateCoroutine());
    }

    void Pick(bool friends)
    {
        if (!Manager.IsLoggedOnPlayFab) return;
        Stop(updateCoroutine);
        // Comes before the filter change because it hides the gate that Rank.GetLeaderboard reads;
        // a global request then asks for the top rows.
        Rank.LeaveCycle();
        OnFilterChanged(friends);
    }

    IEnumerator<Wait> updateCoroutine()
    {
        yield return Wait.Seconds(RefreshAfterSeconds);
        OnFilterChangedTwo();
    }
}
