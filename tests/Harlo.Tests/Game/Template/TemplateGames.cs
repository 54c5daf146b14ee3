using Harlo.Game.Common;
using Harlo.Game.Template;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Template;

static class TemplateGames
{
    /// <summary>The stake with which both machines open: one coin on each of twenty lines.</summary>
    public const double Stake = 20;

    /// <summary>A machine at rest, with no tutorial over it and no level to be reached.</summary>
    public static TestGame Enter(string scene, double coins = 1_000, Action<HeadlessGame>? arrange = null)
    {
        var game = TestGame.In(scene, fresh =>
        {
            (fresh.Prefs[Keys.Coins], fresh.Prefs[Keys.TutorialGate], fresh.Prefs[Keys.ExperienceToLevel]) = (coins, 0, 1e12);
            arrange?.Invoke(fresh);
        });
        game.WaitForIdle();
        return game;
    }

    public static void WaitForIdle(this HeadlessGame game) => game.WaitUntil(() => !game.Find<TemplateSlots>().IsBusy);

    public static void Play(this HeadlessGame game, string board)
    {
        game.SpinTo(board);
        game.WaitForIdle();
    }

    /// <summary>Waits for the next free spin to start, and tells how long that took.</summary>
    public static double AwaitFreeSpin(this HeadlessGame game, string board)
    {
        game.WaitForIdle();
        var start = game.Game.Time;
        game.NextBoard(board);
        game.WaitUntil(() => game.Find<TemplateSlots>().IsBusy, seconds: 5);
        return game.Game.Time - start;
    }
}
