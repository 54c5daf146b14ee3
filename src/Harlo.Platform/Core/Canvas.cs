namespace Harlo.Platform.Core;

/// <summary>The landscape design surface that every scene is laid out on, whatever the window's size.</summary>
public static class Canvas
{
    public const float Width = 1280;
    public const float Height = 720;
    public const float CentreX = Width / 2;
    public const float CentreY = Height / 2;
}
