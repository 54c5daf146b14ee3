using Harlo.Platform.Outside;
using Harlo.Platform.Routines;
using Harlo.Platform.Storage;

namespace Harlo.Platform.Core;

/// <summary>
/// Behaviour or looks attached to a scene object. Components are called by rising <see cref="Order"/>,
/// and within one order in the sequence in which the scene added them.
/// </summary>
public abstract class Component
{
    SceneObject? owner;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");
    public GameContext Game => Object.Game;
    public int Order { get; init; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The own switch of this component's object; see <see cref="SceneObject.IsShown"/>.</summary>
    public bool IsShown => Object.IsShown;

    protected Preferences Prefs => Game.Prefs;
    protected ILog Log => Game.Log;

    internal long Sequence { get; private set; }
    internal bool IsAwake { get; private set; }
    internal bool IsEnabled { get; private set; }
    internal bool HasStarted { get; set; }

    public void Show() => Object.Show();

    public void Hide() => Object.Hide();

    /// <summary>Called once when the component enters the running game, whether its object shows or not.</summary>
    protected virtual void Awake() { }

    /// <summary>Called each time the object becomes active.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Called once, in the first frame in which the object is active, before any frame call.</summary>
    protected internal virtual void Start() { }

    /// <summary>Called every frame while the object is active.</summary>
    protected internal virtual void Update() { }

    /// <summary>Called each time the object stops being active, and before it is destroyed while active.</summary>
    protected virtual void OnDisable() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>The window is being closed. Answer true to ask the player first; the game then goes on until told to quit.</summary>
    protected internal virtual bool AsksBeforeClosing() => false;

    /// <summary>Called when the object is destroyed, its scene is left or the game ends.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Starts a routine beside any earlier run of it; its first step runs at once.
    /// It goes on while the object is hidden and ends when the object is destroyed.
    /// </summary>
    protected Routine Run(IEnumerator<Wait> steps) => Game.Routines.Start(this, steps);

    /// <summary>Stops this component's runs of the same iterator method, then starts it anew.</summary>
    protected Routine Restart(IEnumerator<Wait> steps)
    {
        Game.Routines.Stop(this, steps.GetType());
        return Run(steps);
    }

    /// <summary>Stops this component's runs of an iterator method. One that stops itself finishes its step.</summary>
    protected void Stop(Func<IEnumerator<Wait>> routine) => Game.Routines.Stop(this, routine().GetType());

    protected void StopAllRoutines() => Game.Routines.Stop(this, kind: null);

    /// <summary>Runs an action after a wait.</summary>
    protected Routine After(float seconds, Action action)
    {
        return Run(Delayed());

        IEnumerator<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null) throw new InvalidOperationException($"{GetType().Name} is already on {owner.Name}.");
        owner = target;
        Sequence = Game.Components.NextSequence();
    }

    internal void Wake()
    {
        if (IsAwake || IsDestroyed) return;
        IsAwake = true;
        Game.Guard(Awake);
        FollowObject();
    }

    /// <summary>Raises the enable or disable call if the object's activity has changed.</summary>
    internal void FollowObject()
    {
        var active = IsAwake && !IsDestroyed && Object.IsActive;
        if (active == IsEnabled) return;
        IsEnabled = active;
        try
        {
            if (active) OnEnable();
            else OnDisable();
        }
        catch (Exception error) when (Game.SurvivesErrors)
        {
            Game.Report(error);
        }
    }

    internal void End()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        FollowObject();
        if (IsAwake) Game.Guard(OnDestroy);
        Game.Components.NoteDestroyed();
    }
}
