using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Social;

/// <summary>The account menu, despite its name: signing in and out, posting a score and opening the board's screen.</summary>
public sealed class MainMenu : Component
{
    const int LeaderboardSceneIndex = 1;

    string noName = "Guest";

    /// <summary>Raised when the backend has taken a posted score.</summary>
    public event Action<int>? ScorePosted;

    public required AccountView Account { get; init; }

    /// <summary>Holds the score to post.</summary>
    public required TextField ScoreText { get; init; }

    /// <summary>The typed score can be posted: a score below one would take coins off the board.</summary>
    public bool HasScoreToPost => Numbers.ParseWhole(ScoreText.Text) is > 0;

    FacebookAndPlayFabManagerTwo Manager => FacebookAndPlayFabManagerTwo.Instance(Game);

    public void LoginWithFacebook()
    {
        if (!Manager.IsLoggedOnFacebook) Manager.LogOnFacebook();
    }

    public void Logout()
    {
        Manager.LogOutFacebook();
        noName = "My Facebook Name";
    }

    /// <summary>Adds the typed score to the all-time coins, if it <see cref="HasScoreToPost"/>.</summary>
    public void PostScoreOnPlayFab()
    {
        if (Numbers.ParseWhole(ScoreText.Text) is > 0 and var score) Manager.UpdateStat(BackendNames.Coins, score, () => ScorePosted?.Invoke(score));
    }

    public void SeeLeaderboard() => Game.Scenes.Load(LeaderboardSceneIndex);

    protected override void Update()
    {
        // The player may have signed in elsewhere.
        if (Game.Service<ISocialNetwork>().Session is not null) LoginWithFacebook();
        Account.Mirror(Manager, noName);
    }
}
