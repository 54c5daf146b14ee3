using Harlo.Platform.Core;

namespace Harlo.Platform.Routines;

/// <summary>One run of a timed routine.</summary>
public sealed class Routine
{
    /// <summary>Keeps rounding in the summed frame times from costing a wait an extra frame.</summary>
    const double Tolerance = 1e-5;

    readonly IEnumerator<Wait> steps;
    bool ended;
    double dueTime;
    long lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning => !ended && !Owner.IsDestroyed;

    internal Component Owner { get; }

    /// <summary>The compiler makes one class per iterator method, so the class tells the routine.</summary>
    internal Type Kind => steps.GetType();

    public void Stop() => ended = true;

    internal void Advance(GameContext game, bool first = false)
    {
        if (!IsRunning || (!first && (game.Frame == lastFrame || game.Time < dueTime))) return;
        try
        {
            if (!first && steps.Current.Condition?.Invoke() == false) return;
            lastFrame = game.Frame;
            if (steps.MoveNext()) dueTime = game.Time + steps.Current.Duration - Tolerance;
            else ended = true;
        }
        catch (Exception error) when (game.SurvivesErrors)
        {
            ended = true;
            game.Report(error);
        }
    }
}
