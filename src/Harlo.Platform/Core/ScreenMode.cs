namespace Harlo.Platform.Core;

/// <summary>Which part of the canvas must fit the window.</summary>
public enum Orientation
{
    Landscape,

    /// <summary>Only the canvas's upright middle must fit the window, so a tall window is filled. The window keeps its shape.</summary>
    Portrait,
}

/// <summary>What the current scene asks of the screen. It lapses when the scene is left.</summary>
public sealed class ScreenMode
{
    public Orientation Orientation { get; set; }

    /// <summary>The most frames a second; without one, the display sets the pace.</summary>
    public int? TargetFrameRate { get; set; }

    internal void Reset() => (Orientation, TargetFrameRate) = (Orientation.Landscape, null);
}
