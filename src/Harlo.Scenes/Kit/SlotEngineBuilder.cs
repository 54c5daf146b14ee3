/*
 * Assembles a slot engine for any row count out of a MachineTable. SlotEngine scales the engine,
 * gives every symbol its template and then adds the reels, the optional frame and the win lines,
 * in the order in which they are to lie over each other. The symbols and the reels share one
 * object pool. Everything inside the engine is measured in symbol pitches and scaled by its zoom,
 * except where a size is divided by that zoom first.
 */
using System.Numerics;
using Harlo.Game.Kit;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Kit;

/// <summary>Builds a working slot engine from a machine's table: strips, reels, frame, markers and win line.</summary>
public static class SlotEngineBuilder
{
    /// <summary>The engine is scaled to this height, at which five reels of three rows are 740 wide.</summary>
    const float WindowHeight = 444;

    const float FrameWidth = 900;
    const float FrameHeight = 530;
    const float MarkerSize = 34;

    /// <summary>Brisk enough for a reel to stop about every half second.</summary>
    static readonly ReelSettings Settings = new() { Acceleration = 8000, SpeedMax = 3200, MinimumRotateDistance = 240 };

    /// <summary>
    /// The reel moves by up to 12 and is back at rest after a quarter of a second, played when the
    /// animator gets ReelBounceFlag.
    /// </summary>
    static readonly Motion Bounce = new(0.25f, t => Pose.Rest.Moved(0, 12 * Ease.Swell(t)));

    static readonly ObjectTemplate MarkerTemplate = new("Marker", marker =>
    {
        marker.Size = new Vector2(MarkerSize);
        marker.Add(new Plate(new PlateStyle(Color.White, Color.Rgb(0x909090)) { Radius = Plates.Pill, RimWidth = 2, Gloss = 0.4f, HaloWidth = 4 }));
        marker.Text("", Lettering.White(21), 0, 0, MarkerSize - 6);
    });

    public static SlotGame SlotEngine(this SceneObject parent, MachineTable table, float x, float y, Color reelColor, Sprite? frame = null)
    {
        var engine = parent.Group("Slot engine", x, y);
        // Fits all rows into the fixed height, so more rows make smaller symbols: five reels are
        // 444 / 3 * 5 = 740 wide with three rows, but 555 with four.
        engine.Zoom = WindowHeight / (table.RowCount * Settings.SymbolSizePlusMargin);
        var pool = engine.Group("ObjectPool").Add(new KXObjectPool());
        foreach (var symbol in table.Symbols)
            symbol.SetPrefab(SymbolTemplates.Of(symbol, Settings.SymbolSizePlusMargin, table.RowCount), pool);

        var reels = Reels(engine, table, pool, reelColor);
        // Dividing by the zoom cancels the engine's scale, so the frame comes out at 900 by 530
        // whatever the row count. It is added after the reels to cover the edges of their window.
        if (frame is not null) engine.Picture(frame, 0, 0, FrameWidth / engine.Zoom, FrameHeight / engine.Zoom);
        return engine.Add(new SlotGame(table) { Reels = reels, WinLines = WinLines(engine, table) });
    }

    static List<UISGReel> Reels(SceneObject engine, MachineTable table, KXObjectPool pool, Color color)
    {
        var pitch = Settings.SymbolSizePlusMargin;
        var (width, height) = (pitch * MachineTable.ReelCount, pitch * table.RowCount);
        // Centres of the reels, measured from the middle of the window. Five reels lie at -2, -1,
        // 0, 1 and 2 pitches.
        var columns = Enumerable.Range(0, MachineTable.ReelCount).Select(index => (index + 0.5f) * pitch - width / 2).ToList();
        var window = engine.AddChild("Reel window", 0, 0, width, height);
        // Symbols that run past the top or bottom of the window are cut off here and do not show
        // over the rest of the scene.
        window.ClipsChildren = true;
        window.Fill(color.Darker(0.7f), 0, 0, width, height);

        // Brightest across the middle row, like a drum lit from the front.
        var lit = color.Deepened(0.62f);
        foreach (var x in columns)
        {
            // Each reel's background is two halves with mirrored gradients. Each is 2 taller than
            // half the window, so they overlap at the middle and leave no seam, and the 6 taken
            // off the width lets the dark fill show between reels.
            window.Plate(new PlateStyle(color, lit) { Radius = 0 }, x, -height / 4, pitch - 6, height / 2 + 2);
            window.Plate(new PlateStyle(lit, color) { Radius = 0 }, x, height / 4, pitch - 6, height / 2 + 2);
        }

        // The reels come after all the backgrounds, so their symbols are drawn over them. The list
        // runs from left to right, and each reel's tag carries the same index.
        return [.. columns.Select((x, index) =>
        {
            var reel = window.Group($"Reel{index}", x);
            reel.Tag = SymbolTags.Reel(index);
            reel.Add(new Animator().On(SymbolTags.ReelBounceFlag, Bounce));
            return reel.Add(new UISGReel(table, Settings) { Pool = pool });
        })];
    }

    static WinLineDisplay WinLines(SceneObject engine, MachineTable table)
    {
        var layer = engine.Group("Win lines");
        // There is one line and one selection glow for all the pay lines, so the display has to
        // reuse them from line to line. Only the markers come from a template.
        return layer.Add(new WinLineDisplay
        {
            Lines = table.Lines,
            prefMarker = MarkerTemplate,
            line = layer.Group("Win line").Add(new Polyline { Thickness = 9 }),
            imgSelection = layer.Picture(Art.Glow, 0, 0, 130).Animated(Motions.Pulse(0.3f, 0.6f)),
        });
    }
}
