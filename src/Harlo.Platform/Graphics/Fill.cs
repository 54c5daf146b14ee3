namespace Harlo.Platform.Graphics;

/// <summary>A flat rectangle of the graphic's colour, as for dimming and flashes.</summary>
public sealed class Fill : Graphic;
