using static SDL.SDL3;

namespace Harlo.Desktop.Outside;

/// <summary>
/// Keeps SDL from trying the system libraries that cannot work on this computer, because those write their
/// failure to the terminal however SDL takes it. The game says in its log what it found instead.
/// </summary>
static class QuietProbes
{
    const string Wayland = "wayland";
    const string Alsa = "alsa";

    // SDL takes these only when they are named, and the first of them writes the sound to a file.
    static readonly string[] AudioOnlyWhenNamed = ["disk", "dummy"];

    /// <summary>Wayland finds its compositor through a runtime folder; without one it only complains.</summary>
    public static void LeaveOutWaylandWithoutItsFolder()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is not null) return;
        var socket = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var folder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (Path.IsPathRooted(socket) || Path.IsPathRooted(folder)) return;
        _ = LeaveOut(SDL_HINT_VIDEO_DRIVER, [Wayland], SDL_GetNumVideoDrivers(), SDL_GetVideoDriver);
    }

    /// <summary>Without a sound card or a configuration of its own, ALSA has nothing to open, and prints its whole search.</summary>
    /// <returns>Whether it is left out, for want of a card.</returns>
    public static bool LeaveOutAlsaWithoutCards()
    {
        const string Cards = "/proc/asound/cards";
        const string NoCards = "no soundcards";
        string[] configurations = ["/etc/asound.conf", Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".asoundrc")];
        if (!OperatingSystem.IsLinux() || configurations.Any(File.Exists)) return false;
        if (File.Exists(Cards) && !File.ReadAllText(Cards).Contains(NoCards, StringComparison.Ordinal)) return false;
        return LeaveOut(SDL_HINT_AUDIO_DRIVER, [Alsa, .. AudioOnlyWhenNamed], SDL_GetNumAudioDrivers(), SDL_GetAudioDriver);
    }

    /// <summary>Names the other drivers, in SDL's own order, unless the player has already chosen.</summary>
    static bool LeaveOut(ReadOnlySpan<byte> hint, string[] drivers, int count, Func<int, string?> name)
    {
        if (!string.IsNullOrEmpty(SDL_GetHint(hint))) return false;
        var all = Enumerable.Range(0, count).Select(name).OfType<string>().Distinct().ToList();
        return all.Contains(drivers[0]) && SDL_SetHint(hint, string.Join(',', all.Except(drivers)));
    }
}
