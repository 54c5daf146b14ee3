using System.Diagnostics;
using Harlo.Desktop.Outside;
using Harlo.Desktop.Windowing;
using Harlo.Game.Common;
using Harlo.Rendering.Sound;
using Harlo.Services.Storage;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Bench;

/// <summary>What one frame cost: its time from the events to the swap, and what the game's thread allocated meanwhile.</summary>
readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>
/// A scripted game in the real window, with the real store and sound. Each frame covers a sixtieth of a second and follows
/// the last without a pause, as those of the empty window do.
/// </summary>
sealed class WindowedGame : IDisposable
{
    const double Coins = 500_000_000;

    readonly TempFolder folder = new();
    readonly Display display = new();
    readonly GameWindow window;
    readonly AudioDevice speakers;
    readonly SqliteStorage storage;
    readonly GameLoop loop;
    readonly ClipBank clips = ClipBank.MakeInBackground();
    List<FrameCost>? recording;

    public WindowedGame()
    {
        var (log, mixer) = (new RecordedLog(), new Mixer(clips));
        window = new GameWindow(display, log);
        speakers = new AudioDevice(mixer, log);
        storage = new SqliteStorage(folder.Data.SharedFile("bench.db"), log);
        Script = new HeadlessGame(SceneNames.MainMenu, new HeadlessOptions
        {
            Storage = storage,
            Speakers = mixer,
            DataFolder = folder.Data.Root,
            Arrange = fresh => fresh.AsRegular(Coins),
        });
        loop = new GameLoop(Script.Game, window);
        Script.RunFrame = RunFrame;
        while (!clips.IsComplete) Script.Step();
    }

    public HeadlessGame Script { get; }

    /// <summary>Goes to a scene, and plays until it shows and all of its pictures are made.</summary>
    public void Enter(string scene)
    {
        Script.Jump(scene);
        while (loop.IsLoading) Script.Step();
    }

    /// <summary>
    /// Plays on until what follows the start on other threads is over: the compilation of the game's code, and the first
    /// save, which writes every value that the start set. On a busy computer either can reach into the first measurement
    /// and slow its frames.
    /// </summary>
    public void Settle()
    {
        while (loop.IsWarmingUp) Script.Step();
        storage.Flush().Wait();
    }

    public List<FrameCost> Record(Action play)
    {
        var frames = recording = [];
        play();
        recording = null;
        return frames;
    }

    public void Dispose()
    {
        loop.Dispose();
        Script.Dispose();
        storage.Dispose();
        speakers.Dispose();
        window.Dispose();
        display.Dispose();
        folder.Dispose();
    }

    /// <remarks>
    /// The frame is the steps and the drawing, which run on this thread, so only this thread's allocation is counted. The
    /// runtime's own threads are not the frame's: code that first runs at rest is compiled again in the background a little
    /// later, and that thread then allocates some 96 KB at once, which in about one run of two fell within the lobby's
    /// ten seconds and raised their average by 160 B, while with tiered compilation off no other thread allocated there.
    /// </remarks>
    void RunFrame(float seconds)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        loop.RunFrame(seconds);
        var time = Stopwatch.GetElapsedTime(start);
        recording?.Add(new FrameCost(time.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }
}
