/*
 * Runs a real game context on in-memory storage, a recorded log and a fixed random seed, so that
 * tests can step it frame by frame. Tests act through the input or scene methods, call Step, and
 * compare the text that Trace returns. Probe components write their lifecycle calls into the same
 * trace, which makes the order of calls testable.
 */
using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;
using Harlo.Platform.Storage;
using Harlo.Rendering.Sound;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Platform;

/// <summary>A game with none of the real scenes, and a trace of what happens in it.</summary>
sealed class Rig
{
    /// <summary>
    /// Waits and falls in tests are counted in frames of this length, so 0.1 seconds is 6 steps.
    /// </summary>
    public const float FrameSeconds = 1 / 60f;

    readonly List<string> trace = [];

    public Rig(bool survivesErrors = false)
    {
        Game = new GameContext([Scene("First"), Scene("Second")])
        {
            Prefs = new Preferences(Storage),
            Random = new SeededRandom(1),
            Log = Log,
            Sound = new Mixer(new ClipBank()),
            Settings = new GameSettings(),
            SurvivesErrors = survivesErrors,

            // The platform only hands these on.
            Clock = null!,
            Device = null!,
        };
        // A load takes effect at the end of a frame, so Root has no scene to return until this
        // step has run.
        Game.Scenes.Load("First");
        Step();
    }

    public GameContext Game { get; }
    public MemoryStorage Storage { get; } = new();
    public RecordedLog Log { get; } = new();
    public SceneObject Root => Game.Scenes.Current!;

    /// <summary>Fills whichever scene is loaded next.</summary>
    public Action<SceneObject>? Build { get; set; }

    public void Note(string happening) => trace.Add(happening);

    /// <summary>What was noted since the last look.</summary>
    public string Trace()
    {
        // Reading empties the trace, so each check sees only what happened after the previous one.
        var seen = string.Join(" ", trace);
        trace.Clear();
        return seen;
    }

    public Probe Probe(string name, int order = 0) => new(call => Note($"{name}.{call}")) { Order = order };

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++) Game.Step(FrameSeconds);
    }

    public void Click(float x, float y) => Drag(new Vector2(x, y), new Vector2(x, y));

    public void Drag(Vector2 from, Vector2 to)
    {
        // Press and release fall into separate frames, so the pressed state exists for one whole
        // step.
        Game.Input.Press(from);
        Step();
        Game.Input.Release(to);
        Step();
    }

    /// <summary>
    /// Build is looked up when the scene is built, not here. The constructor's load finds it null,
    /// which leaves the first scene empty.
    /// </summary>
    SceneDefinition Scene(string name) => new(name, root => Build?.Invoke(root));
}

/// <summary>Reports each call that it gets, and opens up the routine methods.</summary>
sealed class Probe(Action<string> called) : Component
{
    /// <summary>
    /// The base methods are not open to tests, so these hide them under the same names and pass the
    /// call on.
    /// </summary>
    public new Routine Run(IEnumerator<Wait> steps) => base.Run(steps);

    public new Routine Restart(IEnumerator<Wait> steps) => base.Restart(steps);

    public new void Stop(Func<IEnumerator<Wait>> routine) => base.Stop(routine);

    protected override void Awake() => called("awake");

    protected override void OnEnable() => called("enable");

    protected override void Start() => called("start");

    protected override void Update() => called("update");

    protected override void OnDisable() => called("disable");

    protected override void OnFocus(bool focused) => called(focused ? "focus" : "blur");

    protected override void OnPause(bool paused) => called(paused ? "pause" : "resume");

    protected override void OnQuit() => called("quit");

    protected override void OnDestroy() => called("destroy");
}
