using System.Diagnostics;
using Harlo.Desktop.Outside;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Widgets;
using Harlo.Rendering;
using SkiaSharp;

namespace Harlo.Desktop.Windowing;

/// <summary>Runs a game in a window: events, one step, one picture. While the window is minimised the game stands still.</summary>
public sealed class GameLoop : IDisposable
{
    static readonly TimeSpan IdleWait = TimeSpan.FromSeconds(0.25);

    /// <summary>The new scene's first frames make it; the one after has time to spare.</summary>
    const int FramesBeforeCollection = 3;

    readonly GameContext game;
    readonly GameWindow window;
    readonly WindowEvents events;
    readonly SceneRenderer renderer;
    readonly Action<SKCanvas, int, int> draw;
    readonly FrameCap cap = new();
    readonly Stopwatch sinceStep = new();
    SceneObject? shownScene;
    Thread? warmUp;
    bool paused;
    bool wasLoading;
    int framesUntilCollection;

    public GameLoop(GameContext game, GameWindow window)
    {
        this.game = game;
        this.window = window;
        events = new WindowEvents(window, game);
        renderer = new SceneRenderer(game.Log);
        game.Scenes.Prepare = renderer.Prepare;
        draw = (canvas, width, height) => renderer.Draw(canvas, game, width, height);
    }

    public event Action<bool>? PauseChanged;

    /// <summary>From the start of each step until its picture was shown, which includes any wait for the display.</summary>
    public FrameTimes Times { get; } = new();

    /// <summary>Whether the scene is still behind its curtain, or pictures are being made for later.</summary>
    public bool IsLoading => renderer.IsLoading;

    /// <summary>Whether the game's code is still being compiled in the background, as it is after the first scene shows.</summary>
    public bool IsWarmingUp => warmUp is { IsAlive: true };

    /// <summary>Runs a frame that covers the time since the last one, at the display's pace.</summary>
    public void RunFrame()
    {
        if (paused != window.IsMinimised) SetPaused(!paused);
        if (paused)
        {
            // What the pause and focus calls write must not wait for the next step.
            events.Forward();
            game.Prefs.EndFrame();
            window.WaitForEvent(IdleWait);
            return;
        }

        var seconds = (float)sinceStep.Elapsed.TotalSeconds;
        sinceStep.Restart();
        RunFrame(seconds);
        Times.Add(sinceStep.Elapsed);
        cap.Wait(Math.Min(window.RefreshRate, game.Screen.TargetFrameRate ?? float.MaxValue));
    }

    /// <summary>Runs a frame of a given length at once.</summary>
    public void RunFrame(float seconds)
    {
        events.Forward();
        game.Step(seconds);
        window.ShowsHand = game.Input.Hovered is not (null or ScrollView);
        window.TakesText = game.Input.Typing is not null;
        window.Present(draw);

        if (wasLoading && !IsLoading) SpareMemory.Release();
        wasLoading = IsLoading;

        // The old scene is all garbage, and behind the new one's curtain the pause shows to nobody. It waits for a frame
        // of its own, since the new scene's first frames build it, start its components and make its texts.
        if (framesUntilCollection > 0 && --framesUntilCollection == 0)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        if (shownScene == game.Scenes.Current) return;

        game.Log.Info($"Scene: {game.Scenes.CurrentName}");
        if (shownScene is null) warmUp = CodeWarmUp.Start(game.Log);
        else framesUntilCollection = FramesBeforeCollection;
        shownScene = game.Scenes.Current;
    }

    public void Dispose() => renderer.Dispose();

    void SetPaused(bool pause)
    {
        paused = pause;
        sinceStep.Reset();
        game.SetPaused(pause);
        PauseChanged?.Invoke(pause);
    }
}
