using Harlo.Platform.Outside;

namespace Harlo.Platform.Routines;

/// <summary>What a routine waits for between two steps. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    Wait(float duration, Func<bool>? condition)
    {
        Duration = duration;
        Condition = condition;
    }

    public static Wait Frame => default;

    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(WebRequest request) => Until(() => request.IsDone);
}
