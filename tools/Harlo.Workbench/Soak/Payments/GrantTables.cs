using Harlo.Game.Common;
using Harlo.Game.Lobby.Profile;
using Harlo.Platform.Storage;

namespace Harlo.Workbench.Soak.Payments;

/// <summary>
/// What the game's data tables hold for the grants that show no figure of their own before they are paid: the gift of
/// each new level, the time bonus of the VIP tier and the gift of the selected themed machine. The stored figures that
/// the tables are read by are taken as the payment comes.
/// </summary>
sealed class GrantTables
{
    /// <summary>Reaching this level and each one after it pays a gift; the levels below it pay none.</summary>
    const int FirstLevelWithGift = 3;

    const string LevelGift = PlayerProfile.LevelGiftSource;
    const string TimeBonus = Harlo.Game.Lobby.TimeBonus.Timer.CoinSource;
    const string SlotGift = UserData.SlotGiftSource;

    readonly Preferences prefs;

    /// <summary>The highest level whose gift has been paid, or that had been reached before the run.</summary>
    int giftedLevel;

    public GrantTables(Preferences prefs) => (this.prefs, giftedLevel) = (prefs, Numbers.ToInt(Math.Min(prefs[Keys.MainLevel], prefs[Keys.Level])));

    /// <summary>
    /// Follows the stored level between payments. Where it falls, the store was put right (the audit may begin on a
    /// damaged store before the game repairs it), and the levels reached again from there pay again.
    /// </summary>
    public void Follow() => giftedLevel = Math.Min(giftedLevel, Numbers.ToInt(prefs[Keys.Level]));

    /// <summary>Sources whose amount comes from a table here.</summary>
    public static bool Holds(string source) => source is LevelGift or TimeBonus or SlotGift;

    /// <summary>Why a payment is not what its table holds, or null if it is.</summary>
    public string? Refuse(string source, double amount) => source switch
    {
        LevelGift => RefuseLevelGift(amount),
        TimeBonus => Against(amount, VipTier.TimeBonus[VipTier.Thresholds.Count(bound => prefs[Keys.VipPoints] > bound)], "the time bonus of the VIP tier"),
        SlotGift => UserData.SlotGifts.ElementAtOrDefault(Numbers.ToInt(prefs[Keys.SelectedLevel]) - 1) is var gift and > 0
            ? Against(amount, gift, "the gift of the selected machine")
            : "with no themed machine selected",
        _ => null,
    };

    string? RefuseLevelGift(double amount)
    {
        var level = prefs[Keys.Level];
        var levels = level - Math.Max(giftedLevel, FirstLevelWithGift - 1);
        var gifts = amount / PlayerProfile.LevelGift;
        giftedLevel = Math.Max(giftedLevel, level);
        if (gifts != Math.Floor(gifts) || gifts < 1) return $"where the table holds {PlayerProfile.LevelGift:n0} for each level";
        return gifts <= levels ? null : $"for {gifts} levels, at level {level} with {Math.Max(0, levels)} gained since the last gift";
    }

    static string? Against(double amount, double due, string what) => amount == due ? null : $"where {what} is {due:n0}";
}
