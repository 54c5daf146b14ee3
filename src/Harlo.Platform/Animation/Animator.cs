using Harlo.Platform.Core;

namespace Harlo.Platform.Animation;

/// <summary>
/// Poses its object. Each time the object is shown it clears its flags and plays the entry motion;
/// named states, flags and triggers play others. A name that the scene gave no motion changes nothing.
/// </summary>
public sealed class Animator(Motion? entry = null) : Component
{
    readonly Dictionary<string, (Motion Motion, Action? Ended)> states = [];
    readonly HashSet<string> raisedFlags = [];
    Motion? playing;
    Action? ended;
    float age;

    /// <summary>The state, flag or trigger played last; null during the entry motion.</summary>
    public string? State { get; private set; }

    /// <summary>Raised when the entry motion has run out.</summary>
    public Action? EntryEnded { get; init; }

    /// <summary>Gives a state, flag or trigger its motion, and what happens when that runs out.</summary>
    public Animator On(string name, Motion motion, Action? ended = null)
    {
        states[name] = (motion, ended);
        return this;
    }

    /// <summary>Plays a state from its beginning.</summary>
    public void Play(string state)
    {
        if (states.TryGetValue(state, out var known)) Begin(state, known.Motion, known.Ended);
    }

    public void SetTrigger(string trigger) => Play(trigger);

    /// <summary>Raising a flag plays its motion; lowering it goes back to where the entry motion leaves off.</summary>
    public void SetFlag(string flag, bool raised)
    {
        if (raised && raisedFlags.Add(flag)) Play(flag);
        if (!raised && raisedFlags.Remove(flag) && State == flag) Settle();
    }

    /// <summary>Starts over, as when the object is shown.</summary>
    public void Rewind()
    {
        raisedFlags.Clear();
        Begin(null, entry ?? Motion.Still, EntryEnded);
    }

    protected override void OnEnable() => Rewind();

    protected internal override void Update()
    {
        if (playing is null) return;
        age += Game.DeltaTime;
        while (!playing.Loops && age >= playing.Delay + playing.Seconds)
        {
            age -= playing.Delay + playing.Seconds;
            if (playing.Next is null)
            {
                Object.Pose = playing.PoseAt(1);
                playing = null;
                ended?.Invoke();
                return;
            }

            playing = playing.Next;
        }

        if (playing.Loops && age >= playing.Delay + playing.Seconds) age = playing.Delay + (age - playing.Delay) % playing.Seconds;
        Object.Pose = playing.PoseAt(age <= playing.Delay ? 0 : (age - playing.Delay) / playing.Seconds);
    }

    void Settle()
    {
        var last = entry ?? Motion.Still;
        while (last.Next is not null) last = last.Next;
        Begin(null, last, null);
        if (last.Loops) return;
        Object.Pose = last.PoseAt(1);
        playing = null;
    }

    void Begin(string? state, Motion motion, Action? whenEnded)
    {
        State = state;
        playing = motion;
        ended = whenEnded;
        age = 0;
        Object.Pose = motion.PoseAt(0);
    }
}

/// <summary>Reaches an object's animator, where it has one.</summary>
public static class AnimatedObjects
{
    public static void SetFlag(this SceneObject target, string flag, bool raised) => target.Get<Animator>()?.SetFlag(flag, raised);
}
