using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Scenes.HoldAndSpin;

namespace Harlo.Workbench.Headless;

/// <summary>Steps for playing hold-and-spin by script.</summary>
public static class HoldAndSpinPlay
{
    /// <summary>Keeps the long icons, and with them the feature, from coming up by chance.</summary>
    public static void WithoutHoldAndSpin(this HeadlessGame game) => game.Random.Always(0, LongIconTeaser.Draws, 0);

    /// <summary>Starts the spin that sets the feature off, after a lost one: the first spin of a visit draws nothing.</summary>
    public static void StartTriggerSpin(this HeadlessGame game, params string[] deck)
    {
        game.WithoutHoldAndSpin();
        game.PlaySpin(Decks.Loss);
        game.WaitUntil(() => game.CanClick("SPIN"));
        game.Random.Always(0, LongIconTeaser.Draws, LongIconTeaser.TriggerDraw);
        game.StartSpin(deck);
        game.WithoutHoldAndSpin();
    }

    /// <summary>Plays up to the feature's intro.</summary>
    public static void TriggerHoldAndSpin(this HeadlessGame game)
    {
        game.StartTriggerSpin(Decks.Loss);
        game.WaitUntil(() => game.Shows("Hold-and-spin intro"));
    }

    /// <summary>Decides the cells, from 1, that the next feature spins draw.</summary>
    public static void NextCells(this HeadlessGame game, params int[] cells) =>
        game.Random.Next(1, 1 + (game.Game.Find<GoldenFrogStep>() is null ? ChipStep.HighestDraw : GoldenFrogStep.HighestDraw), cells);

    public static void CollectResult(this HeadlessGame game) => game.ClickWhenReady(ResultWindow.CollectButton);
}
