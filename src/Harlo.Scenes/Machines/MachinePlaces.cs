using System.Numerics;
using Harlo.Platform.Core;

namespace Harlo.Scenes.Machines;

/// <summary>A box on the canvas, by its centre.</summary>
public readonly record struct Place(float X, float Y, float Width, float Height);

/// <summary>Where things go on a machine's screen. No two of these overlap, except the frame and the tray with what lies in them.</summary>
public static class MachinePlaces
{
    public const int Reels = 5;
    public const int Rows = 3;
    public const float CellSize = 148;

    public static readonly Place Frame = new(Canvas.CentreX, 388, 900, 530);
    public static readonly Place Window = Frame with { Width = Reels * CellSize, Height = Rows * CellSize };

    // The top bar
    public static readonly Place Lobby = new(64, 28, 112, 44);
    public static readonly Place Balance = new(272, 28, 276, 40);
    public static readonly Place BuyCoins = new(568, 28, 230, 48);
    public static readonly Place Deals = new(766, 28, 146, 48);
    public static readonly Place LevelBar = new(1004, 28, 268, 40);
    public static readonly Place VipBadge = new(1180, 28, 54, 54);
    public static readonly Place Menu = new(1246, 28, 46, 46);

    // The row over the frame
    public static readonly Place Logo = new(Canvas.CentreX, 112, 312, 114);
    public static readonly Place JackpotPot = new(348, 101, 268, 66);
    public static readonly Place MajorPot = new(932, 82, 268, 36);
    public static readonly Place MinorPot = new(932, 121, 268, 36);

    // The left column
    public static readonly Place Tournament = new(101, 246, 187, 360);
    public static readonly Place PrizeBoard = new(101, 538, 183, 180);

    // The right column
    public static readonly Place TimeBonus = new(1179, 126, 183, 120);
    public static readonly Place Tray = new(1179, 287, 183, 194);
    public static readonly Place Wheel = new(1136, 238, 84, 84);
    public static readonly Place Rewards = new(1222, 238, 84, 84);
    public static readonly Place Offer = new(1136, 331, 84, 84);
    public static readonly Place Video = new(1222, 331, 84, 84);
    public static readonly Place DoubleWin = new(1179, 416, 176, 56);
    public static readonly Place FeatureCounter = new(1179, 542, 183, 172);

    // The bottom bar
    public static readonly Place TotalBet = new(526, 679, 140, Stepper.Height);
    public static readonly Place Win = new(736, 679, 256, 72);
    public static readonly Place StakeControls = new(258, 679, 386, 66);

    /// <summary>The middle of a reel, counted from 0 on the left.</summary>
    public static float ReelX(int reel) => Window.X + (reel - (Reels - 1) / 2f) * CellSize;

    /// <summary>The middle of a cell. Row 0 is the bottom one, as in the slot engine.</summary>
    public static Vector2 Cell(int reel, int row) => new(ReelX(reel), Window.Y - (row - (Rows - 1) / 2f) * CellSize);

    /// <summary>An empty object of a place's size, for a parent on the canvas's corner.</summary>
    public static SceneObject At(this SceneObject parent, Place place, string name) =>
        parent.AddChild(name, place.X, place.Y, place.Width, place.Height);
}
