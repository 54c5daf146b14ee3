/*
 * Puts one data folder through a chain of lives, each of them a process that is started, listened
 * to and killed at a random moment. OneLife gathers the testimonies on a listening thread, and
 * Judge compares the first with the holdings that the life before allowed, then works out the set
 * for the next. The lives must therefore run one after another.
 */
using System.Diagnostics;
using Harlo.Workbench.Soak;

namespace Harlo.Workbench.Kill;

/// <summary>Starts and kills one player's game over and over, and holds what each start finds against what the last life had.</summary>
sealed class Killer(string folder, Random dice)
{
    const int LongestStartMilliseconds = 600;
    const int LongestPlayMilliseconds = 3_000;

    static readonly TimeSpan LongestWaitForPurchase = TimeSpan.FromSeconds(6);
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    static readonly Moment[] Moments = [Moment.WhileStarting, Moment.InPlay, Moment.InPlay, Moment.OnGrant, Moment.OnCompletion];

    /// <summary>
    /// A new folder must start with nothing, so the first life may find only zeros.
    /// </summary>
    HashSet<Holdings> allowed = [default];

    enum Moment
    {
        WhileStarting,
        InPlay,
        OnGrant,
        OnCompletion,
    }

    public int KillsWhileStarting { get; private set; }
    public int Purchases { get; private set; }

    /// <exception cref="SoakFailureException">The game did not start, could not be played, or had lost something.</exception>
    public void Kill(int times)
    {
        for (var kill = 0; kill < times; kill++) OneLife(Moments[dice.Next(Moments.Length)]);

        // One more start shows what the last kill left.
        OneLife(Moment.InPlay);
    }

    void OneLife(Moment moment)
    {
        var (seed, life) = (dice.Next(), new List<Testimony>());
        var heard = Enum.GetValues<Happening>().ToDictionary(what => what, _ => new TaskCompletionSource());
        using var game = Process.Start(KillCommand.StartOfVictim(folder, seed))!;
        var listening = Task.Factory.StartNew(Listen, TaskCreationOptions.LongRunning);

        var playable = moment == Moment.WhileStarting || Await(Happening.Playing, Patience);
        if (moment == Moment.WhileStarting) Thread.Sleep(dice.Next(LongestStartMilliseconds));
        else if (moment == Moment.InPlay) Thread.Sleep(dice.Next(LongestPlayMilliseconds));
        else Await(moment == Moment.OnGrant ? Happening.PurchaseGranted : Happening.PurchaseComplete, LongestWaitForPurchase);

        // Both are taken before the kill: afterwards the listener ends in any case, and a later
        // time would move the last second that Testimony.Allowed goes by.
        var (endedItself, killTime) = (listening.IsCompleted, Stopwatch.GetTimestamp());
        game.Kill();
        game.WaitForExit();
        // The list belongs to the listener until it has read the last output; only then may it be
        // judged.
        listening.Wait();
        if (endedItself || !playable)
            throw new SoakFailureException($"With seed {seed} the game {(endedItself ? "failed" : "never got to a spin")}.");
        if (moment == Moment.WhileStarting) KillsWhileStarting++;
        if (life.Count > 0) Judge(life, killTime);

        bool Await(Happening what, TimeSpan patience) => Task.WaitAny([heard[what].Task, listening], patience) == 0;

        void Listen()
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (Testimony.Read(line) is not { } said) continue;
                life.Add(said);
                // A happening such as Changed can come many times, and SetResult would throw at
                // the second.
                heard[said.What].TrySetResult();
            }
        }
    }

    void Judge(List<Testimony> life, long killTime)
    {
        if (!allowed.Contains(life[0].Holdings))
            throw new SoakFailureException($"The game started with {life[0].Holdings}, but was killed with one of: {string.Join(", ", allowed)}.");
        // With a kill at 10.0 s and testimonies at 8.0, 8.8 and 9.5 s, the next start may find the
        // last two: 8.8 is the newest that is at least a second old. A completed purchase can only
        // narrow this.
        allowed = Testimony.Allowed(life, killTime);
        Purchases += life.Count(said => said.What == Happening.PurchaseComplete);
    }
}
