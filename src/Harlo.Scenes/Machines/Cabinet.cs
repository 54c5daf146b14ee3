/*
 * Puts up a machine's scenery and hands out the lights that the game switches. The constructor
 * fills the backdrop and trim layers at once, while Lights, BoosterGlow and LinePreview build more
 * objects whenever they are called. Apart from the calm lamps, the switchable pieces start hidden.
 * Reels count from zero in the code, but the names given to scene objects count from one.
 */
using System.Numerics;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.Machines;

/// <summary>The scenery of a machine: backdrop, logo, and the lights on and around the frame.</summary>
sealed class Cabinet
{
    readonly MachineLayers layers;
    readonly MachineTheme theme;

    public Cabinet(MachineLayers layers, MachineTheme theme)
    {
        (this.layers, this.theme) = (layers, theme);
        // The scenery, the free-spin dusk and the halo share one layer, and this order puts the
        // later ones over the backdrop.
        layers.Backdrop.Scenery(theme.Picture("backdrop"), theme.Air);
        FreeSpinBackground = layers.Backdrop.FreeSpinScenery();
        BonusLight = layers.Backdrop.FrameHalo(Palette.Gold).Animated(Motions.Glimmer(0.45f, 0.8f)).Named("Bonus light").Hidden();

        // Both sets lie in the same place and differ in pace, 1.5 seconds against 0.45, so one
        // should be hidden when the other is shown.
        CalmLamps = layers.Trim.FrameLamps(seconds: 1.5f);
        RacingLamps = layers.Trim.FrameLamps(seconds: 0.45f).Hidden();
        layers.Trim.MachineLogo(theme.Picture("logo"), theme.Bar);
    }

    public SceneObject FreeSpinBackground { get; }
    public SceneObject CalmLamps { get; }
    public SceneObject RacingLamps { get; }

    SceneObject BonusLight { get; }

    /// <summary>
    /// Each call builds a full new set of lamps, glows, shades and stars, so call it once per
    /// machine and keep the result.
    /// </summary>
    public TriggerLights Lights()
    {
        var reels = Enumerable.Range(0, Reels).ToList();
        SceneObject[] lamps = [.. reels.Select(ReelLamp)];
        // With five reels, the glows stand on reels 2 to 4 and the shades below on 3 and 4. Entry
        // 0 of either array is thus not reel 0.
        SceneObject[] glows = [.. reels.TakeLast(3).Select(BoosterGlow)];
        SceneObject[] shades = [.. reels.TakeLast(2).Select(BoosterShade)];
        var booster = layers.Bars.Plate(Plates.Glossy(Palette.Red), ReelX(4) - 10, Window.Y - CabinetParts.RailOffset + 8, 160, 38).Named("Booster sign");
        booster.Animated(Motions.PopIn.Then(Motions.Pulse(0.08f, 0.5f))).Hidden().Text("ONE MORE!", Lettering.White(20), 0, 0, 140);
        return new TriggerLights
        {
            NeonLightSet = new NeonLights(lamps, booster, BonusLight, glows, shades),
            BonusTriigerSet = [.. reels.Select(TriggerStar)],
        };
    }

    public SceneObject BoosterGlow(int reel) => layers.OverReels.ReelBlaze(reel);

    /// <summary>Draws the active lines for a moment each time it is shown.</summary>
    public SceneObject LinePreview(SlotGame slot)
    {
        var preview = layers.OverReels.Group("Line preview").Hidden().Animated(Motions.FadeOut(0.5f).After(1.6f));
        var strokes = slot.Lines.Select((line, index) =>
        {
            // Lines that share a row lie side by side.
            var shift = new Vector2(0, (index % 2 == 0 ? 1 : -1) * 7 * (Math.Max(0, index - 1) / 2 % 5));
            // Takes the line's slot on each reel, so a line needs at least Reels entries.
            var points = Enumerable.Range(0, Reels).Select(reel => Cell(reel, line.Slots[reel]) + shift);
            var stroke = new Polyline { Color = line.color, Thickness = 6, Points = [.. points] };
            return preview.Group($"Line {index + 1}").Add(stroke).Object;
        }).ToList();
        // The strokes are made once, and each showing only picks among them. It compares with the
        // slot's current Line, so a value of 3 shows strokes 0, 1 and 2.
        return preview.WhenShown(() =>
        {
            for (var line = 0; line < strokes.Count; line++) strokes[line].SetShown(line < slot.Line);
        });
    }

    SceneObject ReelLamp(int reel) =>
        layers.OverReels.Plate(Plates.Neon(Palette.Pink) with { HaloWidth = 10 }, ReelX(reel), Window.Y, CellSize - 6, Window.Height - 6)
            .Named($"Reel lamp {reel + 1}").Animated(Motions.FadeIn(0.12f).Then(Motions.Glimmer(0.35f, 1.2f))).Hidden();

    SceneObject BoosterShade(int reel) =>
        layers.OverReels.Fill(Color.Black.WithAlpha(0.55f), ReelX(reel), Window.Y, CellSize, Window.Height).Hidden();

    /// <summary>
    /// The star sits on the lower rail, 226 below the window's middle, under its own reel.
    /// </summary>
    SceneObject TriggerStar(int reel) =>
        layers.Trim.Picture(Art.Item("star"), ReelX(reel), Window.Y + CabinetParts.RailOffset - 8, 44).Object
            .Named($"Trigger star {reel + 1}").Animated(Motions.SlamIn.Then(Motions.Sway(10, 1))).Hidden();
}
