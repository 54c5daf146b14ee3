namespace Harlo.Platform.Outside;

/// <summary>
/// The service that knows every player's statistics. Requests are served in the order in which they were made,
/// and each ends in exactly one of its two callbacks, on the main loop in a later frame.
/// </summary>
public interface IBackend
{
    /// <summary>Logs on as a guest, by this profile's device id, and answers the player's id.</summary>
    void LoginWithDevice(bool createAccount, Action<string> done, Action<BackendError> failed);

    /// <summary>Logs on with the social network's access token and answers the player's id.</summary>
    void LoginWithSocialAccount(string accessToken, Action<string> done, Action<BackendError> failed);

    void SetDisplayName(string name, Action done, Action<BackendError> failed);

    void UpdateStatistic(Statistic statistic, Action done, Action<BackendError> failed);

    void GetStatistics(Action<IReadOnlyList<Statistic>> done, Action<BackendError> failed);

    void GetLeaderboard(BoardPage page, Action<IReadOnlyList<BoardEntry>> done, Action<BackendError> failed);

    void ExecuteCloudScript(string functionName, Action<ScriptResult> done, Action<BackendError> failed);
}

/// <summary>One of a player's figures, by a name from <see cref="BackendNames"/>.</summary>
public sealed record Statistic(string Name, int Value);

/// <summary>A stretch of the ranking by one statistic.</summary>
public sealed record BoardPage(string StatisticName, int StartPosition, int MaxResultsCount, bool FriendsOnly = false);

/// <summary>One ranked player. Positions count from 0.</summary>
public sealed record BoardEntry(int Position, int StatValue, string PlayerId, string DisplayName);

/// <summary>A cloud script's answer; the value is null unless that was an object with the item "messageValue".</summary>
public sealed record ScriptResult(string? MessageValue);

/// <summary>Why a request failed. It never holds a token or a ticket.</summary>
public sealed record BackendError(string Operation, string ErrorMessage)
{
    /// <summary>Per field of the request, what was wrong with it.</summary>
    public IReadOnlyDictionary<string, string[]> ErrorDetails { get; init; } = new Dictionary<string, string[]>();

    public string Report =>
        $"{Operation}: {ErrorMessage}" + string.Concat(ErrorDetails.Select(item => $"\n{item.Key}: {string.Join(", ", item.Value)}"));
}

/// <summary>The statistics and cloud scripts that a backend must be set up with.</summary>
public static class BackendNames
{
    /// <summary>The running tournament score; the last value counts.</summary>
    public const string Score = "Score";

    /// <summary>All coins ever won; the values add up.</summary>
    public const string Coins = "Coins";

    public const string TournamentRankScript = "helloWorld";
    public const string CoinsRankScript = "helloWorldTwo";
    public const string DealPictureScript = "DealsImageFun";
}
