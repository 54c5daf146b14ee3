/*
 * Opens what the game needs step by step: settings, the profile's lock, the log, then the store
 * and the window together. Play owns these and hands them to Run, which builds the mixer,
 * speakers, game and loop, installs the services, starts a scene and runs frames until the game or
 * a stop signal asks to quit. OpenStore and InFolder turn faults in opening files into a
 * FatalException, whose message is put before the player.
 */
using Harlo.Desktop.Outside;
using Harlo.Desktop.Windowing;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Storage;
using Harlo.Rendering;
using Harlo.Rendering.Sound;
using Harlo.Scenes;
using Harlo.Scenes.Controls;
using Harlo.Services;
using Harlo.Services.Storage;
using SkiaSharp;

namespace Harlo.Desktop.Startup;

/// <summary>Puts the game together, plays it in a window and takes it apart again.</summary>
static class Launcher
{
    public static void Play(LaunchOptions options)
    {
        // Whatever can be refused without touching the data folder comes first.
        var folder = options.Folder;
        var icon = WindowIcon.PaintInBackground();
        Task.Run(SceneRenderer.WarmUp);
        // Read before the log is opened, because DebugLog decides how much the log takes.
        var settings = SettingsFile.Read(folder.SettingsFile);
        using var stop = new StopSignals();
        using var display = new Display();
        var store = folder.StoreOf(options.Profile);
        // Null means that the profile's lock is already held. Being declared before the storage,
        // the claim is released after it, so the profile stays locked while its store closes.
        using var claim = InFolder(folder, () => folder.TryLock(options.Profile), store)
            ?? throw new FatalException($"The profile \"{options.Profile}\" is already open in another window.");
        using var log = InFolder(folder, () => new FileLog(folder.LogFile, options.Profile, settings.DebugLog), folder.LogFile);
        log.Info($"{Product.Name} {Product.Version} starts with seed {options.Seed}.");

        // The store and the window both take a while to open, so they do it side by side.
        var opening = Task.Run(() => InFolder(folder, () => OpenStore(store, log), store));
        using var window = new GameWindow(display, log, options.Drawing);
        // GetResult rethrows the task's own exception instead of an AggregateException, so a
        // FatalException from the opening keeps its type for Main.
        using var storage = opening.GetAwaiter().GetResult();
        try
        {
            Run(options, settings, storage, window, icon, log, stop);
        }
        catch (Exception error)
        {
            // Farewell logs only a message; this entry has the whole exception.
            log.Error("The game stopped.", error);
            throw;
        }

        // Read after Run has disposed of the game, so that trouble met up to then is seen;
        // throwing makes the program return its failure code.
        if (storage.Trouble is { } trouble) throw new FatalException($"The latest progress could not be saved. {trouble}");
        log.Info("Saved and closed.");
    }

    static void Run(
        LaunchOptions options, GameSettings settings, SqliteStorage storage, GameWindow window, Task<SKImage> icon, ILog log, StopSignals stop)
    {
        var mixer = new Mixer();
        using var speakers = new AudioDevice(mixer, log);
        using var game = new GameContext(SceneCatalog.All)
        {
            Prefs = new Preferences(storage),
            Random = new SeededRandom(options.Seed),
            Clock = new SystemClock(),
            Log = log,
            Sound = mixer,
            Device = new DesktopDevice(options.Profile),
            Settings = settings,
            SurvivesErrors = true,
        };
        using var loop = new GameLoop(game, window);
        loop.PauseChanged += speakers.SetPaused;
        // Painting may end on another thread, so the icon goes through the game's Post. Result
        // cannot block here, and if painting fails the window simply goes without this icon.
        icon.ContinueWith(painted => game.Post(() => window.SetIcon(painted.Result)), TaskContinuationOptions.OnlyOnRanToCompletion);

        ServiceSetup.Install(game, options.Folder.Root);
        SceneCatalog.Start(game, options.Scene);
        if (storage.SetAsideAs is { } damaged) Notices.Show(game, DamageNotice(Path.GetFileName(damaged), storage.Kept));

        while (!game.QuitRequested && !stop.Received) loop.RunFrame();
        log.Info($"Frames: {loop.Times}");
        // Comes before the using declarations dispose of the loop, the game and, last, the
        // speakers, so the device closes in silence.
        speakers.FadeOut();
    }

    static string DamageNotice(string setAside, int kept) => kept switch
    {
        0 => $"Your saved game was damaged, so a new one has begun. The old file is kept as {setAside}.",
        1 => $"Your saved game was damaged. The one value that could still be read is kept in a new one; the old file is kept as {setAside}.",
        _ => $"Your saved game was damaged. The {kept} values that could still be read are kept in a new one; the old file is kept as {setAside}.",
    };

    static SqliteStorage OpenStore(string path, ILog log)
    {
        try
        {
            return new SqliteStorage(path, log);
        }
        catch (ForeignStoreException foreign)
        {
            // InFolder does not catch this type, so the message reaches the player without a
            // prefix.
            throw new FatalException(foreign.Message);
        }
    }

    /// <summary>A fault that saving would meet as well is told in the words of the game's notice of a save that fails.</summary>
    /// <param name="file">The file that is being opened or made.</param>
    static T InFolder<T>(DataFolder folder, Func<T> open, string file)
    {
        try
        {
            // A null result passes through, which is how Play learns that a profile is taken.
            return open();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalException(SaveFaults.Explain(error, file) is { } why
                ? $"Your game cannot be saved. {why}"
                : $"The data folder {folder.Root} cannot be written: {error.Message}");
        }
    }
}
