using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.Machines;

/// <summary>The pieces of scenery that every kind of machine has, each for a layer on the canvas's corner.</summary>
static class CabinetParts
{
    /// <summary>How far the frame's top and bottom rails lie from its middle.</summary>
    public const float RailOffset = 234;

    const float SideMargin = 110;

    /// <summary>The backdrop, and what drifts over it beside the reels.</summary>
    public static void Scenery(this SceneObject layer, Sprite backdrop, ParticleStyle air)
    {
        layer.Backdrop(backdrop);
        foreach (var x in (float[])[SideMargin, Canvas.Width - SideMargin]) layer.Particles(air, x, Canvas.CentreY, 260, Canvas.Height);
    }

    public static void ReelStrips(this SceneObject layer, Color edge, Color middle, Color accent)
    {
        layer.Fill(edge.Darker(0.55f), Window.X, Window.Y, Window.Width + 8, Window.Height + 8);
        for (var reel = 0; reel < Reels; reel++)
        {
            // Two halves, brightest where they meet, make the strip look like a drum.
            var (x, half) = (ReelX(reel), Window.Height / 2);
            layer.Fill(middle, x, Window.Y, CellSize - 4, 8);
            layer.Plate(new PlateStyle(edge, middle) { Radius = 0 }, x, Window.Y - half / 2, CellSize - 4, half);
            layer.Plate(new PlateStyle(middle, edge) { Radius = 0 }, x, Window.Y + half / 2, CellSize - 4, half);
            if (reel > 0) layer.Fill(accent.WithAlpha(0.35f), x - CellSize / 2, Window.Y, 1.5f, Window.Height);
        }
    }

    public static SceneObject FrameLamps(this SceneObject layer, float seconds)
    {
        const int count = 24;
        var lamps = layer.Group("Frame lamps", Frame.X, Frame.Y);
        lamps.ChasingLamps(0, -RailOffset, Window.Width - 30, count, seconds);
        lamps.ChasingLamps(0, RailOffset, Window.Width - 30, count, seconds, leftward: true);
        return lamps;
    }

    public static void MachineLogo(this SceneObject layer, Sprite logo, Color bar)
    {
        // A patch of shade lifts the logo off the scenery and the lamps.
        var shade = bar.Darker(0.4f).WithAlpha(0.85f);
        var patch = new PlateStyle(shade, shade) { Radius = Plates.Pill, HaloWidth = 34, Halo = shade };
        layer.Plate(patch, Logo.X, Logo.Y + 14, Logo.Width - 90, Logo.Height - 56);
        layer.Picture(logo, Logo.X, Logo.Y, Logo.Width, Logo.Height).Animated(Motions.Pulse(0.025f, 3));
        layer.Sparkles(Logo.X, Logo.Y, Logo.Width - 40, Logo.Height - 40, perSecond: 1.5f);
    }

    /// <summary>A hidden purple dusk with falling stars, for the backdrop's layer.</summary>
    public static SceneObject FreeSpinScenery(this SceneObject layer)
    {
        var scenery = layer.Group("Free-spin background").Hidden().Animated(Motions.FadeIn(0.6f));
        scenery.Fill(Palette.Purple.Darker(0.3f).WithAlpha(0.5f), Canvas.CentreX, Canvas.CentreY, Canvas.Width, Canvas.Height);
        var stars =
            new ParticleStyle(Art.Item("star"), 40) { PerSecond = 4, Lifetime = 4, Speed = 200, Direction = 180, Spread = 20, Spin = 120 };
        foreach (var x in (float[])[100, Canvas.Width - 100]) scenery.Particles(stars, x, 30, 200);
        scenery.FrameHalo(Palette.Pink);
        return scenery;
    }

    public static SceneObject FrameHalo(this SceneObject layer, Color color) =>
        layer.Plate(
            Plates.Neon(color) with { HaloWidth = 44, Radius = 30, RimWidth = 14 }, Frame.X, Frame.Y, Frame.Width - 34, Frame.Height - 36);

    /// <summary>A hidden blaze round a reel on which much depends.</summary>
    public static SceneObject ReelBlaze(this SceneObject layer, int reel)
    {
        var glow = layer.Group($"Booster glow {reel + 1}", ReelX(reel), Window.Y).Hidden();
        var blaze = Plates.Neon(Palette.Orange) with { RimWidth = 9, HaloWidth = 30, Rim = Palette.Gold.Lighter(0.4f) };
        glow.Plate(blaze, 0, 0, CellSize - 4, Window.Height - 4).Animated(Motions.Glimmer(0.75f, 0.4f));
        var sparks = new ParticleStyle(Art.Sparkle, 44)
        {
            Burst = 8,
            PerSecond = 22,
            Lifetime = 0.55f,
            Speed = 240,
            Spread = 8,
            Spin = 200,
            Colors = [Color.White, Palette.Gold],
        };
        foreach (var side in (int[])[-1, 1]) glow.Particles(sparks, side * (CellSize / 2 - 4), 40, 6, Window.Height - 80);
        return glow;
    }

    /// <summary>The hidden titles of a win banner, from the least to the greatest.</summary>
    public static SceneObject[] WinTitles(this SceneObject banner) =>
    [
        banner.BannerTitle("big-win", Palette.Blue, 560),
        banner.BannerTitle("mega-win", Palette.Pink, 620),
        banner.BannerTitle("epic-win", Palette.Gold, 690),
    ];

    /// <summary>A hidden title that bursts in over turning rays.</summary>
    public static SceneObject BannerTitle(this SceneObject parent, string banner, Color rays, float width)
    {
        var title = parent.Group(banner, 0, -62).Hidden();
        title.Sunburst(rays.Lighter(0.35f), 0, 20, width + 130);
        var stars = new ParticleStyle(Art.Sparkle, 64) { Burst = 30, Lifetime = 0.8f, Speed = 700, Spin = 200, Colors = [Color.White, rays] };
        title.Particles(stars, 0, 0);
        title.Picture(Art.Banner(banner), 0, 0, width, width * 0.35f).Animated(Motions.BurstIn.Then(Motions.Pulse(0.05f, 0.8f)));
        return title;
    }

    /// <summary>A captioned figure beside the logo.</summary>
    public static Label Headline(this SceneObject layer, float x, string caption)
    {
        var plate = layer.Plate(Plates.Glossy(Palette.Red), x, JackpotPot.Y, JackpotPot.Width, JackpotPot.Height - 8);
        plate.Text(caption, Lettering.White(14), 0, -17, 220);
        return plate.Text("", Lettering.Gold(28), 0, 8, 230);
    }

    /// <summary>A plate that slides in over the stake's controls and keeps the pointer from them.</summary>
    public static SceneObject StakeCover(this SceneObject layer, Place place, Color color)
    {
        var cover = layer.Plate(Plates.Glossy(color) with { Radius = 18 }, place.X, place.Y, place.Width, place.Height);
        cover.BlocksPointer = true;
        return cover.Animated(Motions.SlideIn(0, 80));
    }
}
