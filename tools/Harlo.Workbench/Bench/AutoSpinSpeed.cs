using System.Diagnostics;
using Harlo.Game.Common;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Bench;

/// <summary>How many times faster than real time each numbered machine plays on auto spin when nothing is drawn.</summary>
static class AutoSpinSpeed
{
    const double Coins = 500_000_000;
    const float GameSeconds = 600;
    const float StretchSeconds = 5;

    public static IEnumerable<Reading> Measure() => MachineEntry.All.Select(machine => Measure(machine.SceneName));

    /// <summary>Only stretches with a stake count, because a machine that waits for the player would look fast.</summary>
    static Reading Measure(string scene)
    {
        var (played, spent) = (0f, TimeSpan.Zero);
        for (var seed = 1; played < GameSeconds; seed++)
        {
            using var game = new HeadlessGame(scene, new HeadlessOptions { Seed = seed, Arrange = fresh => fresh.AsRegular(Coins) });
            game.ReachSpinButton();
            game.Click("AUTO");
            game.WaitUntil(game.ReelsTurn);
            while (played < GameSeconds)
            {
                game.Moves.Clear();
                var start = Stopwatch.GetTimestamp();
                game.Wait(StretchSeconds);
                if (!game.Moves.Exists(move => move.Flow == CoinFlow.Stake)) break;
                (played, spent) = (played + StretchSeconds, spent + Stopwatch.GetElapsedTime(start));
            }
        }

        return new(Figure.Speed, played / spent.TotalSeconds, scene);
    }
}
