using Harlo.Platform.Storage;

namespace Harlo.Services.Backend;

/// <summary>What a guest is known by: a random text, made once per profile, that says nothing about the computer.</summary>
static class DeviceId
{
    static readonly TextKey Key = new("DeviceId");

    public static string Of(Preferences prefs) => prefs[Key] is { Length: > 0 } known ? known : prefs[Key] = Guid.NewGuid().ToString("N");
}
