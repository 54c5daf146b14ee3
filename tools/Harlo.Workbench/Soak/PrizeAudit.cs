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
/// Sees that a numbered machine's features end with a result, and works out what follows from a spin alone: the gods'
/// multiplied win and the buffalo's panels. Their own figures on screen are made from what they paid, so this audit, not
/// the payment audit, judges what they pay while their machine runs.
/// </summary>
sealed class PrizeAudit
{
    /// <summary>The sources whose payments follow from the spin alone.</summary>
    static readonly string[] SpinSources = [GodsFreeGames.CoinSource, MultiplierBonusz.CoinSource];

    readonly HeadlessGame game;

    /// <summary>Per source of coins, what it has paid and not yet accounted for.</summary>
    readonly Dictionary<string, double> paid = [];

    /// <summary>Per source of coins, what the last spin has earned from it.</summary>
    readonly Dictionary<string, double> earned = [];

    readonly List<Prize> prizes = [];
    SceneSlotGame? machine;
    int godsMultiplier;

    public PrizeAudit(HeadlessGame game)
    {
        this.game = game;
        game.Game.Wallet.Moved += move =>
        {
            if (Judges(move)) paid[move.Source] = paid.GetValueOrDefault(move.Source) + move.Amount;
        };
        FollowMachine();
    }

    /// <summary>Whether this audit judges a payment: one that follows from a spin, of a machine that is not left.</summary>
    public bool Judges(CoinMove move) => move.Flow != CoinFlow.Stake && SpinSources.Contains(move.Source) && machine is { Object.IsDestroyed: false };

    public void Check()
    {
        FollowMachine();
        if (machine is null) return;
        foreach (var prize in prizes) Check(prize, machine.Turns.Holder == prize.Feature);
    }

    void FollowMachine()
    {
        if (game.Game.Find<SceneSlotGame>() is var found && found == machine) return;

        // What a machine still owes when it is left, the ledger pays then, and the payment audit holds it.
        paid.Clear();
        earned.Clear();
        prizes.Clear();
        machine = found;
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

        int Factor(SymbolType wild, int factor) => slot.Deck.Any(symbol => slot.Symbols[symbol].type == wild) ? factor : 0;
    }

    /// <summary>A feature that has had the machine's turn gives it back with its result panel shown.</summary>
    void Check(Prize prize, bool hasTurn)
    {
        var shown = prize.Panels.Any(panel => panel.Root.IsShown);
        prize.OwesResult = !shown && (prize.OwesResult || (hasTurn && !prize.HadTurn));
        prize.HadTurn = hasTurn;
        if (!hasTurn && prize.OwesResult) throw game.Failure($"\"{prize.Source}\" ended without a result.");
    }

    /// <param name="isShown">The amount due is a figure on screen, which may be the rounding of what was paid.</param>
    void Settle(string source, double due, string reason, bool isShown = false)
    {
        const double exactly = 0.00005;
        paid.Remove(source, out var amount);
        if (!(isShown ? ShownFigures.Stands(due, amount) : Math.Abs(amount - due) < exactly))
            throw game.Failure($"{reason} {due}, but \"{source}\" paid {amount}.");
    }

    /// <summary>A feature that ends in one of some panels with its total.</summary>
    sealed record Prize(MachineFeature Feature, string Source, TotalPanel[] Panels)
    {
        public bool HadTurn { get; set; }
        public bool OwesResult { get; set; }
    }
}
