namespace Harlo.Platform.Graphics;

/// <summary>A picture: a path under assets/art without its ending, or a downloaded file.</summary>
public sealed record Sprite(string Path)
{
    /// <summary>The contents of a downloaded PNG or JPEG file.</summary>
    public byte[]? Bytes { get; init; }
}
