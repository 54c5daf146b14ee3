/*
 * Measures the machines of MachineEntry.All, in order of Id, by running the kit's simulation on a
 * game from KitBench, and sets the report against bands for return, hit rate and spins per bonus.
 */
using Harlo.Game.Common;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Odds;

/// <summary>The base game of the numbered machines: lines and scatter free spins.</summary>
public sealed class NumberedMachineOdds : IOddsSource
{
    public IEnumerable<string> Machines => MachineEntry.All.OrderBy(machine => machine.Id).Select(machine => machine.SceneName);

    public MachineOdds Measure(string machine, int spins)
    {
        using var game = KitBench.Start(machine);
        var report = KitSimulation.Play(game, spins);
        return new MachineOdds(machine, MachineOdds.ReturnOf(report.Return), new(report.HitRate, 0.25, 0.45), new(report.SpinsPerBonus, 60, 150));
    }
}
