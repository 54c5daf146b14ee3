using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Harlo.Game.Shop;
using Harlo.Platform.Outside;
using Harlo.Services.Web;
using Microsoft.Extensions.Configuration;

namespace Harlo.Desktop.Startup;

/// <summary>Reads settings.json strictly, so that a typing error never passes for a default.</summary>
public static partial class SettingsFile
{
    const int CipherKeyLength = 32;
    const string SafeAddresses = "an https address, or an http one on this computer";

    static readonly Dictionary<string, Setter> Entries = new(StringComparer.OrdinalIgnoreCase)
    {
        [Key(nameof(GameSettings.WebHost))] = (settings, entry) => settings with { WebHost = Address(entry) },
        [Key(nameof(GameSettings.HourEndpoint))] = (settings, entry) => settings with { HourEndpoint = Address(entry) },
        [Key(nameof(GameSettings.TimeServiceHost))] = (settings, entry) => settings with { TimeServiceHost = Host(entry) },
        [Key(nameof(GameSettings.BackendAddress))] = (settings, entry) => settings with { BackendAddress = Address(entry) },
        [Key(nameof(GameSettings.BackendTitleId))] = (settings, entry) => settings with { BackendTitleId = Text(entry) },
        [Key(nameof(GameSettings.StoreAddress))] = (settings, entry) => settings with { StoreAddress = Address(entry) },
        [Key(nameof(GameSettings.ApplicationId))] = (settings, entry) => settings with { ApplicationId = Text(entry) },
        [Key(nameof(GameSettings.AdUnits))] = (settings, entry) => settings with { AdUnits = Placements(entry) },
        [Key(nameof(GameSettings.CipherKey))] = (settings, entry) => settings with { CipherKey = CipherKey(entry) },
        [Key(nameof(GameSettings.DebugLog))] = (settings, entry) => settings with { DebugLog = Flag(entry) },
        [Key(nameof(GameSettings.DebugRewards))] = (settings, entry) => settings with { DebugRewards = Flag(entry) },
    };

    delegate GameSettings Setter(GameSettings settings, IConfigurationSection entry);

    // As the configuration reader takes them.
    static readonly JsonReaderOptions Leniency = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The file's settings, or the defaults if there is no such file.</summary>
    /// <exception cref="FatalException">The file cannot be read, is not JSON, or holds a setting that the game cannot honour.</exception>
    public static GameSettings Read(string path)
    {
        if (Directory.Exists(path)) throw new FatalException($"{path} is a folder, but the settings must be a file of that name.");
        if (!File.Exists(path)) return new GameSettings();
        try
        {
            var json = WithoutByteOrderMark(File.ReadAllBytes(path));
            CheckJson(path, json);
            var settings = new ConfigurationBuilder().AddJsonStream(new MemoryStream(json)).Build().GetChildren().Aggregate(new GameSettings(), Apply);
            return settings.BackendAddress is not null && settings.BackendTitleId is null
                ? throw new FormatException($"\"{Key(nameof(GameSettings.BackendAddress))}\" needs \"{Key(nameof(GameSettings.BackendTitleId))}\" beside it.")
                : settings;
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"{path} cannot be used: {error.Message}");
        }
    }

    /// <summary>Many editors begin a UTF-8 file with a mark of its encoding, which the JSON reader takes for a stray character.</summary>
    static byte[] WithoutByteOrderMark(byte[] file) => file.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? file[Encoding.UTF8.Preamble.Length..] : file;

    /// <summary>Says in words what is wrong with a file that is not one JSON object, and where.</summary>
    static void CheckJson(string path, byte[] json)
    {
        // Not told that this is all there is, the reader stops without a fault where a cut-short file ends.
        var reader = new Utf8JsonReader(json, isFinalBlock: false, new JsonReaderState(Leniency));
        var values = 0;
        try
        {
            while (reader.Read())
                if (reader.CurrentDepth == 0 && reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray)) values++;
        }
        catch (JsonException wrong)
        {
            throw new FatalException(
                $"{path} is not valid JSON at line {wrong.LineNumber + 1}, column {wrong.BytePositionInLine + 1}: {Reason(wrong)}");
        }

        if (values == 0 && reader.TokenType != JsonTokenType.None)
        {
            var lines = Encoding.UTF8.GetString(json).TrimEnd().Split('\n').Length;
            throw new FatalException($"{path} is not complete JSON: it stops at line {lines} before its end.");
        }

        if (reader.TokenType != JsonTokenType.EndObject)
            throw new FatalException($"{path} must hold one JSON object, such as {{ \"{Key(nameof(GameSettings.DebugLog))}\": true }}.");
    }

    /// <summary>The reader's own words, without the position that is given in a plainer way.</summary>
    static string Reason(JsonException wrong)
    {
        var reason = Position().Replace(wrong.Message, "").Trim();
        return reason.Length > 0 ? reason : "something is out of place.";
    }

    /// <summary>A setting's name as settings.json and the README write it.</summary>
    static string Key(string property) => JsonNamingPolicy.CamelCase.ConvertName(property);

    static GameSettings Apply(GameSettings settings, IConfigurationSection entry)
    {
        if (!Entries.TryGetValue(entry.Key, out var set))
            throw new FormatException($"\"{entry.Key}\" is not a setting. The settings are: {string.Join(", ", Entries.Keys)}.");
        try
        {
            return set(settings, entry);
        }
        catch (FormatException wanted) when (wanted is not Refusal)
        {
            throw new FormatException($"\"{entry.Key}\" must be {wanted.Message}.");
        }
    }

    static bool IsAddress(string? value) => GameWeb.SafeAddress(value) is not null;

    static string Address(IConfigurationSection entry) =>
        IsAddress(entry.Value) ? entry.Value! : throw new FormatException($"{SafeAddresses} such as http://localhost:8080");

    /// <summary>A bare host name is reached over HTTPS.</summary>
    static string Host(IConfigurationSection entry) =>
        IsAddress(entry.Value) ? entry.Value!
        : entry.Value is { } name && !name.Contains("://") && IsAddress($"https://{name}") ? $"https://{name}"
        : throw new FormatException($"a host name, or {SafeAddresses}");

    static string Text(IConfigurationSection entry) => entry.Value is { Length: > 0 } text ? text : throw new FormatException("a text");

    static Dictionary<string, string> Texts(IConfigurationSection entry) =>
        string.IsNullOrEmpty(entry.Value) && entry.GetChildren().All(item => item.Value is { Length: > 0 })
            ? entry.GetChildren().ToDictionary(item => item.Key, Text)
            : throw new FormatException("an object of texts");

    static Dictionary<string, string> Placements(IConfigurationSection entry)
    {
        var units = Texts(entry);
        return units.Keys.FirstOrDefault(placement => !AdUnits.Placements.Contains(placement)) is { } unknown
            ? throw new Refusal($"\"{Key(nameof(GameSettings.AdUnits))}\" has no placement \"{unknown}\". The placements are: {string.Join(", ", AdUnits.Placements)}.")
            : units;
    }

    static string CipherKey(IConfigurationSection entry) =>
        entry.Value is { Length: CipherKeyLength } key && Ascii.IsValid(key)
            ? key
            : throw new FormatException($"{CipherKeyLength} ASCII characters");

    static bool Flag(IConfigurationSection entry) => bool.TryParse(entry.Value, out var flag) ? flag : throw new FormatException("true or false");

    /// <summary>A fault in a setting that says all about itself.</summary>
    sealed class Refusal(string message) : FormatException(message);

    [GeneratedRegex(@"\s*LineNumber: \d+ \| BytePositionInLine: \d+\.?")]
    private static partial Regex Position();
}
