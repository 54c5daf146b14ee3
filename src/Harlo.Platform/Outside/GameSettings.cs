namespace Harlo.Platform.Outside;

/// <summary>The contents of settings.json. Every entry is optional; without an address the built-in service answers.</summary>
public sealed record GameSettings
{
    /// <summary>The game's web host, such as https://example.com.</summary>
    public string? WebHost { get; init; }

    /// <summary>The address that answers the current hour.</summary>
    public string? HourEndpoint { get; init; }

    /// <summary>The host of the UTC time service.</summary>
    public string? TimeServiceHost { get; init; }

    public string? BackendAddress { get; init; }
    public string? BackendTitleId { get; init; }

    /// <summary>The web address of the store that invitations point to; without one, the game's web host.</summary>
    public string? StoreAddress { get; init; }

    /// <summary>The game's id in that store.</summary>
    public string ApplicationId { get; init; } = "com.harlo.slots";

    /// <summary>The 32 characters that key the kit's cipher.</summary>
    public string? CipherKey { get; init; }

    /// <summary>Ad-unit ids by placement: machine-4 to machine-12, plain, rewarded and rewarded-packs.</summary>
    public IReadOnlyDictionary<string, string>? AdUnits { get; init; }

    /// <summary>Also logs the lines that come every frame.</summary>
    public bool DebugLog { get; init; }

    /// <summary>Gives the daily-reward window buttons that move its clock on and forget its claims.</summary>
    public bool DebugRewards { get; init; }
}
