/*
 * Drives the input router as a player would and checks which control, scroll view, text field or
 * scene gets the event. Input is only queued by the calls on the router; a step of the rig
 * delivers it, so assertions follow a step. Buttons note their names in the rig's trace, and an
 * empty trace means that no click came through. Boxes share one place, and those added later lie
 * on top.
 */
using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Input;
using Harlo.Platform.Widgets;

namespace Harlo.Tests.Platform;

public sealed class InputTests
{
    static readonly Vector2 Middle = new(300, 300);

    readonly Rig rig = new();

    InputRouter Input => rig.Game.Input;

    [Theory]
    [InlineData("plain", "top")]
    [InlineData("under a picture", "top")]
    [InlineData("covered", "")]
    [InlineData("disabled", "")]
    [InlineData("hidden", "beneath")]
    [InlineData("clipped away", "beneath")]
    [InlineData("shrunk", "beneath")]
    [InlineData("turned", "beneath")]
    public void A_click_reaches_what_the_player_sees_on_top(string situation, string reached)
    {
        // Both buttons are centred on the same point. "beneath" in the trace means that the click
        // passed through the panel, and an empty trace that something on top swallowed it.
        AddButton(Box("Behind"), "beneath");
        var panel = Box("Panel");
        var top = AddButton(panel, "top");
        if (situation == "under a picture") Box("Picture").Add(new Fill());
        if (situation == "covered") Box("Dimmer").BlocksPointer = true;
        if (situation == "disabled") top.Interactable = false;
        if (situation == "hidden") panel.Hide();
        if (situation == "clipped away") (panel.ClipsChildren, panel.Size) = (true, new Vector2(100));
        if (situation == "shrunk") panel.Zoom = 0.5f;
        if (situation == "turned") panel.Rotation = 90;

        // The button reaches 100 to each side of the middle, so 80 off centre hits it at full
        // size. Halved it reaches 50, turned by 90 degrees 25, and the clipping panel shows just
        // 50, so in those cases the click goes past it.
        rig.Click(Middle.X + 80, Middle.Y);

        Assert.Equal(reached, rig.Trace());
    }

    [Theory]
    [InlineData("pointer leaves")]
    [InlineData("focus lost")]
    [InlineData("covered")]
    [InlineData("disabled")]
    public void A_press_that_is_interrupted_is_no_click(string interruption)
    {
        var button = AddButton(Box("Panel"), "clicked");
        Input.Press(Middle);
        rig.Step();
        Assert.Equal(ControlState.Pressed, button.State);

        if (interruption == "focus lost") rig.Game.SetFocus(false);
        if (interruption == "covered") Box("Dimmer").BlocksPointer = true;
        if (interruption == "disabled") button.Interactable = false;
        // Release comes after the interruption without a step between them, so the router must
        // judge the state at release and not the one at the press.
        Input.Release(interruption == "pointer leaves" ? Vector2.Zero : Middle);
        rig.Step();

        Assert.Equal("", rig.Trace());
    }

    [Fact]
    public void Of_two_clicks_within_a_frame_the_second_sees_what_the_first_left()
    {
        AddButton(Box("Behind"), "beneath");
        var collect = AddButton(Box("Panel"), "collect");
        // Hiding itself makes the first click change what lies under the pointer for the second.
        collect.Clicked += collect.Hide;
        for (var click = 0; click < 2; click++)
        {
            Input.Press(Middle);
            Input.Release(Middle);
        }

        // One step delivers just the first click. The second waits for the next frame, when the
        // collect button is gone and the one beneath is hit.
        rig.Step();
        Assert.Equal("collect", rig.Trace());
        rig.Step();
        Assert.Equal("beneath", rig.Trace());
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_is_no_click()
    {
        var window = Box("List");
        var content = window.AddChild("Content", height: 1000);
        var view = window.Add(new ScrollView { Content = content });
        AddButton(content.AddChild("Row", y: 100), "row");

        // A move of 3 still counts as a click and does not scroll, while one of 60 scrolls by its
        // full length and cancels the click.
        rig.Drag(Middle, Middle - new Vector2(0, 3));
        Assert.Equal(("row", 0), (rig.Trace(), view.Offset));
        rig.Drag(Middle, Middle - new Vector2(0, 60));
        Assert.Equal(("", 60), (rig.Trace(), view.Offset));

        Input.MovePointer(null);
        rig.Step();
        Input.MovePointer(Middle);
        Input.Scroll(-50);
        // Sixty frames give the wheel's movement a second to run out. The end is at 1000 - 200 =
        // 800, the content's height less the window's.
        rig.Step(60);
        Assert.Equal(800, view.Offset);

        Box("Dimmer").BlocksPointer = true;
        Input.Scroll(50);
        rig.Step(60);
        Assert.Equal(800, view.Offset);

        // Content shorter than the window leaves nothing to scroll, so the offset has to return to
        // 0 without any input.
        content.Size = new Vector2(0, 100);
        rig.Step(60);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void A_field_takes_text_only_between_a_click_on_it_and_a_click_elsewhere()
    {
        var box = Box("Name");
        var entry = box.Add(new TextField { Label = box.Add(new Label(new TextStyle(20))), MaxLength = 4 });
        entry.Submitted += () => rig.Note(entry.Text);

        Input.Type("early");
        rig.Click(Middle.X, Middle.Y);
        // Erasing in an empty field must do no harm.
        Input.PressKey(Key.Erase);
        // The line break and the picture character are dropped without using up any length. "Zoëy"
        // then fills the four places, the "s" is refused, and the erase key takes the "y".
        Input.Type("Z\no🎰ëys");
        Input.PressKey(Key.Erase);
        Input.PressKey(Key.Enter);
        rig.Click(0, 0);
        Input.Type("late");
        rig.Step();

        Assert.Equal(("Zoë", "Zoë"), (rig.Trace(), entry.Label.Text));
    }

    [Fact]
    public void The_back_key_closes_dialogs_from_the_top_and_only_then_reaches_the_scene_for_one_frame()
    {
        var (lower, upper) = (Box("Lower"), Box("Upper"));
        (lower.OnBack, upper.OnBack) = (lower.Hide, upper.Hide);

        // The upper box was added last, so it closes first. BackPressed stays false as long as a
        // box has used the key.
        Assert.Equal((true, false, false), PressBack());
        Assert.Equal((false, false, false), PressBack());
        Assert.Equal((false, false, true), PressBack());
        rig.Step();
        Assert.False(Input.BackPressed);

        (bool, bool, bool) PressBack()
        {
            Input.PressKey(Key.Back);
            rig.Step();
            return (lower.IsShown, upper.IsShown, Input.BackPressed);
        }
    }

    SceneObject Box(string name) => rig.Root.AddChild(name, Middle.X, Middle.Y, 200, 200);

    Button AddButton(SceneObject parent, string name)
    {
        var button = parent.AddChild(name, width: 200, height: 50).Add(new Button());
        button.Clicked += () => rig.Note(name);
        return button;
    }
}
