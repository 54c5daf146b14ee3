namespace Harlo.Game.Kit;

/// <summary>A paying line: its symbol, the length of its run and what it pays.</summary>
public readonly record struct WinItem(int Line, int SymbolIdx, int Matches, double WinGold);

/// <summary>What one symbol or line has paid in a simulation.</summary>
public sealed class TestItem(int id)
{
    public int ID => id;
    public int Hit { get; private set; }
    public double WinGold { get; private set; }

    internal void Count(double win)
    {
        Hit++;
        WinGold += win;
    }
}

/// <summary>The result of the last spin and of its game, which is a paid spin with the free spins that it won.</summary>
public sealed class GameResult
{
    public double GameWin { get; set; }
    public double SpinWin { get; set; }
    public List<WinItem> Wins { get; } = [];
    public int NewFreeSpinCount { get; set; }

    /// <summary>The number of the next free spin; one more than the total once the series has run out.</summary>
    public int FreeSpinCount { get; set; }

    public int FreeSpinTotalCount { get; set; }
    public double FreeSpinTotalWins { get; set; }

    /// <summary>Free spins awarded in all series since the last reset.</summary>
    public int FreeSpinAccumCount { get; set; }

    public double FreeSpinAccumWins { get; set; }

    /// <summary>The lines that were active when the spin started.</summary>
    public int Line { get; set; }

    /// <summary>The bet per line when the spin started.</summary>
    public double RealBet { get; set; }

    public List<TestItem> TestSymbols { get; } = [];
    public List<TestItem> TestLines { get; } = [];

    public bool InFreeSpin() => FreeSpinTotalCount != 0 && FreeSpinCount <= FreeSpinTotalCount;

    public void ResetSpin()
    {
        SpinWin = 0;
        Wins.Clear();
        NewFreeSpinCount = 0;
    }

    public void ResetGame()
    {
        ResetSpin();
        EndSeries();
        GameWin = FreeSpinAccumWins = 0;
        FreeSpinAccumCount = 0;
    }

    /// <summary>Closes a series of free spins that has run out.</summary>
    public void Spin()
    {
        if (FreeSpinCount > FreeSpinTotalCount) EndSeries();
    }

    void EndSeries()
    {
        FreeSpinCount = FreeSpinTotalCount = 0;
        FreeSpinTotalWins = 0;
    }
}
