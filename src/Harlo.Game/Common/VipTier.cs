namespace Harlo.Game.Common;

/// <summary>The eight VIP tiers. Tables of amounts per tier are indexed by <see cref="IndexOf"/>.</summary>
public static class VipTier
{
    public const int Count = 8;

    /// <summary>The most points that still belong to each tier but the last.</summary>
    public static readonly IReadOnlyList<int> Thresholds = [500, 2_000, 3_000, 4_000, 6_000, 10_000, 15_000];

    /// <summary>What each tier's progress is measured against; the last tier has no real bound.</summary>
    public static readonly IReadOnlyList<int> Limits = [.. Thresholds, 20_000];

    public static readonly IReadOnlyList<string> Names = ["BRONZE", "SILVER", "GOLD", "TOPAZ", "GARNET", "DIAMOND", "BLACK D", "ULTIMATE"];

    /// <summary>What the time bonus in a machine pays.</summary>
    public static readonly IReadOnlyList<double> TimeBonus = [10_000, 20_000, 30_000, 50_000, 80_000, 110_000, 150_000, 250_000];

    /// <summary>The tier of a number of VIP points, from 0 to 7.</summary>
    public static int IndexOf(int vipPoints)
    {
        var tier = 0;
        while (tier < Thresholds.Count && vipPoints > Thresholds[tier]) tier++;
        return tier;
    }
}
