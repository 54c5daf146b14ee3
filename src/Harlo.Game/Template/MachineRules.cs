using Harlo.Platform.Outside;

namespace Harlo.Game.Template;

/// <summary>Draws and evaluates boards of fifteen symbols, with nothing on screen.</summary>
/// <param name="cascades">Winning symbols make way for new ones, and there is no pick bonus.</param>
public sealed class MachineRules(IReadOnlyList<IconInfo> iconInfo, IReadOnlyList<LineInfo> lines, PayoutOrder payoutOrder, bool cascades)
{
    /// <summary>So many scatters on the board, or bonus symbols on a line, start their feature.</summary>
    public const int SymbolsForFeature = 3;

    static readonly int[] WeightOfFrequency = [4, 3, 2, 1];

    readonly bool[] winningCells = new bool[SlotWindow.Cells];

    /// <summary>Every symbol, as many times as it weighs; a draw picks one entry.</summary>
    public IReadOnlyList<int> Tickets { get; } =
        [.. iconInfo.SelectMany((icon, id) => Enumerable.Repeat(id, WeightOfFrequency[(int)icon.frequency]))];

    /// <summary>The symbol of each window cell.</summary>
    public int[] faceIcons { get; } = new int[SlotWindow.Cells];

    /// <summary>The cells of the runs that paid in the last evaluation.</summary>
    public IReadOnlyList<bool> WinningCells => winningCells;

    /// <summary>Free spins that were won and not yet taken.</summary>
    public int tempScatter { get; private set; }

    /// <summary>The picks that the last evaluation awarded.</summary>
    public int tempBonusState { get; private set; }

    public static int FreeSpinsFor(int scatters) => scatters * (scatters - 2);

    public IconType TypeAt(int cell) => iconInfo[faceIcons[cell]].iconType;

    public int GenerateNewID(IRandomSource random) => random.Pick(Tickets);

    /// <summary>Draws a new board.</summary>
    public void PopulateFaceIcons(IRandomSource random)
    {
        for (var cell = 0; cell < SlotWindow.Cells; cell++) faceIcons[cell] = GenerateNewID(random);
    }

    public int TakeFreeSpins()
    {
        var won = tempScatter;
        tempScatter = 0;
        return won;
    }

    /// <summary>Evaluates the board into the line records, and tells what the lines pay together.</summary>
    public double CalculatePayout(int lineCount, double bet)
    {
        tempBonusState = 0;
        Array.Clear(winningCells);

        var scatters = 0;
        for (var cell = 0; cell < SlotWindow.Cells; cell++)
            if (TypeAt(cell) == IconType.Scatter) scatters++;
        if (scatters >= SymbolsForFeature) tempScatter = FreeSpinsFor(scatters);

        var total = 0.0;
        for (var index = 0; index < lines.Count; index++)
        {
            var line = lines[index];
            (line.winner, line.winningValue) = (false, 0);
            if (index >= lineCount) continue;
            if (!cascades) CountBonusSymbols(line);
            PayRun(line, bet);
            total += line.winningValue;
        }

        return total;
    }

    /// <summary>Takes the winning symbols off the board: those above fall, and new ones fill each column from below.</summary>
    public void Collapse(IRandomSource random)
    {
        for (var column = 0; column < SlotWindow.Reels; column++)
        {
            var top = SlotWindow.CellAt(column, 0);
            var gap = top + SlotWindow.Rows - 1;
            for (var cell = gap; cell >= top; cell--)
                if (!winningCells[cell]) faceIcons[gap--] = faceIcons[cell];
            for (; gap >= top; gap--) faceIcons[gap] = GenerateNewID(random);
        }
    }

    /// <summary>What the board's lines pay, with all the cascades that follow from it.</summary>
    public double PlayOut(int lineCount, double bet, IRandomSource random)
    {
        var step = CalculatePayout(lineCount, bet);
        var total = step;
        while (cascades && step > 0)
        {
            Collapse(random);
            total += step = CalculatePayout(lineCount, bet);
        }

        return total;
    }

    /// <summary>The cell that a line reaches after so many steps in reading order.</summary>
    int CellOn(LineInfo line, int step) => line.lineNumbers[payoutOrder == PayoutOrder.fromLeft ? step : SlotWindow.Reels - 1 - step];

    void CountBonusSymbols(LineInfo line)
    {
        var count = 0;
        for (var step = 0; step < SlotWindow.Reels; step++)
            if (TypeAt(CellOn(line, step)) == IconType.Bonus) count++;
        if (count >= SymbolsForFeature) (tempBonusState, line.winner) = (count, true);
    }

    void PayRun(LineInfo line, double bet)
    {
        var (id, run) = ReadRun(line);
        var multiplier = iconInfo[id].MultiplierFor(run);
        if (iconInfo[id].iconType is IconType.Bonus or IconType.Scatter || multiplier <= 0) return;

        (line.winner, line.winningValue) = (true, multiplier * bet);
        for (var step = 0; step < run; step++) winningCells[CellOn(line, step)] = true;
    }

    PayoutInfo ReadRun(LineInfo line)
    {
        var id = LineSymbol(line);
        var run = 1;
        while (run < SlotWindow.Reels && (faceIcons[CellOn(line, run)] == id || TypeAt(CellOn(line, run)) == IconType.Wild)) run++;
        return new PayoutInfo(id, run);
    }

    /// <summary>The first symbol; a leading wild stands for the first ordinary symbol that it reaches.</summary>
    int LineSymbol(LineInfo line)
    {
        var first = CellOn(line, 0);
        for (var step = 1; step < SlotWindow.Reels && TypeAt(first) == IconType.Wild; step++)
        {
            var type = TypeAt(CellOn(line, step));
            if (type == IconType.Normal) return faceIcons[CellOn(line, step)];
            if (type == IconType.Scatter || (type == IconType.Bonus && !cascades)) break;
        }

        return faceIcons[first];
    }

    /// <summary>A line's symbol and the length of its run.</summary>
    readonly record struct PayoutInfo(int ID, int amount);
}
