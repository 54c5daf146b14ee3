/*
 * Runs many kills side by side and reports whether the game kept its data. Run shares the kills
 * out among players, and KillOnePlayer gives each of them a data folder and a Killer of its own.
 * The Killer starts this same assembly again through StartOfVictim, which calls the hidden
 * subcommand that plays until it is killed. The exit code is 1 if any player failed, else 0.
 */
using System.CommandLine;
using System.Diagnostics;
using Harlo.Game.Common;
using Harlo.Workbench.Soak;

namespace Harlo.Workbench.Kill;

/// <summary>Kills the playing game without warning, and checks that it starts again with what it had.</summary>
static class KillCommand
{
    const string Name = "kill";
    const string VictimName = "victim";

    public static Command Create()
    {
        var times = Options.Count("--times", "How many kills in all.", 200);
        var threads = Options.Threads();
        var folder = new Argument<string>("folder");
        var seed = new Argument<int>("seed");

        var victim = new Command(VictimName) { folder, seed };
        victim.Hidden = true;
        // Standard output carries the testimonies that the Killer reads, so the reason for an
        // early end goes to standard error.
        victim.SetAction(given => Console.Error.WriteLine(Victim.Live(given.GetRequiredValue(folder), given.GetValue(seed))));

        var command = new Command(Name, "Kill the playing game at random, checking what each next start finds.") { times, threads, victim };
        command.SetAction(given => Run(given.GetValue(times), given.GetValue(threads)));
        return command;
    }

    public static ProcessStartInfo StartOfVictim(string folder, int seed)
    {
        var workbench = Path.ChangeExtension(typeof(KillCommand).Assembly.Location, "dll");
        return new ProcessStartInfo("dotnet", [workbench, Name, VictimName, folder, Numbers.Plain(seed)]) { RedirectStandardOutput = true };
    }

    static int Run(int times, int threads)
    {
        // Shares differ by one at most: 10 kills on 4 threads make 3, 3, 2 and 2. With 2 kills on
        // 8 threads there are just 2 players.
        var shares = Enumerable.Range(0, times).CountBy(kill => kill % threads).Select(share => share.Value);
        var players = shares.Select(share => Task.Factory.StartNew(() => KillOnePlayer(share), TaskCreationOptions.LongRunning)).ToList();
        // Waits for all players, even when one has failed; OfType drops the null of a failed one,
        // so a shorter list means failure.
        var killers = players.Select(player => player.Result).OfType<Killer>().ToList();
        if (killers.Count < players.Count) return 1;

        Console.WriteLine(
            $"{times} kills, {killers.Sum(killer => killer.KillsWhileStarting)} of them while starting; "
            + $"{killers.Sum(killer => killer.Purchases)} completed purchases; nothing lost");
        return 0;
    }

    /// <summary>Null after a failure, whose data folder is kept.</summary>
    static Killer? KillOnePlayer(int times)
    {
        var folder = Directory.CreateTempSubdirectory("harlo-kill-");
        var killer = new Killer(folder.FullName, new Random());
        try
        {
            killer.Kill(times);
        }
        catch (SoakFailureException failure)
        {
            Console.Error.WriteLine($"FAILED in {folder.FullName}: {failure.Message}");
            return null;
        }

        folder.Delete(recursive: true);
        return killer;
    }
}
