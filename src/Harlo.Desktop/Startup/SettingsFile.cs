using System.Text;
using System.Text.Json;
using Harlo.Platform.Outside;
using Microsoft.Extensions.Configuration;

namespace Harlo.Desktop.Startup;

/// <summary>Reads settings.json strictly, so that a typing error never passes for a default.</summary>
public static class SettingsFile
{
    const int CipherKeyLength = 32;

    static readonly Dictionary<string, Func<GameSettings, string, GameSettings>> Entries = new(StringComparer.OrdinalIgnoreCase)
    {
        [nameof(GameSettings.WebHost)] = (settings, value) => settings with { WebHost = Address(value) },
        [nameof(GameSettings.HourEndpoint)] = (settings, value) => settings with { HourEndpoint = Address(value) },
        [nameof(GameSettings.TimeServiceHost)] = (settings, value) => settings with { TimeServiceHost = Host(value) },
        [nameof(GameSettings.BackendAddress)] = (settings, value) => settings with { BackendAddress = Address(value) },
        [nameof(GameSettings.BackendTitleId)] = (settings, value) => settings with { BackendTitleId = Text(value) },
        [nameof(GameSettings.CipherKey)] = (settings, value) => settings with { CipherKey = CipherKey(value) },
        [nameof(GameSettings.DebugLog)] = (settings, value) => settings with { DebugLog = Flag(value) },
    };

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
            return set(settings, entry.Value ?? "");
        }
        catch (FormatException wanted)
        {
            throw new FormatException($"\"{entry.Key}\" must be {wanted.Message}.");
        }
    }

    static bool IsAddress(string value) => Uri.TryCreate(value, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    static string Address(string value) => IsAddress(value) ? value : throw new FormatException("an http or https address");

    static string Host(string value) =>
        IsAddress(value.Contains("://") ? value : $"http://{value}") ? value : throw new FormatException("a host name or an address");

    static string Text(string value) => value.Length > 0 ? value : throw new FormatException("a text");

    static string CipherKey(string value) =>
        value.Length == CipherKeyLength && Ascii.IsValid(value) ? value : throw new FormatException($"{CipherKeyLength} ASCII characters");

    static bool Flag(string value) => bool.TryParse(value, out var flag) ? flag : throw new FormatException("true or false");
}
