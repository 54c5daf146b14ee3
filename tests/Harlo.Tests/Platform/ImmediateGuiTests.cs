/*
 * Exercises buttons that exist only as calls made during a GUI pass, so a click has to be matched
 * across separate passes. The handlers note clicks in the rig's trace, which the tests then read.
 */
using Harlo.Platform.Gui;
using Harlo.Scenes.Controls;

namespace Harlo.Tests.Platform;

public class ImmediateGuiTests
{
    static readonly GuiRect Place = new(10, 10, 100, 50);

    [Fact]
    public void A_click_counts_once_even_if_the_pass_changes_between_press_and_release()
    {
        var rig = new Rig();
        var gui = rig.Root.GuiLayer();
        gui.Pass += () =>
        {
            // This extra button comes first while the pointer is down, and the caption below
            // changes with the frame, so neither call order nor caption can identify the pressed
            // button.
            if (rig.Game.Input.PointerIsDown) gui.Button(Place with { Y = 300 }, "Other");
            if (gui.Button(Place, $"Frame {rig.Game.Frame}", "Clock")) rig.Note("clicked");
        };
        rig.Step();

        rig.Click(50, 30);
        rig.Step(3);

        Assert.Equal("clicked", rig.Trace());
        Assert.False(gui.Object.Child("Other").IsShown);
    }

    [Fact]
    public void A_group_moves_and_clips_its_buttons()
    {
        var rig = new Rig();
        var gui = rig.Root.GuiLayer();
        var hovered = false;
        gui.Pass += () =>
        {
            gui.BeginGroup(new GuiRect(200, 200, 60, 100));
            if (gui.Button(Place, "Inner")) rig.Note("inner");
            hovered = gui.IsHovered(Place);
            gui.EndGroup();
        };
        rig.Step();

        rig.Click(50, 30);
        // Moved by the group, the button spans x 210 to 310, but the group ends at 260, which cuts
        // off 290.
        rig.Click(290, 230);
        Assert.Equal(("", false), (rig.Trace(), hovered));

        rig.Click(230, 230);
        Assert.Equal(("inner", true), (rig.Trace(), hovered));
    }
}
