using System.Text;
using System.Text.Json;
using Harlo.Platform.Outside;
using Harlo.Services.Web;
using Microsoft.Extensions.Configuration;

namespace Harlo.Desktop.Startup;

/// <summary>Reads settings.json strictly, so that a typing error never passes for a default.</summary>
public static class SettingsFile
{
    const int CipherKeyLength = 32;

    static readonly Dictionary<string, Setter> Entries = new(StringComparer.OrdinalIgnoreCase)
    {
        [nameof(GameSettings.WebHost)] = (settings, entry) => settings with { WebHost = Address(entry) },
        [nameof(GameSettings.HourEndpoint)] = (settings, entry) => settings with { HourEndpoint = Address(entry) },
        [nameof(GameSettings.TimeServiceHost)] = (settings, entry) => settings with { TimeServiceHost = Host(entry) },
        [nameof(GameSettings.BackendAddress)] = (settings, entry) => settings with { BackendAddress = Address(entry) },
        [nameof(GameSettings.BackendTitleId)] = (settings, entry) => settings with { BackendTitleId = Text(entry) },
        [nameof(GameSettings.StoreAddress)] = (settings, entry) => settings with { StoreAddress = Address(entry) },
        [nameof(GameSettings.ApplicationId)] = (settings, entry) => settings with { ApplicationId = Text(entry) },
        [nameof(GameSettings.AdUnits)] = (settings, entry) => settings with { AdUnits = Texts(entry) },
        [nameof(GameSettings.CipherKey)] = (settings, entry) => settings with { CipherKey = CipherKey(entry) },
        [nameof(GameSettings.DebugLog)] = (settings, entry) => settings with { DebugLog = Flag(entry) },
        [nameof(GameSettings.DebugRewards)] = (settings, entry) => settings with { DebugRewards = Flag(entry) },
    };

    delegate GameSettings Setter(GameSettings settings, IConfigurationSection entry);

    /// <summary>The file's settings, or the defaults if there is no such file.</summary>
    public static GameSettings Read(string path)
    {
        if (!File.Exists(path)) return new GameSettings();
        try
        {
            using var file = File.OpenRead(path);
            return new ConfigurationBuilder().AddJsonStream(file).Build().GetChildren().Aggregate(new GameSettings(), Apply);
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"{path} cannot be used: {error.Message}");
        }
    }

    static GameSettings Apply(GameSettings settings, IConfigurationSection entry)
    {
        if (!Entries.TryGetValue(entry.Key, out var set))
            throw new FormatException($"\"{entry.Key}\" is not a setting. The settings are: {string.Join(", ", Entries.Keys)}.");
        try
        {
            return set(settings, entry);
        }
        catch (FormatException wanted)
        {
            throw new FormatException($"\"{entry.Key}\" must be {wanted.Message}.");
        }
    }

    static bool IsAddress(string? value) => GameWeb.WebAddress(value) is not null;

    static string Address(IConfigurationSection entry) =>
        IsAddress(entry.Value) ? entry.Value! : throw new FormatException("an http or https address");

    /// <summary>A bare host name is reached over HTTPS.</summary>
    static string Host(IConfigurationSection entry) =>
        IsAddress(entry.Value) ? entry.Value!
        : entry.Value is { } name && !name.Contains("://") && IsAddress($"https://{name}") ? $"https://{name}"
        : throw new FormatException("a host name or an address");

    static string Text(IConfigurationSection entry) => entry.Value is { Length: > 0 } text ? text : throw new FormatException("a text");

    static Dictionary<string, string> Texts(IConfigurationSection entry) =>
        string.IsNullOrEmpty(entry.Value) && entry.GetChildren().All(item => item.Value is { Length: > 0 })
            ? entry.GetChildren().ToDictionary(item => item.Key, Text)
            : throw new FormatException("an object of texts");

    static string CipherKey(IConfigurationSection entry) =>
        entry.Value is { Length: CipherKeyLength } key && Ascii.IsValid(key)
            ? key
            : throw new FormatException($"{CipherKeyLength} ASCII characters");

    static bool Flag(IConfigurationSection entry) => bool.TryParse(entry.Value, out var flag) ? flag : throw new FormatException("true or false");
}
