using System.Net.Http.Headers;
using System.Text.Json.Nodes;

namespace Harlo.Services.Backend;

/// <summary>Posts the client API's requests to a hosted backend.</summary>
sealed class HostedBackend(Uri address) : IBackendServer
{
    const int LargestReply = 1 << 20;

    // A redirect could carry the session ticket to another host, or off HTTPS.
    readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback })
    {
        MaxResponseContentBufferSize = LargestReply,
    };

    public JsonNode? Serve(string operation, JsonObject request, string? sessionTicket, CancellationToken deadline)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, $"{address.AbsoluteUri.TrimEnd('/')}/Client/{operation}")
        {
            Content = new StringContent(request.ToJsonString(), new MediaTypeHeaderValue("application/json")),
        };
        if (sessionTicket is not null) message.Headers.Add("X-Authorization", sessionTicket);
        using var response = http.Send(message, deadline);
        return JsonNode.Parse(response.Content.ReadAsStream(deadline));
    }

    public void Dispose() => http.Dispose();
}
