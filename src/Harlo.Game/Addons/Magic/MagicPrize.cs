using Harlo.Game.Common;
using Harlo.Platform.Storage;

namespace Harlo.Game.Addons.Magic;

/// <summary>One of the three jackpots of the magic bonus, with the key of its amount and the animator flags of a cell that shows it.</summary>
public sealed record MagicJackpot(string Name, IntKey Key, string ShownFlag, string WonFlag)
{
    public const int CellsToWin = 3;

    public static readonly MagicJackpot Grand = new("GRAND", Keys.GrandWInP, "grandG", "GrandWinG");
    public static readonly MagicJackpot Major = new("MAJOR", Keys.MajorWinP, "majorG", "MajorWinG");
    public static readonly MagicJackpot Minor = new("MINOR", Keys.MinorWinP, "minorG", "MinorWinG");
    public static readonly IReadOnlyList<MagicJackpot> All = [Grand, Major, Minor];

    /// <summary>The best jackpot that enough of these cells show.</summary>
    public static MagicJackpot? WonBy(IEnumerable<MagicJackpot?> cells) =>
        All.FirstOrDefault(jackpot => cells.Count(cell => cell == jackpot) >= CellsToWin);

    public double Amount(Preferences prefs) => Math.Max(0, prefs[Key]);
}

/// <summary>What a cell shows, or a spin wins: a jackpot, coins or nothing.</summary>
public sealed record MagicPrize(double Amount, MagicJackpot? Jackpot = null)
{
    /// <summary>A second win of this jackpot in the same bonus adds nothing.</summary>
    public bool PaidOnce { get; init; }
}

/// <summary>The prizes of one magic bonus.</summary>
public sealed class MagicRound
{
    public const int Spins = 10;

    readonly HashSet<MagicJackpot?> paidJackpots = [];

    public int SpinsLeft { get; private set; } = Spins;
    public double Total { get; private set; }

    /// <summary>Uses up a spin, and tells whether its prize counts.</summary>
    public bool Book(MagicPrize prize)
    {
        SpinsLeft--;
        var counts = !prize.PaidOnce || paidJackpots.Add(prize.Jackpot);
        if (counts) Total += prize.Amount;
        return counts;
    }
}
