using Harlo.Platform.Outside;
using static SDL.SDL3;

namespace Harlo.Desktop.Outside;

/// <summary>The desktop's browser, clipboard and memory.</summary>
sealed class DesktopDevice(string profileName) : IDevice
{
    public string ProfileName => profileName;

    // Some addresses come from the network, and the system would as readily start a program as a browser.
    public bool OpenUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme is "http" or "https" or "mailto" || (uri is { IsFile: true, IsUnc: false } && Path.GetExtension(uri.LocalPath) == ".html"))
        && SDL_OpenURL(uri.AbsoluteUri);

    public bool SetClipboard(string text) => SDL_SetClipboardText(text);

    // Only a full collection can run in the background, and the runtime skips one that would free little.
    public void SuggestMemoryCleanUp() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
}
