namespace Harlo.Desktop.Windowing;

/// <summary>What draws in a window.</summary>
public enum Drawing
{
    /// <summary>OpenGL on a graphics card. Where the processor only imitates one, drawing in software is several times quicker.</summary>
    Auto,

    /// <summary>OpenGL wherever it works.</summary>
    OpenGl,

    Software,
}
