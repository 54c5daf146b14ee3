using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Platform.Graphics;

namespace Harlo.Workbench.Soak.Payments;

/// <summary>The golden frog's board as the player reads it: its total, and what the board said as each chip landed.</summary>
public sealed record FrogBoard(Label Total, Label News);

/// <summary>
/// A chip of the golden frog is counted into the board's total a moment after it lands, and the board says what it adds as
/// it lands. A feature that is left before its total has caught up pays the total with the chips still being counted:
/// each plain chip its amount, a gold chip the first chip again, a green chip the total doubled and the first chip.
/// </summary>
public static class FrogCount
{
    /// <summary>The total on the board that, with chips announced after it, explains the payment; null if none does.</summary>
    /// <param name="seen">The figures that may tell of the payment, from its window.</param>
    /// <param name="shown">Every figure kept, among which the board's news since the feature began.</param>
    public static Figure? TotalFor(FrogBoard board, double paid, IReadOnlyList<Figure> seen, IEnumerable<Figure> shown)
    {
        var kept = shown.ToList();

        // The feature begins with a total of nothing; its first chip is a plain one.
        var begun = kept.Where(figure => figure.Label == board.Total && figure.Amount == 0).Select(figure => figure.Since).DefaultIfEmpty(double.MinValue).Max();
        var news = kept.Where(figure => figure.Label == board.News && figure.Since >= begun).OrderBy(figure => figure.Since).ToList();
        if (news.Find(IsPlain)?.Amount is not { } first) return null;

        foreach (var total in seen.Where(figure => figure.Label == board.Total))
        {
            for (var from = 0; from < news.Count; from++)
            {
                var sum = total.Amount;
                foreach (var said in news.Skip(from))
                    sum = said.Text == GoldenFrogStep.GoldNews ? sum + first : said.Text == GoldenFrogStep.GreenNews ? 2 * sum + first : IsPlain(said) ? sum + said.Amount : sum;
                if (ShownFigures.Stands(sum, paid)) return total;
            }
        }

        return null;
    }

    static bool IsPlain(Figure said) => said.Text == GoldenFrogStep.PlainNews(said.Amount);
}
