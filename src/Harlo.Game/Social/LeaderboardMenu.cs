using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Game.Social;

/// <summary>The board of all coins ever won on the lines, in the lobby's window and on its own screen.</summary>
public sealed class LeaderboardMenu : Leaderboard
{
    const int LaunchSceneIndex = 0;

    /// <summary>The window that the board opens in; null where it fills the screen.</summary>
    public SceneObject? MainLeaderbardPanel { get; init; }

    protected override FacebookAndPlayFabManagerTwo Manager => FacebookAndPlayFabManagerTwo.Instance(Game);
    protected override int PageSize => 20;
    protected override int NameCut => 1;

    protected override string EmptyNote => View.Filter.Friends
        ? "Friends are ranked in the live tournament. Open any machine and join it!"
        : "Nobody has won yet. Every line win in a jackpot machine counts here.";

    /// <summary>Opens the window with a fresh board.</summary>
    public void MaximizeLeaderbaordFunc()
    {
        MainLeaderbardPanel?.Show();
        GetLeaderboardOuterFunc();
    }

    public void MaximizeLeaderCLOSEbaordFunc() => MainLeaderbardPanel?.Hide();

    /// <summary>Refreshes the global board.</summary>
    public void GetLeaderboardOuterFunc()
    {
        Manager.EnsureLogin();
        OnFilterChanged(friends: false);
    }

    /// <summary>Asks for the player's own rank.</summary>
    public void GetRankFUnc() => Manager.StartCloudHelloWorld();

    /// <summary>Asks for the player's own rank at their press, and tells it, or why it cannot be had.</summary>
    public void TellMyRank(Action<string> told, Action<string> refused) => Manager.StartCloudHelloWorld(told, refused);

    public void Share() => Manager.ShareOnFacebook();

    /// <summary>Goes back to the game's first screen.</summary>
    public void Back() => Game.Scenes.Load(LaunchSceneIndex);

    protected override bool Request(int startPosition, Action<IReadOnlyList<BoardEntry>> done, Action failed)
    {
        var sent = Manager.GetLeaderboard(new BoardPage(BackendNames.Coins, startPosition, PageSize, View.Filter.Friends), done, failed);
        if (sent && startPosition == 0) GetRankFUnc();
        return sent;
    }

    protected override void Start()
    {
        base.Start();
        Manager.EnsureLogin();
    }
}
