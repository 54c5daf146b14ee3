/*
 * Estimates how a machine pays by evaluating many draws in a loop. Measure gathers them all in one
 * GameResult and counts paid, winning and bonus spins beside it; the properties turn these totals
 * into rates.
 */
namespace Harlo.Game.Kit;

/// <summary>What a simulation measured.</summary>
/// <param name="resultTest">Holds the figures per symbol and per line.</param>
public sealed record SimulationReport(GameResult resultTest, int Spins, int PaidSpins, int WinningSpins, int BonusTriggers)
{
    /// <summary>The share of the stakes that lines and free spins paid back.</summary>
    public double Return => resultTest.GameWin / (resultTest.RealBet * resultTest.Line * PaidSpins);

    /// <summary>
    /// Free spins count here, unlike in the stakes of Return: 5 wins in 20 spins give 0.25, even if
    /// only 16 were paid.
    /// </summary>
    public double HitRate => (double)WinningSpins / Spins;
    /// <summary>
    /// With no trigger the floating-point division gives infinity rather than an exception.
    /// </summary>
    public double SpinsPerBonus => (double)Spins / BonusTriggers;

    internal static SimulationReport Measure(MachineTable table, DeckDraw draw, int spins)
    {
        var evaluator = new WinEvaluator(table);
        var result = new GameResult { Line = table.Lines.Count, RealBet = table.BetTable[0] };
        result.TestSymbols.AddRange(table.Symbols.Select((_, index) => new TestItem(index)));
        result.TestLines.AddRange(table.Lines.Select((_, index) => new TestItem(index)));

        var (paid, winning, triggers) = (0, 0, 0);
        for (var spin = 0; spin < spins; spin++)
        {
            result.Spin();
            if (!result.InFreeSpin()) paid++;
            var deck = draw.GetDeck();
            if (evaluator.GetResultSymbolCount(deck, SymbolType.Bonus) >= WinEvaluator.TriggerCount) triggers++;
            if (evaluator.CheckSpinWin(deck, result).SpinWin > 0) winning++;
        }

        return new SimulationReport(result, spins, paid, winning, triggers);
    }
}
