namespace Harlo.Game.Shop;

/// <summary>What the product with an id grants.</summary>
public sealed record Pack(string Id, double Coins = 0, int VipPoints = 0, int WheelChips = 0)
{
    public static readonly Pack Coins4k = new("coins4k", 3_200_000, 300);
    public static readonly Pack Coins7k = new("coins7k", 5_775_000, 500) { OfferCoins = 64_000_000 };
    public static readonly Pack Coins9k = new("coins9k", 15_770_000, 1_000);
    public static readonly Pack Coins32k = new("coins32k", 27_200_000, 2_000);
    public static readonly Pack Coins70k = new("coins70k", 61_600_000, 5_000);
    public static readonly Pack Coins130k = new("coins130k", 117_000_000, 10_000) { OfferCoins = 1_600_000_000 };
    public static readonly Pack Coins30kOffer = new("coins30koffer", 3_150_000, 300) { IsOfferPack = true };
    public static readonly Pack Coins900kOffer = new("coins900kOffer", 100_000_000, 300) { IsOfferPack = true };
    public static readonly Pack Chips5k = new("chips5k", WheelChips: 5);
    public static readonly Pack Chips20k = new("chips20k", WheelChips: 20);
    public static readonly Pack OfferWall1 = new("OfferWall1", 64_000_000, 2_000);
    public static readonly Pack OfferWall2 = new("OfferWall2", 1_600_000_000, 2_000);

    /// <summary>The ordinary coin packs, from the smallest up.</summary>
    public static readonly IReadOnlyList<Pack> CoinPacks = [Coins4k, Coins7k, Coins9k, Coins32k, Coins70k, Coins130k];

    /// <summary>The coins paid instead while an offer wall is open.</summary>
    public double? OfferCoins { get; init; }

    /// <summary>An offer pack starts the coin flight over, and the machine hears of it only when the coins land.</summary>
    public bool IsOfferPack { get; init; }
}
