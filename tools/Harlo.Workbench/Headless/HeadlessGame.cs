using System.Numerics;
using System.Runtime.CompilerServices;
using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Input;
using Harlo.Platform.Storage;
using Harlo.Platform.Widgets;
using Harlo.Rendering.Pictures;
using Harlo.Scenes;
using Harlo.Services;

namespace Harlo.Workbench.Headless;

/// <summary>The real game without a window, played by a script through the same hit testing as the mouse.</summary>
public class HeadlessGame : IDisposable
{
    /// <summary>Where on a control a press is tried, as shares of its size from its centre.</summary>
    static readonly Vector2[] Aims = [new(0, 0), new(-0.35f, 0), new(0.35f, 0), new(0, -0.35f), new(0, 0.35f)];

    static readonly HashSet<string> Drawings = [.. ArtLibrary.All.Select(sprite => sprite.Path)];

    /// <summary>Starts a game and runs it through the first frame of a scene; without a name, the launch scene.</summary>
    public HeadlessGame(string? scene = null, HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        Storage = options.Storage ?? new MemoryStorage();
        Random = new ScriptedRandom(options.Seed);
        Device = new RecordedDevice(options.Profile);
        Game = new GameContext([.. SceneCatalog.All.Select(StandInOrOwn).Union(options.ExtraScenes)])
        {
            Prefs = new Preferences(Storage),
            Random = Random,
            Clock = Clock,
            Log = Log,
            Sound = options.Speakers ?? Sound,
            Device = Device,
            Settings = options.Settings,
        };
        RunFrame = Game.Step;
        Game.Resources.SpriteUsed += RequireDrawing;
        ServiceSetup.Install(Game, options.DataFolder, inBackground: false);
        SceneCatalog.Start(Game, scene);
        Game.Wallet.Moved += Moves.Add;
        if (!options.MachineWelcome) Game.Scenes.SystemLayer.Add(new WelcomeSkipper());
        options.Arrange?.Invoke(this);
        Step(2);

        SceneDefinition StandInOrOwn(SceneDefinition own) => options.ExtraScenes.FirstOrDefault(extra => extra.Name == own.Name) ?? own;
    }

    public GameContext Game { get; }
    public IPreferenceStorage Storage { get; }
    public ScriptedRandom Random { get; }
    public RecordedDevice Device { get; }
    public SteppedClock Clock { get; } = new();
    public RecordedLog Log { get; } = new();
    public RecordedSound Sound { get; } = new();

    /// <summary>Every stake, win and grant so far.</summary>
    public List<CoinMove> Moves { get; } = [];

    /// <summary>Runs one frame of so many seconds. A host that also draws the game puts its own here.</summary>
    public Action<float> RunFrame { get; set; }

    public float FrameSeconds { get; set; } = 1 / 60f;
    public Preferences Prefs => Game.Prefs;
    public double Coins => Prefs[Keys.Coins];
    public string Scene => Game.Scenes.CurrentName;

    /// <summary>The texts on active objects.</summary>
    public IEnumerable<string> Texts =>
        Game.Scenes.Stage.Subtree().Where(item => item.IsActive).Select(item => item.Graphic).OfType<Label>().Select(label => label.Text);

    /// <summary>The controls that are shown and enabled, be they covered or not.</summary>
    public List<Control> Enabled => ActiveControls(Game.Scenes.Stage, []);

    /// <summary>The controls that a press could reach now.</summary>
    public IEnumerable<Control> Pressable => Enabled.Where(control => control is not ScrollView && AimAt(control) is not null);

    /// <summary>The names of those controls, for a failure to tell.</summary>
    public string PressableNames => $"Pressable: {string.Join(", ", Pressable.Select(control => control.Object.Name))}.";

    public T Find<T>() where T : Component => Game.Find<T>() ?? throw new InvalidOperationException($"{Scene} has no {typeof(T).Name}.");

    /// <summary>The amounts that one source has moved so far, in order.</summary>
    public double[] AmountsFrom(string source) => [.. Moves.Where(move => move.Source == source).Select(move => move.Amount)];

    /// <summary>Whether an object of that name is active.</summary>
    public bool Shows(string name) => Game.Scenes.Stage.Subtree().Exists(item => item.IsActive && item.Name == name);

    public bool CanClick(string name) => Reachable(name) is not null;

    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunFrame(FrameSeconds);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Plays on until a condition holds, and fails if it does not within a span of game time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Game.Time + seconds; !condition(); Step())
            if (Game.Time > end) throw new TimeoutException($"Waited {seconds} s in {Scene} for {what}. {PressableNames}");
    }

    /// <summary>Changes to a scene as if the player had gone there.</summary>
    public void Jump(string scene)
    {
        if (MachineEntry.OfScene(scene) is { } machine) MachineSetupKeys.Write(Prefs, machine);
        Game.Scenes.Load(scene);
        Step();
    }

    public void WaitForScene(string name) => WaitUntil(() => Scene == name, what: $"the scene {name}");

    /// <summary>Waits until a control can be reached and clicks it.</summary>
    public void ClickWhenReady(string name, float seconds = 60)
    {
        WaitUntil(() => CanClick(name), seconds, $"\"{name}\"");
        Click(name);
    }

    /// <summary>Clicks the control of that name within one frame; fails if it is hidden, disabled or covered.</summary>
    public void Click(string name) =>
        Click(Reachable(name) ?? throw new InvalidOperationException($"\"{name}\" cannot be pressed in {Scene}. {PressableNames}"));

    public void Click(Control control) => Click(AimAt(control) ?? throw new InvalidOperationException($"{control.Object} cannot be pressed."));

    public void Click(Vector2 point)
    {
        Game.Input.Press(point);
        Game.Input.Release(point);
        Game.Input.MovePointer(null);
        Step();
    }

    public void PressBack()
    {
        Game.Input.PressKey(Key.Back);
        Step();
    }

    /// <summary>A canvas point at which a press reaches the control, if there is one.</summary>
    public Vector2? AimAt(Control control)
    {
        foreach (var aim in Aims)
        {
            var point = Vector2.Transform(aim * control.Object.Size, control.Object.ToCanvas);
            if (point is { X: >= 0 and <= Canvas.Width, Y: >= 0 and <= Canvas.Height } && Game.Input.ControlAt(point) == control) return point;
        }

        return null;
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The window would show a gap; here the test, tour or soak that comes across it fails.</summary>
    static void RequireDrawing(Sprite sprite)
    {
        if (sprite is { Bytes: null, Fallback: null } && !Drawings.Contains(sprite.Path))
            throw new FileNotFoundException($"There is no drawing \"{sprite.Path}\".");
    }

    Control? Reachable(string name) => Enabled.Find(control => control.Object.Name == name && AimAt(control) is not null);

    static List<Control> ActiveControls(SceneObject item, List<Control> found)
    {
        if (!item.IsActive) return found;
        if (item.Control is { Interactable: true } control) found.Add(control);
        for (var i = 0; i < item.Children.Count; i++) ActiveControls(item.Children[i], found);
        return found;
    }
}
