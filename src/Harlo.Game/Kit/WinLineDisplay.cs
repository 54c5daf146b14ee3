using System.Numerics;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;

namespace Harlo.Game.Kit;

/// <summary>The line markers beside the reels, and the showing of each winning line in turn.</summary>
public sealed class WinLineDisplay : Component
{
    const float WinShowPeriod = 1.2f;
    const int WinShowBlinkCount = 2;
    const float PulseGrowth = 0.2f;
    const float MarkerSpacing = 22;
    const float InnerColumn = 489;
    const float OuterColumn = 515;

    int winOffset;
    float winShowAge;

    public required IReadOnlyList<Line> Lines { get; init; }

    /// <summary>The template of a marker: a picture with a child named "Text".</summary>
    public required ObjectTemplate prefMarker { get; init; }

    public required Polyline line { get; init; }

    /// <summary>The highlight that moves onto the marker of the line being shown.</summary>
    public required Graphic imgSelection { get; init; }

    public List<Marker> Markers { get; } = [];

    /// <summary>Deals the markers at random into two staggered columns.</summary>
    public void MarkerCreate()
    {
        line.Points = new Vector2[MachineTable.ReelCount + 2];
        foreach (var (index, payLine) in Lines.Index())
        {
            var marker = prefMarker.Instantiate(Object);
            marker.Name = $"Marker {index:00}";
            Markers.Add(new Marker(index, payLine, marker));
        }

        List<Marker> shuffled = [.. Markers];
        Game.Random.Shuffle(shuffled);
        var (half, quarter) = (Lines.Count / 2, Lines.Count / 4);
        foreach (var (place, marker) in shuffled.Index())
        {
            var (left, even) = (place < half, place % 2 == 0);
            var distance = left == even ? OuterColumn : InnerColumn;
            marker.go.Position = new Vector2(left ? -distance : distance, (quarter - (left ? place : place - half)) * MarkerSpacing);
        }
    }

    public void MatchLineHide() => line.Color = imgSelection.Color = Color.Clear;

    internal void MarkActive(int count)
    {
        foreach (var marker in Markers)
        {
            marker.image.Color = marker.index < count ? Lines[marker.index].color : Color.Grey;
            marker.text.Color = marker.index < count ? Color.White : Color.Grey;
        }
    }

    internal void Rewind() => (winOffset, winShowAge) = (0, 0);

    /// <summary>Shows one frame of the current winning line; false once the last line has had its time.</summary>
    internal bool Step(SlotGame slot)
    {
        var win = slot.gameResult.Wins[winOffset];
        var payLine = slot.GetLine(win.Line);
        var swell = 1 + PulseGrowth * Ease.PingPong(winShowAge * 2 * WinShowBlinkCount / WinShowPeriod);
        var scale = new Vector2(swell);

        // A full-column wild is as tall as the window that clips it, so it swells across only.
        var columnScale = new Vector2(swell, 1);
        var points = line.Points;
        for (var index = 0; index < slot.Reels.Count; index++)
        {
            var (reel, row) = (slot.Reels[index], payLine.Slots[index]);
            points[index + 1] = Object.ToLocal(reel.Symbols[row].CanvasPosition);
            var symbol = slot.Deck[slot.Table.Cell(index, row)];
            if (symbol != win.SymbolIdx && !slot.GetSymbol(symbol).IsWild()) continue;
            if (reel.SymbolFC is { } column) column.Scale = columnScale;
            else reel.Symbols[row].Scale = scale;
        }

        var marker = imgSelection.Object.Position = Markers[win.Line].go.Position;
        (points[0], points[^1]) = marker.X < 0 ? (marker, points[^2]) : (points[1], marker);
        line.Color = imgSelection.Color = payLine.color;

        winShowAge += Game.DeltaTime;
        if (winShowAge <= WinShowPeriod) return true;
        winShowAge -= WinShowPeriod;
        return ++winOffset < slot.gameResult.Wins.Count;
    }
}
