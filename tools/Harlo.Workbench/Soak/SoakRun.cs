using System.Diagnostics;
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Game.SlotScene;
using Harlo.Game.Template;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Soak.Faults;
using Harlo.Workbench.Soak.Payments;
using Harlo.Workbench.Soak.Presses;

namespace Harlo.Workbench.Soak;

/// <summary>
/// One soak run: the frames, the player and the checks. Where the run keeps its store in memory, a game that the player
/// closes, or sometimes quits, is closed as its window would be, and opened again on the same store to play on; any other
/// request to quit is ignored.
/// </summary>
public sealed class SoakRun
{
    const float LongFrameSeconds = 0.5f;
    const double LongFrameChance = 0.002;
    const double SecondsAwayFromScene = 3;
    const double SecondsBetweenTopUps = 180;
    const double PocketMoney = 20_000_000;
    const double SecondsToTimeBonus = 60;
    const int MostHoursSinceLastGame = 60;

    /// <summary>The back key asks to quit about once a minute, which would leave no time for a bonus that lasts minutes.</summary>
    const double ChanceToQuit = 0.1;

    readonly SoakPlan plan;
    readonly BoundedStorage store;
    readonly Random dice;

    /// <summary>Decides when the game is closed and how it opens again, apart from the rest of the run.</summary>
    readonly Random doors;
    readonly bool reopens;
    HeadlessGame game;
    double lastTimeInScene;
    PaymentAudit? payments;
    double nextTopUp = SecondsBetweenTopUps;

    /// <summary>The game time of the games that were closed before this one.</summary>
    double earlierSeconds;
    int openings = 1;
    bool? quits;

    SoakRun(SoakPlan plan, HeadlessGame game, BoundedStorage store, bool reopens) =>
        (this.plan, this.game, this.store, this.reopens, dice, doors) = (plan, game, store, reopens, new Random(plan.Seed), new Random(~plan.Seed));

    double Seconds => earlierSeconds + game.Game.Time;

    public static SoakReport Play(SoakPlan plan) => Play(new SoakReport(plan));

    /// <summary>Plays a report's plan, and fills the report in as it goes.</summary>
    internal static SoakReport Play(SoakReport report)
    {
        var plan = report.Plan;
        try
        {
            var damages = StoreDamage.Named(plan.Damage, plan.Seed);
            var file = FileDamage.Named(plan.Damage);
            using var folder = file is null ? null : new TempFolder();
            // Only a spoilt file needs the regular's store, which is itself played by a soak run.
            var written = file is null ? null : FileDamage.Padded(StoreDamage.Regular);
            var spoilt = file?.Open(folder!, written!);
            var inner = spoilt ?? (damages.Count > 0 ? StoreDamage.Spoil(damages) : plan.Storage ?? new MemoryStorage());
            var store = new BoundedStorage(inner);
            using var game = new HeadlessGame(plan.Scene, new HeadlessOptions
            {
                Seed = plan.Seed,
                Storage = new WatchedStorage(store),
                DataFolder = plan.DataFolder,
                Arrange = game => Arrange(game, plan),
                MachineWelcome = true,
            });
            StoreDamage.CheckOpening(damages, game);
            if (spoilt is not null) FileDamage.CheckKept(spoilt, written!, game);

            // A round trip has its way to go, and a store on disk is closed for good with its game.
            var run = new SoakRun(plan, game, store, reopens: inner is MemoryStorage && !plan.RoundTrip && !plan.StaysOpen);
            try
            {
                run.PlayFrames(report);
                ClosingAudit.Close(run.game, run.payments);
                StoreDamage.CheckKept(damages, run.game, store);
            }
            catch (SoakFailureException failure) when (run.openings > 1)
            {
                throw new SoakFailureException($"{failure.Message} (in opening {run.openings} of the game, after {run.earlierSeconds:0} s of play before it)");
            }
            finally
            {
                run.game.Dispose();
            }
        }
        catch (Exception error)
        {
            report.Failure = error is SoakFailureException ? error.Message : error.ToString();
        }

        return report;
    }

    static void Arrange(HeadlessGame game, SoakPlan plan)
    {
        if (plan.Damage.Count > 0) game.Clock.Advance(TimeSpan.FromHours(new Random(plan.Seed).Next(1, MostHoursSinceLastGame)));
        if (plan.Outage != Outage.None) BadLine.Install(game.Game, plan.Outage, plan.Services, plan.Seed);
        Deliveries.Install(game.Game);
        SelectMachine(game, plan);
        plan.Arrange?.Invoke(game);
    }

    /// <summary>A themed machine has its jackpot extra and its gift only if the lobby has selected it.</summary>
    static void SelectMachine(HeadlessGame game, SoakPlan plan, bool withGift = true)
    {
        plan.Variant.Write(game.Prefs);
        if (plan.Scene is null || SelectMechine.SelectionOf(plan.Scene) is not (> 0 and var selection)) return;
        game.Prefs[Keys.SelectedLevel] = selection;

        // The gift comes with the time bonus, and the random player hardly ever stays the half hour that this takes.
        if (withGift) game.Prefs[Keys.GameTimeSV[selection - 1]] = SecondsToTimeBonus;
    }

