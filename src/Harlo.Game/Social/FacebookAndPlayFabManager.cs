using Harlo.Game.Common;
using Harlo.Platform.Outside;

namespace Harlo.Game.Social;

/// <summary>
/// The login manager of the social panel and the live tournament. It outlives scenes and so holds no links:
/// those belong to each scene's <see cref="LiveTournament"/> and <see cref="GrantCelebration"/>.
/// </summary>
public sealed class FacebookAndPlayFabManager() : LoginManager<FacebookAndPlayFabManager>(nameof(FacebookAndPlayFabManager), LogLevel.Info)
{
    /// <summary>Adds a spin's win to the player's all-time coins.</summary>
    public void UpdateMainLeaderbrdScore(double win) => UpdateStat(BackendNames.Coins, Numbers.ToInt(win));

    /// <summary>Asks for a page of a ranking, and tells whether the request went out.</summary>
    public bool GetLeaderboard(BoardPage page, Action<IReadOnlyList<BoardEntry>> done, Action? failed = null)
    {
        if (IsLoggedOnPlayFab) RequestBoard(page, done, failed);
        else Refuse("GetFriendLeaderboard");
        return IsLoggedOnPlayFab;
    }

    /// <summary>Invites the friends of a player who is signed in.</summary>
    public void GetFriendsPlayingThisGame()
    {
        if (IsLoggedOnFacebook) Invitations.AskFriends(Game);
    }

    public override void LogGuestStartFunc()
    {
        Prefs[Keys.LogINMethGustTr] = 1;
        base.LogGuestStartFunc();
    }

    public override void PlayFabErrorCallback(BackendError error)
    {
        Log.Debug("DOOOOOOOOOOOOOOOOOOOOOOFFFr");
        base.PlayFabErrorCallback(error);
    }

    protected override string NameLine(SocialResult result) => Line(nameof(GetFacebookUserName), "Success!");

    protected override void NoteDownload(string address) => Log.Debug("FBBBBBBBBBBBBBBBBBBBBBBBBBBBTER IMG URLLSSSSSSSS:::::", address);

    protected override void Update()
    {
        if (FirstSocialLoginGrant.TryPay(Game)) Game.Find<GrantCelebration>()?.Play();
    }
}
