/*
 * Tests the timing and the ownership of routines, which are iterators that yield waits. Count
 * notes a numbered step before each wait, so the trace shows which run advanced in which frame.
 * Most checks belong to one probe created per test, and a second owner shows that stopping does
 * not spread.
 */
using Harlo.Platform.Routines;

namespace Harlo.Tests.Platform;

public sealed class RoutineTests
{
    readonly Rig rig = new();
    readonly Probe owner;

    public RoutineTests() => owner = NewOwner();

    /// <summary>
    /// Waits round up to whole frames of 1/60 second and take at least one: 0.11 × 60 = 6.6 becomes
    /// 7. The 1800 frames of the last row would reveal a sum of frame times that drifts.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.001f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.11f, 7)]
    [InlineData(30, 1800)]
    public void The_first_step_runs_at_once_and_a_wait_lasts_whole_frames(float seconds, int frames)
    {
        owner.Run(Count("a", seconds));
        Assert.Equal("a1", rig.Trace());
        rig.Step(frames - 1);
        Assert.Equal("", rig.Trace());
        rig.Step();
        Assert.Equal("a2", rig.Trace());
    }

    [Fact]
    public void Runs_go_side_by_side_and_restarting_or_stopping_touches_only_the_owners_runs_of_that_routine()
    {
        var awaited = owner.Run(Count("a"));
        owner.Run(Count("b"));
        NewOwner().Run(Count("other"));
        owner.Run(Await(awaited));
        rig.Step();
        Assert.Equal("a1 b1 other1 a2 b2 other2", rig.Trace());

        // Restart ends both runs of Count, whatever their arguments, but neither the other owner's
        // nor Await. Ending run "a" also releases the routine that waits for it, hence "awaited"
        // without an "a3".
        owner.Restart(Count("c"));
        rig.Step();
        // The argument does not matter, as the run is found by its iterator method. "c3" never
        // comes.
        owner.Stop(() => Count(""));
        rig.Step(3);
        Assert.Equal("c1 other3 awaited c2", rig.Trace());

        IEnumerator<Wait> Await(Routine routine)
        {
            yield return Wait.For(routine);
            rig.Note("awaited");
        }
    }

    [Fact]
    public void A_routine_that_restarts_or_stops_itself_finishes_its_step_and_goes_no_further()
    {
        var laps = 0;
        owner.Run(Lap());

        rig.Step();
        Assert.Equal("lap1 lap2 finished", rig.Trace());
        rig.Step(5);
        Assert.Equal("finished", rig.Trace());

        IEnumerator<Wait> Lap()
        {
            rig.Note($"lap{++laps}");
            yield return Wait.Frame;
            // The new run notes "lap2" at once, inside this call, and the old one then goes on to
            // "finished" but not past its next yield.
            if (laps == 1) owner.Restart(Lap());
            else owner.Stop(Lap);
            rig.Note("finished");
            yield return Wait.Frame;
            rig.Note("overran");
        }
    }

    [Fact]
    public void A_routine_outlasts_hiding_but_ends_with_its_object()
    {
        var routine = owner.Run(Count("a"));

        owner.Hide();
        rig.Step();
        owner.Object.Destroy();
        // An owner whose object is destroyed must not run even the first step, so "late1" is
        // missing from the trace.
        owner.Run(Count("late"));
        rig.Step();

        Assert.Equal("a1 a2", rig.Trace());
        Assert.False(routine.IsRunning);
    }

    Probe NewOwner() => rig.Root.AddChild("Owner").Add(new Probe(_ => { }));

    IEnumerator<Wait> Count(string name, float seconds = 0)
    {
        for (var step = 1; step <= 3; step++)
        {
            rig.Note($"{name}{step}");
            yield return Wait.Seconds(seconds);
        }
    }
}
