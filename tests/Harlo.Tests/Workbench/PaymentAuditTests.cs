using Harlo.Workbench.Soak;
using Harlo.Workbench.Soak.Payments;

namespace Harlo.Tests.Workbench;

public class PaymentAuditTests
{
    [Theory]
    [InlineData("1,234", new[] { 1_234.0 })]
    [InlineData("+10,000,000", new[] { 10_000_000.0 })]
    [InlineData("Win <color=yellow>14,000.0</color> Credits", new[] { 14_000.0 })]
    [InlineData("FREE GAMES WIN $288,000", new[] { 288_000.0 })]
    [InlineData("You got 5,000 coins + (500) Bonus", new[] { 5_000.0, 500 })]
    [InlineData("25K", new[] { 25_000.0 })]
    [InlineData("49.95M", new[] { 49_950_000.0 })]
    [InlineData("16,801,879 / 32,768,000", new[] { 16_801_879.0, 32_768_000 })]
    [InlineData("00:24:59", new double[0])]
    [InlineData("2H 5M", new double[0])]
    [InlineData("+120%", new double[0])]
    [InlineData("LEVEL", new double[0])]
    public void Texts_are_read_as_a_player_reads_their_amounts(string text, double[] amounts) =>
        Assert.Equal(amounts, ShownFigures.Read(text));

    [Theory]
    [InlineData("25K", 25_000, true)]
    [InlineData("25K", 25_999, true)]
    [InlineData("25K", 26_000, false)]
    [InlineData("25K", 24_999, false)]
    [InlineData("99.9M", 99_915_460, true)]
    [InlineData("99.9M", 100_000_000, false)]
    [InlineData("25,000", 25_600, false)]
    public void Abbreviation_stands_for_the_amounts_that_it_cuts_short(string text, double payment, bool explains) =>
        Assert.Equal(explains, ShownFigures.Abbreviates(text, payment));

    [Theory]
    [InlineData(1_234, 1_234, true)]
    [InlineData(1_234, 1_234.3, true)]
    [InlineData(1_234, 1_234.5, true)]
    [InlineData(1_236, 1_235.5, true)]
    [InlineData(1_235, 1_234.6, true)]
    [InlineData(1_234, 1_234.6, false)]
    [InlineData(1_234, 1_233, false)]
    [InlineData(12.5, 12.5, true)]
    [InlineData(12.5, 12, false)]
    [InlineData(13, 12.5, false)]
    public void Figure_stands_for_its_amount_or_for_an_amount_that_the_screen_rounds_to_it(double figure, double amount, bool stands) =>
        Assert.Equal(stands, ShownFigures.Stands(figure, amount));

    [Fact]
    public void Report_prints_what_each_source_paid_how_often_and_its_share()
    {
        var table = SoakReport.PaymentTable(new Dictionary<string, (int, double)> { ["Wheel"] = (3, 75_000), ["Purchase"] = (1, 25_000) });

        var rows = table.Split('\n');
        Assert.Contains("Wheel", rows[1]);
        Assert.Contains("75,000", rows[1]);
        Assert.Contains("75.0", rows[1]);
        Assert.Contains("25.0", rows[2]);
    }
}
