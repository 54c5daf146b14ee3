using System.Collections.Concurrent;
using Harlo.Platform.Audio;
using Harlo.Platform.Input;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;
using Harlo.Platform.Storage;

namespace Harlo.Platform.Core;

/// <summary>One running game: its frame loop and everything that its components may reach.</summary>
public sealed class GameContext : IDisposable
{
    /// <summary>A longer pause, such as a sleeping laptop, counts as this much game time.</summary>
    public const float LongestFrame = 0.5f;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Dictionary<Type, object> shared = [];
    readonly HashSet<string> reportedErrors = [];
    bool disposed;

    public GameContext(IReadOnlyList<SceneDefinition> scenes)
    {
        Components = new ComponentLoop(this);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneManager(this, scenes);
        Scenes.SceneLeft += Screen.Reset;
        Input = new InputRouter(this);
    }

    public required Preferences Prefs { get; init; }
    public required IRandomSource Random { get; init; }
    public required IClock Clock { get; init; }
    public required ILog Log { get; init; }
    public required ISoundOutput Sound { get; init; }
    public required IDevice Device { get; init; }
    public required GameSettings Settings { get; init; }

    /// <summary>In the window a component's exception is logged and play goes on; elsewhere it fails the run.</summary>
    public bool SurvivesErrors { get; init; }

    public SceneManager Scenes { get; }
    public InputRouter Input { get; }
    public Resources Resources { get; } = new();
    public ScreenMode Screen { get; } = new();

    /// <summary>Seconds of play since the game started.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds that the current frame covers.</summary>
    public float DeltaTime { get; private set; }

    public long Frame { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public bool QuitRequested => QuitRequests > 0;

    /// <summary>How often something asked to quit; a host that goes on playing, as a test, may see a second request.</summary>
    public int QuitRequests { get; private set; }

    internal ComponentLoop Components { get; }
    internal RoutineScheduler Routines { get; }

    /// <summary>Runs one frame: replies, input, start calls, frame calls, routines, scene changes, saving.</summary>
    public void Step(float seconds)
    {
        DeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        Time += DeltaTime;
        Frame++;

        // What a reply posts in its turn waits for the next frame.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var reply); due--) Guard(reply);
        Input.Dispatch();
        Components.RunFrame();
        Routines.Resume();
        Scenes.EndFrame();
        Prefs.EndFrame();
    }

    /// <summary>Runs an action at the start of a later frame. The only member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Makes a service, or anything else that exists once per game, available. The game disposes it.</summary>
    public T Provide<T>(T service) where T : class
    {
        shared[typeof(T)] = service;
        return service;
    }

    /// <summary>What was provided under this type.</summary>
    public T Service<T>() where T : class =>
        shared.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"This game has no {typeof(T).Name}.");

    /// <summary>State that outlives scenes and exists once per game, made on first use.</summary>
    public T Shared<T>(Func<GameContext, T> create) where T : class =>
        shared.TryGetValue(typeof(T), out var state) ? (T)state : Provide(create(this));

    /// <summary>The oldest living component of a type, shown or not, as for a scene's one slot engine.</summary>
    public T? Find<T>() where T : Component => Components.Find<T>();

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        if (!focused) Input.CancelPress();
        Components.Broadcast(component => component.OnFocus(focused));
    }

    public void SetPaused(bool paused) => Components.Broadcast(component => component.OnPause(paused));

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => QuitRequests++;

    /// <summary>The window's close: quits, unless a component asks the player first.</summary>
    public void Close()
    {
        var asks = false;
        Components.Broadcast(component => asks |= component.AsksBeforeClosing());
        if (!asks) Quit();
    }

    /// <summary>Ends the game: quit calls, destroy calls, then the last save.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try
        {
            Components.Broadcast(component => component.OnQuit());
            Scenes.DestroyEverything();
            Scenes.SystemLayer.Destroy();
        }
        finally
        {
            Prefs.Dispose();
            foreach (var service in shared.Values.Distinct().OfType<IDisposable>()) service.Dispose();
        }
    }

    internal void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (SurvivesErrors)
        {
            Report(error);
        }
    }

    /// <summary>Logs each distinct failure once, since one in a frame call repeats sixty times a second.</summary>
    internal void Report(Exception error)
    {
        if (reportedErrors.Add(error.GetType().Name + error.StackTrace)) Log.Error("A component failed.", error);
    }
}
