using Harlo.Game.ChipGames.Classy;

namespace Harlo.Workbench.Soak.Payments;

/// <summary>
/// Reads the chip bonus's board as the player does. Its total counts after the chips that have landed, so a bonus that is
/// left before the count has caught up pays the total with the chips that came on the board after it: each as its whole
/// thousands, or, where a Major chip doubled it in its place, as the rise of its label. A count that lags further, a
/// thousand a frame at a low frame rate, is read as the chips on the board add up.
/// </summary>
public static class ChipCount
{
    /// <summary>The longest frame: a label that changed within it, its chip still on the board, was doubled.</summary>
    const double MostSecondsOfAFrame = 0.5;

    /// <summary>The figure on the board that, with the chips after it, explains the payment; null if none does.</summary>
    /// <param name="seen">The figures that may tell of the payment, from its window; a total that shows none yet counts from nothing.</param>
    /// <param name="shown">Every figure kept, among which the chips are.</param>
    public static Figure? TotalFor(ClassyBoard board, double paid, IReadOnlyList<Figure> seen, IEnumerable<Figure> shown)
    {
        var chips = shown.Where(figure => board.ChipsSet.Any(cell => cell.Value == figure.Label)).ToList();
        var totals = seen.Where(figure => figure.Label == board.RunningTotal).ToList();
        if (OnBoard(board, chips) is { Count: > 0 } onBoard && IsWithin(paid, onBoard)) return onBoard[0];
        if (totals.Count > 0) return totals.Find(total => Adds(paid, total, chips.Where(chip => chip.Since > total.Since)));

        var window = seen.Where(chips.Contains).ToList();
        return Adds(paid, total: null, window) ? window.FirstOrDefault() : null;
    }

    /// <summary>The last figure of each chip on the board, as it stands; none if a chip's figure was not seen.</summary>
    static List<Figure> OnBoard(ClassyBoard board, List<Figure> chips)
    {
        List<Figure> standing = [];
        foreach (var cell in board.ChipsSet.Where(cell => cell.Chip.IsShown))
        {
            if (chips.Where(chip => chip.Label == cell.Value).MaxBy(chip => chip.Since) is not { } last || last.Text != cell.Value.Text) return [];
            standing.Add(last);
        }

        return standing;
    }

    static bool IsWithin(double paid, List<Figure> chips) =>
        paid > chips.Sum(chip => chip.Amount) - 1 && paid < chips.Sum(chip => chip.Amount + chip.Step);

    static bool Adds(double paid, Figure? total, IEnumerable<Figure> chips)
    {
        var (low, high) = total is null ? (0, 0) : (total.Amount, total.Amount + total.Step);
        foreach (var chip in chips)
        {
            var (value, step) = (chip.Amount, chip.Step);
            if (chip.Before is { } before && chip.Since - before.LastSeen <= MostSecondsOfAFrame)
                (value, step) = (value - before.Amount - before.Step, step + before.Step);
            (low, high) = (low + value, high + value + step);
        }

        return paid > low - 1 && paid < high;
    }
}
