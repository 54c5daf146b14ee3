/*
 * Feeds the tournament's score ranking to the paged board in Leaderboard, which does the loading,
 * waiting and showing.
 */
using Harlo.Platform.Outside;

namespace Harlo.Game.Social;

/// <summary>The live tournament's standings for a player who looks on from the lobby.</summary>
public sealed class LiveLeaders : Leaderboard
{
    protected override FacebookAndPlayFabManager Manager => FacebookAndPlayFabManager.Instance(Game);
    protected override int PageSize => TournamentRank.TopRows;
    protected override int NameCut => 1;
    protected override string EmptyNote => "Nobody has scored yet. First place is there for the taking!";

    /// <summary>
    /// False means the player is not logged on, and the base class then ends the wait.
    /// </summary>
    protected override bool Request(int startPosition, Action<IReadOnlyList<BoardEntry>> done, Action failed) =>
        Manager.GetLeaderboard(new BoardPage(BackendNames.Score, startPosition, PageSize, View.Filter.Friends), done, failed);

    protected override void Start()
    {
        // Only starts the wait; the first page loads from Update once the login is seen.
        base.Start();
        Manager.EnsureLogin();
    }
}
