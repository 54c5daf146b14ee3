/*
 * Builds the pieces that dress a slot machine for the gods' free games and hands them to one
 * GodsBoard. Build places them on several of the screen's layers, with Portrait making a face for
 * each god's card and Wilds making the icons between the cells. The scenery, reel group, marquee
 * and card start hidden and are listed together as the board's Dressing, while their inner parts
 * are passed on one by one.
 */
using Harlo.Game.SlotScene.Gods;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.Gods;

/// <summary>What the machine wears during the gods' free games.</summary>
static class GodsBoardView
{
    /// <summary>In cells from the window's middle: corners between cells, since the icons replace no symbol.</summary>
    static readonly (float X, float Y)[] WildPlaces = [(-0.5f, -0.5f), (0.5f, 0.5f), (1.5f, -0.5f), (-1.5f, 0.5f), (-1.5f, -0.5f)];

    /// <summary>
    /// Call it once per screen, since each call adds a full new set of objects to the layers.
    /// </summary>
    public static GodsBoard Build(MachineScreen screen)
    {
        var layers = screen.Layers;
        var scenery = layers.Backdrop.Picture(GodsArt.Named("olympus"), Canvas.CentreX, Canvas.CentreY, Canvas.Width, Canvas.Height)
            .Object.Hidden();
        // The group's origin is the middle of the reel window, so its children, the wild places
        // included, are placed relative to that point.
        var onReels = layers.OverReels.Group("Gods' free games", Window.X, Window.Y).Hidden();
        // Clearing both fill colours leaves only the neon rim, so the symbols stay visible through
        // the frame.
        var rim = Plates.Neon(GodsArt.Sky) with { Top = Color.Clear, Bottom = Color.Clear };
        var spinFrame = onReels.Plate(rim, 0, 0, Window.Width, Window.Height).Animated(Motions.Glimmer()).Hidden();

        var marquee = layers.Bars.Plate(GodsArt.Tablet, Logo.X, Logo.Y, Logo.Width - 6, Logo.Height - 8).Named("Gods' marquee").Hidden();
        var counter = marquee.Group("Games left").Animated(Motions.PopIn);
        // The panel slams in, and when WinOutFlag is raised it waits one second before popping
        // out, which leaves the final amount time to be read.
        var win = marquee.Group("Free-games win").Add(new Animator(Motions.SlamIn)).On(GodsBoard.WinOutFlag, Motions.PopOut.After(1)).Object;
        win.Sparkles(0, 0, Logo.Width - 30, 80, perSecond: 14);

        var card = layers.SidePanels.At(FeatureCounter, "God's card").Add(new Plate(GodsArt.Tablet with { Radius = 18 })).Object.Hidden();
        // The portraits share one spot on the card, so just one of them can be readable at a time.
        // The dictionary lets the board find it by god.
        var portraits = GodLook.All.ToDictionary(look => look.God, look => Portrait(card, look));
        var wildPanel = card.Plate(Plates.Glossy(Palette.Purple), 0, 56, 164, 40).Animated(Motions.PopIn).Hidden();
        var hand = layers.Bars.Picture(Art.Item("hand"), 1090, 690, 70).Object.Animated(Motions.Bob(6, 0.7f)).Named("Spin hint").Hidden();
        hand.Rotation = 60;
        // The four Dressing objects are parents of most of the other pieces, so hiding them hides
        // the counter, win panel and wilds too. The spin hint sits on the Bars layer by itself and
        // has to be hidden separately.
        return new GodsBoard
        {
            Dressing = [scenery, onReels, marquee, card],
            Portraits = portraits,
            SpinHint = hand,
            SpinFrame = spinFrame,
            CounterPanel = counter,
            WinPanel = win,
            WildbonusIcoSet = Wilds(onReels, wildPanel),
            Invitation = onReels.Says("PRESS SPIN TO SUMMON YOUR GOD", 0, Window.Width - 30),
            BonusRewardText = card.Text("", Lettering.Gold(46), 48, -14, 74),
            BonusMultiTextTwo = wildPanel.Text("", Lettering.Gold(24), 50, 0, 50),
            BonusGMFreeSpinText = counter.Text("", Lettering.White(27) with { Wraps = true }, 0, 0, Logo.Width - 40, 84),
            BonusGMWinAmountTxt = win.Text("", Lettering.Gold(31) with { Wraps = true }, 0, 0, Logo.Width - 30, 90),
        };
    }

    /// <summary>
    /// Leaves a gap under "WINS" for the multiplier text, which Build puts on the card itself at
    /// the same x, so that one label serves all the gods.
    /// </summary>
    static SceneObject Portrait(SceneObject card, GodLook look)
    {
        var portrait = card.Group(look.God.Name);
        portrait.Picture(look.Portrait, -39, -25, 102).Animated(Motions.Bob(3));
        portrait.Text("WINS", Lettering.Caption(16), 48, -54, 74);
        portrait.Text(look.Gift, Lettering.White(15), 0, 56, 150);
        return portrait;
    }

    /// <summary>
    /// Icons and highlights come out in the order of WildPlaces, so the same index in both arrays
    /// means the same place.
    /// </summary>
    static WildIcons Wilds(SceneObject onReels, SceneObject panel)
    {
        // Shrinks an icon from full size to 0.7 of it in 0.3 seconds.
        var drawBack = new Motion(0.3f, t => Pose.Rest.Scaled(1 - 0.3f * t));
        // ToList is needed because the places are walked twice below. A lazy query would create a
        // second set of groups on the second walk and part the icons from their highlights.
        var places = WildPlaces.Select(place => onReels.Group("Wild place", place.X * CellSize, place.Y * CellSize)).ToList();
        SceneObject[] highlights = [.. places.Select(place => place.Sunburst(Palette.Gold, 0, 0, 150).Hidden())];
        // Each icon starts a quarter of a second after the one before, so the fifth lands after
        // one second. LowFlag then draws an icon back from its pulse.
        SceneObject[] icons =
        [
            .. places.Select((place, index) => place.Picture(Art.Symbol("wild"), 0, 0, 84).Object.Named("God's wild").Hidden()
                .Add(new Animator(Motions.SlamIn.After(index * 0.25f).Then(Motions.Pulse()))).On(WildIcons.LowFlag, drawBack).Object),
        ];
        var effect = onReels.Sparkles(0, 0, Window.Width, Window.Height, perSecond: 40).Object.Hidden();
        return new WildIcons(icons, highlights, panel, panel.Text("", Lettering.White(20), -24, 0, 96), effect);
    }
}
