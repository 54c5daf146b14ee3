/*
 * Builds the hidden splash with its three pictures: five of a kind, free spins won and free spins
 * over. All three lie at the same centre on one stage, and SplashPictures receives them with the
 * stage so that they can be told apart. UISGSplash holds the two labels for the numbers, along
 * with the slot whose result they concern.
 */
using Harlo.Game.Kit;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Kit;

/// <summary>The short show for five of a kind, for free spins and for their end.</summary>
public static class SplashDialog
{
    public static UISGSplash Splash(this SceneObject parent, SlotGame slot)
    {
        var root = parent.Group("Splash").Hidden();
        var stage = root.Cover("Splash stage", dim: 0.6f);
        stage.Sunburst(Palette.Gold.WithAlpha(0.7f), 0, 0, 820);
        var glow = stage.Picture(Art.Glow, 0, 0, 560).Tinted(Palette.Pink.WithAlpha(0.7f));
        // The burst is set on the glow, and the three pictures are its children, so they burst in
        // together with it.
        var show = glow.Object.Animated(Motions.BurstIn);

        var five = show.Group("Five of a kind");
        five.CoinFountain(0, 260);
        five.Picture(Art.Banner("five-of-a-kind"), 0, 0, 760, 340);

        var won = FreeSpinsBoard(show, "Free spins won", "YOU HAVE WON");
        won.Confetti(0, -Canvas.CentreY);
        var ended = FreeSpinsBoard(show, "Free spins over", "ALL PLAYED! COINS WON:");
        // Takes the same place as the Wintxt label below. The condition is read from the slot's
        // current result, so the line follows it without being set by hand.
        ended.Text("None this time", Lettering.Body(40), 0, 142, 460).Object.ShownWhile(() => slot.gameResult.FreeSpinTotalWins == 0);
        stage.Sparkles(0, 0, 800, 420, perSecond: 14);

        return root.Add(new UISGSplash
        {
            Dialog = glow,
            Slot = slot,
            Info = won.Text("", Lettering.White(96), 0, 142, 460),
            Wintxt = ended.Text("", Lettering.White(76), 0, 142, 460),
            passingFiveOfkindanims = new SplashPictures(stage, five, won, ended),
        });
    }

    static SceneObject FreeSpinsBoard(SceneObject show, string name, string caption)
    {
        var board = show.Group(name);
        board.Plate(Plates.Panel(Palette.Purple), 0, 112, 520, 200).Text(caption, Lettering.Gold(28), 0, -52, 460);
        board.Picture(Art.Banner("free-spins"), 0, -100, 700, 290);
        return board;
    }
}
