/*
 * Rates a win by comparing it with fixed amounts kept for each bet. WinTiers.Of picks the row of
 * the bet, and that row's Bands.TierOf tests the win against its ranges. Null means no tier,
 * whether the bet has no row or the win fits no range, and winFilter then shows no banner.
 */
namespace Harlo.Game.Addons;

/// <summary>How large a win is for its bet.</summary>
public enum WinTier
{
    /// <summary>
    /// The order matters: winFilter casts a tier to an index into its Banners, so both must change
    /// together.
    /// </summary>
    Big,
    Mega,
    Jackpot,
}

/// <summary>How large a win must be, at each bet per line, to earn a tier. Wins between two ranges and other bets earn none.</summary>
public static class WinTiers
{
    /// <summary>This row also takes every smaller bet.</summary>
    const double SmallestBet = 2;

    static readonly Dictionary<double, Bands> ByBet = new()
    {
        [SmallestBet] = new(150, 250, 251, 999, 1_000),
        [5] = new(500, 800, 801, 3_999, 4_000),
        [10] = new(600, 1_000, 1_001, 4_999, 5_000),
        [15] = new(800, 1_500, 1_501, 7_999, 8_000),
        [20] = new(1_000, 1_800, 1_801, 9_999, 10_000),
        [25] = new(1_500, 2_000, 2_001, 12_999, 13_000),
        [50] = new(2_500, 4_000, 4_001, 20_999, 21_000),
        [100] = new(5_000, 8_000, 8_001, 40_999, 41_000),
        [150] = new(7_000, 10_000, 10_001, 45_999, 46_000),
        [200] = new(8_000, 11_000, 11_001, 47_999, 48_000),
        [250] = new(10_000, 13_000, 13_001, 50_999, 51_000),
        [300] = new(12_000, 14_000, 14_001, 52_999, 53_000),
        [500] = new(16_000, 18_000, 18_001, 58_999, 59_000),
        [1_000] = new(20_000, 30_000, 30_001, 80_999, 81_000),
        [2_000] = new(70_000, 119_999, 120_000, 249_999, 250_000),
        [3_000] = new(120_000, 299_999, 300_000, 659_999, 660_000),
        [5_000] = new(240_000, 529_999, 530_000, 859_999, 860_000),
        [8_000] = new(280_000, 629_999, 630_000, 1_019_999, 1_020_000),
        [12_000] = new(350_000, 829_999, 830_000, 1_619_999, 1_620_000),
        [18_000] = new(540_000, 929_999, 930_000, 2_019_999, 2_020_000),
        [24_000] = new(580_000, 959_999, 960_000, 2_519_999, 2_520_000),
        [30_000] = new(650_000, 1_259_999, 1_260_000, 2_919_999, 2_920_000),
        [45_000] = new(750_000, 1_659_999, 1_660_000, 3_419_999, 3_420_000),
        [54_000] = new(880_000, 2_559_999, 2_560_000, 4_019_999, 4_020_000),
        [66_000] = new(950_000, 2_759_999, 2_760_000, 4_519_999, 4_520_000),
        [126_000] = new(2_999_999, 6_199_999, 6_200_001, 8_019_999, 8_020_000),
        [280_000] = new(6_099_999, 8_199_999, 8_200_000, 15_599_999, 15_600_000),
    };

    /// <summary>
    /// Bets must match a row exactly once raised to the smallest: a bet of 1 uses the row of 2,
    /// while a bet of 7 finds no row and gives null.
    /// </summary>
    public static WinTier? Of(double win, double bet) => ByBet.GetValueOrDefault(Math.Max(bet, SmallestBet))?.TierOf(win);

    sealed record Bands(double BigFrom, double BigTo, double MegaFrom, double MegaTo, double JackpotFrom)
    {
        /// <summary>
        /// Both ends of a range count, and the jackpot has no upper end. At a bet of 2, a win of
        /// 149 earns nothing, 250 is Big, 251 is Mega and 1,000 is Jackpot.
        /// </summary>
        public WinTier? TierOf(double win) =>
            win >= JackpotFrom ? WinTier.Jackpot
            : win >= MegaFrom && win <= MegaTo ? WinTier.Mega
            : win >= BigFrom && win <= BigTo ? WinTier.Big
            : null;
    }
}
