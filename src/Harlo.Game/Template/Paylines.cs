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

    /// <summary>Asks for one more line object in the next frame.</summary>
    public bool generatingLine { get; set; }

    /// <summary>Shows the first so many lines.</summary>
    public void SetVisuals(int lineCount)
    {
        displayWinningEffects = false;
        for (var i = 0; i < linesInfo.lineInfo.Count; i++) linesInfo.lineInfo[i].lineParent?.SetShown(i < lineCount);
    }

    public void DisableAllVisuals() => SetVisuals(lineCount: 0);

    public void BlinkWinners() => (displayWinningEffects, effectsTimer) = (true, 0);

    /// <summary>Makes every line's stroke, hidden, and lays it out from the side on which its number stands.</summary>
    public void GenerateLineInfo()
    {
        foreach (var (index, line) in linesInfo.lineInfo.Index())
        {
            line.lineParent ??= GenerateNewLine();
            if (line.lineBoxPosition.X > 0) ReverseLineVisuals(index);
            else LineVisuals(index);
        }
    }

    /// <summary>A hidden stroke without points.</summary>
    public SceneObject GenerateNewLine()
    {
        generatingLine = false;
        var stroke = Object.AddChild("NewLine");
        stroke.Hide();
        return stroke.Add(new Polyline { Thickness = linesInfo.lineWidth }).Object;
    }

    /// <summary>Lays a line out from the left.</summary>
    public void LineVisuals(int index) => LayOut(linesInfo.lineInfo[index], direction: 1);

    /// <summary>Lays a line out from the right.</summary>
    public void ReverseLineVisuals(int index) => LayOut(linesInfo.lineInfo[index], direction: -1);

    protected override void Awake() => GenerateLineInfo();

    protected override void Update()
    {
        if (generatingLine) GenerateNewLine();
        if (!displayWinningEffects) return;
        effectsTimer = (effectsTimer + Game.DeltaTime) % BlinkSeconds;
        for (var i = 0; i < linesInfo.lineInfo.Count; i++)
            linesInfo.lineInfo[i].lineParent?.SetShown(linesInfo.lineInfo[i].winner && effectsTimer < LitSeconds);
    }

    /// <summary>Draws from the line's number, through its cells, to the far side of the window.</summary>
    void LayOut(LineInfo line, int direction)
    {
        if (line.lineParent?.Graphic is not Polyline stroke) return;
        var anchors = line.lineNumbers.Select(SlotWindow.PlaceOf).OrderBy(place => direction * place.X).ToArray();
        var start = line.lineBoxPosition + new Vector2(direction * linesInfo.lineBoxSize.X / 2, 0);
        var end = anchors[^1] with { X = direction * SlotWindow.Width / 2 };
        (stroke.Points, stroke.Color) = ([start, .. anchors, end], line.thisColor);
    }
}
