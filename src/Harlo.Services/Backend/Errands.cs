using Harlo.Platform.Core;

namespace Harlo.Services.Backend;

/// <summary>Does slow work in order, one piece at a time, and hands each outcome to the main loop.</summary>
/// <param name="inBackground">False does the work at once, so that its outcome always arrives in the very next frame.</param>
sealed class Errands(GameContext game, bool inBackground)
{
    /// <summary>How long closing the window may wait for the last scores to be stored.</summary>
    static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(2);

    Task last = Task.CompletedTask;

    public void Run<T>(Func<T> work, Action<T> done, Action<Exception> failed) => Enqueue(() =>
    {
        try
        {
            var outcome = work();
            game.Post(() => done(outcome));
        }
        catch (Exception error)
        {
            game.Post(() => failed(error));
        }
    });

    /// <summary>Lets the work under way finish, then cleans up.</summary>
    public void End(Action cleanUp)
    {
        Enqueue(cleanUp);
        Task.WaitAny([last], LongestGoodbye);
    }

    void Enqueue(Action errand)
    {
        if (inBackground) last = last.ContinueWith(_ => errand(), TaskScheduler.Default);
        else errand();
    }
}
