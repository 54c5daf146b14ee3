using Harlo.Platform.Core;

namespace Harlo.Platform.Graphics;

/// <summary>What a scene object looks like. It fills the object's box.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;
}
