/*
 * Lays out the lobby's machine tiles from left to right in a scroll view and remembers how each is
 * launched. The constructor runs the four sections in turn; each adds its tab and then its tiles,
 * which claim space through Take by moving the shared length on. Every tile goes into one list
 * with its poster and launch action. Bind attaches the actions later, because the launcher is
 * itself linked with this shelf's RecentTags. ShelfGuide works the tabs and arrows as the view
 * moves.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Template;

namespace Harlo.Scenes.Lobby;

/// <summary>The scrolling row of machines, in four sections with a tab each.</summary>
sealed class MachineShelf
{
    const float Row = 368;
    const float Margin = 16;
    const float Gap = 16;
    const float SectionGap = 40;
    /// <summary>
    /// Three wide tiles with their gaps, 3 * (300 + 16) = 948, so an arrow moves a row of wide
    /// tiles by whole tiles.
    /// </summary>
    const float Page = 3 * (MachineTiles.Width + Gap);
    const int TaggedMachines = 9;

    readonly ScrollView view;
    readonly List<(float Start, SceneObject Highlight)> tabs = [];
    readonly List<(Button Tile, Poster Poster, Action<MachineLauncher> Launch)> tiles = [];
    readonly List<Label>[] jackpotTexts = [.. JackpotCounters.StartValues.Select(_ => new List<Label>())];
    /// <summary>
    /// Where the next tile's left edge goes; it already includes the gap after the last tile.
    /// </summary>
    float length = Margin;

    public MachineShelf(SceneObject floor)
    {
        view = floor.List("Machines", Canvas.CentreX, Row, Canvas.Width, 456, horizontal: true);
        Section(floor, "JACKPOTS", AddNumberedMachines);
        Section(floor, "CLASSICS", AddLineMachines);
        Section(floor, "ORIGINALS", AddThemedMachines);
        Section(floor, "ROOMS", AddRooms);

        // The last section can reach the left edge like the others.
        view.Content.Size = view.Content.Size with { X = tabs[^1].Start + Canvas.Width };
        var back = floor.IconButton("Earlier machines", "back", Palette.Purple, 34, Row, 60).Does(() => view.ScrollBy(-Page));
        var next = floor.IconButton("More machines", "next", Palette.Purple, Canvas.Width - 34, Row, 60).Does(() => view.ScrollBy(Page));
        floor.Add(new ShelfGuide { View = view, Back = back.Object, Next = next.Object, Tabs = tabs });
    }

    public List<SceneObject> RecentTags { get; } = [];
    public IReadOnlyList<IReadOnlyList<Label>> JackpotTexts => jackpotTexts;

    public void Bind(MachineLauncher launcher, LobbyDoors doors)
    {
        foreach (var (tile, poster, launch) in tiles)
        {
            tile.Does(() =>
            {
                doors.Announce(poster);
                launch(launcher);
            });
        }
    }

    void Section(SceneObject floor, string name, Action addTiles)
    {
        // Lies one margin before the section's first tile, so the tile keeps 16 of space when the
        // tab scrolls here; the first section gets 16 - 16 = 0. The click handler needs this local
        // copy, as length has moved on by the time of a click.
        var start = length - Margin;
        var tab = floor.Plate(Plates.Well, 72 + 118 * tabs.Count, 106, 112, 40).Named(name);
        tabs.Add((start, tab.Plate(Plates.Glossy(Palette.Pink), 0, 0, 114, 42)));
        tab.Text(name, Lettering.White(17), 0, -1, 96);
        tab.Add(new Button()).Does(() => view.ScrollTo(start));
        addTiles();
        length += SectionGap;
    }

    /// <summary>Takes the next stretch of the shelf and gives its middle.</summary>
    float Take(float width = MachineTiles.Width)
    {
        // The first call moves length from 16 to 332 and returns 332 - 16 - 150 = 166, the middle
        // of a tile from 16 to 316.
        length += width + Gap;
        return length - Gap - width / 2;
    }

    void AddNumberedMachines()
    {
        foreach (var machine in MachineEntry.All)
        {
            var tile = view.Content.ArtTile(machine.Title, machine.SceneName, Take());
            // The number counts from 1 and must not exceed the count of
            // JackpotCounters.StartValues, or the index throws. Machines with the same number
            // would share a list.
            jackpotTexts[machine.RecentlyPlayedNumber - 1].Add(tile.JackpotCounter());
            tile.Minimum(machine.Minimum);
            if (machine.RecentlyPlayedNumber <= TaggedMachines) RecentTags.Add(tile.RecentTag());
            tiles.Add((tile, Poster.OfMachine(machine.SceneName), launcher => launcher.GoToGameMchn(machine)));
        }
    }

    void AddLineMachines()
    {
        foreach (var column in ShelfEntries.IconSets.Chunk(2))
        {
            var x = Take(MachineTiles.SmallWidth);
            foreach (var (row, iconSet) in column.Index())
            {
                // Row 0 lies at -0.5 * 206 = -103 and row 1 at 103, which leaves 16 between tiles
                // 190 high. An odd number of sets would leave the last column with its upper tile
                // alone.
                var tile = view.Content.SmallTile(iconSet, x, (row - 0.5f) * (MachineTiles.SmallHeight + Gap));
                var theme = IconSetThemes.Of(iconSet);
                tiles.Add((tile, new(theme.Logo, theme.Backdrop), launcher => launcher.GoToLineMachine(iconSet)));
            }
        }
    }

    void AddThemedMachines()
    {
        foreach (var entry in ShelfEntries.Themed)
        {
            var tile = view.Content.ArtTile(entry.Title, entry.ArtFolder, Take());
            tile.PlayRibbon();
            tiles.Add((tile, Poster.OfMachine(entry.ArtFolder), launcher => launcher.GoToThemedMachine(entry.Scene)));
        }
    }

    void AddRooms()
    {
        var club = new RoomTile("VIP Club", "Powers that double wins", SceneNames.VipClub, Art.Item("crown"), Palette.Purple);
        tiles.Add((view.Content.RoomTile(club, Take()), Poster.VipClub, launcher => launcher.VIPOpen()));
        foreach (var room in ShelfEntries.Rooms)
        {
            var tile = view.Content.RoomTile(room, Take());
            tiles.Add((tile, new(room.Picture, Art.Hall), launcher => launcher.ChangeScene(room.Scene)));
        }
    }
}
