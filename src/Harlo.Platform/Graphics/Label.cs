namespace Harlo.Platform.Graphics;

/// <summary>A text that shrinks to fit its box. It may hold line breaks and color tags.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic
{
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;
}

/// <summary>Where a text stands in its box.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>How a text looks; its letters run from the top colour to the bottom one.</summary>
public sealed record TextStyle(float Size)
{
    public Color Top { get; init; } = Color.White;
    public Color Bottom { get; init; } = Color.White;
    public Color Outline { get; init; } = Color.Clear;
    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>The display weight, as opposed to the one for running text.</summary>
    public bool Heavy { get; init; } = true;

    /// <summary>Breaks lines at the box's width before shrinking.</summary>
    public bool Wraps { get; init; }

    /// <summary>Shrinks only so far as it stays easy to read, then ends in an ellipsis: for names, which may be of any length.</summary>
    public bool Cuts { get; init; }

    public TextStyle Left => this with { Align = TextAlign.Left };
    public TextStyle Right => this with { Align = TextAlign.Right };
    public TextStyle Cut => this with { Cuts = true };

    public TextStyle In(Color color) => this with { Top = color, Bottom = color };
}
