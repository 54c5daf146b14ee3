/*
 * Turns each backend request into a JSON object, sends it through the server and hands back a
 * typed result or an error. The public methods differ in operation, fields and reader, and Call
 * does the shared work as an errand. A login must succeed before requests can carry a session
 * ticket, which ReadLogin stores for later calls. Tokens and tickets are also remembered so that
 * ReadError can strike them out of error texts.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Services.Backend;

/// <summary>Words the game's requests in the client API and checks the answers, whichever server gives them.</summary>
/// <remarks>The patience counts from when a request is made, so that requests cannot pile up behind a server that hangs.</remarks>
sealed class BackendClient(GameContext game, IBackendServer server, string titleId, Errands errands, TimeSpan patience) : IBackend, IDisposable
{
    // Only the errands touch these two.
    readonly HashSet<string> secrets = [];
    /// <summary>
    /// Null until a login succeeds. A later login replaces it, but the old ticket stays in secrets
    /// and is still struck out of errors.
    /// </summary>
    string? sessionTicket;

    /// <summary>
    /// Like the social login, passes the player id to done; the ticket stays inside this class.
    /// </summary>
    public void LoginWithDevice(bool createAccount, Action<string> done, Action<BackendError> failed) => Call(
        ClientApi.DeviceLogin,
        new()
        {
            ["TitleId"] = titleId,
            ["AndroidDevice"] = $"Desktop {RuntimeInformation.OSArchitecture}",
            ["OS"] = RuntimeInformation.OSDescription,
            ["AndroidDeviceId"] = DeviceId.Of(game.Prefs),
            ["CreateAccount"] = createAccount,
        },
        ReadLogin, done, failed);

    /// <summary>
    /// Call looks for the field name AccessToken to learn what to hide, so the two must change
    /// together.
    /// </summary>
    public void LoginWithSocialAccount(string accessToken, Action<string> done, Action<BackendError> failed) => Call(
        ClientApi.SocialLogin, new() { ["TitleId"] = titleId, ["AccessToken"] = accessToken, ["CreateAccount"] = true }, ReadLogin, done, failed);

    public void SetDisplayName(string name, Action done, Action<BackendError> failed) =>
        Call(ClientApi.UpdateDisplayName, new() { ["DisplayName"] = name }, data => data, _ => done(), failed);

    public void UpdateStatistic(Statistic statistic, Action done, Action<BackendError> failed) => Call(
        ClientApi.UpdateStatistics,
        new() { ["Statistics"] = new JsonArray(new JsonObject { ["StatisticName"] = statistic.Name, ["Value"] = statistic.Value }) },
        data => data, _ => done(), failed);

    /// <summary>
    /// The list is filled while the answer is being read, so a bad item fails the request instead
    /// of surfacing later in done.
    /// </summary>
    public void GetStatistics(Action<IReadOnlyList<Statistic>> done, Action<BackendError> failed) => Call(
        ClientApi.GetStatistics, [],
        data => [.. data.Items("Statistics").Select(item => new Statistic(item.Field<string>("StatisticName"), item.Field<int>("Value")))],
        done, failed);

    public void GetLeaderboard(BoardPage page, Action<IReadOnlyList<BoardEntry>> done, Action<BackendError> failed)
    {
        JsonObject request = new()
        {
            ["StatisticName"] = page.StatisticName,
            ["StartPosition"] = page.StartPosition,
            ["MaxResultsCount"] = page.MaxResultsCount,
        };
        if (page.FriendsOnly) request["IncludeFacebookFriends"] = true;
        // Take holds the page to the size asked for, even if the server sends more entries.
        Call(
            page.FriendsOnly ? ClientApi.GetFriendLeaderboard : ClientApi.GetLeaderboard, request,
            data => [.. data.Items("Leaderboard").Take(page.MaxResultsCount).Select(ReadEntry)], done, failed);
    }

    /// <summary>
    /// A script that returns no object, or one without messageValue, still counts as done, with a
    /// null message.
    /// </summary>
    public void ExecuteCloudScript(string functionName, Action<ScriptResult> done, Action<BackendError> failed) => Call(
        ClientApi.ExecuteCloudScript, new() { ["FunctionName"] = functionName, ["GeneratePlayStreamEvent"] = true },
        data => new ScriptResult((data["FunctionResult"] as JsonObject)?["messageValue"]?.ToString()), done, failed);

    /// <summary>
    /// Disposal goes through the errands, since their work is what uses the server.
    /// </summary>
    public void Dispose() => errands.End(server.Dispose);

    /// <summary>
    /// The work returns an action instead of calling done or failed itself, and the reply step runs
    /// it. A refusal by the server becomes a BackendError with its details; an exception, such as a
    /// malformed answer or a passed deadline, ends in the last callback.
    /// </summary>
    void Call<T>(string operation, JsonObject request, Func<JsonObject, T> read, Action<T> done, Action<BackendError> failed)
    {
        var deadline = new CancellationTokenSource(patience);
        errands.Run<Action>(
            () =>
            {
                using (deadline)
                {
                    // Noted before the request is served, so that even a refusal of this very
                    // token is cleaned. An empty token is skipped because Replace throws on an
                    // empty search text.
                    if (request["AccessToken"]?.ToString() is { Length: > 0 } token) secrets.Add(token);
                    var envelope = server.Serve(operation, request, sessionTicket, deadline.Token);
                    if (envelope.Field<int>("code") != ClientApi.Success)
                    {
                        var error = ReadError(operation, envelope!);
                        return () => failed(error);
                    }

                    // Reading happens before done is chosen, so an answer that cannot be read ends
                    // as a failure.
                    var result = read(envelope!["data"] as JsonObject ?? throw new InvalidDataException("data is missing."));
                    return () => done(result);
                }
            },
            reply => reply(),
            error => failed(new BackendError(operation, $"No usable answer. {error.Message}")));
    }

    string ReadLogin(JsonObject data)
    {
        var (playerId, ticket) = (data.Field<string>("PlayFabId"), data.Field<string>("SessionTicket"));
        // Accepts visible ASCII characters without spaces. Refusing an empty ticket also keeps
        // empty text out of secrets.
        if (ticket.Length == 0 || ticket.Any(letter => letter is < '!' or > '~')) throw new InvalidDataException("The ticket fits no header.");
        secrets.Add(sessionTicket = ticket);
        return playerId;
    }

    static BoardEntry ReadEntry(JsonNode? item)
    {
        var position = item.Field<int>("Position");
        // Refusing int.MaxValue as well as negatives lets a caller add one to a position without
        // overflow.
        if (position is < 0 or int.MaxValue) throw new InvalidDataException("Position is out of range.");
        return new BoardEntry(position, item.Field<int>("StatValue"), item!["PlayFabId"]?.ToString() ?? "", item["DisplayName"]?.ToString() ?? "");
    }

    /// <summary>
    /// Names and messages in the details are both cleaned. Details that are not an object give an
    /// empty dictionary, and an entry that is not an array gives no messages.
    /// </summary>
    BackendError ReadError(string operation, JsonNode envelope) => new(operation, WithoutSecrets(envelope["errorMessage"]))
    {
        ErrorDetails = (envelope["errorDetails"] as JsonObject ?? []).ToDictionary(
            detail => WithoutSecrets(detail.Key), detail => (detail.Value as JsonArray ?? []).Select(WithoutSecrets).ToArray()),
    };

    /// <summary>A server may quote the token or ticket that it refuses, and errors go to the log.</summary>
    string WithoutSecrets(JsonNode? text) => secrets.Aggregate(text?.ToString() ?? "", (rest, secret) => rest.Replace(secret, "[hidden]"));
}
