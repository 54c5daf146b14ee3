using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.SlotScene;
using Harlo.Game.Template;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak.Payments;

/// <summary>
/// Holds every payment outside the engines' lines against the amounts that the screen showed around it, and against how
/// often its source may pay. The payer's own word is not asked.
/// </summary>
sealed class PaymentAudit
{
    /// <summary>A prize may be shown a while before it is paid, as a panel's total that waits for its collect.</summary>
    public const double SecondsBefore = 6;

    /// <summary>Or just after, as a coin flight or a result window.</summary>
    public const double SecondsAfter = 2.5;

    /// <summary>Over the ceiling the wallet keeps what it can, which may fall short of a payment by any fraction.</summary>
    const double Rounding = 1;

    const double SecondsPerHour = 3600;

    /// <summary>The longest that the player may stay where no balance shows, as in the older lobby's rooms.</summary>
    const double MostSecondsWithoutBalance = 600;

    /// <summary>No multiplier on screen is larger; a larger figure is an amount.</summary>
    const int MostMultiplier = 10;

    /// <summary>The places of the tournament that win a prize of their own; the score pays at any place.</summary>
    const int PodiumPlaces = 3;

    /// <summary>How many presses may wait for their deliveries at once.</summary>
    const int PressesAhead = 5;

    readonly HeadlessGame game;
    readonly SoakReport report;
    readonly ShownFigures shown = new(PrizeRules.All.Max(rule => rule.SecondsBefore + rule.SecondsAfter));
    readonly List<Payment> pending = [];
    readonly Queue<(double Time, double Balance)> balances = [];
    readonly Dictionary<(string Source, Per Per), (long Period, int Count)> counts = [];
    readonly Dictionary<string, int> pressCredits = [];
    readonly Dictionary<string, int> levelCredits = [];
    readonly Dictionary<string, double> lastPaid = [];
    long spins;
    long visits;
    long leftInFrame = -1;
    int level;
    double lastBalance;
    MachineTurns? machineTurns;
    int turnsBegun;
    double linesOfSpin;
    SlotGame? slot;
    TemplateSlots? template;

    public PaymentAudit(HeadlessGame game, SoakReport report)
    {
        (this.game, this.report) = (game, report);
        game.Game.Wallet.Moved += Book;
        game.Game.Scenes.SceneLeft += () => (visits, leftInFrame) = (visits + 1, game.Game.Frame);
        FollowEngines();
    }

    /// <summary>Tells the audit that the player pressed something, which starts a new period of <see cref="Per.Press"/>.</summary>
    public void NotePress()
    {
        foreach (var rule in PrizeRules.All.Where(rule => rule.Per == Per.Press))
            pressCredits[rule.Source] = Math.Min(pressCredits.GetValueOrDefault(rule.Source) + rule.Most, rule.Most * PressesAhead);
    }

