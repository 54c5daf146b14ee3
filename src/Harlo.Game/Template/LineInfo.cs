using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Template;

/// <summary>The side from which every line is read.</summary>
public enum PayoutOrder
{
    fromLeft,
    fromRight,
}

/// <summary>A row of the window.</summary>
public enum slot
{
    Top,
    Middle,
    Bottom,
}

/// <summary>The row that a line takes on each reel.</summary>
public sealed record LineNumbersInfo(slot firstReel, slot secondReel, slot thirdReel, slot forthReel, slot fifthReel)
{
    public slot[] Rows => [firstReel, secondReel, thirdReel, forthReel, fifthReel];
}

/// <summary>One pay line and what it won in the last evaluation.</summary>
public sealed class LineInfo(LineNumbersInfo rows)
{
    public LineNumbersInfo LineNumbers => rows;

    /// <summary>The line's window cell on each reel.</summary>
    public IReadOnlyList<int> lineNumbers { get; } = [.. rows.Rows.Select((row, reel) => SlotWindow.CellAt(reel, (int)row))];

    /// <summary>Where the line's number stands, from the middle of the window.</summary>
    public Vector2 lineBoxPosition { get; init; }

    public Color thisColor { get; init; }

    /// <summary>The drawn line, once the machine has started.</summary>
    public SceneObject? lineParent { get; set; }

    public double winningValue { get; set; }
    public bool winner { get; set; }
}

/// <summary>The lines of a machine and how they and their numbers are drawn.</summary>
public sealed record LinesInfo(IReadOnlyList<LineInfo> lineInfo, float lineWidth, Sprite lineBlock, Vector2 lineBoxSize, float lineNumberSize);
