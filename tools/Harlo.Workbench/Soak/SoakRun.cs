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

/// <summary>One soak run: the frames, the player and the checks. A request to quit is ignored.</summary>
public sealed class SoakRun
{
    const float LongFrameSeconds = 0.5f;
    const double LongFrameChance = 0.002;
    const double SecondsAwayFromScene = 3;
    const double SecondsBetweenTopUps = 180;
    const double PocketMoney = 20_000_000;
    const double SecondsToTimeBonus = 60;
    const int MostHoursSinceLastGame = 60;

    readonly SoakPlan plan;
    readonly HeadlessGame game;
    readonly Random dice;
    double lastTimeInScene;
    double nextTopUp = SecondsBetweenTopUps;

    SoakRun(SoakPlan plan, HeadlessGame game) => (this.plan, this.game, dice) = (plan, game, new Random(plan.Seed));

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
            using var game = new HeadlessGame(plan.Scene, new HeadlessOptions
            {
                Seed = plan.Seed,
                Storage = new WatchedStorage(spoilt ?? (damages.Count > 0 ? StoreDamage.Spoil(damages) : plan.Storage ?? new MemoryStorage())),
                DataFolder = plan.DataFolder,
                Arrange = game => Arrange(game, plan),
                MachineWelcome = true,
            });
            StoreDamage.CheckOpening(damages, game);
            if (spoilt is not null) FileDamage.CheckKept(spoilt, written!, game);
            new SoakRun(plan, game).PlayFrames(report);
            ClosingAudit.Close(game);
            StoreDamage.CheckKept(damages, game);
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
        SelectMachine(game, plan);
        plan.Arrange?.Invoke(game);
    }

    /// <summary>A themed machine has its jackpot extra and its gift only if the lobby has selected it.</summary>
    static void SelectMachine(HeadlessGame game, SoakPlan plan)
    {
        plan.Variant.Write(game.Prefs);
        if (plan.Scene is null || SelectMechine.SelectionOf(plan.Scene) is not (> 0 and var selection)) return;
        game.Prefs[Keys.SelectedLevel] = selection;

        // The gift comes with the time bonus, and the random player hardly ever stays the half hour that this takes.
        game.Prefs[Keys.GameTimeSV[selection - 1]] = SecondsToTimeBonus;
    }

    void PlayFrames(SoakReport report)
    {
        var trip = plan.RoundTrip ? new RoundTrip(game, report) : null;
        var player = new RandomPlayer(game, dice, roams: plan.Scene is null, trip);
        var payments = new PaymentAudit(game, report);
        player.Pressed += payments.NotePress;
        var presses = new DeadPressAudit(game, report, (WatchedStorage)game.Storage, () => player.NextAction) { IsOn = plan.JudgesPresses && plan.Outage == Outage.None };
        player.Clicking += presses.NoteClick;
        player.Pressed += delegate { presses.NotePress(); };
        Action[] checks =
        [
            new CoinAudit(game, report).Check, new PrizeAudit(game).Check, new TemplateAudit(game, report).Check,
            new PlayWatch(game, report).Check, payments.Check, presses.Check,
        ];
        report.LastPresses = player.LastPresses;
        var stopwatch = Stopwatch.StartNew();
        var returning = false;
        while (game.Game.Time < plan.Minutes * 60 && trip is not { IsDone: true })
        {
            game.FrameSeconds = plan.LongFrames && dice.NextDouble() < LongFrameChance ? LongFrameSeconds : 1f / plan.FramesPerSecond;

            // No press in the frame that the soak takes the player back in: the scene would go before it showed what the press did.
            if (!returning) player.Act();
            game.Step();
            foreach (var check in checks) check();
            returning = ReturnToScene();

            // On a trip the player has to get by on what the game gives.
            if (trip is null) TopUp();
            else trip.Follow();
            (report.Frames, report.SpeedUp) = (game.Game.Frame, game.Game.Time / stopwatch.Elapsed.TotalSeconds);
        }

        if (trip is { IsDone: false }) throw game.Failure($"The round trip is stuck at {trip}.");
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
