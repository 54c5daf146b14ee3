using Harlo.Game.Kit;
using Harlo.Scenes.HoldAndSpin;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.SlotScene.HoldAndSpin;

static class FeatureRig
{
    public static HeadlessGame Machine(int id)
    {
        var game = Machines.Bare(id, HoldAndSpinBoards.Add);
        game.FrameSeconds = 1 / 20f;
        return game;
    }

    /// <summary>A machine whose feature waits for its first press.</summary>
    public static HeadlessGame Triggered(int id)
    {
        var game = Machine(id);
        game.TriggerHoldAndSpin();
        return game;
    }

    /// <summary>Plays a small win up to the next spin, collecting any result; answers the line win and the change of the balance.</summary>
    public static (double Win, double Gain) PlayWin(this HeadlessGame game)
    {
        var before = game.Coins;
        game.StartSpin(Decks.SmallWin);
        game.WaitForReels();
        var win = game.Find<SlotGame>().gameResult.SpinWin;
        game.WaitUntil(() => game.CanClick("SPIN") || game.Shows(ResultWindow.Name));
        if (game.Shows(ResultWindow.Name)) game.CollectResult();
        return (win, game.Coins - before);
    }

    public static void Lose(this HeadlessGame game, int spins)
    {
        for (; spins > 0; spins--) game.PlaySpin(Decks.Loss);
    }
}
