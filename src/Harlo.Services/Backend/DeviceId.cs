using System.Globalization;
using Harlo.Platform.Storage;

namespace Harlo.Services.Backend;

/// <summary>What a guest is known by: a random text, made once per profile, that says nothing about the computer.</summary>
static class DeviceId
{
    const int GuestNumbers = 10_000;

    public static readonly TextKey Key = new("DeviceId");

    public static string Of(Preferences prefs) => prefs[Key] is { Length: > 0 } known ? known : prefs[Key] = Guid.NewGuid().ToString("N");

    /// <summary>What the boards call a guest: a number drawn from its id, so that it keeps it, and two guests seldom share it.</summary>
    public static string GuestName(string id)
    {
        // A hash of its own, since the runtime's string hash differs from one run to the next.
        var hash = 2_166_136_261u;
        foreach (var letter in id) hash = (hash ^ letter) * 16_777_619u;
        return string.Create(CultureInfo.InvariantCulture, $"Guest {hash % GuestNumbers:0000}");
    }
}
