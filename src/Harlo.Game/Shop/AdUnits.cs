using Harlo.Platform.Core;

namespace Harlo.Game.Shop;

/// <summary>The advertisement placements. Unless the settings give a placement an ad-unit id, its name is the id.</summary>
public static class AdUnits
{
    public const string Plain = "plain";
    public const string Rewarded = "rewarded";
    public const string RewardedPacks = "rewarded-packs";

    const int FirstMachine = 4;
    const int LastMachine = 12;

    /// <summary>Every placement that the settings may give an ad-unit id.</summary>
    public static readonly IReadOnlyList<string> Placements =
        [.. Enumerable.Range(FirstMachine, LastMachine - FirstMachine + 1).Select(OfMachine), Plain, Rewarded, RewardedPacks];

    /// <summary>A machine without a placement of its own shares the first one.</summary>
    public static string OfMachine(int machineId) => $"machine-{(machineId is >= FirstMachine and <= LastMachine ? machineId : FirstMachine)}";

    public static string AdUnitId(this GameContext game, string placement) => game.Settings.AdUnits?.GetValueOrDefault(placement) ?? placement;
}
