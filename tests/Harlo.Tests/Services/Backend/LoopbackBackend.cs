/*
 * Does just enough HTTP for the client under test: a background loop accepts a connection, reads
 * one request, queues it, answers and closes. Queuing comes before the answer, so a test can see a
 * request whose answer it holds back. Disposing of the listener makes the pending accept fail,
 * which ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Harlo.Tests.Services.Backend;

/// <summary>One request as it came over the wire.</summary>
sealed record WireRequest(string RequestLine, string? Ticket, string Body)
{
    /// <summary>
    /// "POST /Client/GetLeaderboard HTTP/1.1" gives "GetLeaderboard".
    /// </summary>
    public string Operation => RequestLine.Split(' ')[1].Split('/')[^1];
    public JsonObject Fields => JsonNode.Parse(Body)!.AsObject();
}

/// <summary>A hosted backend on loopback, which answers one request at a time with whatever the test says.</summary>
sealed class LoopbackBackend : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackBackend(Func<WireRequest, string> answer)
    {
        listener.Start();
        // Port 0 lets the system pick a free one, which is known only after Start.
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                // Latin-1 reads one character per byte, so Content-Length also counts the
                // characters of the body.
                var request = await Read(new StreamReader(client.GetStream(), Encoding.Latin1));
                Requests.Enqueue(request);
                // No length is sent; the client knows the body is complete when the connection
                // closes.
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{answer(request)}"));
            }
        });
    }

    public string Address { get; }
    public ConcurrentQueue<WireRequest> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    static async Task<WireRequest> Read(StreamReader reader)
    {
        var requestLine = await reader.ReadLineAsync();
        Dictionary<string, string> headers = [];
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;
        var body = new char[int.Parse(headers["Content-Length"])];
        await reader.ReadBlockAsync(body);
        return new WireRequest(requestLine!, headers.GetValueOrDefault("X-Authorization"), new string(body));
    }
}
