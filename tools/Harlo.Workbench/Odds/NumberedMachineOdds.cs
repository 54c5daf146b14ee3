using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Odds;

/// <summary>The base game of the numbered machines: lines and scatter free spins.</summary>
public sealed class NumberedMachineOdds : IOddsSource
{
    public IEnumerable<string> Machines => MachineEntry.All.OrderBy(machine => machine.Id).Select(machine => machine.SceneName);

    public MachineOdds Measure(string machine, int spins)
    {
        using var game = KitBench.Start(machine);
        var slot = game.Find<SlotGame>();
        slot.SimulationCount = spins;
        var report = slot.Simulation();
        return new MachineOdds(machine, new(report.Return, 0.90, 0.96), new(report.HitRate, 0.25, 0.45), new(report.SpinsPerBonus, 60, 150));
    }
}
