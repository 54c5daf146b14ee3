/*
 * Builds the signs that play on the reels when the gods bonus is near. Each reel gets a glowing
 * sheet, a halo and a temple symbol, and the last reel also gets a countdown badge; a small sign
 * above the reels tells that the bonus is won. All of them start hidden and go to a GodsTeaser,
 * which finds the pieces of a reel by its index.
 */
using Harlo.Game.Addons.Gods;
using Harlo.Game.Common;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.Gods;

/// <summary>The teaser's symbols and signs.</summary>
static class TeaserView
{
    /// <summary>Between two rows, so that no symbol of the reel is hidden.</summary>
    public static readonly float SymbolY = Window.Y - CellSize / 2;

    const float SymbolSize = 108;

    /// <summary>
    /// The three arrays have one entry per reel, from the left, and must stay in that order.
    /// </summary>
    public static GodsTeaser Build(MachineScreen screen)
    {
        var layer = screen.Layers.OverReels.Group("Gods teaser");
        var reels = Enumerable.Range(0, Reels).ToList();
        // Made in three passes rather than reel by reel, so that the halos come after all the
        // sheets and the symbols after all the halos.
        SceneObject[] sheets = [.. reels.Select(reel => Sheet(layer, reel))];
        SceneObject[] halos = [.. reels.Select(reel => Halo(layer, reel))];
        SceneObject[] symbols = [.. reels.Select(reel => Symbol(layer, reel))];
        return layer.Add(new GodsTeaser
        {
            LongAnimSheetSet = sheets,
            BonusIconSet = new TeaserIcons(symbols, halos, Badge(layer), WonSign(screen.Layers.Trim)),
        });
    }

    /// <summary>
    /// A neon frame round one whole reel, 6 less than the cell and window so that it stays inside
    /// them.
    /// </summary>
    static SceneObject Sheet(SceneObject layer, int reel) =>
        layer.Plate(Plates.Neon(GodsArt.Sky) with { HaloWidth = 10 }, ReelX(reel), Window.Y, CellSize - 6, Window.Height - 6)
            .Animated(Motions.FadeIn(0.12f).Then(Motions.Glimmer(0.5f, 1.2f))).Hidden();

    /// <summary>
    /// The strike is part of the halo, centred on the same point as the symbol, and shortened to
    /// 170 from the usual 460.
    /// </summary>
    static SceneObject Halo(SceneObject layer, int reel)
    {
        var halo = layer.Group("Gods halo", ReelX(reel), SymbolY).Hidden();
        halo.Sunburst(GodsArt.Sky, 0, 0, 190);
        halo.Strike(0, 0, height: 170);
        return halo;
    }

    /// <summary>
    /// Lands with a slam and then pulses until RunFlag starts the dance, which loops.
    /// </summary>
    static SceneObject Symbol(SceneObject layer, int reel)
    {
        // The dance keeps the symbol at least a fifth larger than at rest while it rocks by up to
        // 6 degrees.
        var dance = new Motion(0.6f, t => Pose.Rest.Scaled(1.2f + 0.25f * Ease.Swell(t)).Turned(6 * Ease.Swing(t)), Loops: true);
        var symbol = layer.Picture(GodsArt.Token, ReelX(reel), SymbolY, SymbolSize).Object.Named($"Gods symbol {reel + 1}").Hidden();
        return symbol.Add(new Animator(Motions.SlamIn.Then(Motions.Pulse()))).On(GodsTeaser.RunFlag, dance).Object;
    }

    /// <summary>
    /// Sits on the last reel and counts down the seconds of the boost.
    /// </summary>
    static SceneObject Badge(SceneObject layer)
    {
        var badge = layer.Plate(GodsArt.Tablet with { Radius = 18, Halo = GodsArt.Sky }, ReelX(Reels - 1), SymbolY, 136, 124);
        badge.Named("Gods badge").Animated(Motions.BurstIn.Then(Motions.Sway(3, 0.6f))).Hidden();
        badge.Text("A THIRD\nTEMPLE?", Lettering.White(18), 0, -30, 120);
        var count = badge.Story();
        // One beat per second, each with its own number. With a boost of 4 seconds the badge shows
        // 4, 3, 2 and 1, and the last number goes when the boost ends, so zero is not shown.
        for (var second = 0; second < GodsTeaser.BoostSeconds; second++)
        {
            count.Beat(second, second + 1).Text(Numbers.Plain(GodsTeaser.BoostSeconds - second), Lettering.Gold(52), 0, 24, 100)
                .Animated(Motions.SlamIn);
        }

        return badge;
    }

    /// <summary>
    /// Lies across the top edge of the reel window, on the Trim layer instead of the teaser's own.
    /// </summary>
    static SceneObject WonSign(SceneObject layer)
    {
        var sign = layer.Plate(Plates.Glossy(Palette.Blue), ReelX(0) + 30, Window.Y - Window.Height / 2 - 4, 230, 40).Named("Gods bonus won");
        sign.Text("GODS BONUS WON!", Lettering.White(20), 0, 0, 206);
        return sign.Animated(Motions.PopIn.Then(Motions.Pulse())).Hidden();
    }
}
