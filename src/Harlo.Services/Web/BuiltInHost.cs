using System.Globalization;
using System.Text;
using Harlo.Platform.Outside;

namespace Harlo.Services.Web;

/// <summary>The web host inside the game. Its requests never leave the process, and other built-in services publish files on it.</summary>
public sealed class BuiltInHost
{
    /// <summary>In a domain that is reserved never to exist, so it cannot be mistaken for a real host.</summary>
    public const string Address = "https://built-in.invalid";

    readonly Dictionary<string, Func<byte[]>> files = [];

    public BuiltInHost(IClock clock)
    {
        PublishText(WebPaths.Timer, () => $"{clock.UtcNow.Hour}");
        PublishText(WebPaths.Hour, () => $"{clock.UtcNow.Hour}");
        PublishText(WebPaths.VersionAndCoupon, () => $"{WebPaths.BuildVersion}");
        PublishText(WebPaths.ServerDay, () => $"{(clock.UtcNow - DateTime.UnixEpoch).Days}");
        PublishText(WebPaths.UtcTime, () => $"{clock.UtcNow:O}");
    }

    /// <summary>Serves a file under a path that begins with a slash, and returns its full address.</summary>
    /// <param name="contents">Called on the main loop for each request.</param>
    public string Publish(string path, Func<byte[]> contents)
    {
        files[path] = contents;
        return Address + path;
    }

    internal static bool Serves(Uri address) => address.GetLeftPart(UriPartial.Authority) == Address;

    internal void Answer(Uri address, WebRequest request)
    {
        if (files.TryGetValue(address.AbsolutePath, out var contents)) request.Succeed(contents());
        else request.Fail("The built-in host has no such file.");
    }

    void PublishText(string path, Func<FormattableString> text) =>
        Publish(path, () => Encoding.UTF8.GetBytes(text().ToString(CultureInfo.InvariantCulture)));
}
