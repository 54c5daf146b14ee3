/*
 * Pins down when and in which order components get their calls, from waking to the end of the
 * game. Probes note each call in the rig's trace, and reading the trace also empties it, so each
 * check sees only what came since the last one.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Storage;

namespace Harlo.Tests.Platform;

public sealed class ComponentTests
{
    readonly Rig rig = new();

    [Fact]
    public void Every_call_goes_by_order_and_then_by_sequence_whatever_the_tree()
    {
        var panel = new ObjectTemplate("Panel", root =>
        {
            // Added first but with a higher order, so it must come last in each round of calls.
            root.Add(rig.Probe("c", order: 1));
            root.Add(rig.Probe("a"));
            root.AddChild("Child").Add(rig.Probe("b"));
        }).Instantiate(rig.Root);
        // On creation each component gets awake and enable together before the next one has its
        // turn.
        Assert.Equal("a.awake a.enable b.awake b.enable c.awake c.enable", rig.Trace());

        rig.Step(2);
        panel.Reshow();
        rig.Step();
        rig.Game.SetFocus(false);
        rig.Game.SetPaused(true);

        string[] calls = ["start", "update", "update", "disable", "enable", "update", "blur", "pause"];
        // After that each kind of call reaches all three before the next kind begins. Showing the
        // panel again brings disable and enable, but no second start.
        Assert.Equal(string.Join(" ", calls.Select(call => $"a.{call} b.{call} c.{call}")), rig.Trace());
    }

    [Fact]
    public void Under_a_hidden_parent_a_component_wakes_but_starts_only_once_shown()
    {
        var parent = rig.Root.AddChild("Parent");
        parent.Hide();
        var probe = parent.AddChild("Child").Add(rig.Probe("a"));
        rig.Step();
        Assert.Equal("a.awake", rig.Trace());
        // IsShown speaks of the object itself and stays true under a hidden parent.
        Assert.True(probe.IsShown);

        parent.Show();
        rig.Step();
        parent.Destroy();
        rig.Step();
        Assert.Equal("a.enable a.start a.update a.disable a.destroy", rig.Trace());
    }

    [Fact]
    public void An_enable_call_finds_the_whole_panel_active_and_may_destroy_its_own_object()
    {
        var panel = rig.Root.AddChild("Panel");
        panel.Hide();
        var (first, second) = (panel.AddChild("First"), panel.AddChild("Second"));
        first.Add(new ShowEvents { Shown = () => rig.Note($"{second.IsActive}") });
        // Runs in the midst of the panel's enable calls; the destroyed object must not keep the
        // ones after it from getting theirs.
        first.Add(new ShowEvents { Shown = first.Destroy });
        second.Add(rig.Probe("b"));

        panel.Show();

        Assert.Equal("b.awake True b.enable", rig.Trace());
    }

    [Fact]
    public void What_a_dying_object_makes_under_itself_does_not_live_on()
    {
        var dying = rig.Root.AddChild("Dying");
        dying.Add(new Probe(call =>
        {
            // Adds a child at the moment when its parent is being taken down.
            if (call == "disable") dying.AddChild("Spark").Add(rig.Probe("spark"));
        }));

        dying.Destroy();
        rig.Step();

        // An empty trace means that the new component was not even woken.
        Assert.Equal("", rig.Trace());
    }

    [Fact]
    public void Ending_the_game_makes_the_quit_and_destroy_calls_and_saves_what_they_write()
    {
        var last = new TextKey("Last");
        rig.Root.Add(rig.Probe("a"));
        // Each call overwrites the entry with its own name, so the stored value tells which call
        // came last before saving.
        rig.Game.Scenes.SystemLayer.AddChild("Sheet").Add(new Probe(call => rig.Game.Prefs[last] = call));
        rig.Trace();

        rig.Game.Dispose();

        Assert.Equal("a.quit a.disable a.destroy", rig.Trace());
        // Read through new preferences on the same storage, which proves that the value was
        // written out and not just kept in memory.
        Assert.Equal("destroy", new Preferences(rig.Storage)[last]);
    }

    [Fact]
    public void A_failing_component_fails_a_run_but_in_the_window_is_logged_once_while_the_others_go_on()
    {
        var window = new Rig(survivesErrors: true);
        window.Root.Add(Failing());
        window.Root.Add(window.Probe("a"));
        rig.Root.Add(Failing());

        window.Step(2);

        Assert.Equal("a.awake a.enable a.start a.update a.update", window.Trace());
        // The component throws in both frames, but only one error is logged.
        Assert.Equal(["broken"], window.Log.Errors);
        Assert.Throws<InvalidOperationException>(() => rig.Step());

        static Probe Failing() => new(call =>
        {
            if (call == "update") throw new InvalidOperationException("broken");
        });
    }

    [Fact]
    public void A_reply_posted_by_a_reply_waits_for_the_next_frame()
    {
        // If the queue were run until empty, the inner reply would already be noted after the
        // first step.
        rig.Game.Post(() => rig.Game.Post(() => rig.Note("second")));

        rig.Step();
        Assert.Equal("", rig.Trace());
        rig.Step();
        Assert.Equal("second", rig.Trace());
    }
}
