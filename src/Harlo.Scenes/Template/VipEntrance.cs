/*
 * Builds the three stages of the way into the club, all in the constructor, and exposes them for
 * others to run. VipClubScene hands the stages to VipDoor, and ties Enter to the door and Leave to
 * the way home. Welcome is shown at once; showing Curtains hides Blackout.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Rooms;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Template;

/// <summary>The way into the VIP club: the welcome, the lights going down and the curtains.</summary>
sealed class VipEntrance
{
    /// <summary>
    /// Seconds the curtains stay shut before they part. It is taken out of VipDoor.CurtainSeconds,
    /// so it must stay below that value.
    /// </summary>
    const float CurtainHold = 0.8f;

    public VipEntrance(SceneObject layer)
    {
        Welcome = layer.Cover("VIP welcome", dim: 0);
        Welcome.Picture(Art.VipLounge, 0, 0, Canvas.Width, Canvas.Height);
        // Read once, so the badge and greeting keep the tier held when the scene was built. It
        // also indexes VipTier.Names and must lie within it.
        var tier = VipStanding.Of(layer.Game.Prefs).Tier;
        var panel = Welcome.Plate(Plates.Panel(Palette.Royal), 0, 40, 720, 440).Animated(Motions.PopIn);
        panel.Picture(IconSetThemes.Of(IconSetThemes.VipClub).Logo, 0, -220, 560, 205).Animated(Motions.Bob(4));
        panel.Sunburst(Palette.Gold.WithAlpha(0.7f), -220, -10, 260);
        panel.Picture(Art.VipBadge(tier), -220, -10, 170).Animated(Motions.Pulse(0.04f, 2));
        panel.Text($"WELCOME, {VipTier.Names[tier]} MEMBER", Lettering.Gold(30), 110, -66, 430);
        panel.Text("Your private machine is ready, with <color=yellow>powers that pay a win twice</color>.", Lettering.Body(25), 110, 14, 420, 110);
        Leave = panel.Button("LOBBY", Palette.Purple, -200, 150, 200, 64);
        Enter = panel.Button("ENTER", Palette.Green, 110, 150, 340, 80).Animated(Motions.Pulse(0.04f));
        Welcome.Sparkles(0, -120, 900, 360, perSecond: 9);
        Welcome.Show();

        Blackout = layer.Cover("Lights down", dim: 0);
        Blackout.Fill(Color.Black, 0, 0, Canvas.Width, Canvas.Height).Animated(Motions.FadeIn(1));
        Blackout.Sunburst(Palette.Gold.WithAlpha(0.6f), 0, -30, 640);
        // The crown waits 0.4 seconds and the words 0.9, so they arrive as the one-second fade to
        // black is finishing.
        Blackout.Picture(Art.Item("crown"), 0, -30, 260).Animated(Motions.BurstIn.After(0.4f).Then(Motions.Pulse()));
        Blackout.Text("RIGHT THIS WAY", Lettering.Gold(48), 0, 170, 700).Animated(Motions.FadeIn(0.6f).After(0.9f));
        Blackout.Sounding(Clip.MagicSwirl);

        // The shut curtains cover the whole canvas, so Blackout can go the moment they appear
        // without baring the machine.
        Curtains = layer.Group("Curtains", Canvas.CentreX, Canvas.CentreY).Hidden().WhenShown(Blackout.Hide);
        Curtains.Sounding(Clip.Fanfare);
        foreach (var side in (int[])[-1, 1])
        {
            // Each curtain is half the canvas wide and travels that width plus 2, which takes its
            // inner edge from the centre to just past the side. Hold and draw together last
            // CurtainSeconds.
            var draw = new Motion(VipDoor.CurtainSeconds - CurtainHold, t => Pose.Rest.Moved(side * (Canvas.CentreX + 2) * Ease.InOut(t), 0));
            Curtains.Picture(new Sprite("rooms/curtain"), side * Canvas.CentreX / 2, 0, Canvas.CentreX, Canvas.Height).Animated(draw.After(CurtainHold));
        }
    }

    public SceneObject Welcome { get; }
    public SceneObject Blackout { get; }
    public SceneObject Curtains { get; }
    public Button Enter { get; }
    public Button Leave { get; }
}
