using Harlo.Game.ChipGames.Classy;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.Lobby;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Shop;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Game.Template;
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak.Payments;

/// <summary>
/// Holds every payment outside the engines' lines against the amounts that the screen showed around it, and against how
/// often its source may pay. The payer's own word is not asked. What follows from a spin alone, the prize audit works out.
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

    /// <summary>The readouts of the player's own score and place in the tournament, on its panel and in its report.</summary>
    static readonly string[] TournamentScores = ["SCORE", "YOUR SCORE"];
    static readonly string[] TournamentRanks = ["RANK", "YOUR RANK"];

    /// <summary>The report's readout of what the score alone pays.</summary>
    static readonly string[] TournamentScorePrizes = ["SCORE BONUS"];

    /// <summary>How many presses may wait for their deliveries at once.</summary>
    const int PressesAhead = 5;

    readonly HeadlessGame game;
    readonly SoakReport report;
    readonly PrizeAudit features;
    readonly GrantTables tables;
    readonly Deliveries deliveries;
    readonly ShownFigures shown = new(PrizeRules.All.Max(rule => rule.SecondsBefore + rule.SecondsAfter));
    readonly List<Payment> pending = [];
    readonly Queue<(double Time, double Balance)> balances = [];
    readonly Dictionary<(string Source, Per Per), (long Period, int Count)> counts = [];
    readonly Dictionary<string, int> pressCredits = [];
    readonly Dictionary<string, int> levelCredits = [];
    readonly Dictionary<string, double> lastPaid = [];

    /// <summary>The prizes that were owed as the spin under way began, by their numbers.</summary>
    HashSet<long> owedAtSpinStart = [];
    long spins;
    long visits;
    int level;
    double levelBar = double.NaN;
    double lastBalance;
    MachineTurns? machineTurns;
    int turnsBegun;
    double linesOfSpin;
    SlotGame? slot;
    TemplateSlots? template;
    ClassyBoard? chipBoard;
    FrogBoard? frogBoard;

    public PaymentAudit(HeadlessGame game, SoakReport report, PrizeAudit features)
    {
        (this.game, this.report, this.features, tables, deliveries) = (game, report, features, new GrantTables(game.Prefs), Deliveries.Of(game.Game));
        game.Game.Wallet.Moved += Book;
        game.Game.Scenes.SceneLeft += LeaveScene;
        FollowEngines();

        // The first frame that the audit follows may pay for what the screen showed before it, such as a pack closed at once.
        shown.Look(game.Game.Scenes.Stage, game.Game.Time, game.Game.Prizes.Due);
    }

    /// <summary>Tells the audit that the player pressed something, which starts a new period of <see cref="Per.Press"/>.</summary>
    public void NotePress(Control? control)
    {
        foreach (var rule in PrizeRules.All.Where(rule => rule.Per == Per.Press && (rule.PaidBy.Count == 0 || rule.PaidBy.Contains(control?.Object.Name))))
        {
            // A control of its own may be pressed for as many deliveries as the player likes.
            var most = rule.PaidBy.Count > 0 ? int.MaxValue : rule.Most * PressesAhead;
            pressCredits[rule.Source] = (int)Math.Min((long)pressCredits.GetValueOrDefault(rule.Source) + rule.Most, most);
        }
    }

    public void Check()
    {
        var now = game.Game.Time;
        FollowEngines();
        FollowLevel();
        tables.Follow();
        lastBalance = game.Game.Wallet.Balance;
        shown.Look(game.Game.Scenes.Stage, now, game.Game.Prizes.Due);
        NoteBalance(now);
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var payment = pending[i];
            if (payment.IsCapped || Explain(payment))
            {
                pending.RemoveAt(i);
                Count(payment.Rule, payment.Move.Amount, game.Failure);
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
        if (features.Judges(move)) return;
        if (move.Source == SlotGame.CoinSource)
        {
            linesOfSpin += move.Amount;
            return;
        }

        if (PrizeRules.Of(move.Source) is { } known && Refuse(known, move.Amount) is { } refusal)
            throw game.Failure($"\"{move.Source}\" paid {Numbers.Grouped(move.Amount)} {refusal} (seed {report.Plan.Seed}).");

        // Over the ceiling the player gets nothing, and the balance shows the ceiling as it did; the count still holds,
        // and an engine's lines leave the list as it reports them, as below the ceiling.
        var balance = game.Game.Wallet.Balance;
        var credited = balance - lastBalance;
        lastBalance = balance;
        if (balance >= Wallet.Ceiling && credited < move.Amount - Rounding && PrizeRules.Of(move.Source) is { } capped)
        {
            pending.Add(new Payment(move, capped, game.Game.Time, game.Game.Frame, linesOfSpin, chipBoard, frogBoard) { IsCapped = true });
            return;
        }

        if (move.Source == PrizeRules.PocketMoney) return;
        var rule = PrizeRules.Of(move.Source) ?? throw game.Failure($"\"{move.Source}\" paid {move.Amount}, but no rule of the game names it (seed {report.Plan.Seed}).");
        pending.Add(new Payment(move, rule, game.Game.Time, game.Game.Frame, linesOfSpin, chipBoard, frogBoard));
    }

    /// <summary>
    /// Counts what closing the game paid, which no frame after it sees: a prize that was paid once, its result page still
    /// open, must not be paid again as the game closes. Its amount only the next opening's balance shows.
    /// </summary>
    /// <param name="owed">What the ledger owed as the game closed.</param>
    public void CountClosing(IReadOnlyList<PrizeDue> owed, Func<string, SoakFailureException> fail)
    {
        // A bonus that waits for its turn while free spins play on was won in a spin before this one, and counts there.
        var fromEarlierSpins = owed.Where(due => owedAtSpinStart.Contains(due.Number)).CountBy(due => due.Source).ToDictionary();
        foreach (var payment in pending)
        {
            var source = payment.Rule.Source;
            if (fromEarlierSpins.GetValueOrDefault(source) is var carried and > 0) fromEarlierSpins[source] = carried - 1;
            else Count(payment.Rule, payment.Move.Amount, fail);
        }

        pending.Clear();
    }

    /// <summary>The ledger pays what is owed before this is told of the leave, so the frame's payments are marked here.</summary>
    void LeaveScene()
    {
        visits++;
        foreach (var payment in pending.Where(payment => payment.Frame == game.Game.Frame)) payment.IsOnLeaving = true;
    }

    /// <summary>Why a payment of a source that is held against a table or a delivery is not what that holds, or null.</summary>
    string? Refuse(PrizeRule rule, double amount) =>
        rule.Per == Per.Delivery ? (rule.Source == CoinShop.CoinSource ? deliveries.RefusePurchase(amount) : deliveries.RefuseVideo())
        : rule.Shown == Shown.ByTable ? tables.Refuse(rule.Source, amount)
        : null;

    void Count(PrizeRule rule, double amount, Func<string, SoakFailureException> fail)
    {
        // Held against its delivery as it was paid.
        if (rule.Per == Per.Delivery) return;
        if (rule.Per is Per.Press or Per.Level)
        {
            var credits = rule.Per == Per.Press ? pressCredits : levelCredits;
            if (credits.GetValueOrDefault(rule.Source) is var left and > 0) credits[rule.Source] = left - 1;
            else throw fail($"\"{rule.Source}\" paid {amount} more often than the player {(rule.Per == Per.Press ? "pressed for it" : "gained a level")} (seed {report.Plan.Seed}).");
            return;
        }

        if (rule.Per == Per.Period)
        {
            var now = game.Game.Time;
            if (lastPaid.TryGetValue(rule.Source, out var last) && now - last < rule.SecondsApart)
                throw fail($"\"{rule.Source}\" paid {amount} {now - last:0} s after its last payment, where its period lasts {rule.SecondsApart:0} s at least (seed {report.Plan.Seed}).");
            lastPaid[rule.Source] = now;
            return;
        }

        var period = rule.Per switch
        {
            Per.Spin => spins,
            Per.Visit => visits,
            Per.Hour => (long)(game.Game.Time / SecondsPerHour),
            // The first day's pack is the pack of day one, though the next day may have begun before it is collected.
            Per.Day => amount == LobbyGrants.DayOneAmount ? 1 : DaysSinceFirstVisit(),
            _ => 0,
        };
        var key = (rule.Source, rule.Per);
        var count = counts.TryGetValue(key, out var known) && known.Period == period ? known.Count + 1 : 1;
        counts[key] = (period, count);
        if (count > rule.Most)
            throw fail($"\"{rule.Source}\" paid {amount}, its payment number {count} in one {Name(rule.Per)}, where the game allows {rule.Most} (seed {report.Plan.Seed}).");
    }

    static string Name(Per per) => per switch
    {
        Per.Spin => "spin",
        Per.Press => "press",
        Per.Delivery => "delivery",
        Per.Visit => "visit",
        Per.Hour => "hour",
        Per.Level => "level",
        Per.Day => "day",
        _ => "game",
    };

    /// <summary>Whole days of the game's clock since the first visit to the lobby, which the store keeps.</summary>
    long DaysSinceFirstVisit() =>
        game.Prefs.PackedDate(Keys.SysString) is { } firstVisit ? (game.Game.Clock.UtcNow - firstVisit).Days : -1;

    void FollowEngines()
    {
        // The board outlives its scene here, for the prize that leaving it pays.
        if (game.Game.Find<ClassyResult>() is { } chips) chipBoard = chips.Board;
        if (game.Game.Find<GoldenFrogStep>() is { } frog && game.Game.Find<HoldAndSpinFeature>() is { } feature) frogBoard = new(frog.Parts.Prize, feature.Parts.Hint);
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
            machine.LinesPaid += amount => ReportLines(machine, amount);
        }
    }

    /// <summary>An engine's report of its lines answers for one payment of theirs, so that lines paid twice leave one to explain.</summary>
    void ReportLines(TemplateSlots machine, double amount)
    {
        if (pending.FindIndex(payment => payment.Move.Source == machine.Source && payment.Move.Amount == amount) is var paid and >= 0)
            pending.RemoveAt(paid);
    }

    /// <summary>A new level earns its bonus; a new holder of a machine's turn starts a period of <see cref="Per.Spin"/>.</summary>
    void FollowLevel()
    {
        var (now, bar) = (game.Prefs[Keys.Level], game.Prefs[Keys.LevelUpBarValue]);
        var gained = now > level && level > 0 ? now - level : 0;

        // A stored level at its ceiling stays there, but the machine's level bar still fills, starts again and owes its bonus.
        if (now == int.MaxValue && level == int.MaxValue && bar < levelBar) gained++;
        if (gained > 0)
            foreach (var rule in PrizeRules.All.Where(rule => rule.Per == Per.Level))
                levelCredits[rule.Source] = levelCredits.GetValueOrDefault(rule.Source) + gained;
        (level, levelBar) = (now, bar);

        var turns = game.Game.Find<MachineTurns>();
        if (turns != machineTurns) (machineTurns, turnsBegun) = (turns, 0);
        if (turns?.TurnsBegun is { } begun && begun != turnsBegun) (spins, turnsBegun) = (spins + 1, begun);
    }

    void StartSpin()
    {
        (spins, linesOfSpin) = (spins + 1, 0);
        owedAtSpinStart = [.. game.Game.Prizes.Due.Select(due => due.Number)];
    }

    bool Explain(Payment payment)
    {
        var (source, amount) = (payment.Move.Source, payment.Move.Amount);
        if (payment.Rule.Shown == Shown.ByTable) return true;
        var seen = Candidates(payment).ToList();
        if (seen.Find(figure => Near(figure.Amount, amount) || (payment.Rule.Shown == Shown.AsChips && ShownFigures.Abbreviates(figure.Text, amount))) is { } one)
            return Spend(one, payment);

        switch (payment.Rule.Shown)
        {
            case Shown.WithTheLines when seen.Find(figure => Near(figure.Amount, amount + payment.LinesOfSpin) || IsMultiplier(figure, amount, payment)) is { } win:
                return Spend(win, payment);
            case Shown.AsChips when payment is { IsOnLeaving: true, Chips: { } board }
                && ChipCount.TotalFor(board, amount, seen, shown.All) is { } total:
                return Spend(total, payment);
            case Shown.AsFrogChips when payment is { IsOnLeaving: true, Frog: { } frog }
                && FrogCount.TotalFor(frog, amount, seen, shown.All) is { } total:
                return Spend(total, payment);
            case Shown.AsTournamentPrize when seen.Find(figure => IsTournamentPrize(figure, PlaceAt(payment), amount)) is { } score:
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

    bool OnlyBalance(Payment payment) => payment.Rule.Shown is Shown.AsNewBalance
        || (payment.Rule.PaysOnLeaving && payment.IsOnLeaving);

    /// <summary>
    /// Until when the amount may come on screen. A grant that only the balance shows waits for a scene that shows one, as
    /// a lobby without a balance, and then for the balance to come level.
    /// </summary>
    double Deadline(Payment payment)
    {
        if (!OnlyBalance(payment)) return payment.Time + payment.Rule.SecondsAfter;
        var seconds = payment.IsOnLeaving ? PrizeRules.SecondsToShowBalance : payment.Rule.SecondsAfter;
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

    /// <summary>
    /// The tournament's prize table: a prize for each of the first places, and coins for each step of the score, which the
    /// report shows as its score bonus. A large score is shown rounded, and stands for any score that it may mean.
    /// </summary>
    static bool IsTournamentPrize(Figure score, int place, double paid)
    {
        var forScore = paid - (place > 0 ? UserData.PodiumPrizes.ElementAtOrDefault(place - 1) : 0);
        if (IsIn(score, TournamentScorePrizes)) return Near(score.Amount, forScore);
        if (!IsIn(score, TournamentScores)) return false;
        var least = Math.Floor(forScore / UserData.CoinsPerPrizeStep) * UserData.ScorePerPrizeStep;
        return score.Amount is >= 0 and <= int.MaxValue && Near(Math.Floor(score.Amount / UserData.ScorePerPrizeStep) * UserData.CoinsPerPrizeStep, forScore)
            || ShownFigures.RoundsTo(score.Text, least) || ShownFigures.RoundsTo(score.Text, least + UserData.ScorePerPrizeStep - 1);
    }

    /// <summary>The player's place on screen as a payment came, or none.</summary>
    /// <remarks>The period's end that pays the prize may reset the readout in the same frame, so the place is the one last seen before it.</remarks>
    int PlaceAt(Payment payment) =>
        shown.All.Where(figure => IsIn(figure, TournamentRanks) && figure.Since < payment.Time && figure.LastSeen >= payment.Time - GameContext.LongestFrame)
            .OrderByDescending(figure => figure.LastSeen)
            .Select(figure => figure.Amount).FirstOrDefault(place => place == Math.Floor(place) && place is >= 1 and <= int.MaxValue) is var place and > 0
            ? (int)place
            : 0;

    /// <summary>Whether a figure is the text of a readout of one of these captions.</summary>
    static bool IsIn(Figure figure, string[] captions) => figure.Path.Split('/') is [.., var caption, _] && captions.Contains(caption);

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

    static bool Near(double shown, double paid) => ShownFigures.Stands(shown, paid);

    SoakFailureException Unexplained(Payment payment)
    {
        var (source, amount) = (payment.Move.Source, payment.Move.Amount);
        var closest = Candidates(payment).Where(figure => figure.Amount > 0).MinBy(figure => Math.Abs(Math.Log(figure.Amount / amount)));
        var shownText = closest is null ? "showed no amount for it" : $"showed {Numbers.Grouped(closest.Amount)} at best, in {closest}";
        return game.Failure($"\"{source}\" paid {Numbers.Grouped(amount)}, but the screen {shownText} (seed {report.Plan.Seed}).");
    }

    /// <param name="Chips">The chip board of the scene that it was paid in, if it has one.</param>
    /// <param name="Frog">The golden frog's board of the scene that it was paid in, if it has one.</param>
    sealed record Payment(CoinMove Move, PrizeRule Rule, double Time, long Frame, double LinesOfSpin, ClassyBoard? Chips, FrogBoard? Frog)
    {
        /// <summary>Paid in the frame that left a scene; a later leave does not undo this.</summary>
        public bool IsOnLeaving { get; set; }

        /// <summary>Paid over the ceiling, so that nothing on screen moved: only its count is held.</summary>
        public bool IsCapped { get; init; }
    }
}
