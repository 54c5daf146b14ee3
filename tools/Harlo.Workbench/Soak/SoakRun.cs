using System.Diagnostics;
using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Game.Template;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak;

/// <summary>One soak run: the frames, the player and the checks. A request to quit is ignored.</summary>
public sealed class SoakRun
{
    const float LongFrameSeconds = 0.5f;
    const double LongFrameChance = 0.002;
    const double SecondsAwayFromScene = 3;
    const double SecondsBetweenTopUps = 180;
    const double PocketMoney = 20_000_000;

    readonly SoakPlan plan;
    readonly HeadlessGame game;
    readonly Random dice;
    double lastTimeInScene;
    double nextTopUp = SecondsBetweenTopUps;

    SoakRun(SoakPlan plan, HeadlessGame game) => (this.plan, this.game, dice) = (plan, game, new Random(plan.Seed));

    public static SoakReport Play(SoakPlan plan)
    {
        var report = new SoakReport(plan);
        try
        {
            var options = new HeadlessOptions { Seed = plan.Seed, Arrange = plan.Arrange, MachineWelcome = true };
            using var game = new HeadlessGame(plan.Scene, options);
            new SoakRun(plan, game).Play(report);
        }
        catch (Exception error)
        {
            report.Failure = error is SoakFailureException ? error.Message : error.ToString();
        }

        return report;
    }

    void Play(SoakReport report)
    {
        var player = new RandomPlayer(game, dice, roams: plan.Scene is null);
        var audit = new CoinAudit(game, report);
        var templateAudit = new TemplateAudit(game, report);
        var watch = new PlayWatch(game, report);
        report.LastPresses = player.LastPresses;
        var stopwatch = Stopwatch.StartNew();
        while (game.Game.Time < plan.Minutes * 60)
        {
            game.FrameSeconds = plan.LongFrames && dice.NextDouble() < LongFrameChance ? LongFrameSeconds : 1f / plan.FramesPerSecond;
            player.Act();
            game.Step();
            audit.Check();
            templateAudit.Check();
            watch.Check();
            ReturnToScene();
            TopUp();
            report.SpeedUp = game.Game.Time / stopwatch.Elapsed.TotalSeconds;
        }
    }

    void ReturnToScene()
    {
        if (plan.Scene is null || game.Scene == plan.Scene) lastTimeInScene = game.Game.Time;
        if (game.Game.Time - lastTimeInScene < SecondsAwayFromScene) return;

        lastTimeInScene = game.Game.Time;
        if (MachineEntry.OfScene(plan.Scene!) is { } machine) MachineSetupKeys.Write(game.Prefs, machine);
        game.Game.Scenes.Load(plan.Scene!);
    }

    /// <summary>Being broke is worth testing for a while, but not for the rest of the run.</summary>
    void TopUp()
    {
        if (game.Game.Time < nextTopUp) return;
        nextTopUp += SecondsBetweenTopUps;
        game.Sound.Played.Clear();
        if (game.Coins < game.Game.Find<TemplateSlots>()?.TotalBet) game.Game.Wallet.Grant(PocketMoney, "Pocket money");
        if (game.Game.Find<SceneSlotGame>() is not { } machine || game.Coins >= machine.Slot.TotalBet) return;
        game.Game.Wallet.Grant(PocketMoney, "Pocket money");
        machine.Gates.PurchaseDoneGate.Show();
    }
}
