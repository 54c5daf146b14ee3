using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Storage;

namespace Harlo.Game.SlotScene;

/// <summary>The three jackpot prizes at some total bets.</summary>
public sealed record PrizeTier(int Grand, int Major, int Minor, IReadOnlyList<string> TotalBets)
{
    /// <summary>Makes these the prizes that the magic bonus pays.</summary>
    public void Store(Preferences prefs) => (prefs[Keys.GrandWInP], prefs[Keys.MajorWinP], prefs[Keys.MinorWinP]) = (Grand, Major, Minor);
}

/// <summary>Keeps the jackpot prizes and their board in step with the total bet.</summary>
public sealed class JackpotPrizeTiers : Component
{
    public static readonly PrizeTier Small = new(890_500, 230_850, 95_000, ["0.9", "9", "5", "4500"]);
    public static readonly PrizeTier Default = new(45_388_562, 776_500, 230_850, ["9000", "108000", "162000", "594000"]);
    public static readonly PrizeTier Huge = new(342_600_000, 90_400_000, 5_350_000, ["1134000", "2520000"]);

    static readonly PrizeTier[] Tiers = [Small, Default, Huge];

    public required SceneObject PrizeSetSmall { get; init; }
    public required SceneObject PrizeSetDefult { get; init; }
    public required SceneObject PrizeSetHuge { get; init; }

    /// <summary>The two padlocks on the board; the second is the last to open.</summary>
    public required IReadOnlyList<SceneObject> BonustabLockSet { get; init; }

    /// <summary>
    /// A total bet that belongs to no tier leaves the board and the stored prizes as they are, even before any tier
    /// has been met: the scene opens on the default prizes, which the machine's reveal stores before this starts.
    /// </summary>
    internal void Follow(string totalBet)
    {
        if (Array.Find(Tiers, tier => tier.TotalBets.Contains(totalBet)) is not { } inForce) return;
        PrizeSetSmall.SetShown(inForce == Small);
        PrizeSetDefult.SetShown(inForce == Default);
        PrizeSetHuge.SetShown(inForce == Huge);
        inForce.Store(Prefs);
    }

    protected override void Start()
    {
        var locked = Prefs[Keys.BonusLockedCount];
        if (locked < 0 || locked > BonustabLockSet.Count) return;
        for (var tab = 0; tab < BonustabLockSet.Count; tab++) BonustabLockSet[tab].SetShown(tab >= BonustabLockSet.Count - locked);
    }
}
