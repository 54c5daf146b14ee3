using System.Collections.Concurrent;

namespace Harlo.Workbench.Soak;

/// <summary>Plays runs side by side, and prints each failure as it comes.</summary>
/// <param name="talkative">Also prints the runs that pass.</param>
sealed class SoakCrew(int threads, bool talkative)
{
    static readonly TimeSpan LongestFrame = TimeSpan.FromMinutes(1);

    public List<SoakReport> Play(IEnumerable<SoakPlan> plans) =>
        [.. Partitioner.Create(plans, EnumerablePartitionerOptions.NoBuffering).AsParallel().WithDegreeOfParallelism(threads).Select(Watch)];

    /// <summary>Prints the totals, and tells whether every run passed.</summary>
    public static bool Conclude(IReadOnlyList<SoakReport> reports)
    {
        var failed = reports.Count(report => report.Failure is not null);
        Console.WriteLine($"{reports.Count:n0} runs, {reports.Sum(report => report.Spins):n0} spins, {failed} failed");
        return failed == 0;
    }

    /// <summary>A frame that never ends cannot be stopped, so each run has a thread that can be left behind.</summary>
    SoakReport Watch(SoakPlan plan)
    {
        var report = new SoakReport(plan);
        var run = new Thread(() => SoakRun.Play(report)) { IsBackground = true };
        run.Start();
        for (var frames = -1L; !run.Join(LongestFrame) && report.Failure is null; frames = report.Frames)
            if (report.Frames == frames) report.Failure = $"The game froze after frame {frames}.";

        if (report.Failure is not null) Console.Error.WriteLine(report);
        else if (talkative) Console.WriteLine(report);
        return report;
    }
}
