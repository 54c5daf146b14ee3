using Harlo.Platform.Graphics;

namespace Harlo.Game.Template;

/// <summary>An on-board text and the figure that it shows.</summary>
public sealed record DisplayInfo(Label textObject, DisplayInfo.FunctionType functionType)
{
    /// <summary>Which figure the text shows.</summary>
    public enum FunctionType
    {
        LineCount,
        BetAmount,
        TotalBet,
        TotalWin,
    }
}
