/*
 * Draws the jackpot, major and minor pots at the places set by MachinePlaces and returns the
 * labels for their amounts, which start empty and are filled by whoever holds the PotTexts. Pots
 * draws the bare plates, while CaptionedPots puts them in a group and adds tabs that tell where
 * they are won.
 */
using Harlo.Game.ChipGames;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.ChipGames;

/// <summary>The three pots in their places over the frame.</summary>
static class PotPlates
{
    const float CaptionHeight = 20;

    // Only the Classy chip bonus pays the pots, so a machine whose BONUS symbols lead elsewhere says where they are won.
    const string WonHere = "WON IN THE CHIP BONUS";
    const string WonElsewhere = "ONLY ON CHIP BONUS MACHINES";

    public static PotTexts Pots(this SceneObject parent)
    {
        var place = MachinePlaces.JackpotPot;
        var jackpot = Plate(parent, place, Palette.Red, "Jackpot pot");
        jackpot.Text("JACKPOT", Lettering.White(17), 14, -19, 150);
        // Measured from the left edge: on a plate 300 wide, x = 32 - 150 = -118, which is 32 units
        // in.
        jackpot.Picture(Art.Item("crown"), 32 - place.Width / 2, -2, 54).Animated(Motions.Sway(5, 3));
        var amount = jackpot.Text("", Lettering.Gold(31), 22, 9, place.Width - 76);
        return new PotTexts(
            amount, Small(parent, MachinePlaces.MajorPot, "MAJOR", Palette.Purple), Small(parent, MachinePlaces.MinorPot, "MINOR", Palette.Blue));
    }

    /// <summary>The pots over the frame, each group with a tab under it that says what wins them.</summary>
    public static PotTexts CaptionedPots(this SceneObject parent, bool hasChipBonus)
    {
        // The group exists so that the pots can fade together; the captions go on the parent and
        // stay fully legible.
        var pots = parent.Group("Pots");
        pots.Opacity = hasChipBonus ? 1 : PrizeBoard.Faded;
        var caption = hasChipBonus ? WonHere : WonElsewhere;
        Caption(parent, MachinePlaces.JackpotPot, caption);
        Caption(parent, MachinePlaces.MinorPot, caption);
        return pots.Pots();
    }

    /// <summary>
    /// Hangs the tab directly under a plate: half the plate's height plus half the tab's makes
    /// their edges meet. It is 60 narrower than the plate, and a radius of half its height rounds
    /// its ends.
    /// </summary>
    static void Caption(SceneObject parent, Place over, string caption)
    {
        var width = over.Width - 60;
        var tab = parent.Plate(Plates.Well with { Radius = CaptionHeight / 2, RimWidth = 1 }, over.X, over.Y + over.Height / 2 + CaptionHeight / 2, width, CaptionHeight);
        tab.Text(caption, Lettering.Caption(12), 0, 0, width - 16).Object.Named("Pot caption");
    }

    /// <summary>
    /// The caption is centred 50 units in from the left edge, and the returned amount label is 104
    /// narrower than the plate to leave it room.
    /// </summary>
    static Label Small(SceneObject parent, Place place, string caption, Color color)
    {
        var plate = Plate(parent, place, color, caption);
        plate.Text(caption, Lettering.White(16), 50 - place.Width / 2, 0, 76);
        return plate.Text("", Lettering.Gold(23).Right, 34, 0, place.Width - 104);
    }

    /// <summary>
    /// Gives the three pots one look; only place, colour and name differ.
    /// </summary>
    static SceneObject Plate(SceneObject parent, Place place, Color color, string name) =>
        parent.Plate(Plates.Glossy(color.Darker(0.2f)) with { Gloss = 0.3f, Radius = 18 }, place.X, place.Y, place.Width, place.Height)
            .Named(name);
}
