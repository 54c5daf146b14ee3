/*
 * Starts the desktop program as a child process for each case, on a data folder inside a temporary
 * one, and judges it from outside: by its standard error, exit status, files and log. Most
 * refusals go through AssertRefused, which records files and log before the run and compares them
 * afterwards. Tests that need a running game instead poll the log until "Scene: " shows that it is
 * up. The test and the program meet on the disk, so what a case needs there must be in place
 * before Start.
 */
using System.Text.RegularExpressions;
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

    /// <summary>
    /// Start already puts --data-dir first, so the row with a lone --data-dir gives it a second
    /// time. Which folder is meant is then open, and no log line is expected, hence the false. The
    /// last row has two faults, a repeat and a missing value, and the repeat is the one reported.
    /// </summary>
    [Theory]
    [InlineData("--fast", "\"--fast\" is not an option", true)]
    [InlineData("--seed many", "--seed takes a whole number up to 2147483647, not \"many\"", true)]
    [InlineData("--drawing fast", "--drawing takes auto, opengl or software, not \"fast\"", true)]
    [InlineData("--scene Nowhere", "no scene \"Nowhere\"", true)]
    [InlineData("--profile ../other", "not a plain profile name", true)]
    [InlineData("--profile --seed 1", "--profile takes a profile name", true)]
    [InlineData("--scene", "--scene takes the name of a scene, and none was given", true)]
    [InlineData("--data-dir", "--data-dir is given twice", false)]
    [InlineData("--seed 1 --seed 2", "--seed is given twice", true)]
    [InlineData("--drawing auto --drawing", "--drawing is given twice", true)]
    public async Task A_bad_option_is_refused_in_plain_words(string arguments, string complaint, bool folderIsKnown)
    {
        var said = await AssertRefused(complaint, arguments.Split(' '), logged: folderIsKnown);

        Assert.DoesNotContain("System.", said);
    }

    [Theory]
    [InlineData("""{ "webHost": """, "settings.json is not complete JSON")]
    [InlineData("[1]", "settings.json must hold one JSON object")]
    [InlineData("""{ "webHots": "https://example.com" }""", "\"webHots\" is not a setting")]
    [InlineData("""{ "webHost": "file:///etc" }""", "\"webHost\" must be an http")]
    [InlineData("""{ "debugLog": { "on": true } }""", "\"debugLog\" must be true or false")]
    public Task Bad_settings_are_refused(string json, string complaint)
    {
        Directory.CreateDirectory(Folder.Root);
        File.WriteAllText(Folder.SettingsFile, json);
        return AssertRefused(complaint, []);
    }

    /// <summary>
    /// Goes over the properties by reflection, so a property added to GameSettings fails here until
    /// this JSON gives it a value other than its default.
    /// </summary>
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

        Directory.Delete(Folder.Root, recursive: true);
        // A file where the folder should be keeps the program from making the folder, so there is
        // no place for a log either, and none is expected.
        File.WriteAllText(Folder.Root, "a file is in the way");
        await AssertRefused("cannot be written", [], logged: false);
        File.Delete(Folder.Root);

        // Held until the method ends, so that the child finds the profile taken while it runs.
        using var claim = Folder.TryLock("ann");
        await AssertRefused("already open", ["--profile", "ann"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Another_programs_database_as_the_profile_is_refused_and_left_as_it_was(bool logOnFullDisk)
    {
        var store = Folder.StoreOf("ann");
        Directory.CreateDirectory(Path.GetDirectoryName(store)!);

        // Every write to this device finds no room, so the log fails as it closes, as on a disk that is full.
        if (logOnFullDisk) File.CreateSymbolicLink(Folder.LogFile, "/dev/full");
        using (var connection = new SqliteConnection($"Data Source={store};Pooling=False"))
        {
            connection.Open();
            using var notes = new SqliteCommand("CREATE TABLE notes (body TEXT); INSERT INTO notes VALUES ('mine')", connection);
            notes.ExecuteNonQuery();
        }

        var bytes = File.ReadAllBytes(store);
        // AssertRefused will not do here, because it reads the log, and /dev/full gives zero bytes
        // without end.
        using var game = Start(["--profile", "ann"], "dummy");
        var said = await game.Process.StandardError.ReadToEndAsync().WaitAsync(ChildProcess.Patience);
        await game.Process.WaitForExitAsync().WaitAsync(ChildProcess.Patience);

        Assert.Contains("another program's database", Assert.Single(said.TrimEnd().Split('\n')));
        Assert.Equal(1, game.Process.ExitCode);
        Assert.Equal(bytes, File.ReadAllBytes(store));
        // The pattern also catches what SQLite puts beside a database, such as ann.db-wal, and a
        // copy under a longer name.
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

        // The loop above also ends when the program does, so this tells a started game from one
        // that gave up.
        Assert.False(game.Process.HasExited);
        // Three lookaheads from the start of the text, with (?s) letting the dot cross lines, so
        // the messages may come in any order.
        Assert.Matches("(?s)^(?=.*set aside)(?=.*Drawing with software)(?=.*the game is silent)", ReadLog());
        Assert.DoesNotContain("[ERR]", ReadLog());
    }

    [Fact]
    public async Task A_start_leaves_the_terminal_alone_where_there_is_nothing_to_play_sound_on()
    {
        using var game = Start([], "dummy", audioDriver: null);
        // Reading begins at once, since a full pipe would stall the game, and it ends only when
        // the stream closes. That is why Kill comes before the await.
        var said = game.Process.StandardError.ReadToEndAsync();
        using var patience = new CancellationTokenSource(ChildProcess.Patience);
        while (!ReadLog().Contains("Scene: ") && !game.Process.HasExited) await Task.Delay(50, patience.Token);

        game.Kill();

        Assert.Equal("", await said);
    }

    /// <summary>Expects one line on standard error, status 1, and nothing new but that line at the end of the log.</summary>
    /// <returns>The line.</returns>
    async Task<string> AssertRefused(string complaint, string[] arguments, string videoDriver = "dummy", bool logged = true)
    {
        var before = Files();
        var logBefore = ReadLog();
        using var game = Start(arguments, videoDriver);
        var said = await game.Process.StandardError.ReadToEndAsync().WaitAsync(ChildProcess.Patience);
        await game.Process.WaitForExitAsync().WaitAsync(ChildProcess.Patience);

        var line = Assert.Single(said.TrimEnd().Split('\n'));
        Assert.Contains(complaint, line);
        Assert.Equal(1, game.Process.ExitCode);
        // The folder and its log may or may not exist before the run, so both are added to either
        // side, and Union drops duplicates. If the run makes just these two, both sides list the
        // same paths; a third new path fails.
        Assert.Equal(before.Union(LogAndFolder).Order(), Files().Union(LogAndFolder).Order());
        // Cutting off the old text by its length relies on the log being appended to from run to
        // run.
        var written = ReadLog()[logBefore.Length..];
        // Drops everything up to the first colon and space: "a: b: c" leaves "b: c", which the log
        // must repeat word for word.
        var reason = line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..];
        if (logged) Assert.Matches($"\\[ERR\\] [\\w-]+: {Regex.Escape(reason)}\\n$", written);
        else Assert.Empty(written);
        return line;

        string[] Files() => Directory.GetFileSystemEntries(temp.Root, "*", SearchOption.AllDirectories);
    }

    string[] LogAndFolder => [Folder.Root, Folder.LogFile];

    /// <param name="audioDriver">Null leaves SDL to look for a device as it would for a player.</param>
    ChildProcess Start(string[] arguments, string videoDriver, string? audioDriver = "absent") => new(
        typeof(FatalException).Assembly,
        ["--data-dir", Folder.Root, .. arguments],
        ("SDL_VIDEO_DRIVER", videoDriver),
        ("SDL_AUDIO_DRIVER", audioDriver));

    /// <summary>
    /// Empty while there is no log yet, so a loop that polls it goes on waiting.
    /// </summary>
    string ReadLog()
    {
        if (!File.Exists(Folder.LogFile)) return "";
        // The running game may have the log open for writing, so the reader has to allow that
        // sharing or the open can fail.
        using var reader = new StreamReader(File.Open(Folder.LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
