using Harlo.Game.Common;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Odds;

/// <summary>The kit's own machine, whose twenty lines hit more often than nine.</summary>
public sealed class KitMachineOdds : IOddsSource
{
    public IEnumerable<string> Machines => [SceneNames.KitMachine];

    public MachineOdds Measure(string machine, int spins)
    {
        using var game = new HeadlessGame(machine);
        var report = KitSimulation.Play(game, spins);
        return new MachineOdds(machine, MachineOdds.ReturnOf(report.Return), new(report.HitRate, 0.30, 0.60));
    }
}
