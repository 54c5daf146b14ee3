using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;
using Harlo.Platform.Storage;

namespace Harlo.Game.SlotScene.Variants;

/// <summary>Takes the place of a machine's bonus game where its keys say so: bonus symbols pay a multiple of the bet, or a pot.</summary>
public sealed class MultiplierBonus : MachineFeature
{
    public const string CoinSource = "Multiplier bonus";

    const int DefaultIndex = 2;
    const int ReelsWatchedForFire = 2;

    int plainIndex;
    int secondIndex;
    bool hasJackpotSymbols;

    public required TriggerLights Lights { get; init; }

    /// <summary>The flames that tell, in the Zeus variant, that two symbols of the second kind are on their way.</summary>
    public required IReadOnlyList<SceneObject> FireZeusSets { get; init; }

    /// <summary>Names the bonus while its symbols dance.</summary>
    public required SceneObject Title { get; init; }

    /// <summary>Shows the payout over the reels, under the multiple or the pot's name.</summary>
    public required SceneObject MiddleLEDpanelBonus { get; init; }

    public required Label PassingMutlplyBonusTotal { get; init; }
    public required Label PassingMutlplyBonusTotalFinal { get; init; }

    /// <summary>The coins that fly to the balance.</summary>
    public required SceneObject Winningtestset { get; init; }

    public required TotalPanel BonusResultPanel { get; init; }

    /// <summary>Starts a variant on the symbols of the last spin, as soon as it has the turn.</summary>
    public void ClassyBonusSystemMutilpoIeXXFunc(MultiplierVariant variant)
    {
        // Noted now, since free spins that come first overwrite the counts.
        var second = variant == MultiplierVariant.Plain ? 0 : Prefs[Keys.BonusWIld3xSymbolCountWOn];
        var award = new Award(
            variant, Slot.gameResult.RealBet * Slot.gameResult.Line, Prefs[Keys.BonusSymbolCountWOnDouble], second,
            Prefs[Keys.BonusSymbolCountWOnThriple]);
        var prize = Game.Prizes.Owe(CoinFlow.Win, CoinSource, () => Worth(award).Amount, () => PassingMutlplyBonusTotal.Text, paid => NotePaid(award, paid));
        Lights.LightBonus();
        Turns.Request(this, () => Begin(award, prize));
    }

    /// <summary>Starts the one variant that no spin sets off.</summary>
    public void ClassyBonusSystemMutilpoIeXXFuncWILDThripleZeus() => ClassyBonusSystemMutilpoIeXXFunc(MultiplierVariant.ZeusThreeKinds);

    /// <summary>The result panel's button.</summary>
    public void CloseResult()
    {
        BonusResultPanel.Root.Hide();
        Machine.Gates.InBonusGameGate.Hide();
        Turns.Release(this);

        // No banner follows this bonus, and the flag would otherwise open the panel after some later win.
        if (!Prefs.IsOn(Keys.JackpotWinState)) return;
        if (Machine.Banner.JackpotPanelp is { } panel) Turns.WhenQuiet(panel, Machine.Banner.OpenJackpotPanel);
        else Prefs[Keys.JackpotWinState] = 0;
    }

    protected override void Start()
    {
        plainIndex = Prefs.Get(Keys.BonusGameMultiplerIndex, DefaultIndex);
        secondIndex = Prefs.Get(Keys.BonusGameMultiplerIndexTwo, DefaultIndex);
        hasJackpotSymbols = Prefs.IsOn(Keys.ThreeJackpSymblsActivated);
    }

    protected internal override void OnSpinReset() => FireZeusSets.HideAll();

    protected internal override void OnReelStop(int stops)
    {
        if (!Prefs.IsOn(Keys.SystemBonusGame) || !Prefs.IsOn(Keys.ZeusGameGate) || Prefs[Keys.BonusWIld3xSymbolCountWOn] <= 1) return;
        for (var reel = 0; reel < ReelsWatchedForFire; reel++)
            if (Prefs[Keys.SlamRow[reel]] == reel) FireZeusSets.ShowAll();
    }

    protected internal override void OnBonusCheck()
    {
        foreach (var variant in MultiplierVariant.Selected(Prefs))
            if (Prefs.IsOn(variant.ReadyGate)) ClassyBonusSystemMutilpoIeXXFunc(variant);
    }

    /// <summary>Sets the symbols dancing and starts the payout.</summary>
    void Begin(Award award, OwedPrize prize)
    {
        Machine.Gates.InBonusGameGate.Show();
        Lights.LightBonus();
        foreach (var tag in award.Variant.Tags) SymbolTags.Dance(Game, tag);

        Restart(WinResultMultiplerXXONFInal(award, prize));
    }

    IEnumerator<Wait> WinResultMultiplerXXONFInal(Award award, OwedPrize prize)
    {
        Audio.SoundPlay(Clip.BonusIntro);
        Audio.SoundPlay(Clip.BonusStart);
        Title.Show();
        if (award.Variant == MultiplierVariant.Plain) FlyLabels($"{plainIndex} x");
        yield return Wait.Seconds(award.Variant.SecondsToPayout);

        var caption = Worth(award).Caption;
        var amount = prize.Collect();
        (PassingMutlplyBonusTotal.Text, PassingMutlplyBonusTotalFinal.Text) = (Numbers.Grouped(amount), caption);
        Machine.Gates.PurchaseDoneGate.Show();
        Machine.Gates.ReportBonusWin(amount);
        Audio.SoundPlay(Clip.Payout);
        Winningtestset.Reshow();
        MiddleLEDpanelBonus.Show();
        yield return Wait.Seconds(award.Variant.SecondsToResult);

        FlyLabels("");
        Title.Hide();
        MiddleLEDpanelBonus.Hide();
        BonusResultPanel.Show(amount);
    }

    /// <summary>What a bonus pays now: a multiple of its bet, or the pot as it stands.</summary>
    (double Amount, string Caption) Worth(Award award)
    {
        var multiple = (double)award.Plain * plainIndex + (double)award.Second * secondIndex;
        if (!award.Variant.PaysPot) return (award.TotalBet * multiple, $"{Numbers.Plain(multiple)}x");

        var (pot, name) = PotOf(award);
        return (pot is null ? 0 : Prefs[pot], name);
    }

    void NotePaid(Award award, double paid)
    {
        if (award.Variant.PaysPot && PotOf(award).Pot == Keys.JackpotCoinsCount) Prefs[Keys.JackpotWinState] = 1;
        Prefs[Keys.BonusGameTotalWinClassy] = paid;
    }

    (IntKey? Pot, string Name) PotOf(Award award)
    {
        const int three = WinEvaluator.TriggerCount;
        return award.Plain >= three && !hasJackpotSymbols ? (Keys.JackpotCoinsCount, "JACKPOT")
            : award.Third >= three || (award.Second >= three && hasJackpotSymbols) ? (Keys.MajorCoinsCount, "MAJOR")
            : award.Plain + award.Second + award.Third >= three ? (Keys.MinorCoinsCount, "MINOR")
            : (null, "NO POT");
    }

    void FlyLabels(string text)
    {
        foreach (var item in Game.Scenes.FindAllByTag(SymbolTags.MultiplierLabel))
        {
            item.Get<Label>()?.Text = text;
            item.Reshow();
        }
    }

    /// <summary>A bonus that is due, with the number of symbols of each kind.</summary>
    sealed record Award(MultiplierVariant Variant, double TotalBet, int Plain, int Second, int Third);
}
