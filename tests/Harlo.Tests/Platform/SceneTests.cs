/*
 * Checks when scenes are exchanged, what survives it, and how objects are found by name and tag.
 * Loads are only requested by the calls and carried out while the rig steps, so each test looks at
 * the state both before and after stepping. Probes placed in the scenes, or added through the
 * rig's Build, record the order of the lifecycle calls.
 */
using Harlo.Platform.Core;

namespace Harlo.Tests.Platform;

public sealed class SceneTests
{
    readonly Rig rig = new();

    SceneManager Scenes => rig.Game.Scenes;

    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_spares_only_persistent_objects()
    {
        rig.Root.Add(rig.Probe("old"));
        var kept = rig.Root.AddChild("Kept").Add(rig.Probe("kept"));
        kept.Object.Persist();
        rig.Build = root => root.Add(rig.Probe("new"));
        rig.Step();
        // Throws away the notes of the probes' own start, so that the trace begins with the load.
        rig.Trace();

        Scenes.Load(buildIndex: 1);
        Assert.Equal("First", Scenes.CurrentName);
        rig.Step(2);

        // The first frame updates the old scene, ends it and wakes the new one. Start and the
        // first update of the new probe belong to the second frame.
        Assert.Equal("old.update kept.update old.disable old.destroy new.awake new.enable new.start kept.update new.update", rig.Trace());
        Assert.Equal("Second", Scenes.CurrentName);
        Assert.Same(kept, rig.Game.Find<Probe>());
        Assert.Throws<ArgumentException>(() => Scenes.Load("Nowhere"));
    }

    [Fact]
    public void A_background_load_stays_asleep_until_it_is_both_prepared_and_allowed()
    {
        var prepared = 0.5f;
        Scenes.Prepare = _ => prepared;
        rig.Build = root => root.AddChild("Newcomer").Add(rig.Probe("new"));
        var load = Scenes.LoadInBackground("Second");

        // Allowed but only half prepared, the load must not go ahead; further down it is prepared
        // but not allowed.
        load.AllowActivation = true;
        rig.Step();
        Assert.Equal(SceneLoad.Ready / 2, load.Progress);

        (prepared, load.AllowActivation) = (1, false);
        rig.Step(3);
        Assert.Equal((SceneLoad.Ready, false, ""), (load.Progress, load.IsDone, rig.Trace()));
        Assert.Null(Scenes.FindByName("Newcomer"));

        load.AllowActivation = true;
        rig.Step();
        // Start is missing, since it comes in the frame after waking.
        Assert.Equal((1, true, "new.awake new.enable"), (load.Progress, load.IsDone, rig.Trace()));
    }

    [Fact]
    public void A_scene_on_top_leaves_the_current_one_alive_and_a_direct_load_ends_both_and_any_background_load()
    {
        var first = rig.Root;
        Scenes.LoadOnTop("Second");
        rig.Step();
        var onTop = Scenes.FindByName("Second")!;
        Assert.True(onTop.IsActive && first.IsActive);
        Assert.Same(first, rig.Root);

        // Although this load is allowed to activate, the direct one drops it. Three frames give it
        // time to show up if it were still alive.
        Scenes.LoadInBackground("Second").AllowActivation = true;
        Scenes.Load("First");
        rig.Step(3);
        Assert.True(onTop.IsDestroyed && first.IsDestroyed);
        Assert.Equal("First", Scenes.CurrentName);
    }

    [Fact]
    public void Names_find_hidden_objects_and_tags_only_active_ones()
    {
        var (hidden, shown) = (rig.Root.AddChild("Hidden"), rig.Root.AddChild("Shown"));
        hidden.Tag = shown.Tag = "Gem";
        hidden.Hide();

        Assert.Same(hidden, Scenes.FindByName("Hidden"));
        Assert.Same(shown, Scenes.FindByTag("Gem"));
        Assert.Equal([shown], Scenes.FindAllByTag("Gem"));
    }
}
