using Harlo.Platform.Outside;

namespace Harlo.Game.Template.LineMachine;

/// <summary>The extra that a themed machine adds to a line whose win is large for its bet.</summary>
static class JackpotExtra
{
    /// <summary>All bets up to this one share the first row.</summary>
    const double SmallBet = 2;

    static readonly (double Bet, double LeastWin)[] Rows =
    [
        (SmallBet, 1_000), (5, 4_000), (10, 5_000), (15, 800), (20, 10_000), (25, 13_000), (50, 21_000), (100, 41_000),
        (150, 46_000), (200, 48_000), (250, 51_000), (300, 53_000), (500, 59_000), (1_000, 81_000),
    ];

    static readonly double[] ByLevel = [5_000, 25_000, 50_000, 100_000, 250_000];

    public static double For(double betPerLine, double lineWin, int level, ILog log)
    {
        log.Debug("LEVELLLLLLLLL", level);
        var row = Array.FindIndex(Rows, row => row.Bet == Math.Max(betPerLine, SmallBet) && lineWin >= row.LeastWin);
        if (row < 0) return 0;
        log.Info($"jackpot time{row + 1}!!");
        return level > 0 ? ByLevel.ElementAtOrDefault(level - 1) : 0;
    }
}
