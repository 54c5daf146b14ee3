using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Harlo.Tests.Services.Web;

/// <summary>A real server on loopback that sends the same raw bytes to every request, and then hangs up or keeps the line open.</summary>
sealed class LoopbackHost : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closed = new();

    public LoopbackHost(string rawReply, bool stalls = false)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true) _ = Answer(await listener.AcceptTcpClientAsync(closed.Token), rawReply, stalls);
        });
    }

    public string Address { get; }

    /// <summary>The first line of the latest request.</summary>
    public string? RequestLine { get; private set; }

    public static string Reply(string body, int status = 200) => $"HTTP/1.1 {status} Status\r\nConnection: close\r\n\r\n{body}";

    public void Dispose()
    {
        closed.Cancel();
        listener.Dispose();
    }

    async Task Answer(TcpClient client, string rawReply, bool stalls)
    {
        using (client)
        {
            using var reader = new StreamReader(client.GetStream());
            RequestLine = await reader.ReadLineAsync();
            while (!string.IsNullOrEmpty(await reader.ReadLineAsync())) { }
            await client.GetStream().WriteAsync(Encoding.Latin1.GetBytes(rawReply));
            if (stalls) await Task.Delay(Timeout.Infinite, closed.Token);
        }
    }
}
