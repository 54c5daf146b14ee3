/*
 * Keeps a running account of one slot machine during a soak run and fails the run when the account
 * does not balance. Wallet moves add to the books as they happen, and the machine's own events for
 * spins, line wins and bonus payments take away what they explain. Check, called between those
 * events, expects both balances back at zero and also watches for a machine that stays busy. The
 * books belong to the machine currently found in the game, and a change of machine starts most of
 * them afresh.
 */
using Harlo.Game.Common;
using Harlo.Game.Template;
using Harlo.Game.Template.LineMachine;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak;

/// <summary>Holds the stakes and line wins of a line machine or cascading machine against the wallet, and sees that it comes to rest.</summary>
sealed class TemplateAudit
{
    const double Tolerance = 0.01;
    const double LongestBusy = 120;
    const double LongestCountUp = 12;

    readonly HeadlessGame game;
    readonly SoakReport report;
    TemplateSlots? machine;
    double staked;
    /// <summary>
    /// Wins booked from the machine's source minus those its lines and bonus reported; either may
    /// come first, as only Check judges the difference.
    /// </summary>
    double unexplained;
    int bonusPayments;
    double lastPaymentTime;
    double lastRest;
    int freeSpins;
    int linesReports;
    /// <summary>
    /// Starts at -1 so that a first report in frame 0 is not taken for a repeat.
    /// </summary>
    long linesFrame = -1;

    public TemplateAudit(HeadlessGame game, SoakReport report)
    {
        (this.game, this.report) = (game, report);
        game.Game.Wallet.Moved += Book;
        FollowMachine();
    }

    public void Check()
    {
        FollowMachine();
        var now = game.Game.Time;
        if (machine is not { IsBusy: true }) lastRest = now;
        if (machine is null) return;

        // CheckStake clears this at each spin start, so a stake and its spin must both fall
        // between two checks.
        if (staked != 0) throw game.Failure($"{staked} was staked without a spin.");
        if (Math.Abs(unexplained) > Tolerance) throw game.Failure($"The machine paid {unexplained} more than its lines and bonus won.");
        // CheckStake already lowers freeSpins for a spin that starts, so a drop seen here had no
        // spin behind it.
        if (machine.scattersLeft < freeSpins) throw game.Failure("A free spin was used up without being played.");
        if (machine.scattersLeft > freeSpins) report.Note("template free spins");
        freeSpins = machine.scattersLeft;

        if (now - lastRest > LongestBusy) throw game.Failure("The machine did not come to rest.");
        if (machine.userData is { IsDestroyed: false } profile && profile.fluxCoins != profile.coins && now - lastPaymentTime > LongestCountUp)
            throw game.Failure($"The machine keeps showing {profile.fluxCoins} for a balance of {profile.coins}.");
    }

    void Book(CoinMove move)
    {
        if (machine is { Object.IsDestroyed: true } && move.Source == machine.Source)
        {
            // A machine that is left pays only what it owed, through the ledger: its unfinished spins and its bonus.
            if (!game.Game.Prizes.IsSettling) throw game.Failure($"A machine that was left paid {move.Amount}, but not as a prize that it owed.");
            return;
        }

        // Stake moves carry negative amounts, so subtracting -5 leaves 5 staked.
        if (move.Flow != CoinFlow.Stake) lastPaymentTime = game.Game.Time;
        else if (machine is not null) staked -= move.Amount;
        if (move.Flow == CoinFlow.Win && move.Source == machine?.Source) unexplained += move.Amount;
    }

    void FollowMachine()
    {
        // Returning for an unchanged machine also keeps its events from being subscribed twice,
        // which would count each payment double.
        if (game.Game.Find<TemplateSlots>() is var found && found == machine) return;

        (machine, freeSpins, unexplained, bonusPayments) = (found, 0, 0, 0);
        if (found is null) return;

        found.SpinStarted += () => CheckStake(found);
        found.LinesPaid += amount => CheckWin(found, amount);
        if (found is not HarloSlots { Bonus: var bonus }) return;
        bonus.Paid += amount => (unexplained, bonusPayments) = (unexplained - amount, bonusPayments + 1);
        bonus.Closed += CheckBonus;
    }

    void CheckBonus()
    {
        const int prizeAndPicks = 2;
        report.Note("pick bonus");
        if (bonusPayments != prizeAndPicks) throw game.Failure($"The pick bonus paid {bonusPayments} times.");
        bonusPayments = 0;
    }

    void CheckStake(TemplateSlots engine)
    {
        report.CountSpin(game.Scene);
        // A count one below the last seen marks a free spin: from 3 to 2 nothing is due, while 3
        // to 3 costs the full bet.
        var due = engine.scattersLeft == freeSpins - 1 ? 0 : engine.TotalBet;
        if (Math.Abs(staked - due) > Tolerance) throw game.Failure($"A spin that costs {due} took {staked}.");
        (staked, freeSpins, linesReports) = (0, engine.scattersLeft, 0);
    }

    void CheckWin(TemplateSlots engine, double paid)
    {
        unexplained -= paid;
        var won = engine.linesInfo.lineInfo.Sum(line => line.winningValue);

        // A board's lines pay once: the line machine's once a spin, and a cascade's steps seconds apart, each on a board of its own.
        if (game.Game.Frame == linesFrame || (engine is HarloSlots && linesReports > 0))
            throw game.Failure($"Lines worth {won} were paid again for the same board, {linesReports + 1} times in this spin.");
        (linesFrame, linesReports) = (game.Game.Frame, linesReports + 1);
        // From level 1 up a HarloSlots payment may exceed its lines, but underpayment fails at any
        // level.
        var mayAddJackpot = engine is HarloSlots && game.Prefs[Keys.SelectedLevel] >= 1;
        if (paid < won - Tolerance || (paid > won + Tolerance && !mayAddJackpot))
            throw game.Failure($"Lines worth {won} paid {paid}.");
    }
}
