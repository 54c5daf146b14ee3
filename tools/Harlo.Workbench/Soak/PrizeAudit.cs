using Harlo.Game.Addons.Magic;
using Harlo.Game.ChipGames;
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.ChipGames.Cleopatra;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.Gods;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Game.SlotScene.Variants;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Soak.Payments;

namespace Harlo.Workbench.Soak;

/// <summary>
/// Sees that a numbered machine's features pay exactly once. What follows from a spin alone is worked out here;
/// every other prize is held against the figure that its result panel tells the player.
/// </summary>
sealed class PrizeAudit
{
    readonly HeadlessGame game;

    /// <summary>Per source of coins, what it has paid and not yet accounted for.</summary>
    readonly Dictionary<string, double> paid = [];

    /// <summary>Per source of coins, what the last spin has earned from it.</summary>
    readonly Dictionary<string, double> earned = [];

    readonly List<Prize> prizes = [];
    SceneSlotGame? machine;
    HoldAndSpinFeature? holdAndSpin;
    bool windowWasShown;
    int godsMultiplier;
    double stake;

    public PrizeAudit(HeadlessGame game)
    {
        this.game = game;
        game.Game.Wallet.Moved += move =>
        {
            if (move.Flow != CoinFlow.Stake) paid[move.Source] = paid.GetValueOrDefault(move.Source) + move.Amount;
            else if (move.Source == SlotGame.CoinSource) stake = -move.Amount;
        };
        FollowMachine();
    }

    public void Check()
    {
        FollowMachine();
        if (machine is null) return;
        foreach (var prize in prizes) Check(prize, machine.Turns.Holder == prize.Feature);
        if (holdAndSpin is not null) CheckResultWindow(holdAndSpin, machine.Turns);
    }

    void FollowMachine()
    {
        if (game.Game.Find<SceneSlotGame>() is var found && found == machine) return;

        // A machine that is left pays what is banked without showing it.
        paid.Clear();
        earned.Clear();
        prizes.Clear();
        (machine, holdAndSpin, windowWasShown, stake) = (found, game.Game.Find<HoldAndSpinFeature>(), false, 0);
        if (found is null) return;

        found.Slot.SpinStarted += SettleSpin;
        found.Slot.SpinEndCallback += () => NoteEarnings(found.Slot);
        if (game.Game.Find<MagicBonus>() is { } magic) prizes.Add(new(magic, MagicBonus.CoinSource, [magic.ResultPage]));
        if (game.Game.Find<MultiplierBonus>() is { } bonus) prizes.Add(new(bonus, MultiplierBonus.CoinSource, [bonus.BonusResultPanel]));
        if (game.Game.Find<CleoGame>() is not { } chips) return;
        prizes.Add(new(chips, ClassyResult.CoinSource, [chips.Result.PlainResult, chips.Result.JackpotResult]));
        prizes.Add(new(chips.Cleopatra, CleopatraBonus.CoinSource, [chips.Cleopatra.Board.FinalWindow]));
    }

    void SettleSpin()
    {
        foreach (var (source, amount) in earned) Settle(source, amount, "The last spin earned");
        earned.Clear();
        godsMultiplier = game.Game.Find<GodsFreeGames>()?.bonusRewardCount ?? 1;
    }

    void NoteEarnings(SlotGame slot)
    {
        var won = slot.gameResult.Wins.Sum(line => line.WinGold);
        var hasPanels = game.Game.Find<BuffaloPanels>() is not null;
        earned[GodsFreeGames.CoinSource] = won * (godsMultiplier - 1);
        earned[MultiplierBonusz.CoinSource] = hasPanels ? won * (Factor(SymbolType.Wild2X, 2) + Factor(SymbolType.Wild3X, 3)) : 0;
        earned[HoldAndSpinFeature.RefundSource] = RefundDue() ? stake : 0;
        stake = 0;

        int Factor(SymbolType wild, int factor) => slot.Deck.Any(symbol => slot.Symbols[symbol].type == wild) ? factor : 0;
    }

    /// <summary>Hold-and-spin returns the stake of the spin that sets it off, and of all its own but the closing one.</summary>
    bool RefundDue() => holdAndSpin is { VampGameONGate: true };

    void Check(Prize prize, bool hasTurn)
    {
        TotalPanel? shown = null;
        foreach (var panel in prize.Panels) shown = panel.Root.IsShown ? panel : shown;
        if (shown is not null && !prize.WasShown) Settle(prize.Source, Figure(shown.Total.Text), "The result panel shows", isShown: true);
        prize.WasShown = shown is not null;
        prize.OwesResult = !prize.WasShown && (prize.OwesResult || (hasTurn && !prize.HadTurn));
        prize.HadTurn = hasTurn;
        if (hasTurn) return;

        if (prize.OwesResult) throw game.Failure($"\"{prize.Source}\" ended without a result.");
        Settle(prize.Source, 0, "Out of its turn a feature has earned");
    }

    void CheckResultWindow(HoldAndSpinFeature feature, MachineTurns turns)
    {
        var window = feature.BuffaloWindow;
        if (window.IsShown && !windowWasShown)
        {
            var amount = game.Prefs[Keys.MultiplierWInFInalResultPAss];
            var paysTwice = game.Prefs[Keys.JackpotMachnId] == FinalWinResultBufflo.PaysTwiceOn;
            if (turns.Holder == feature) Settle(HoldAndSpinFeature.CoinSource, amount, "The result window shows");
            Settle(FinalWinResultBufflo.CoinSource, paysTwice ? amount : 0, "The second credit should be");
        }

        windowWasShown = window.IsShown;
        Settle(FinalWinResultBufflo.CoinSource, 0, "Without a new window the second credit should be");
        if (turns.Holder != feature) Settle(HoldAndSpinFeature.CoinSource, 0, "Out of its turn a feature has earned");
    }

    /// <param name="isShown">The amount due is a figure on screen, which may be the rounding of what was paid.</param>
    void Settle(string source, double due, string reason, bool isShown = false)
    {
        const double exactly = 0.00005;
        paid.Remove(source, out var amount);
        if (!(isShown ? ShownFigures.Stands(due, amount) : Math.Abs(amount - due) < exactly))
            throw game.Failure($"{reason} {due}, but \"{source}\" paid {amount}.");
    }

    static double Figure(string text) => double.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A feature that ends in one of some panels with its total.</summary>
    sealed record Prize(MachineFeature Feature, string Source, TotalPanel[] Panels)
    {
        public bool WasShown { get; set; }
        public bool HadTurn { get; set; }
        public bool OwesResult { get; set; }
    }
}
