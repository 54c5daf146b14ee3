using System.CommandLine;
using System.CommandLine.Parsing;
using Harlo.Desktop.Windowing;
using Harlo.Scenes;
using Harlo.Services.Storage;

namespace Harlo.Desktop.Startup;

/// <summary>The command line, checked.</summary>
sealed record LaunchOptions(DataFolder Folder, string Profile, string? Scene, int Seed, Drawing Drawing)
{
    const string DefaultProfile = "default";
    const string SeeHelp = "See --help.";

    /// <summary>Returns null if only the help or the version was asked for, and has been printed.</summary>
    /// <exception cref="FatalException">An option is unknown, lacks its value or has one that it cannot take.</exception>
    public static LaunchOptions? Parse(string[] args)
    {
        var line = new CommandLine();
        var parsed = line.Command.Parse(args);
        if (Refusal(line, parsed) is { } refusal) throw new FatalException($"{refusal} {SeeHelp}");
        if (parsed.Action != line.Command.Action)
        {
            parsed.Invoke();
            return null;
        }

        return new LaunchOptions(
            CheckFolder(parsed.GetValue(line.Folder) ?? DataFolder.DefaultPath),
            CheckProfile(parsed.GetValue(line.Profile) ?? DefaultProfile),
            CheckScene(parsed.GetValue(line.Scene)),
            parsed.GetValue(line.Seed) ?? Random.Shared.Next(),
            parsed.GetValue(line.Drawing));
    }

    /// <summary>
    /// The data folder that the command line names, unless it leaves that in doubt, and the profile that it names if that is
    /// plain, so that even a refusal of the command line can be logged.
    /// </summary>
    public static (DataFolder? Folder, string Profile) WhereToLog(string[] args)
    {
        var line = new CommandLine();
        var parsed = line.Command.Parse(args);
        var folder = parsed.GetResult(line.Folder) switch
        {
            null => new DataFolder(DataFolder.DefaultPath),
            { Tokens: [{ Value: var path }], IdentifierTokenCount: 1 } when IsFolderName(path) => new DataFolder(path),
            _ => null,
        };
        var profile = parsed.GetResult(line.Profile) is { Tokens: [{ Value: var name }] } && DataFolder.IsPlainName(name) ? name : DefaultProfile;
        return (folder, profile);
    }

    /// <summary>The first fault of the command line, in words that name the option and what it takes.</summary>
    static string? Refusal(CommandLine line, ParseResult parsed)
    {
        // The parser would blame the value of an option that is given twice.
        foreach (var option in line.Takes.Keys)
            if (parsed.GetResult(option) is { IdentifierTokenCount: > 1 }) return $"{option.Name} is given twice: give it once.";

        // The parser lets an option go without its value, and takes the next option for a value.
        foreach (var (option, takes) in line.Takes)
            if (parsed.GetResult(option) is { } given && (given.IdentifierTokenCount > given.Tokens.Count || given.Tokens.Any(IsOption)))
                return $"{option.Name} takes {takes}, and none was given.";

        if (parsed.Errors is not [var error, ..]) return null;
        var result = error.SymbolResult switch
        {
            OptionResult option => option,
            ArgumentResult { Parent: OptionResult option } => option,
            _ => null,
        };
        if (result is null || !line.Takes.TryGetValue(result.Option, out var wanted))
            return error.SymbolResult is CommandResult && parsed.UnmatchedTokens is [var unknown, ..]
                ? $"\"{unknown}\" is not an option."
                : error.Message;

        return result.Tokens is [{ Value: var value }]
            ? $"{result.Option.Name} takes {wanted}, not \"{value}\"."
            : $"{result.Option.Name} takes {wanted}.";
    }

    static bool IsOption(Token token) => token.Value.StartsWith("--", StringComparison.Ordinal);

    static bool IsFolderName(string path) => !string.IsNullOrWhiteSpace(path) && !path.StartsWith("--", StringComparison.Ordinal);

    static DataFolder CheckFolder(string path) =>
        IsFolderName(path) ? new DataFolder(path) : throw new FatalException($"--data-dir takes the name of a folder. {SeeHelp}");

    static string CheckProfile(string name) =>
        DataFolder.IsPlainName(name)
            ? name
            : throw new FatalException(
                $"\"{name}\" is not a plain profile name: use up to {DataFolder.LongestProfileName} letters, digits, - and _, beginning with a letter or digit.");

    static string? CheckScene(string? name)
    {
        var known = SceneCatalog.All.Select(scene => scene.Name).ToList();
        return name is null || known.Contains(name)
            ? name
            : throw new FatalException($"There is no scene \"{name}\". The scenes are: {string.Join(", ", known)}.");
    }

    /// <summary>The options, and what each takes in words.</summary>
    sealed class CommandLine
    {
        public readonly Option<string> Folder = new("--data-dir")
        {
            HelpName = "DIR",
            Description = $"Where saves, settings and the log are kept [default: {DataFolder.DefaultPath}]",
        };

        public readonly Option<string> Profile = new("--profile") { HelpName = "NAME", Description = $"The saved game to play [default: {DefaultProfile}]" };
        public readonly Option<string> Scene = new("--scene") { HelpName = "NAME", Description = "The scene to start in" };
        public readonly Option<int?> Seed = new("--seed") { HelpName = "N", Description = "Makes the random draws repeatable" };

        public readonly Option<Drawing> Drawing = new("--drawing")
        {
            HelpName = "auto|opengl|software",
            Description = "What draws; auto takes OpenGL where it has a graphics card",
        };

        public CommandLine()
        {
            Takes = new()
            {
                [Folder] = "the name of a folder",
                [Profile] = $"a profile name of up to {DataFolder.LongestProfileName} letters, digits, - and _",
                [Scene] = "the name of a scene",
                [Seed] = $"a whole number up to {int.MaxValue}",
                [Drawing] = "auto, opengl or software",
            };
            Command = new($"{Product.Name}, a free-to-play slot casino.") { Folder, Profile, Scene, Seed, Drawing };
            Command.SetAction(_ => { });
        }

        public RootCommand Command { get; }

        public Dictionary<Option, string> Takes { get; }
    }
}
