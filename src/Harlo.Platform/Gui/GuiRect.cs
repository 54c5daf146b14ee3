using System.Numerics;

namespace Harlo.Platform.Gui;

/// <summary>A box by its top left corner, measured from that of the canvas or of the group that it is drawn in.</summary>
public readonly record struct GuiRect(float X, float Y, float Width, float Height)
{
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public static GuiRect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;
}
