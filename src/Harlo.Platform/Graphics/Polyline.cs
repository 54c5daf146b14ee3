using System.Numerics;

namespace Harlo.Platform.Graphics;

/// <summary>A stroke through points in its object's coordinates, in the graphic's colour.</summary>
public sealed class Polyline : Graphic
{
    public Vector2[] Points { get; set; } = [];
    public float Thickness { get; set; } = 8;
}
