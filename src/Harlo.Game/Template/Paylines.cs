using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Template;

/// <summary>Draws a machine's lines over its window: the active ones on request, and the winning ones blinking.</summary>
public sealed class Paylines : Component
{
    const float BlinkSeconds = 1;
    const float LitSeconds = 0.75f;

    float effectsTimer;

    public required LinesInfo linesInfo { get; init; }

    /// <summary>The winning lines blink.</summary>
    public bool displayWinningEffects { get; private set; }

    /// <summary>Shows the first so many lines.</summary>
    public void SetVisuals(int lineCount)
    {
        displayWinningEffects = false;
        for (var i = 0; i < linesInfo.lineInfo.Count; i++) linesInfo.lineInfo[i].lineParent?.SetShown(i < lineCount);
    }

    public void DisableAllVisuals() => SetVisuals(lineCount: 0);

    public void BlinkWinners() => (displayWinningEffects, effectsTimer) = (true, 0);

    protected override void Awake()
    {
        foreach (var line in linesInfo.lineInfo) line.lineParent = GenerateNewLine(line);
    }

    protected override void Update()
    {
        if (!displayWinningEffects) return;
        effectsTimer = (effectsTimer + Game.DeltaTime) % BlinkSeconds;
        for (var i = 0; i < linesInfo.lineInfo.Count; i++)
            linesInfo.lineInfo[i].lineParent?.SetShown(linesInfo.lineInfo[i].winner && effectsTimer < LitSeconds);
    }

    /// <summary>A hidden stroke from the line's number, through its cells, to the far side of the window.</summary>
    SceneObject GenerateNewLine(LineInfo line)
    {
        var side = line.lineBoxPosition.X > 0 ? 1 : -1;
        var anchors = line.lineNumbers.Select(SlotWindow.PlaceOf).ToArray();
        if (side > 0) Array.Reverse(anchors);
        var start = line.lineBoxPosition - new Vector2(side * linesInfo.lineBoxSize.X / 2, 0);
        var end = anchors[^1] with { X = -side * SlotWindow.Width / 2 };

        var stroke = Object.AddChild("NewLine");
        stroke.Hide();
        stroke.Add(new Polyline { Points = [start, .. anchors, end], Thickness = linesInfo.lineWidth, Color = line.thisColor });
        return stroke;
    }
}