    /// <summary>Closes the game as its window would be, sees what that paid, and opens it again where the clock stands.</summary>
    void Reopen()
    {
        var (storage, clock) = (game.Storage, game.Clock.UtcNow);
        earlierSeconds += game.Game.Time;
        ClosingAudit.Close(game, payments);
        openings++;
        game = new HeadlessGame(plan.Scene, new HeadlessOptions
        {
            Seed = doors.Next(),
            Storage = storage,
            DataFolder = plan.DataFolder,
            Arrange = opened =>
            {
                opened.Clock.UtcNow = clock;
                if (plan.Outage != Outage.None) BadLine.Install(opened.Game, plan.Outage, plan.Services, plan.Seed + openings);
                Deliveries.Install(opened.Game);
                SelectMachine(opened, plan, withGift: false);
                plan.Arrange?.Invoke(opened);
            },
            MachineWelcome = true,
        });
        (lastTimeInScene, nextTopUp, quits) = (0, SecondsBetweenTopUps, null);
    }

    void PlayFrames(SoakReport report)
    {
        var trip = plan.RoundTrip ? new RoundTrip(game, report) : null;
        var player = new RandomPlayer(game, dice, roams: plan.Scene is null, trip, reopens ? doors : null);
        var watch = new PlayWatch(game, report);
        report.LastPresses = player.LastPresses;
        var checks = Checks(report, player, watch);
        var stopwatch = Stopwatch.StartNew();
        var returning = false;
        while (Seconds < plan.Minutes * 60 && trip is not { IsDone: true })
        {
            game.FrameSeconds = plan.LongFrames && dice.NextDouble() < LongFrameChance ? LongFrameSeconds : 1f / plan.FramesPerSecond;

            // No press in the frame that the soak takes the player back in: the scene would go before it showed what the press did.
            if (!returning) player.Act();
            game.Step();
            foreach (var check in checks) check();
            if (game.Game.QuitRequested) quits ??= doors.NextDouble() < ChanceToQuit;
            if (reopens && (player.HasClosed || quits == true))
            {
                report.Note(player.HasClosed ? "game closed" : "game quit");
                if (ResultPages.AnyOpen(game)) report.Note("game closed on a result page");
                Reopen();
                player.Reopened(game);
                watch.Reopened(game, earlierSeconds);
                checks = Checks(report, player, watch);
            }

            returning = ReturnToScene();

            // On a trip the player has to get by on what the game gives.
            if (trip is null) TopUp();
            else trip.Follow();
            (report.Frames, report.SpeedUp) = (game.Game.Frame, Seconds / stopwatch.Elapsed.TotalSeconds);
        }

        if (trip is { IsDone: false }) throw game.Failure($"The round trip is stuck at {trip}.");
    }

    void CheckStore()
    {
        if (store.Breach is { } breach) throw game.Failure(breach);
    }

    /// <summary>The checks of one opening of the game.</summary>
    Action[] Checks(SoakReport report, RandomPlayer player, PlayWatch watch)
    {
        var features = new PrizeAudit(game);
        var payments = this.payments = new PaymentAudit(game, report, features);
        player.Pressed += payments.NotePress;
        player.Pressed += watch.NotePress;
        var presses = new DeadPressAudit(game, report, (WatchedStorage)game.Storage, () => player.NextAction) { IsOn = plan.JudgesPresses && plan.Outage == Outage.None };
        player.Clicking += presses.NoteClick;
        player.Pressed += presses.NoteKey;
        player.Releasing += presses.NoteRelease;
        player.Holding += presses.NoteHold;
        return
        [
            new CoinAudit(game, report).Check, features.Check, new TemplateAudit(game, report).Check,
            watch.Check, payments.Check, presses.Check, new DoubleUpAudit(game).Check, CheckStore,
        ];
    }

    /// <summary>Takes the player back to the scene of the plan after a while away, and tells whether it did.</summary>
    bool ReturnToScene()
    {
        if (plan.Scene is null || game.Scene == plan.Scene) lastTimeInScene = game.Game.Time;
        if (game.Game.Time - lastTimeInScene < SecondsAwayFromScene) return false;

        lastTimeInScene = game.Game.Time;
        if (MachineEntry.OfScene(plan.Scene!) is { } machine) MachineSetupKeys.Write(game.Prefs, machine);
        SelectMachine(game, plan);
        game.Game.Scenes.Load(plan.Scene!);
        return true;
    }

    /// <summary>Being broke is worth testing for a while, but not for the rest of the run.</summary>
    void TopUp()
    {
        if (game.Game.Time < nextTopUp) return;
        nextTopUp += SecondsBetweenTopUps;
        game.Sound.Played.Clear();
        if (game.Game.Wallet.Balance < game.Game.Find<TemplateSlots>()?.TotalBet) game.Game.Wallet.Grant(PocketMoney, PrizeRules.PocketMoney);
        if (game.Game.Find<SceneSlotGame>() is not { } machine || game.Game.Wallet.Balance >= machine.Slot.TotalBet) return;
        game.Game.Wallet.Grant(PocketMoney, PrizeRules.PocketMoney);
        machine.Gates.PurchaseDoneGate.Show();
    }
}
