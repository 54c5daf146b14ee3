using Harlo.Desktop;
using Harlo.Desktop.Startup;
using Harlo.Platform.Outside;
using Harlo.Services.Storage;
using Harlo.Workbench.Headless;
using Microsoft.Data.Sqlite;

namespace Harlo.Tests.Desktop;

/// <summary>Runs the real program, on SDL's display that shows nothing and with no audio device.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly TempFolder temp = new();

    DataFolder Folder => new(temp["data"]);

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--seed many", "many")]
    [InlineData("--scene Nowhere", "no scene \"Nowhere\"")]
    [InlineData("--profile ../other", "not a plain profile name")]
    public Task A_bad_option_is_refused(string arguments, string complaint) => AssertRefused(complaint, arguments.Split(' '));

    [Theory]
    [InlineData("""{ "webHost": """, "settings.json cannot be used")]
    [InlineData("[1]", "settings.json cannot be used")]
    [InlineData("""{ "webHots": "https://example.com" }""", "\"webHots\" is not a setting")]
    [InlineData("""{ "webHost": "file:///etc" }""", "\"webHost\" must be an http")]
    [InlineData("""{ "debugLog": { "on": true } }""", "\"debugLog\" must be true or false")]
    public Task Bad_settings_are_refused(string json, string complaint)
    {
        Directory.CreateDirectory(Folder.Root);
        File.WriteAllText(Folder.SettingsFile, json);
        return AssertRefused(complaint, []);
    }

    [Fact]
    public void Every_setting_can_be_given_in_the_file()
    {
        File.WriteAllText(temp["settings.json"], """
            {
              "webHost": "https://a.example", "hourEndpoint": "https://b.example/hour", "timeServiceHost": "c.example",
              "backendAddress": "https://d.example", "backendTitleId": "A1", "storeAddress": "https://e.example",
              "applicationId": "example.slots", "adUnits": { "plain": "unit-1" }, "cipherKey": "0123456789abcdef0123456789abcdef",
              "debugLog": true, "debugRewards": true
            }
            """);

        var read = SettingsFile.Read(temp["settings.json"]);

        Assert.All(typeof(GameSettings).GetProperties(), setting => Assert.NotEqual(setting.GetValue(new GameSettings()), setting.GetValue(read)));
        Assert.Equal(("https://c.example", "unit-1"), (read.TimeServiceHost, read.AdUnits!["plain"]));
    }

    [Fact]
    public async Task A_missing_display_an_unwritable_folder_and_an_open_profile_are_refused()
    {
        await AssertRefused("no display", [], videoDriver: "absent");

        File.WriteAllText(Folder.Root, "a file is in the way");
        await AssertRefused("cannot be written", []);
        File.Delete(Folder.Root);

        using var claim = Folder.TryLock("ann");
        await AssertRefused("already open", ["--profile", "ann"]);
    }

    [Fact]
    public async Task Another_programs_database_as_the_profile_is_refused_and_left_as_it_was()
    {
        var store = Folder.StoreOf("ann");
        Directory.CreateDirectory(Path.GetDirectoryName(store)!);
        using (var connection = new SqliteConnection($"Data Source={store};Pooling=False"))
        {
            connection.Open();
            using var notes = new SqliteCommand("CREATE TABLE notes (body TEXT); INSERT INTO notes VALUES ('mine')", connection);
            notes.ExecuteNonQuery();
        }

        var bytes = File.ReadAllBytes(store);
        using var game = Start(["--profile", "ann"], "dummy");
        var said = await game.Process.StandardError.ReadToEndAsync().WaitAsync(ChildProcess.Patience);
        await game.Process.WaitForExitAsync();

        Assert.Contains("another program's database", Assert.Single(said.TrimEnd().Split('\n')));
        Assert.Equal(1, game.Process.ExitCode);
        Assert.Equal(bytes, File.ReadAllBytes(store));
        Assert.Equal([store], Directory.GetFiles(Path.GetDirectoryName(store)!, "ann.db*"));
    }

    [Fact]
    public async Task The_game_starts_without_OpenGL_or_sound_beside_another_profile_and_over_a_damaged_store()
    {
        using var other = Folder.TryLock("bob");
        File.WriteAllText(Folder.SettingsFile, """{ "debugLog": true, "backendTitleId": "A1" }""");
        File.WriteAllText(Folder.StoreOf("ann"), "not a database at all");

        using var game = Start(["--profile", "ann"], "dummy");
        using var patience = new CancellationTokenSource(ChildProcess.Patience);
        while (!ReadLog().Contains("Scene: ") && !game.Process.HasExited) await Task.Delay(50, patience.Token);

        Assert.False(game.Process.HasExited);
        Assert.Matches("(?s)^(?=.*set aside)(?=.*Drawing with software)(?=.*no sound)", ReadLog());
        Assert.DoesNotContain("[ERR]", ReadLog());
    }

    async Task AssertRefused(string complaint, string[] arguments, string videoDriver = "dummy")
    {
        var before = Files();
        using var game = Start(arguments, videoDriver);
        var said = await game.Process.StandardError.ReadToEndAsync().WaitAsync(ChildProcess.Patience);
        await game.Process.WaitForExitAsync();

        Assert.Contains(complaint, Assert.Single(said.TrimEnd().Split('\n')));
        Assert.Equal(1, game.Process.ExitCode);
        Assert.Equal(before, Files());

        string[] Files() => Directory.GetFileSystemEntries(temp.Root, "*", SearchOption.AllDirectories);
    }

    ChildProcess Start(string[] arguments, string videoDriver) => new(
        typeof(FatalException).Assembly,
        ["--data-dir", Folder.Root, .. arguments],
        ("SDL_VIDEO_DRIVER", videoDriver),
        ("SDL_AUDIO_DRIVER", "absent"));

    string ReadLog()
    {
        if (!File.Exists(Folder.LogFile)) return "";
        using var reader = new StreamReader(File.Open(Folder.LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