    public void Check()
    {
        var now = game.Game.Time;
        FollowEngines();
        FollowLevel();
        lastBalance = game.Game.Wallet.Balance;
        shown.Look(game.Game.Scenes.Stage, now, game.Game.Prizes.Due);
        NoteBalance(now);
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var payment = pending[i];
            if (Explain(payment))
            {
                pending.RemoveAt(i);
                Count(payment.Rule, payment.Move.Amount);
            }
            else if (now > Deadline(payment)) throw Unexplained(payment);
        }
    }

    void Book(CoinMove move)
    {
        if (move.Flow == CoinFlow.Stake) return;
        report.NotePayment(move.Source, move.Amount);
        if (!game.Game.Prizes.IsSettling && PrizeRules.Of(move.Source) is { OnlyAsOwed: true })
            throw game.Failure($"\"{move.Source}\" paid {move.Amount}, but not as a prize that it owed: its prizes are settled, once each (seed {report.Plan.Seed}).");
        if (move.Source == SlotGame.CoinSource)
        {
            linesOfSpin += move.Amount;
            return;
        }

        // Over the ceiling the player gets nothing, and the balance shows the ceiling as it did; the count still holds.
        var balance = game.Game.Wallet.Balance;
        var credited = balance - lastBalance;
        lastBalance = balance;
        if (balance >= Wallet.Ceiling && credited < move.Amount - Rounding && PrizeRules.Of(move.Source) is { } capped)
        {
            Count(capped, move.Amount);
            return;
        }

        // A machine that is left plays out its spin and free spins unseen, as the engine's lines.
        if (move.Source == template?.GetType().Name && template.Object.IsDestroyed) return;
        if (move.Source == PrizeRules.PocketMoney) return;
        var rule = PrizeRules.Of(move.Source) ?? throw game.Failure($"\"{move.Source}\" paid {move.Amount}, but no rule of the game names it (seed {report.Plan.Seed}).");
        pending.Add(new Payment(move, rule, game.Game.Time, game.Game.Frame, linesOfSpin));
    }

    void Count(PrizeRule rule, double amount)
    {
        if (rule.Per is Per.Press or Per.Level)
        {
            var credits = rule.Per == Per.Press ? pressCredits : levelCredits;
            if (credits.GetValueOrDefault(rule.Source) is var left and > 0) credits[rule.Source] = left - 1;
            else throw game.Failure($"\"{rule.Source}\" paid {amount} more often than the player {(rule.Per == Per.Press ? "pressed for it" : "gained a level")} (seed {report.Plan.Seed}).");
            return;
        }

        if (rule.Per == Per.Period)
        {
            var now = game.Game.Time;
            if (lastPaid.TryGetValue(rule.Source, out var last) && now - last < rule.SecondsApart)
                throw game.Failure($"\"{rule.Source}\" paid {amount} {now - last:0} s after its last payment, where its period lasts {rule.SecondsApart:0} s at least (seed {report.Plan.Seed}).");
            lastPaid[rule.Source] = now;
            return;
        }

        var period = rule.Per switch
        {
            Per.Spin => spins,
            Per.Visit => visits,
            Per.Hour => (long)(game.Game.Time / SecondsPerHour),
            _ => 0,
        };
        var key = (rule.Source, rule.Per);
        var count = counts.TryGetValue(key, out var known) && known.Period == period ? known.Count + 1 : 1;
        counts[key] = (period, count);
        if (count > rule.Most)
            throw game.Failure($"\"{rule.Source}\" paid {amount}, its payment number {count} in one {Name(rule.Per)}, where the game allows {rule.Most} (seed {report.Plan.Seed}).");
    }

    static string Name(Per per) => per switch
    {
        Per.Spin => "spin",
        Per.Press => "press",
        Per.Visit => "visit",
        Per.Hour => "hour",
        Per.Level => "level",
        _ => "game",
    };

    void FollowEngines()
    {
        if (game.Game.Find<SlotGame>() is var engine && engine != slot)
        {
            slot = engine;
            engine?.SpinStarted += StartSpin;
        }

        if (game.Game.Find<TemplateSlots>() is var machine && machine != template)
        {
            template = machine;
            if (machine is null) return;
            machine.SpinStarted += StartSpin;
            machine.LinesPaid += amount => pending.RemoveAll(payment => payment.Move.Source == machine.GetType().Name && payment.Move.Amount == amount);
        }
    }

    /// <summary>A new level earns its bonus; a new holder of a machine's turn starts a period of <see cref="Per.Spin"/>.</summary>
    void FollowLevel()
    {
        if (game.Prefs[Keys.Level] is var now && now > level && level > 0)
            foreach (var rule in PrizeRules.All.Where(rule => rule.Per == Per.Level))
                levelCredits[rule.Source] = levelCredits.GetValueOrDefault(rule.Source) + now - level;
        level = now;

        var turns = game.Game.Find<MachineTurns>();
        if (turns != machineTurns) (machineTurns, turnsBegun) = (turns, 0);
        if (turns?.TurnsBegun is { } begun && begun != turnsBegun) (spins, turnsBegun) = (spins + 1, begun);
    }

    void StartSpin() => (spins, linesOfSpin) = (spins + 1, 0);

    bool Explain(Payment payment)
    {
        var (source, amount) = (payment.Move.Source, payment.Move.Amount);
        var seen = Candidates(payment).ToList();
        if (seen.Find(figure => Near(figure.Amount, amount) || (payment.Rule.Shown == Shown.Abbreviated && ShownFigures.Abbreviates(figure.Text, amount))) is { } one)
            return Spend(one, payment);

        switch (payment.Rule.Shown)
        {
            case Shown.WithTheLines when seen.Find(figure => Near(figure.Amount, amount + payment.LinesOfSpin) || IsMultiplier(figure, amount, payment)) is { } win:
                return Spend(win, payment);
            case Shown.AsBalanceRise when seen.Find(figure => Near(Rise(figure, payment), amount) || Near(Rise(figure, payment), SameFrame(payment))) is { } balance:
                return Spend(balance, payment);
            case Shown.AsLevelUp when seen.Find(figure => figure is { IsLast: true, Before: { } before } && figure.Amount > before.Amount) is { } level:
                return Spend(level, payment);
            case Shown.AsTournamentPrize when seen.Find(figure => IsTournamentPrize(figure.Amount, amount)) is { } score:
                return Spend(score, payment);
            case Shown.AsTwoParts:
                var parts = seen.SelectMany(Parts).ToList();
                for (var i = 0; i < parts.Count; i++)
                    for (var j = i + 1; j < parts.Count; j++)
                        if (parts[i].Figure != parts[j].Figure && Near(parts[i].Amount + parts[j].Amount, amount))
                            return Spend(parts[i].Figure, payment) & Spend(parts[j].Figure, payment);
                break;
        }

        // A grant that only the balance shows: a balance that comes on screen after it is the wallet's of that moment.
        var until = Deadline(payment);
        return OnlyBalance(payment) && shown.All.Any(figure => figure.Since >= payment.Time && figure.Since <= until
            && PrizeRules.ShowsBalance(figure.Path) && Near(figure.Amount, BalanceAt(figure.Since)));
    }

    bool OnlyBalance(Payment payment) => payment.Rule.Shown is Shown.AsNewBalance or Shown.AsBalanceRise or Shown.AsTournamentPrize
        || (payment.Rule.PaysOnLeaving && payment.Frame == leftInFrame);

    /// <summary>
    /// Until when the amount may come on screen. A grant that only the balance shows waits for a scene that shows one, as
    /// a lobby without a balance, and then for the balance to come level.
    /// </summary>
    double Deadline(Payment payment)
    {
        if (!OnlyBalance(payment)) return payment.Time + payment.Rule.SecondsAfter;
        var seconds = payment.Frame == leftInFrame ? PrizeRules.SecondsToShowBalance : payment.Rule.SecondsAfter;
        var balances = shown.All.Where(figure => figure.LastSeen >= payment.Time && PrizeRules.ShowsBalance(figure.Path)).ToList();
        var firstShown = balances.Count > 0 ? balances.Min(figure => Math.Max(figure.Since, payment.Time)) : game.Game.Time;
        return Math.Min(firstShown, payment.Time + MostSecondsWithoutBalance) + seconds;
    }

    void NoteBalance(double now)
    {
        balances.Enqueue((now, game.Game.Wallet.Balance));
        while (balances.Count > 0 && now - balances.Peek().Time > PrizeRules.SecondsToShowBalance) balances.Dequeue();
    }

    double BalanceAt(double time)
    {
        foreach (var (when, balance) in balances)
            if (when >= time) return balance;
        return double.NaN;
    }

    /// <summary>"EVERY WIN PAYS 3 TIMES": the extra is the lines' win twice over.</summary>
    static bool IsMultiplier(Figure figure, double paid, Payment payment) =>
        figure.Amount is >= 2 and <= MostMultiplier && figure.Amount == Math.Floor(figure.Amount) && Near(payment.LinesOfSpin * (figure.Amount - 1), paid);

    static bool IsTournamentPrize(double score, double paid) =>
        score is >= 0 and <= int.MaxValue && Enumerable.Range(0, PodiumPlaces + 1).Any(place => Near(UserData.TournamentPrize((int)score, place), paid));

    /// <summary>A figure, and what it has risen by since each earlier figure of its text.</summary>
    static IEnumerable<(Figure Figure, double Amount)> Parts(Figure figure)
    {
        yield return (figure, figure.Amount);
        for (var earlier = figure.Before; earlier is not null; earlier = earlier.Before) yield return (figure, figure.Amount - earlier.Amount);
    }

    static bool Spend(Figure figure, Payment payment) => payment.Rule.IsOffer || figure.Explains(payment.Move.Source);

    /// <summary>The figures that may tell of a payment: in its source's places, around its time, and not yet spent on another.</summary>
    IEnumerable<Figure> Candidates(Payment payment) => shown.All.Where(figure =>
        figure.LastSeen >= payment.Time - payment.Rule.SecondsBefore && figure.Since <= payment.Time + payment.Rule.SecondsAfter
        && payment.Rule.IsShownAt(figure) && !figure.HasExplained(payment.Move.Source));

    /// <summary>How much a shown balance rose when it came; a first showing rose from nothing.</summary>
    static double Rise(Figure figure, Payment payment) =>
        figure.Since < payment.Time ? double.NaN : figure.Amount - (figure.Before?.Amount ?? 0);

    double SameFrame(Payment payment) => pending.Where(other => other.Time == payment.Time).Sum(other => other.Move.Amount);

    static bool Near(double shown, double paid) => ShownFigures.Stands(shown, paid);

    SoakFailureException Unexplained(Payment payment)
    {
        var (source, amount) = (payment.Move.Source, payment.Move.Amount);
        var closest = Candidates(payment).Where(figure => figure.Amount > 0).MinBy(figure => Math.Abs(Math.Log(figure.Amount / amount)));
        var shownText = closest is null ? "showed no amount for it" : $"showed {Numbers.Grouped(closest.Amount)} at best, in {closest}";
        return game.Failure($"\"{source}\" paid {Numbers.Grouped(amount)}, but the screen {shownText} (seed {report.Plan.Seed}).");
    }

    sealed record Payment(CoinMove Move, PrizeRule Rule, double Time, long Frame, double LinesOfSpin);
}
