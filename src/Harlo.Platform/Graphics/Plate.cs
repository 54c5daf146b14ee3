namespace Harlo.Platform.Graphics;

/// <summary>A rounded, shaded and rimmed panel.</summary>
public sealed class Plate(PlateStyle style) : Graphic
{
    public PlateStyle Style { get; set; } = style;
}

/// <summary>How a plate looks; its face runs from the top colour to the bottom one.</summary>
public sealed record PlateStyle(Color Top, Color Bottom)
{
    /// <summary>Corner radius; a large one makes a pill.</summary>
    public float Radius { get; init; } = 16;

    public float RimWidth { get; init; }
    public Color Rim { get; init; } = Color.White;

    /// <summary>Strength of the highlight across the upper half, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How far a shadow or glow reaches beyond the box.</summary>
    public float HaloWidth { get; init; }

    public Color Halo { get; init; } = Color.Black.WithAlpha(0.6f);
}
