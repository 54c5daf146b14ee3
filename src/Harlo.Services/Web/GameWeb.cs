using System.Net.NetworkInformation;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Services.Web;

/// <summary>Sends each request to the built-in host or over HTTP, by its address.</summary>
public sealed class GameWeb(GameContext game, BuiltInHost builtIn, string? dataFolder) : IWeb, IDisposable
{
    public const int MostBytes = 4 << 20;

    HttpClient? client;

    /// <summary>How long a request may take, its body included.</summary>
    public required TimeSpan Timeout { get; init; }

    public string Host { get; } = string.IsNullOrWhiteSpace(game.Settings.WebHost) ? BuiltInHost.Address : game.Settings.WebHost.TrimEnd('/');

    /// <summary>A host on this computer needs no network.</summary>
    public bool IsReachable => IsBuiltIn || WebAddress(Host) is { IsLoopback: true } || NetworkInterface.GetIsNetworkAvailable();

    public string PrivacyPage => IsBuiltIn ? LocalPrivacyPage.Address(dataFolder) : Host + WebPaths.PrivacyPage;

    bool IsBuiltIn => Host == BuiltInHost.Address;

    public WebRequest Get(string url)
    {
        var request = new WebRequest();
        if (WebAddress(url) is not { } address)
        {
            game.Post(() => request.Fail("Only http and https addresses are fetched."));
        }
        else if (BuiltInHost.Serves(address))
        {
            game.Post(() => builtIn.Answer(address, request));
        }
        else
        {
            var http = client ??= new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = MostBytes };
            _ = Task.Run(() => Download(http, address, request));
        }

        return request;
    }

    /// <summary>The address, if it is one that can be fetched: http or https.</summary>
    public static Uri? WebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>
    /// The address, if the settings may name it: HTTPS, or plain HTTP on this computer. What crosses a network is neither
    /// read nor altered on the way, be it a login, the hour or the store page that invitations link to.
    /// </summary>
    public static Uri? SafeAddress(string? url) =>
        WebAddress(url) is { } address && (address.Scheme == Uri.UriSchemeHttps || address.IsLoopback) ? address : null;

    public void Dispose() => client?.Dispose();

    async Task Download(HttpClient http, Uri address, WebRequest request)
    {
        try
        {
            using var reply = await http.GetAsync(address);
            var body = await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
            game.Post(() => request.Succeed(body));
        }
        catch (Exception error)
        {
            // Whatever went wrong, a routine is waiting for this request to end.
            game.Post(() => request.Fail(error.Message));
        }
    }
}
