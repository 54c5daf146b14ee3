using Harlo.Game.Common;
using Harlo.Platform.Storage;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>Collects coin chips into one total, which is paid at the end. The first plain chip opens the gold and green cells.</summary>
public sealed class GoldenFrogStep : ThemeStep
{
    /// <summary>The numbers beyond the grid's cells land no chip.</summary>
    public const int HighestDraw = 19;

    /// <summary>What the board says as a gold chip lands.</summary>
    public const string GoldNews = "GOLD CHIP! It adds your first chip again";

    /// <summary>What the board says as a green chip lands.</summary>
    public const string GreenNews = "GREEN CHIP! It doubles your total and adds your first chip";

    static readonly (double Amount, string Label)[] Tiers = [(15_000, "15k"), (50_000, "50k"), (100_000, "100k")];
    static readonly FloatKey[] Amounts = [Keys.GoldenFastBonusStartedBalance, Keys.PassingGoldenFastBonusValue, Keys.GoldenFrogFastBonusTotal];
    static readonly IntKey[] Gates = [Keys.CommonFuncGateGoldChinaGold, Keys.CommonFuncGateGoldChinaGreen, Keys.CommonFuncGateGoldChinaNormal];

    /// <summary>The chips collected so far are the player's, even if the game is closed on them.</summary>
    OwedPrize? collected;

    /// <summary>The chip of each cell.</summary>
    public required IReadOnlyList<FrogChip> Chips { get; init; }

    /// <summary>A plain chip has landed in this feature.</summary>
    public bool GoldenFrockBonusReadyGate { get; private set; }

    internal bool IsCounting => Chips.Any(chip => chip.IsCounting);
    internal override string Reckoning => $"CHIPS COLLECTED: {Chips.Count(chip => chip.IsShown)}";

    internal override void Begin()
    {
        Parts.Prize.Text = "0";
        collected = Game.Prizes.Owe(CoinFlow.Win, HoldAndSpinFeature.CoinSource, ProjectedTotal, () => Parts.Prize.Text, _ => Settle());
    }

    internal override string Play(bool isLast)
    {
        var cell = VampMultiplyRandomPicker = Game.Random.Range(1, HighestDraw + 1);
        var (amount, label) = Tiers[Game.Random.Range(1, Tiers.Length + 1) - 1];
        Prefs[Keys.PassingGoldenFastBonusValue] = amount;
        ShowValue(amount);
        if (Chips.ElementAtOrDefault(cell - 1) is not { IsShown: false } chip) return "No new chip on this spin";
        if (!GoldenFrockBonusReadyGate)
        {
            if (chip is not NormalChipAdd) return "A red chip must land first to open the gold and green cells";
            (Prefs[Keys.GoldenFastBonusStartedBalance], Prefs[Keys.GoldenFastBonusStartedBalanceFaker]) = (amount, label);
            GoldenFrockBonusReadyGate = true;
        }

        chip.Show();
        chip.CallingOutSideFUnc();
        Audio.SoundPlay(Rules.Landing);
        (chip.GreenValuePasstxt.Text, var news) = chip switch
        {
            GoldChipsAdd => (Prefs[Keys.GoldenFastBonusStartedBalanceFaker], GoldNews),
            GreenChipAdd => ("×2", GreenNews),
            _ => (label, PlainNews(amount)),
        };
        return news;
    }

    /// <summary>What the board says as a plain chip of this amount lands.</summary>
    public static string PlainNews(double amount) => $"New chip! {Numbers.Grouped(amount)} for your total";

    internal override double ExtraFor(double win) => 0;

    /// <summary>Pays the total, with any chip that is still being counted, and answers it. It is paid once.</summary>
    internal double TakeTotal()
    {
        FinishCounts();
        return collected?.Collect() ?? 0;
    }

    internal override void End()
    {
        base.End();
        GoldenFrockBonusReadyGate = false;
        foreach (var chip in Chips) chip.ResetGateValueFunc();
    }

    protected override void Awake()
    {
        foreach (var chip in Chips) chip.Counted += total => ShowPrize(Numbers.Grouped(total));
    }

    double ProjectedTotal() => Chips.Reverse().Aggregate(Prefs[Keys.GoldenFrogFastBonusTotal], static (total, chip) => chip.Projected(total));

    void FinishCounts()
    {
        foreach (var chip in Chips.Reverse()) chip.FinishCount();
    }

    void Settle()
    {
        FinishCounts();
        ResetKeys(Prefs);
    }

    /// <summary>Clears the chip keys. Every machine's feature does so when it starts, so that none are left from another.</summary>
    internal static void ResetKeys(Preferences prefs)
    {
        foreach (var key in Amounts) prefs[key] = 0;
        foreach (var key in Gates) prefs[key] = 1;
    }
}
