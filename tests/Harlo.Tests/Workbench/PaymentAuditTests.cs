/*
 * Checks the parts of the soak run that hold coin payments against what the screen showed.
 * ShownFigures is pure reading in some tests; in others its Look is called frame by frame to
 * collect the figures on the stage. The chip bonus tests leave a machine in the middle of its
 * count, take the amount paid, and ask ChipCount whether the board and the collected figures
 * account for it. The last two cover the printed table and the match between coin sources and
 * rules.
 */
using System.Reflection;
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Graphics;
using Harlo.Tests.Platform;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Soak;
using Harlo.Workbench.Soak.Payments;

namespace Harlo.Tests.Workbench;

public class PaymentAuditTests
{
    /// <summary>
    /// Tags are skipped and suffixes multiply, so 49.95M gives 49,950,000. Times, durations and
    /// percentages give no amounts, and the M in 2H 5M is not taken for millions.
    /// </summary>
    [Theory]
    [InlineData("1,234", new[] { 1_234.0 })]
    [InlineData("+10,000,000", new[] { 10_000_000.0 })]
    [InlineData("Win <color=yellow>14,000.0</color> Credits", new[] { 14_000.0 })]
    [InlineData("FREE GAMES WIN $288,000", new[] { 288_000.0 })]
    [InlineData("You got 5,000 coins + (500) Bonus", new[] { 5_000.0, 500 })]
    [InlineData("25K", new[] { 25_000.0 })]
    [InlineData("49.95M", new[] { 49_950_000.0 })]
    [InlineData("2.15B", new[] { 2_150_000_000.0 })]
    [InlineData("16,801,879 / 32,768,000", new[] { 16_801_879.0, 32_768_000 })]
    [InlineData("00:24:59", new double[0])]
    [InlineData("2H 5M", new double[0])]
    [InlineData("+120%", new double[0])]
    [InlineData("LEVEL", new double[0])]
    public void Texts_are_read_as_a_player_reads_their_amounts(string text, double[] amounts) =>
        Assert.Equal(amounts, ShownFigures.Read(text));

    /// <summary>
    /// The text is cut and not rounded, so it covers one step of its last digit: 25K stands for
    /// 25,000 up to but not including 26,000, and 99.9M for 99,900,000 up to 100,000,000. The
    /// payment 2,147,483,647 would be cut to 2.14B, so 2.15B does not explain it. A text without a
    /// suffix is no abbreviation.
    /// </summary>
    [Theory]
    [InlineData("25K", 25_000, true)]
    [InlineData("25K", 25_999, true)]
    [InlineData("25K", 26_000, false)]
    [InlineData("25K", 24_999, false)]
    [InlineData("99.9M", 99_915_460, true)]
    [InlineData("99.9M", 100_000_000, false)]
    [InlineData("2.15B", 2_147_483_647, false)]
    [InlineData("25,000", 25_600, false)]
    public void Abbreviation_stands_for_the_amounts_that_it_cuts_short(string text, double payment, bool explains) =>
        Assert.Equal(explains, ShownFigures.Abbreviates(text, payment));

    [Theory]
    [InlineData("cleared", 2)]
    [InlineData("hidden", 1)]
    public void A_text_that_the_game_writes_anew_tells_of_a_new_amount_and_one_that_blinks_does_not(string between, int amounts)
    {
        // The gods' marquee clears its win between two spins, and the same win of the next spin is a second payment.
        var rig = new Rig();
        var panel = rig.Root.AddChild("Panel");
        var win = panel.AddChild("Win").Add(new Label(new TextStyle(20), "FREE GAMES WIN $1,200"));
        var shown = new ShownFigures(secondsKept: 60);
        Look();

        // Clearing changes the label's text, while hiding the panel leaves it as it was. The Look
        // that follows is needed, since a change made and undone between two looks would go
        // unnoticed.
        if (between == "cleared") win.Text = "";
        else panel.Hide();
        Look();
        win.Text = "FREE GAMES WIN $1,200";
        panel.Show();
        Look();

        Assert.Equal(amounts, shown.All.Count(figure => figure.Label == win));

        void Look()
        {
            rig.Step();
            shown.Look(rig.Game.Scenes.Stage, rig.Game.Time, []);
        }
    }

