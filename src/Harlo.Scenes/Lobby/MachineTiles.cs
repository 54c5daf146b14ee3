/*
 * Builds the tiles that MachineShelf places. The tile builders return a button without an action,
 * which the shelf supplies in its Bind. Art tiles and rooms start from FloatingTile, which makes
 * the clickable area and its motion, while SmallTile puts a button on a card that stays still. The
 * remaining methods add a part to a finished tile, with positions counted from the tile's middle
 * and y growing downward.
 */
using Harlo.Game.Common;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Template;

namespace Harlo.Scenes.Lobby;

/// <summary>The looks of the tiles on the lobby's shelf. Each is a button named after its title.</summary>
static class MachineTiles
{
    public const float Width = 300;
    public const float Height = 380;
    public const float SmallWidth = 236;
    public const float SmallHeight = 190;

    /// <summary>A tile with a finished picture, floating a little out of step with its neighbours.</summary>
    public static Button ArtTile(this SceneObject shelf, string title, string artFolder, float x)
    {
        var tile = shelf.FloatingTile(title, x);
        tile.Object.Picture(Art.Machine(artFolder, "tile"), 0, 0, Width, Height);
        tile.Object.Sparkles(0, -20, Width - 50, Height - 130, perSecond: 1.5f);
        return tile;
    }

    /// <summary>
    /// Gives back an empty label, which the shelf collects and MainMenuScene hands to
    /// JackpotCounters. The well is centred 10 below the top edge and is 48 high, so it stands out
    /// 14 above the tile.
    /// </summary>
    public static Label JackpotCounter(this Button tile)
    {
        const float top = -Height / 2;
        var well = tile.Object.Plate(Plates.Glossy(Palette.Red.Darker(0.25f)) with { Gloss = 0.25f }, 0, top + 10, 250, 48);
        well.Text("JACKPOT", Lettering.White(15), 0, -24, 120);
        return well.Text("", Lettering.Gold(28), 0, 2, 224);
    }

    /// <summary>
    /// Sits at the same height as PlayRibbon, 174 below the middle, so a tile can take only one of
    /// the two.
    /// </summary>
    public static void Minimum(this Button tile, double coins)
    {
        var well = tile.Object.Plate(Plates.Well, 0, Height / 2 - 16, 220, 40);
        well.Picture(Art.Coin, -88, 0, 32);
        well.Text($"MIN {Numbers.Grouped(coins)}", Lettering.White(21), 14, 0, 160);
    }

    public static void PlayRibbon(this Button tile, string caption = "PLAY") =>
        tile.Object.Plate(Plates.Glossy(Palette.Green), 0, Height / 2 - 16, 170, 44).Text(caption, Lettering.White(22), 0, -1, 140);

    public static SceneObject RecentTag(this Button tile)
    {
        var tag = tile.Object.Plate(Plates.Glossy(Palette.Pink), -78, -128, 150, 32).Named("Last played").Animated(Motions.Pulse());
        tag.Rotation = -10;
        tag.Text("LAST PLAYED", Lettering.White(16), 0, -1, 130);
        return tag;
    }

    public static Button SmallTile(this SceneObject shelf, int iconSet, float x, float y)
    {
        var theme = IconSetThemes.Of(iconSet);
        var style = Plates.Card(theme.Accent.Deepened(2).Darker(0.2f)) with { Bottom = theme.Bar, Radius = 24, RimWidth = 4 };
        var card = shelf.Plate(style, x, y, SmallWidth, SmallHeight).Named(theme.Title);
        card.Picture(Art.Rays, 0, -4, 180).Tinted(theme.Accent.Lighter(0.6f));

        // Two sets share their pictures; the later one shows its second best.
        var repeats = ShelfEntries.IconSets.Any(other => other < iconSet && IconSetThemes.Of(other).Hero == theme.Hero);
        // The delay is 1.2 for set 11, then 0, 0.4 and 0.8 for sets 12 to 14, so tiles next to
        // each other do not sway in step.
        card.Picture(repeats ? theme.RunnerUp : theme.Hero, 0, -24, 136).Animated(Motions.Sway(4, 2.6f).After(iconSet % 4 * 0.4f));
        card.Picture(theme.Logo, 0, 52, 220, 81);
        return card.Add(new Button());
    }

    public static Button RoomTile(this SceneObject shelf, RoomTile room, float x)
    {
        var tile = shelf.FloatingTile(room.Title, x);
        // The card ends 4 inside each edge of the 300 by 380 area that takes the click.
        var card = tile.Object.Plate(Plates.Panel(room.Color), 0, 0, Width - 8, Height - 8);
        card.Picture(Art.Rays, 0, -46, 270).Tinted(room.Color.Lighter(0.7f));
        card.Picture(room.Picture, 0, -50, 190).Animated(Motions.Pulse(0.05f, 2));
        card.ChasingLamps(0, -164, 236, 9);
        card.Text(room.Title.ToUpperInvariant(), Lettering.Gold(38), 0, 80, Width - 44);
        card.Text(room.Blurb, Lettering.White(18), 0, 120, Width - 44);
        tile.PlayRibbon("ENTER");
        return tile;
    }

    static Button FloatingTile(this SceneObject shelf, string title, float x)
    {
        // Makes each tile lag its left neighbour: wide tiles in a section stand 316 apart, and 316
        // / 1500 shifts the motion's t by about 0.21. A larger divisor would make them float more
        // nearly together.
        var phase = x / (5 * Width);
        var floating = new Motion(4.5f, t => Pose.Rest.Moved(0, 5 * Ease.Swing(t - phase)), Loops: true);
        return shelf.ButtonArea(title, x, 0, Width, Height).Animated(floating);
    }
}
