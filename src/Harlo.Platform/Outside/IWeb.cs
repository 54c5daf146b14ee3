using System.Text;

namespace Harlo.Platform.Outside;

/// <summary>Plain GET requests, each with a time-out and a size limit.</summary>
public interface IWeb
{
    bool IsReachable { get; }

    /// <summary>The game's web host without a closing slash: the configured one, or the built-in one.</summary>
    string Host { get; }

    /// <summary>The address at which a browser finds the privacy page.</summary>
    string PrivacyPage => Host + WebPaths.PrivacyPage;

    /// <summary>Starts a request, which ends on a later frame. Any address but an http or https one fails.</summary>
    WebRequest Get(string url);
}

/// <summary>A request that a routine waits for. It is completed on the main loop.</summary>
public sealed class WebRequest
{
    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    public void Succeed(byte[] body) => (Bytes, IsDone) = (body, true);

    public void Fail(string error) => (Error, IsDone) = (error, true);
}
