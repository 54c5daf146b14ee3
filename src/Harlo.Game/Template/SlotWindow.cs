using System.Numerics;

namespace Harlo.Game.Template;

/// <summary>The five reels by three rows that the player sees. Cells are counted down each reel, from the left.</summary>
public static class SlotWindow
{
    public const int Reels = 5;
    public const int Rows = 3;
    public const int Cells = Reels * Rows;
    public const float Pitch = 148;
    public const float Width = Reels * Pitch;
    public const float Height = Rows * Pitch;

    public static int CellAt(int reel, int row) => reel * Rows + row;

    public static float ReelX(int reel) => (reel - Reels / 2) * Pitch;

    /// <summary>The middle of a cell, from the middle of the window.</summary>
    public static Vector2 PlaceOf(int cell) => new(ReelX(cell / Rows), (cell % Rows - Rows / 2) * Pitch);
}
