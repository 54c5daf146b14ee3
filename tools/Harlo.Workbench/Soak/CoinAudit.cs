/*
 * Keeps a second set of coin books from the wallet's Moved events and throws a soak failure when
 * they part from the real balance. Book sorts each move as it comes: slot stakes add to staked and
 * the slot's other moves to paid, until the engine's SpinStarted and SpinEndCallback compare those
 * sums with the spin's cost or its line wins and set them back to zero. Check demands that both
 * sums be zero, so it must not run between a stake or payment and its event. It also takes up a
 * changed engine and times how long the screen lags behind.
 */
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak;

/// <summary>Keeps its own books, and holds the wallet's moves against what the slot engine did and the screen shows.</summary>
sealed class CoinAudit
{
    const double Tolerance = 0.01;

    /// <summary>The longest that the shown balance may take to catch up once all is quiet.</summary>
    const double SettlingSeconds = 12;

    readonly HeadlessGame game;
    readonly SoakReport report;
    SlotGame? slot;
    double books;
    double staked;
    double paid;
    /// <summary>
    /// Game time when the shown balance last agreed, changed or was excused; the settling time
    /// counts from here.
    /// </summary>
    double lastAgreement;
    (string? Text, double Coins) lastCompared;
    bool shownAgrees;
    /// <summary>
    /// True when the last spin ended inside a series of free spins, so the next one must cost
    /// nothing.
    /// </summary>
    bool hadSeries;
    bool playedOut;

    public CoinAudit(HeadlessGame game, SoakReport report)
    {
        (this.game, this.report, books) = (game, report, game.Game.Wallet.Balance);
        game.Game.Wallet.Moved += Book;
        FollowEngine();
    }

    public void Check()
    {
        var coins = game.Game.Wallet.Balance;
        if (Math.Abs(coins - books) > Tolerance) throw game.Failure($"The balance is {coins}, but stakes, wins and grants add up to {books}.");
        // Takes over the real figure, so that differences within the tolerance can't add up over a
        // long run.
        books = coins;

        FollowEngine();
        if (staked != 0) throw game.Failure($"{staked} was staked without a spin.");
        if (paid != 0) throw game.Failure($"{paid} was paid for lines outside a spin's end.");
        if (game.Game.Find<SceneSlotGame>() is { } machine) CheckShownBalance(machine, coins);
        else lastAgreement = game.Game.Time;
    }

    void Book(CoinMove move)
    {
        books = Math.Min(books + move.Amount, Wallet.Ceiling);
        if (game.Coins < 0 || !double.IsFinite(game.Coins)) throw game.Failure($"{move.Source} stored a balance of {game.Coins}.");
        CountTakings(move);
        if (move.Source != SlotGame.CoinSource) report.Note($"coins: {move.Source}");
        else if (move.Flow == CoinFlow.Stake) staked -= move.Amount;
        else if (slot is { Object.IsDestroyed: true }) CheckPlayOut(move);
        else paid += move.Amount;
    }

    /// <summary>An engine that is left plays out unseen the spins that it owes, and the ledger pays them once.</summary>
    void CheckPlayOut(CoinMove move)
    {
        if (!game.Game.Prizes.IsSettling) throw game.Failure($"A machine that was left paid {move.Amount} for lines, but not as the spins that it owed.");
        if (playedOut) throw game.Failure($"A machine that was left paid {move.Amount} for lines a second time.");
        playedOut = true;
    }

    void CountTakings(CoinMove move)
    {
        if (move.Source == UIDoubleGame.CoinSource) return;
        if (move.Flow == CoinFlow.Stake) report.TakingsOf(game.Scene).Staked -= move.Amount;
        else if (move.Flow == CoinFlow.Win || move.Source == HoldAndSpinFeature.RefundSource) report.TakingsOf(game.Scene).Paid += move.Amount;
    }

    void FollowEngine()
    {
        // The var pattern matches null too, so a lasting lack of an engine also returns here, and
        // an engine that stays is subscribed to once.
        if (game.Game.Find<SlotGame>() is var engine && engine == slot) return;

        (slot, hadSeries, playedOut) = (engine, false, false);
        if (engine is null) return;
        engine.SpinStarted += () => CheckStake(engine);
        engine.SpinEndCallback += () => CheckWin(engine);
    }

    void CheckStake(SlotGame engine)
    {
        report.CountSpin(game.Scene);
        var inBonus = BetFreeBonusFlags.AnySet(game.Prefs) || (engine.TotalBet == 0 && game.Prefs.IsOn(Keys.AnimalBonusGate));
        var due = hadSeries || inBonus ? 0 : engine.RealBet * engine.Line;
        if (Math.Abs(staked - due) > Tolerance) throw game.Failure($"A spin that costs {due} took {staked}.");
        staked = 0;
    }

    void CheckWin(SlotGame engine)
    {
        var won = engine.gameResult.Wins.Sum(line => line.WinGold);
        if (Math.Abs(paid - won) > Tolerance) throw game.Failure($"Lines worth {won} paid {paid}.");
        if (engine.gameResult.NewFreeSpinCount > 0) report.Note("free spins");
        (paid, hadSeries) = (0, engine.gameResult.InFreeSpin());
    }

    void CheckShownBalance(SceneSlotGame machine, double coins)
    {
        var shown = machine.Board.textGold.Text;
        // Any change of text or coins restarts the settling time, and the balance is formatted
        // only then.
        if (lastCompared != (shown, coins))
            (lastCompared, shownAgrees, lastAgreement) = ((shown, coins), shown == Numbers.Grouped(coins), game.Game.Time);
        if (shownAgrees || machine.Turns.IsTaken) lastAgreement = game.Game.Time;
        if (game.Game.Time - lastAgreement > SettlingSeconds) throw game.Failure($"The machine keeps showing {shown} for a balance of {coins}.");
    }
}
