/*
 * Plays the passage from the reels to the gods' menu as three overlapping stages on one dark
 * cover. Lightning runs a storyboard of strikes, captions and the title, Gates opens two doors,
 * and a pale glare fills the canvas at the end. Build creates them all and returns them in a
 * StormStage, whose owner decides when each is shown. The darkening and the title both follow
 * IconCHangerScript.TitleAtSeconds, so they stay in step when that changes.
 */
using Harlo.Game.Addons;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Gods;

/// <summary>The way from the reels to the gods: clouds gather, lightning brings the title, and the gates open.</summary>
static class StormView
{
    const float CaptionY = 262;
    const float GateWidth = 240;
    const float GateHeight = 500;

    /// <summary>
    /// Where the bolts fall, in order of time. Adding one lengthens the storm by 0.9 seconds.
    /// </summary>
    static readonly float[] StrikesAtX = [-296, 148, -148, 296, 0, -470, 470, -400, 420];

    public static StormStage Build(SceneObject layer)
    {
        var root = layer.Cover("Gods storm", dim: 0);
        // Darkens slowly at first: from 0.15 through about 0.36 at half time to full when the
        // title appears.
        var dusk = new Motion(IconCHangerScript.TitleAtSeconds, t => Pose.Rest.Faded(0.15f + 0.85f * t * t));
        root.Fill(GodsArt.Night.Darker(0.7f).WithAlpha(0.92f), 0, 0, Canvas.Width, Canvas.Height).Animated(dusk);
        var lightning = Lightning(root);
        // Each cloud slides in from its own side, given by the sign of x. The bobbing time also
        // depends on x, from about 2.2 to 3.8 seconds, so the clouds drift out of step.
        foreach (var (x, y) in ((float, float)[])[(-470, -300), (470, -300), (-170, -335), (170, -335)])
        {
            root.Picture(GodsArt.Named("storm-cloud"), x, y, 600, 260)
                .Animated(Motions.SlideIn(Math.Sign(x) * 700, 0, 2).Then(Motions.Bob(8, 3 + x / 600)));
        }

        var gates = Gates(root);
        // Rises by the cube of t, so it is barely seen at half time (0.125) and then floods the
        // screen.
        var glare = root.Fill(Color.Rgb(0xFFF0D0), 0, 0, Canvas.Width, Canvas.Height).Animated(new Motion(1, t => Pose.Rest.Faded(t * t * t)));
        return new StormStage(root, lightning, gates, glare);
    }

    static SceneObject Lightning(SceneObject root)
    {
        const float titleAt = IconCHangerScript.TitleAtSeconds;
        const float secondsApart = 0.9f;
        var story = root.Story();
        foreach (var (index, x) in StrikesAtX.Index())
        {
            // The strikes start at 0.8, 1.7, 2.6 seconds and so on, the ninth at 8.0. Only those
            // with an even index bring thunder, so the sounds don't crowd each other.
            var at = 0.8f + index * secondsApart;
            story.Beat(at, at + secondsApart, index % 2 == 0 ? Clip.Thunder : null).Strike(x, 120);
        }

        story.Beat(0, titleAt / 2).Says("THE SKY DARKENS...", CaptionY);
        story.Beat(titleAt / 2, titleAt).Says("THE GODS HAVE HEARD YOU!", CaptionY);
        // Has no end time, so the title stays for as long as the stage is shown.
        var title = story.Beat(titleAt);
        title.Sunburst(GodsArt.Sky, 0, 0, 760);
        title.Burst(Palette.Gold, 0, 0);
        title.Picture(GodsArt.Title, 0, 0, 770, 330).Animated(Motions.SlamIn.Then(Motions.Pulse(0.05f)));
        title.Says("YOU ARE SUMMONED TO THE HEAVENS", CaptionY);
        return story.Object;
    }

    /// <summary>
    /// The doorway is created before the doors, which then part to uncover it.
    /// </summary>
    static SceneObject Gates(SceneObject root)
    {
        var gates = root.Group("Gates", 0, -20).Animated(Motions.PopIn);
        gates.Sunburst(Palette.Gold, 0, 0, 900);
        var doorway = new PlateStyle(Color.White, Palette.Gold) { HaloWidth = 30, Halo = Palette.Gold };
        gates.Plate(doorway, 0, 0, 2 * GateWidth - 10, GateHeight - 10);
        foreach (var side in (int[])[-1, 1])
        {
            // Each door narrows to 0.16 of its width while its centre moves outward by 0.42 of it.
            // The shift is half of the lost width, so the outer edge stays at 240 from the middle,
            // as if on a hinge. Changing one factor means changing the other.
            var swing = new Motion(1.2f, t => Pose.Rest.Moved(side * GateWidth * 0.42f * Ease.InOut(t), 0).Scaled(1 - 0.84f * Ease.InOut(t), 1));
            gates.Picture(GodsArt.Named("gate"), side * GateWidth / 2, 0, GateWidth, GateHeight).Animated(swing.After(0.5f));
        }

        gates.Says("THE GATES OPEN", CaptionY + 40, 520);
        return gates;
    }
}
