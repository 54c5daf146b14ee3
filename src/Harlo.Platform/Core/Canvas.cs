namespace Harlo.Platform.Core;

/// <summary>The landscape design surface that every scene is laid out on, whatever the window's size.</summary>
public static class Canvas
{
    public const float Width = 1280;
    public const float Height = 720;

    /// <summary>The width of the upright middle that a scene in portrait keeps to.</summary>
    public const float PortraitWidth = Height * Height / Width;

    public const float CentreX = Width / 2;
    public const float CentreY = Height / 2;
}
