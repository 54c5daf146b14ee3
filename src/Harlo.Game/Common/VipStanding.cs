using Harlo.Platform.Storage;

namespace Harlo.Game.Common;

/// <summary>Where a number of VIP points stands among the tiers.</summary>
public readonly record struct VipStanding(int Points)
{
    public const int FullPercent = 100;

    /// <summary>From 0 to 7.</summary>
    public int Tier => VipTier.IndexOf(Points);

    /// <summary>The tier above; the highest is its own next.</summary>
    public int NextTier => Math.Min(Tier + 1, VipTier.Count - 1);

    public bool IsHighest => Tier == NextTier;
    public int Limit => VipTier.Limits[Tier];

    public double TimeBonus => VipTier.TimeBonus[Tier];

    /// <summary>The points as a whole percentage of the tier's limit.</summary>
    public int Percent => Math.Clamp(Points / (Limit / FullPercent), 0, FullPercent);

    /// <summary>Points over limit: 2500/3000.</summary>
    public string ProgressText => $"{Numbers.Plain(Points)}/{Numbers.Plain(Limit)}";

    public static VipStanding Of(Preferences prefs) => new(prefs[Keys.VipPoints]);
}
