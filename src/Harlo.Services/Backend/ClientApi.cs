using System.Text.Json.Nodes;

namespace Harlo.Services.Backend;

/// <summary>The operations of the backend's client API.</summary>
static class ClientApi
{
    public const string DeviceLogin = "LoginWithAndroidDeviceID";
    public const string SocialLogin = "LoginWithFacebook";
    public const string UpdateDisplayName = "UpdateUserTitleDisplayName";
    public const string UpdateStatistics = "UpdatePlayerStatistics";
    public const string GetStatistics = "GetPlayerStatistics";
    public const string GetLeaderboard = "GetLeaderboard";
    public const string GetFriendLeaderboard = "GetFriendLeaderboard";
    public const string ExecuteCloudScript = "ExecuteCloudScript";
    public const int Success = 200;

    /// <summary>A field that must be there, with that type.</summary>
    public static T Field<T>(this JsonNode? item, string name) =>
        item?[name] is JsonValue value && value.TryGetValue<T>(out var found) ? found : throw new InvalidDataException($"{name} is missing.");

    /// <summary>A list that must be there.</summary>
    public static JsonArray Items(this JsonNode item, string name) => item[name] as JsonArray ?? throw new InvalidDataException($"{name} is missing.");
}

/// <summary>Whoever answers the client API: the backend on this computer, or a hosted one.</summary>
public interface IBackendServer : IDisposable
{
    /// <summary>Waits for the answer to one request, success or failure, in its envelope.</summary>
    JsonNode? Serve(string operation, JsonObject request, string? sessionTicket, CancellationToken deadline);
}
