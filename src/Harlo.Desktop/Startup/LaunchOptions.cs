using System.CommandLine;
using Harlo.Desktop.Windowing;
using Harlo.Scenes;
using Harlo.Services.Storage;

namespace Harlo.Desktop.Startup;

/// <summary>The command line, checked.</summary>
sealed record LaunchOptions(DataFolder Folder, string Profile, string? Scene, int Seed, Drawing Drawing)
{
    const string DefaultProfile = "default";

    /// <summary>Returns null if only the help or the version was asked for, and has been printed.</summary>
    public static LaunchOptions? Parse(string[] args)
    {
        Option<string> folder = new("--data-dir") { HelpName = "DIR", Description = $"Where saves, settings and the log are kept [default: {DataFolder.DefaultPath}]" };
        Option<string> profile = new("--profile") { HelpName = "NAME", Description = $"The saved game to play [default: {DefaultProfile}]" };
        Option<string> scene = new("--scene") { HelpName = "NAME", Description = "The scene to start in" };
        Option<int?> seed = new("--seed") { HelpName = "N", Description = "Makes the random draws repeatable" };
        Option<Drawing> drawing = new("--drawing") { Description = "What draws; Auto takes OpenGL where it has a graphics card" };
        RootCommand command = new($"{Product.Name}, a free-to-play slot casino.") { folder, profile, scene, seed, drawing };
        command.SetAction(_ => { });

        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..]) throw new FatalException($"{error.Message} See --help.");
        if (parsed.Action != command.Action)
        {
            parsed.Invoke();
            return null;
        }

        return new LaunchOptions(
            CheckFolder(parsed.GetValue(folder) ?? DataFolder.DefaultPath),
            CheckProfile(parsed.GetValue(profile) ?? DefaultProfile),
            CheckScene(parsed.GetValue(scene)),
            parsed.GetValue(seed) ?? Random.Shared.Next(),
            parsed.GetValue(drawing));
    }

    // The parser takes the next option for the value of one whose value was forgotten.
    static DataFolder CheckFolder(string path) =>
        string.IsNullOrWhiteSpace(path) || path.StartsWith("--", StringComparison.Ordinal)
            ? throw new FatalException("--data-dir needs the name of a folder.")
            : new DataFolder(path);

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
}
