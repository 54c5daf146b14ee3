/*
 * Builds the whole intro in advance as timed beats and hands GodIntro the root, one set per god,
 * and two empty labels for the figure and note. Beats that are the same for every god, namely the
 * draw, the grant and the countdown, hang on the root's story, while Set gives each god its own
 * story for the arrival and the rule. Each story counts from when its own object is shown, so the
 * two agree only if root and set appear together.
 */
using Harlo.Game.Common;
using Harlo.Game.SlotScene.Gods;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Gods;

/// <summary>A god's intro: the god descends, tells of the gift, draws it and counts the player in.</summary>
static class GodIntroView
{
    const float StepsAsideAt = 3.5f;
    const float DrawAt = 8;
    const float GrantAt = 11.5f;
    const int CountFrom = 3;
    /// <summary>
    /// The countdown ends exactly at IntroSeconds. CountAt must stay later than GrantAt, or the
    /// caption between them gets no time.
    /// </summary>
    const float CountAt = GodsFreeGames.IntroSeconds - CountFrom;
    const float PortraitX = -310;
    const float TabletX = 220;
    const float TabletY = -30;
    const float TextWidth = 520;
    /// <summary>
    /// Captions from both stories share this height, so their beats follow one another without
    /// overlapping.
    /// </summary>
    const float CaptionY = 262;

    public static GodIntro Build(SceneObject layer)
    {
        var root = layer.Olympus("God intro").Animated(Motions.FadeIn(0.3f));
        // The sets are built before the shared story, so the forge, the grant and the captions are
        // drawn over their full-canvas tint.
        var sets = GodLook.All.ToDictionary(look => look.God, look => Set(root, look));
        var story = root.Story();

        var draw = story.Beat(DrawAt, GrantAt, Clip.MagicSwirl);
        draw.Says("YOUR GIFT IS BEING FORGED...", CaptionY);
        var forge = draw.Group("Forge", TabletX, TabletY + 20);
        forge.Picture(Art.Effect("ring"), 0, 0, 250).Tinted(Palette.Gold).Animated(Motions.Pulse(0.12f, 0.5f));
        forge.Shuffle([2, 5, 3, 4], 0.14f, (beat, figure) => beat.Text($"X{figure}", Lettering.White(110), 0, 0, 200));

        // Without an end time the grant stays up through the countdown.
        var grant = story.Beat(GrantAt, sound: Clip.GodStrike).Group("Grant", TabletX, TabletY);
        grant.Sunburst(Palette.Gold, 0, 0, 420);
        grant.Strike(0, 0);
        var figure = grant.Text("", Lettering.Gold(170), 0, 0, TextWidth).Animated(Motions.SlamIn.Then(Motions.Pulse()));
        var note = grant.Text("", Lettering.White(28), 0, 140, TextWidth).Animated(Motions.SlideIn(0, 30));
        story.Beat(GrantAt, CountAt).Says("THE GIFT IS YOURS!", CaptionY);
        // Each pass fills one second: the first says 3 from CountAt, the last says 1 until the
        // intro ends.
        for (var second = 0; second < CountFrom; second++)
        {
            story.Beat(CountAt + second, CountAt + second + 1, Clip.Chime)
                .Says($"THE REELS TURN IN {Numbers.Plain(CountFrom - second)}", CaptionY);
        }

        Progress(root);
        return new GodIntro(root, sets, figure, note);
    }

    static SceneObject Set(SceneObject root, GodLook look)
    {
        var set = root.Group($"{look.God.Name} intro");
        set.Fill(look.Color.Darker(0.65f).WithAlpha(0.55f), 0, 0, Canvas.Width, Canvas.Height);
        set.Particles(look.Air, 0, 60, Canvas.Width - 160, Canvas.Height - 200);

        // The group rests at x -310, so moving it by 310 brings the god down the middle of the
        // canvas, from 520 above its resting height.
        var descent = new Motion(1.4f, t => Pose.Rest.Moved(-PortraitX, -520 * (1 - Ease.Out(t))));
        // The 2 is the 1.4 s descent plus this 0.6 s step: with a wait of 1.5 s between them, the
        // god reaches its side at 3.5 s, as the tablet appears.
        var stepAside = new Motion(0.6f, t => Pose.Rest.Moved(-PortraitX * (1 - Ease.InOut(t)), 0)).After(StepsAsideAt - 2);
        var god = set.Group("God", PortraitX, -50).Animated(descent.Then(stepAside).Then(Motions.Bob(8)));
        god.Sunburst(look.Color.Lighter(0.5f), 0, 0, 720);
        god.Picture(look.Portrait, 0, 0, 440);

        var story = set.Story();
        story.Beat(0, StepsAsideAt).Says($"{look.God.Name} APPEARS!", CaptionY);
        story.Beat(StepsAsideAt, DrawAt).Says($"{look.God.Name}, {look.Epithet}", CaptionY);
        // The left bolt strikes at 1.2 s and the right one at 2 s.
        foreach (var side in (int[])[-1, 1]) story.Beat(1.6f + side * 0.4f, StepsAsideAt, Clip.Thunder).Strike(side * 340, 140);
        var tablet = story.Beat(StepsAsideAt, sound: Clip.Whoosh).Plate(Plates.Panel(look.Color.Darker(0.35f)), TabletX, TabletY, 580, 400);
        tablet.Animated(Motions.SlideIn(200, 0)).Text(look.Gift, Lettering.Gold(44), 0, -150, TextWidth);
        tablet.ChasingLamps(0, 197, TextWidth, 16);
        story.Beat(StepsAsideAt + 0.4f, DrawAt).Text(look.Rule, Lettering.Body(36), TabletX, TabletY + 30, TextWidth - 20, 250)
            .Animated(Motions.SlideIn(0, 40));
        return set;
    }

    static void Progress(SceneObject root)
    {
        const float width = 600;
        var well = root.Plate(Plates.Well, 0, 328, width + 12, 20);
        // Scaling works about the centre, so the shift holds the left end still: at half time the
        // bar is 300 wide, centred at -150, and spans -300 to 0.
        well.Fill(Palette.Gold, 0, 0, width, 8)
            .Animated(new Motion(GodsFreeGames.IntroSeconds, t => Pose.Rest.Scaled(t, 1).Moved((t - 1) * width / 2, 0)));
    }
}
