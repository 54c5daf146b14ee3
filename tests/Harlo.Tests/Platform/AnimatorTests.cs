/*
 * Checks the timing of motions and the change between an animator's states by reading how far an
 * object has moved after a number of frames. Sixty frames make a second here, so a slide over 60
 * units moves one unit a frame and the position tells the time played.
 */
using Harlo.Platform.Animation;

namespace Harlo.Tests.Platform;

public sealed class AnimatorTests
{
    readonly Rig rig = new();

    float X => MathF.Round(rig.Root.Pose.Offset.X);

    [Fact]
    public void Chained_motions_keep_their_time_end_once_and_start_over_when_shown_again()
    {
        rig.Root.Add(new Animator(Slide(0, 60).After(0.5f).Then(Slide(100, 160))) { EntryEnded = () => rig.Note("ended") });

        // The first slide waits 30 frames, so frame 60 finds it at 30. The second starts at frame
        // 90, stands at 130 by frame 120 and is over by frame 151.
        Assert.Equal([0, 30, 130, 160, 160], [XAfter(20), XAfter(40), XAfter(60), XAfter(31), XAfter(60)]);
        Assert.Equal("ended", rig.Trace());

        rig.Root.Reshow();
        Assert.Equal([0, 30], [X, XAfter(60)]);
    }

    [Fact]
    public void A_flag_plays_while_raised_and_a_state_that_is_cut_short_raises_no_end_event()
    {
        var animator = rig.Root.Add(new Animator(Slide(0, 10))
            .On("Win", Slide(100, 160) with { Loops = true })
            .On("Close", Slide(200, 260), () => rig.Note("closed")));

        animator.SetTrigger("Close");
        rig.Step(30);
        animator.SetFlag("Win", true);
        rig.Step(70);
        animator.SetFlag("Win", true);
        animator.Play("Unknown");
        // The loop has run 80 frames, 20 into its second round, which gives 120. Had the repeated
        // flag or the unknown name restarted it, the position would be 110.
        Assert.Equal(120, XAfter(10));

        animator.SetFlag("Win", false);
        // The default motion shows its end, 10, instead of starting over, and the Close that was
        // cut short has left no note.
        Assert.Equal((10, ""), (XAfter(1), rig.Trace()));

        animator.Play("Close");
        Assert.Equal((260, "closed"), (XAfter(200), rig.Trace()));
    }

    float XAfter(int frames)
    {
        rig.Step(frames);
        return X;
    }

    static Motion Slide(float from, float to) => new(1, share => Pose.Rest.Moved(float.Lerp(from, to, share), 0));
}
