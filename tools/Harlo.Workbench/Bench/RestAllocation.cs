/*
 * Takes one headless game through the lobby and the machines and reports the bytes that a resting
 * frame allocates, first for its steps alone, then with drawing. The frame function set on the
 * game reads a local flag, so flipping that flag between two readings changes what is measured.
 */
using Harlo.Game.Addons.Magic;
using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Rendering;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Soak;
using SkiaSharp;

namespace Harlo.Workbench.Bench;

/// <summary>
/// What each machine at rest allocates in a frame without a window: its steps alone, and its steps drawn off screen.
/// It needs no display, so a change can be tried in seconds before the full benchmark.
/// </summary>
static class RestAllocation
{
    const double Coins = 500_000_000;
    const float SettleSeconds = 3;
    const int Frames = 180;

    public static IEnumerable<Reading> Measure()
    {
        using var renderer = new SceneRenderer(new RecordedLog(), offScreen: true);
        var size = new SKImageInfo((int)Canvas.Width, (int)Canvas.Height);
        using var surface = SKSurface.Create(size);
        using var game = new HeadlessGame(SceneNames.MainMenu, new HeadlessOptions { Arrange = fresh => fresh.AsRegular(Coins) });
        game.WithoutHoldAndSpin();
        game.WithoutGods();
        game.Random.Always(0, MagicTrigger.Odds, 0);
        game.Game.Scenes.Prepare = renderer.Prepare;
        var drawn = true;
        game.RunFrame = seconds =>
        {
            game.Game.Step(seconds);
            if (drawn) renderer.Draw(surface.Canvas, game.Game, size.Width, size.Height);
        };

        foreach (var scene in Campaign.MachineScenes.Prepend(SceneNames.MainMenu))
        {
            game.Jump(scene);
            if (scene == SceneNames.MainMenu) game.CloseWindows();
            else game.ReachSpinButton();
            // The flag is true again by now, so frames are drawn while the scene settles and
            // loads.
            game.Wait(SettleSeconds);
            while (renderer.IsLoading) game.Step();

            drawn = false;
            yield return new(Figure.RestBytes, PerFrame(game), $"{scene}, steps");
            drawn = true;
            yield return new(Figure.RestBytes, PerFrame(game), $"{scene}, steps drawn");
        }
    }

    static double PerFrame(HeadlessGame game)
    {
        // One step goes uncounted, so that costs of the first frame after the switch stay out.
        game.Step();
        // Only this thread's allocations are counted. A total of 36,000 bytes over 180 frames
        // gives 200 a frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }
}
