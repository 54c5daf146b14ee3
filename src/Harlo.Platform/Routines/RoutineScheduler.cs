using Harlo.Platform.Core;

namespace Harlo.Platform.Routines;

/// <summary>Resumes a game's routines once a frame, in the order in which they were started.</summary>
sealed class RoutineScheduler(GameContext game)
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance(game, first: true);
        return routine;
    }

    /// <summary>Stops a component's routines of one kind, or all of them.</summary>
    public void Stop(Component owner, Type? kind)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner && (kind is null || routine.Kind == kind)) routine.Stop();
    }

    public void Resume()
    {
        // By index, because a step may start further routines.
        for (var i = 0; i < routines.Count; i++) routines[i].Advance(game);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
