using System.Numerics;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.Machines;

/// <summary>The scenery of a machine: backdrop, logo, and the lights on and around the frame.</summary>
sealed class Cabinet
{
    const float RailOffset = 234;

    readonly MachineLayers layers;
    readonly MachineTheme theme;

    public Cabinet(MachineLayers layers, MachineTheme theme)
    {
        (this.layers, this.theme) = (layers, theme);
        layers.Backdrop.Backdrop(theme.Picture("backdrop"));
        foreach (var x in (float[])[110, Canvas.Width - 110]) layers.Backdrop.Particles(theme.Air, x, Canvas.CentreY, 260, Canvas.Height);
        FreeSpinBackground = FreeSpinScenery();
        BonusLight = Halo(Palette.Gold).Animated(Motions.Glimmer(0.45f, 0.8f)).Named("Bonus light").Hidden();

        CalmLamps = Lamps(seconds: 1.5f);
        RacingLamps = Lamps(seconds: 0.45f).Hidden();

        // A patch of shade lifts the logo off the scenery and the lamps.
        var shade = theme.Bar.Darker(0.4f).WithAlpha(0.85f);
        var patch = new PlateStyle(shade, shade) { Radius = Plates.Pill, HaloWidth = 34, Halo = shade };
        layers.Trim.Plate(patch, Logo.X, Logo.Y + 14, Logo.Width - 90, Logo.Height - 56);
        layers.Trim.Picture(theme.Picture("logo"), Logo.X, Logo.Y, Logo.Width, Logo.Height).Animated(Motions.Pulse(0.025f, 3));
        layers.Trim.Sparkles(Logo.X, Logo.Y, Logo.Width - 40, Logo.Height - 40, perSecond: 1.5f);
    }

    public SceneObject FreeSpinBackground { get; }
    public SceneObject CalmLamps { get; }
    public SceneObject RacingLamps { get; }

    SceneObject BonusLight { get; }

    public TriggerLights Lights()
    {
        var reels = Enumerable.Range(0, Reels).ToList();
        SceneObject[] lamps = [.. reels.Select(ReelLamp)];
        SceneObject[] glows = [.. reels.TakeLast(3).Select(BoosterGlow)];
        SceneObject[] shades = [.. reels.TakeLast(2).Select(BoosterShade)];
        var booster = layers.Bars.Plate(Plates.Glossy(Palette.Red), ReelX(4) - 10, Window.Y - RailOffset + 8, 160, 38).Named("Booster sign");
        booster.Animated(Motions.PopIn.Then(Motions.Pulse(0.08f, 0.5f))).Hidden().Text("ONE MORE!", Lettering.White(20), 0, 0, 140);
        return new TriggerLights
        {
            NeonLightSet = new NeonLights(lamps, booster, BonusLight, glows, shades),
            BonusTriigerSet = [.. reels.Select(TriggerStar)],
        };
    }

    /// <summary>A blaze round a reel that turns longer.</summary>
    public SceneObject BoosterGlow(int reel)
    {
        var glow = layers.OverReels.Group($"Booster glow {reel + 1}", ReelX(reel), Window.Y).Hidden();
        var blaze = Plates.Neon(Palette.Orange) with { RimWidth = 9, HaloWidth = 30, Rim = Palette.Gold.Lighter(0.4f) };
        glow.Plate(blaze, 0, 0, CellSize - 4, Window.Height - 4).Animated(Motions.Glimmer(0.75f, 0.4f));
        var sparks = new ParticleStyle(Art.Sparkle, 44)
        {
            Burst = 8, PerSecond = 22, Lifetime = 0.55f, Speed = 240, Spread = 8, Spin = 200, Colors = [Color.White, Palette.Gold],
        };
        foreach (var side in (int[])[-1, 1]) glow.Particles(sparks, side * (CellSize / 2 - 4), 40, 6, Window.Height - 80);
        return glow;
    }

    /// <summary>Draws the active lines for a moment each time it is shown.</summary>
    public SceneObject LinePreview(SlotGame slot)
    {
        var preview = layers.OverReels.Group("Line preview").Hidden().Animated(Motions.FadeOut(0.5f).After(1.6f));
        var strokes = slot.Lines.Select((line, index) =>
        {
            // Lines that share a row lie side by side.
            var shift = new Vector2(0, (index % 2 == 0 ? 1 : -1) * 7 * (Math.Max(0, index - 1) / 2));
            var points = Enumerable.Range(0, Reels).Select(reel => Cell(reel, line.Slots[reel]) + shift);
            var stroke = new Polyline { Color = line.color, Thickness = 6, Points = [.. points] };
            return preview.Group($"Line {index + 1}").Add(stroke).Object;
        }).ToList();
        return preview.WhenShown(() =>
        {
            for (var line = 0; line < strokes.Count; line++) strokes[line].SetShown(line < slot.Line);
        });
    }

    SceneObject Lamps(float seconds)
    {
        const int count = 24;
        var lamps = layers.Trim.Group("Frame lamps", Frame.X, Frame.Y);
        lamps.ChasingLamps(0, -RailOffset, Window.Width - 30, count, seconds);
        lamps.ChasingLamps(0, RailOffset, Window.Width - 30, count, seconds, leftward: true);
        return lamps;
    }

    SceneObject FreeSpinScenery()
    {
        var scenery = layers.Backdrop.Group("Free-spin background").Hidden().Animated(Motions.FadeIn(0.6f));
        scenery.Fill(Palette.Purple.Darker(0.3f).WithAlpha(0.5f), Canvas.CentreX, Canvas.CentreY, Canvas.Width, Canvas.Height);
        var stars = new ParticleStyle(Art.Item("star"), 40) { PerSecond = 4, Lifetime = 4, Speed = 200, Direction = 180, Spread = 20, Spin = 120 };
        foreach (var x in (float[])[100, Canvas.Width - 100]) scenery.Particles(stars, x, 30, 200);
        Halo(Palette.Pink).MoveTo(scenery);
        return scenery;
    }

    SceneObject Halo(Color color) =>
        layers.Backdrop.Plate(
            Plates.Neon(color) with { HaloWidth = 44, Radius = 30, RimWidth = 14 }, Frame.X, Frame.Y, Frame.Width - 34, Frame.Height - 36);

    SceneObject ReelLamp(int reel) =>
        layers.OverReels.Plate(Plates.Neon(Palette.Pink) with { HaloWidth = 10 }, ReelX(reel), Window.Y, CellSize - 6, Window.Height - 6)
            .Named($"Reel lamp {reel + 1}").Animated(Motions.FadeIn(0.12f).Then(Motions.Glimmer(0.35f, 1.2f))).Hidden();

    SceneObject BoosterShade(int reel) =>
        layers.OverReels.Fill(Color.Black.WithAlpha(0.55f), ReelX(reel), Window.Y, CellSize, Window.Height).Hidden();

    SceneObject TriggerStar(int reel) =>
        layers.Trim.Picture(Art.Item("star"), ReelX(reel), Window.Y + RailOffset - 8, 44).Object
            .Named($"Trigger star {reel + 1}").Animated(Motions.SlamIn.Then(Motions.Sway(10, 1))).Hidden();
}
