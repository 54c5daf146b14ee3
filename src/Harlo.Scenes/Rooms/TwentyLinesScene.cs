/*
 * Builds the twenty-line machine on top of BareMachine, which supplies the reels, controls and
 * layers. Build then hides the prizes, redirects the ways out, writes two headlines and adds two
 * columns of line buttons. Each button shows its line's path and, when pressed, sets how many
 * lines are played through the machine's controls.
 */
using System.Numerics;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.Rooms;

/// <summary>The kit's own machine: no bonus games, but twenty lines with a button for each.</summary>
static class TwentyLinesScene
{
    /// <summary>
    /// Two columns of ten hold twenty lines. A twenty-first would ask for a third column and fail
    /// with an index out of range.
    /// </summary>
    const int ButtonsPerColumn = 10;
    const float ButtonPitch = 52;
    const float ColumnY = 348;

    public static readonly MachineTheme Theme =
        new(0, Color.Rgb(0x30081C), Color.Rgb(0x3C0614), Palette.Gold, Clip.MachineMusic, Weather.Glitter(Palette.Gold)) { Folder = "twenty-lines" };

    public static void Build(SceneObject root)
    {
        var screen = BareMachine.Build(root, Theme);
        var (slot, controls, side) = (screen.Slot, screen.Controller.Controls, screen.Layers.SidePanels);
        screen.Controller.Prizes.Hide();
        // Leaving through the controls goes to the main menu, while the button below goes back
        // only as far as the kit's lobby.
        controls.LeaveForLobby = () => RoomScenes.GoHome(root.Game);
        screen.Layers.Bars.Button("20 LINES ROOM", Palette.Red, 1120, MachinePlaces.Lobby.Y, 180, 44, "Back to the room")
            .Does(() => root.Game.Scenes.Load(SceneNames.KitLobby));

        // The last reward of a symbol is the one for its longest run. Only normal symbols count,
        // and there must be at least one, or Max throws.
        var best = slot.Symbols.Where(symbol => symbol.type == SymbolType.Normal).Max(symbol => symbol.reward[^1]);
        side.Headline(JackpotPot.X, "FIVE SEVENS PAY").Text = $"{Numbers.Grouped(best)} × LINE BET";
        side.Headline(Canvas.Width - JackpotPot.X, "THREE SCATTERS WIN").Text = "FREE SPINS";

        SceneObject[] columns = [Column(side, Tournament.X), Column(side, Canvas.Width - Tournament.X)];
        screen.AddFeature(new LineButtons
        {
            Buttons = [.. slot.Lines.Select((line, index) =>
                LineButton(columns[index / ButtonsPerColumn], line, index).DoesQuietly(() => controls.SetLines(index + 1)))],
        });
    }

    static SceneObject Column(SceneObject layer, float x)
    {
        var column = layer.Plate(Plates.Card(Theme.Panel), x, ColumnY, 168, 564);
        column.Text("PLAY LINES", Lettering.Gold(17), 0, -263, 150);
        return column;
    }

    /// <summary>A line's number beside a small map of its way across the reels.</summary>
    static Button LineButton(SceneObject column, Line line, int index)
    {
        var style = Plates.Glossy(line.color.Darker(0.15f)) with { Radius = 14, RimWidth = 2, HaloWidth = 0 };
        // Index 13 goes to the second column, fourth place: -222 + 3 * 52 = -66. The tenth place,
        // at 246, still fits the column's half height of 282.
        var plate = column.Plate(style, 0, -222 + index % ButtonsPerColumn * ButtonPitch, 152, 47).Named($"Play {index + 1} lines");
        plate.Text(Numbers.Plain(index + 1), Lettering.White(26), -48, -1, 44);
        var map = plate.Plate(Plates.Well with { Radius = 8, RimWidth = 0 }, 24, 0, 90, 37);
        // Centred for five reels and three rows: reels 0 to 4 give x from -36 to 36, row 0 gives y
        // 11, at the bottom, and row 2 gives -11, at the top.
        Vector2[] points = [.. line.Slots.Select((row, reel) => new Vector2((reel - 2) * 18, (1 - row) * 11))];
        map.Group("Way").Add(new Polyline { Color = line.color.Lighter(0.3f), Thickness = 3, Points = points });
        return plate.Add(new Button());
    }
}