    [Theory]
    [InlineData(1, new[] { "N1:1 - - - -", "N1:6 N1:3 - - -" }, 3, "16K")]
    [InlineData(2, new[] { "N1:4 N2:4 - - -", "M3:1 - - - -" }, 0, "51K")]
    public void A_chip_bonus_left_before_its_total_caught_up_is_read_as_the_total_and_the_chips_after_it(
        int variant, string[] spins, int cell, string chip)
    {
        // Offline, the machine may be left for the offline screen while a spin's chips are still to be counted, or just doubled.
        using var game = ChipPlay.Machine(16);
        var shown = new ShownFigures(secondsKept: 60);
        game.StartClassy(ClassyVariant.Of(variant), spins);
        var board = game.Find<ClassySpins>().Board;
        // Looks at the stage at every check, so the figures are collected up to the moment when
        // the chosen cell shows its chip's value.
        game.WaitUntil(() =>
        {
            shown.Look(game.Game.Scenes.Stage, game.Game.Time, []);
            return board.ChipsSet[cell].Chip.IsActive && board.ChipsSet[cell].Value.Text == chip;
        });

        game.Jump(SceneNames.MainMenu);

        var paid = game.AmountsFrom(ClassyResult.CoinSource).Single();
        List<Figure> seen = [.. shown.All];
        // Makes sure that the total really lagged behind the payment, for otherwise the case would
        // prove nothing. The amount raised by a tenth then shows that ChipCount does not accept
        // just any sum.
        Assert.NotEqual(board.RunningTotal.Text, Numbers.Grouped(paid));
        Assert.NotNull(ChipCount.TotalFor(board, paid, seen, seen));
        Assert.Null(ChipCount.TotalFor(board, paid * 1.1, seen, seen));
    }

    /// <summary>
    /// Halves go to the even neighbour: 1,234.5 is shown as 1,234 and 1,235.5 as 1,236. By the same
    /// rule 12.5 becomes 12, so 13 does not stand for it, whereas a figure of 12.5 stands for its
    /// own amount.
    /// </summary>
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
    public void A_chip_bonus_left_while_its_total_counts_behind_its_chips_is_read_as_the_chips_on_the_board()
    {
        // At a low frame rate the total counts a thousand a frame, and may be far behind when the offline screen takes the player.
        using var game = ChipPlay.Machine(16);
        game.FrameSeconds = 1 / 20f;
        var shown = new ShownFigures(secondsKept: 60);
        game.StartClassy(ClassyVariant.Of(1), "N1:6 N1:6 N1:6 N1:6 N1:6");
        var spins = game.Find<ClassySpins>();
        game.WaitUntil(() =>
        {
            shown.Look(game.Game.Scenes.Stage, game.Game.Time, []);
            return spins.Board.ChipsSet.Count(cell => cell.Chip.IsActive) == 5 && spins.Counter.CoinRunIterator > 0;
        });
        // Half a second is ten frames at this rate, or about ten thousand on the total. Wait does
        // not look at the stage, so the figures are collected once more before leaving.
        game.Wait(0.5f);
        shown.Look(game.Game.Scenes.Stage, game.Game.Time, []);

        game.Jump(SceneNames.MainMenu);

        var paid = game.AmountsFrom(ClassyResult.CoinSource).Single();
        List<Figure> seen = [.. shown.All];
        // Proves that the total was still behind when the machine was left.
        Assert.True(spins.Counter.CoinRunIterator < paid);
        Assert.NotNull(ChipCount.TotalFor(spins.Board, paid, seen, seen));
        Assert.Null(ChipCount.TotalFor(spins.Board, paid * 1.1, seen, seen));
    }

    [Fact]
    public void Report_prints_what_each_source_paid_how_often_and_its_share()
    {
        // The two sources add up to 100,000, so their shares are 75.0 and 25.0 percent.
        var table = SoakReport.PaymentTable(new Dictionary<string, (int, double)> { ["Wheel"] = (3, 75_000), ["Purchase"] = (1, 25_000) });

        var rows = table.Split('\n');
        Assert.Contains("Wheel", rows[1]);
        Assert.Contains("75,000", rows[1]);
        Assert.Contains("75.0", rows[1]);
        Assert.Contains("25.0", rows[2]);
    }

    [Fact]
    public void Every_source_of_coins_that_the_game_declares_has_one_rule()
    {
        // Finds sources by reflection: public string constants in the wallet's assembly whose
        // names end in Source. A source declared as a readonly field would not be found. Both
        // lists are sorted and compared with their repeats, so a missing rule, a second rule for
        // one source and a rule without a source each fail.
        var declared = typeof(Wallet).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(string) && field.Name.EndsWith("Source", StringComparison.Ordinal))
            .Select(field => (string)field.GetRawConstantValue()!);

        // The engine's lines are held against its spins, not against a rule.
        Assert.Equal(declared.Order(), PrizeRules.All.Select(rule => rule.Source).Append(SlotGame.CoinSource).Order());
    }
}
