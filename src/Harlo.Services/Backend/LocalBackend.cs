/*
 * Answers the client API inside the game's own process, from a PlayerDatabase. Serve wraps what
 * Answer returns in an envelope, and turns the InvalidDataException thrown for a bad request into
 * an error envelope. A caller logs on first: LogOn files a fresh ticket in sessions, and the
 * operations after it find their player through that ticket. The database is also handed to the
 * social network, whose stored access tokens are what a social login looks up.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Harlo.Platform.Outside;
using Harlo.Platform.Storage;
using Harlo.Services.Web;

namespace Harlo.Services.Backend;

/// <summary>
/// The built-in backend: it ranks the profiles of this computer. A profile is one player whichever way it logs on,
/// so nobody competes against their own guest row.
/// </summary>
/// <param name="file">The shared database; null keeps one in memory.</param>
/// <param name="log">Where it tells that a damaged file was set aside.</param>
public sealed class LocalBackend(string? file, ILog log) : IBackendServer
{
    public const string TitleId = "local";

    /// <summary>Where the built-in web host has the picture of the deals panel.</summary>
    public const string DealPicturePath = "/deal.png";

    /// <summary>
    /// Board cuts a larger MaxResultsCount down to this instead of refusing it.
    /// </summary>
    const int LargestPage = 100;
    const int Refused = 400;

    /// <summary>
    /// Maps a session ticket to a player id. It lives in memory, so a new instance knows no earlier
    /// ticket, and it has no lock, so Serve must not run on two threads at once.
    /// </summary>
    readonly Dictionary<string, long> sessions = [];

    internal PlayerDatabase Database { get; } = new(file, log);

    /// <summary>What the boards call a profile while it plays as a guest.</summary>
    public static string GuestNameOf(Preferences prefs) => DeviceId.GuestName(DeviceId.Of(prefs));

    public JsonNode Serve(string operation, JsonObject request, string? sessionTicket, CancellationToken deadline)
    {
        // Only InvalidDataException becomes an answer. Other failures, such as a SqliteException
        // from the database, go on to the caller.
        try
        {
            return new JsonObject { ["code"] = ClientApi.Success, ["status"] = "OK", ["data"] = Answer(operation, request, sessionTicket) };
        }
        catch (InvalidDataException refusal)
        {
            return new JsonObject { ["code"] = Refused, ["error"] = "InvalidRequest", ["errorMessage"] = refusal.Message };
        }
    }

    public void Dispose() => Database.Dispose();

    JsonObject Answer(string operation, JsonObject request, string? sessionTicket)
    {
        if (operation == ClientApi.DeviceLogin)
        {
            // A device login renames the player to the guest name each time, replacing whatever
            // UpdateDisplayName had stored.
            var device = request.Field<string>("AndroidDeviceId");
            return LogOn(device, request, DeviceId.GuestName(device));
        }

        // The token leads to the device of the account's profile, and so to the same player that a
        // device login finds. No display name is passed, so the stored one stays.
        if (operation == ClientApi.SocialLogin)
            return LogOn(Database.DeviceOf(request.Field<string>("AccessToken")) ?? throw new InvalidDataException("Not signed in."), request);
        // The two logins stand above this check because they are what hands out tickets. A null
        // ticket is swapped for a text, since a dictionary throws on a null key.
        if (!sessions.TryGetValue(sessionTicket ?? "", out var player)) throw new InvalidDataException("Not logged on.");

        switch (operation)
        {
            case ClientApi.UpdateDisplayName:
                Database.Rename(player, request.Field<string>("DisplayName"));
                return [];
            case ClientApi.UpdateStatistics:
                foreach (var item in request.Items("Statistics"))
                {
                    var name = item.Field<string>("StatisticName");
                    // Coins arrive as a change and the others as a new value: 50 sent when 200 is
                    // stored makes 250 for coins, but 50 for another statistic.
                    Database.Record(player, new Statistic(name, item.Field<int>("Value")), addsUp: name == BackendNames.Coins);
                }

                return [];
            case ClientApi.GetStatistics:
                return List("Statistics", Database.StatisticsOf(player), item => new() { ["StatisticName"] = item.Name, ["Value"] = item.Value });
            case ClientApi.GetLeaderboard or ClientApi.GetFriendLeaderboard:
                return Board(player, request, friendsOnly: operation == ClientApi.GetFriendLeaderboard);
            case ClientApi.ExecuteCloudScript:
                return new() { ["FunctionResult"] = new JsonObject { ["messageValue"] = RunScript(player, request.Field<string>("FunctionName")) } };
            default:
                throw new InvalidDataException($"There is no operation {operation}.");
        }
    }

    JsonObject LogOn(string device, JsonObject request, string? displayName = null)
    {
        // Enrol leaves a known device alone, so repeated logins keep the same player id. Without
        // CreateAccount, an unknown device is refused by the next line.
        if (request.Field<bool>("CreateAccount")) Database.Enrol(device);
        var player = Database.PlayerOf(device) ?? throw new InvalidDataException("There is no such player.");
        if (displayName is not null) Database.Rename(player, displayName);
        var ticket = Guid.NewGuid().ToString("N");
        sessions[ticket] = player;
        return new() { ["PlayFabId"] = PlayerDatabase.IdText(player), ["SessionTicket"] = ticket };
    }

    JsonObject Board(long player, JsonObject request, bool friendsOnly)
    {
        // A StartPosition of -5 becomes 0 and a MaxResultsCount of 500 becomes 100. The lower
        // bound matters because SQLite reads a negative LIMIT as no limit at all.
        var page = new BoardPage(
            request.Field<string>("StatisticName"),
            Math.Max(0, request.Field<int>("StartPosition")),
            Math.Clamp(request.Field<int>("MaxResultsCount"), 0, LargestPage),
            friendsOnly);
        return List("Leaderboard", Database.Board(player, page), entry => new()
        {
            ["Position"] = entry.Position,
            ["StatValue"] = entry.StatValue,
            ["PlayFabId"] = entry.PlayerId,
            ["DisplayName"] = entry.DisplayName,
        });
    }

    /// <summary>
    /// Ranks are sent as text and count from zero: the leader gets 0, and a player without the
    /// statistic gets -1.
    /// </summary>
    string RunScript(long player, string name) => name switch
    {
        BackendNames.TournamentRankScript => Database.PositionOf(player, BackendNames.Score).ToString(CultureInfo.InvariantCulture),
        BackendNames.CoinsRankScript => Database.PositionOf(player, BackendNames.Coins).ToString(CultureInfo.InvariantCulture),
        BackendNames.DealPictureScript => BuiltInHost.Address + DealPicturePath,
        _ => throw new InvalidDataException($"There is no script {name}."),
    };

    static JsonObject List<T>(string name, IEnumerable<T> items, Func<T, JsonObject> word) => new() { [name] = new JsonArray([.. items.Select(word)]) };
}
