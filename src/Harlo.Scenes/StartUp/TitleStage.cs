/*
 * Draws the backdrop shared by the screens before the lobby: hall, sunburst, treasures, logo and
 * small print, with the title music started first. Build returns the title group so that a caller
 * can adjust it, as the login screen does with its zoom. Status adds a separate line below.
 */
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.StartUp;

/// <summary>The logo amid its treasures, as the screens before the lobby show it.</summary>
static class TitleStage
{
    public const string SmallPrint = "Free to play. Coins have no money value and cannot be cashed out.";

    /// <summary>
    /// Positions are offsets from the title's centre. The order matters too, since a treasure's
    /// index sets its delay and its pace.
    /// </summary>
    static readonly (Sprite Picture, float X, float Y, float Size, float Tilt)[] Treasures =
    [
        (Art.Symbol("seven"), -470, -130, 170, -14),
        (Art.Symbol("cherry"), -500, 60, 140, 8),
        (Art.Item("coin-pile"), -340, 170, 190, 0),
        (Art.Symbol("diamond"), 470, -130, 160, 14),
        (Art.Symbol("bell"), 500, 60, 140, -10),
        (Art.Item("coin-chest"), 340, 170, 190, 0),
    ];

    /// <param name="entering">The pictures burst in; otherwise they are there already, as the scene before left them.</param>
    public static SceneObject Build(SceneObject root, float x, float y, bool entering = false)
    {
        TitleMusic.PlayIn(root);
        root.Picture(Art.Hall, Canvas.CentreX, Canvas.CentreY, Canvas.Width, Canvas.Height);
        var stage = root.Group("Title", x, y);
        stage.Sunburst(Palette.Gold.WithAlpha(0.6f), 0, 0, 820);
        // The first treasure waits 0.3 and bobs over 2 seconds; the sixth waits 0.9 and bobs over
        // 3.25. The differing periods keep them from moving in step.
        foreach (var (order, (picture, left, top, size, tilt)) in Treasures.Index())
            stage.Picture(picture, left, top, size).Animated(Float(0.3f + 0.12f * order, 2 + 0.25f * order)).Object.Rotation = tilt;
        stage.Picture(Art.Logo, 0, 0, 700, 330).Animated(Float(0, 3));
        stage.Sparkles(0, 0, 1000, 380, perSecond: 9);
        // Added to the root and not to the title group, so moving or zooming the title leaves it
        // in place.
        root.Text(SmallPrint, Lettering.White(17), Canvas.CentreX, 696, 900);
        return stage;

        Motion Float(float delay, float seconds) =>
            entering ? Motions.BurstIn.After(delay).Then(Motions.Bob(seconds: seconds)) : Motions.Bob(seconds: seconds);
    }

    /// <summary>A line between two spinners that says what the game is doing.</summary>
    public static void Status(SceneObject root, string text)
    {
        var plate = root.Plate(Plates.Card(Palette.Royal) with { Radius = Plates.Pill }, Canvas.CentreX, 610, 520, 72);
        plate.Text(text, Lettering.Gold(28), 0, 0, 370);
        plate.Spinner(-218, 0, 48);
        plate.Spinner(218, 0, 48);
    }
}
