using Harlo.Game.Common;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;

namespace Harlo.Game.Social;

/// <summary>The login manager of the all-time coins boards and the account menu. It logs on by itself, beside the first.</summary>
public sealed class FacebookAndPlayFabManagerTwo() : LoginManager<FacebookAndPlayFabManagerTwo>("Rankwell", LogLevel.Error)
{
    /// <summary>The tag of the text that shows the player's all-time rank.</summary>
    public const string RankTag = "RankM";

    /// <summary>The rank from the last reply, counted from 1; 0 for a player who has not won yet.</summary>
    public int MyRankOriginalPass { get; private set; } = 1;

    /// <summary>Asks for a page of the global ranking, and tells whether the request went out. There is no friends ranking of coins.</summary>
    public bool GetLeaderboard(BoardPage page, Action<IReadOnlyList<BoardEntry>> done, Action? failed = null)
    {
        if (!IsLoggedOnPlayFab) Refuse(nameof(GetLeaderboard));
        if (!IsLoggedOnPlayFab || page.FriendsOnly) return false;
        RequestBoard(
            page,
            entries =>
            {
                done(entries);
                Log.Debug(Line(nameof(GetLeaderboard), $"Success! (Statistic '{page.StatisticName}', Global, {entries.Count} items found)"));
            },
            failed);
        return true;
    }

    string rankShown = Rankings.NoRank;

    Label? RankText => Game.Scenes.FindByTag(RankTag)?.Get<Label>();

    /// <summary>
    /// Asks for the player's all-time rank, which reads as being worked out until the answer comes. Where the player asked,
    /// the answer is also told in words, and a rank that cannot be had is refused.
    /// </summary>
    public void StartCloudHelloWorld(Action<string>? told = null, Action<string>? refused = null)
    {
        RankText?.Text = Rankings.UnknownRank;
        Backend.ExecuteCloudScript(
            BackendNames.CoinsRankScript,
            result =>
            {
                if (OnCloudHelloWorld(result) is { } rank) told?.Invoke(Rankings.RankWords(rank));
                else refused?.Invoke(Rankings.NoAnswerWords);
            },
            error =>
            {
                RankText?.Text = rankShown;
                OnErrorShared(error);
                refused?.Invoke(Rankings.NoAnswerWords);
            });
    }

    /// <summary>Shows the rank answered, and gives it; an answer that is no rank leaves the one known before.</summary>
    public int? OnCloudHelloWorld(ScriptResult result)
    {
        var rank = Rankings.RankIn(result);
        if (rank is { } known)
        {
            MyRankOriginalPass = known;
            rankShown = known > 0 ? Numbers.Plain(known) : Rankings.NoRank;
        }

        RankText?.Text = rankShown;
        return rank;
    }

    public override void PlayFabErrorCallback(BackendError error)
    {
        if (error.ErrorMessage.Length == 0) Log.Error(Line(nameof(PlayFabErrorCallback), "[No error message from PlayFab]"));
        else base.PlayFabErrorCallback(error);
    }

    protected override string NameLine(SocialResult result) =>
        $"{nameof(FacebookAndPlayFabManager)}.{nameof(GetFacebookUserName)} => Success! (name: {result.Item("name")})";

    protected override string UploadMessage(Statistic statistic) => $"Success! (Statistic '{statistic.Name}', value {statistic.Value})";
}
