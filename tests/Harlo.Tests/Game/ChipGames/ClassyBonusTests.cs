/*
 * Plays the chip bonus in its three variants, CollectChips, LockinChips and JewelBlast, and checks
 * chip values, spin counts, pots and payment. StartClassy takes one string per bonus spin with
 * five entries, one for each column of the board. WaitForResult then runs the bonus to its result
 * panel, and Paid sums what was booked by then. In an entry such as M2:10, M marks a major chip, 2
 * is the place in the column and 10 selects the value; a dash is a miss.
 */
using Harlo.Game.ChipGames;
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Audio;
using Harlo.Platform.Widgets;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.ChipGames;

public sealed class ClassyBonusTests
{
    /// <summary>
    /// Upper limit in seconds for waiting on a whole bonus.
    /// </summary>
    const float LongestBonus = 400;

    [Fact]
    public void Collect_chips_pays_every_chip_and_gives_the_machine_back()
    {
        using var game = ChipPlay.Machine(14);
        var before = game.Coins;
        // The ninth string is reached only because the major chip in the first adds a spin to the
        // basic eight.
        game.StartClassy(ClassyVariant.CollectChips, ["N1:1 - M2:10 - -", "N1:4 - - - -", .. Misses(6), "- - - - M1:2"]);
        var stake = before - game.Coins;
        var board = Board(game);
        game.WaitUntil(() => board.Root.IsActive);
        Assert.Equal("0/60", board.Target.Text);
        game.WaitUntil(() => game.Shows("Chip 7"));
        // Cells are numbered down the columns, three to each: M2 in the third column is 2 × 3 + 1
        // = 7. Labels drop the remainder, so 5,400 reads 5K.
        Assert.Equal(("5K", "95K", "7"), (board.ChipsSet[0].Value.Text, board.ChipsSet[7].Value.Text, board.SpinsLeft.Text));
        Assert.False(game.CanClick("SPIN") || game.CanClick("Raise bet") || game.CanClick("AUTO"));

        WaitForResult(game);
        const int total = 5_400 + 95_400 + 25_600 + 10_500;
        // The win is already in the balance before Collect is pressed, and the press must not add
        // it again, as the last assertion confirms.
        Assert.Equal(before - stake + total, game.Coins);
        // Eight basic spins and one more for each of the two major chips.
        Assert.Equal(8 + 2, SpinsPlayed(game));
        Assert.Equal(("4/60", "136,900"), (board.Target.Text, board.RunningTotal.Text));

        game.Click(ChipPlay.CollectChips);
        Assert.Equal((total, total), (game.Prefs[Keys.BonusWinForLive], game.Prefs[Keys.BonusGameTotalWinClassy]));
        var banner = game.Find<WinBanner>();
        game.WaitUntil(() => banner.IsCounting);
        game.WaitUntil(() => !banner.IsCounting);
        Assert.Equal(Numbers.Grouped(total), banner.GlobalWintext.Text);
        Assert.True(game.Find<SceneSlotGame>().Gates.BonusTournmntGate.IsShown);
        game.PlaySpin(Decks.Loss);
        Assert.Equal(before - 2 * stake + total, game.Coins);
    }

    [Theory]
    [InlineData("N1:1", true)]
    [InlineData("-", false)]
    public void The_sixtieth_collected_chip_wins_the_jackpot(string last, bool wins)
    {
        using var game = ChipPlay.Machine(7);
        const string fourChips = "N1:1 N1:1 N1:1 N1:1";
        // Four majors stretch the eight spins to twelve. Eleven full strings give 55 chips and the
        // last gives four or five, so its final entry decides between 59 and 60.
        game.StartClassy(ClassyVariant.CollectChips,
            [.. Enumerable.Repeat($"{fourChips} M1:1", 4), .. Enumerable.Repeat($"{fourChips} N1:1", 7), $"{fourChips} {last}"]);

        var pot = WaitForResult(game);
        Assert.Equal(wins ? 60 * 5_400 + pot : 59 * 5_400, Paid(game));
        Assert.Equal(wins, game.Prefs.IsOn(Keys.JackpotWinState));
    }

    [Fact]
    public void Major_chips_double_the_others_and_a_chip_on_a_locked_cell_is_lost()
    {
        using var game = ChipPlay.Machine(16);
        game.StartClassy(ClassyVariant.LockinChips, "M1:1 N2:4 M3:2 - -", "M1:10 N2:10 - - -");

        WaitForResult(game);
        // Each major doubles all chips but itself: with two of them the majors count twice and
        // N2:4 four times. M1:10 and N2:10 fall on taken cells and bring neither value, doubling
        // nor spin.
        Assert.Equal(2 * 5_400 + 4 * 25_600 + 2 * 10_500, Paid(game));
        Assert.Equal(["10K", "102K", "21K"], Board(game).ChipsSet.Where(cell => cell.Chip.IsShown).Select(cell => cell.Value.Text));
        Assert.Equal(5 + 2, SpinsPlayed(game));
    }

    [Fact]
    public void A_full_lockin_board_wins_the_jackpot_and_its_panel_follows_the_banner()
    {
        using var game = ChipPlay.Machine(7);
        game.StartClassy(ClassyVariant.LockinChips, ChipPlay.FullBoard(valueRow: 1));
        var pot = WaitForResult(game);

        game.Click(ChipPlay.CollectChips);

        // The panel opens some seconds after the banner has gone, and no spin may start under it.
        game.WaitUntil(() => game.Shows("Jackpot panel") || game.CanClick("SPIN"));
        Assert.Equal((true, false), (game.Shows("Jackpot panel"), game.CanClick("SPIN")));
        Assert.Contains(Numbers.Grouped(pot), game.Texts);
        game.ClickWhenReady("Close jackpot panel");

        // All fifteen cells are paid at face value with the pot on top.
        Assert.Equal(15 * 5_400 + pot, Paid(game));
        game.PlaySpin(Decks.Loss);
    }

    [Fact]
    public void Jewel_blast_draws_the_pots_in_its_first_spin_only_and_has_no_jackpot()
    {
        using var game = ChipPlay.Machine(14);
        var pots = game.Find<ProgressivePots>();
        // Values 4 and 10 in the first spin become the minor and major pots; the same value 4 in
        // later spins is an ordinary 25,600.
        game.StartClassy(ClassyVariant.JewelBlast, ["N1:4 N1:1 N1:1 N1:1 N1:10", .. ChipPlay.FullBoard(valueRow: 4).Skip(1)]);
        game.WaitUntil(() => game.Shows("Chip 0"));
        // The pots keep growing, so each is read as soon as its chip appears.
        var minor = pots.MinorCoinsNow;
        game.WaitUntil(() => game.Shows("Chip 12"));
        var major = pots.MajorCoinsNow;

        WaitForResult(game);
        // All fifteen cells are filled, 2 + 3 + 10, and still no jackpot is added.
        Assert.Equal(minor + major + 3 * 5_400 + 10 * 25_600, Paid(game));
        Assert.Equal(("MINOR", "MAJOR"), (Board(game).ChipsSet[0].Value.Text, Board(game).ChipsSet[12].Value.Text));
    }

    [Fact]
    public void A_total_beyond_the_int_range_is_paid_in_full()
    {
        using var game = ChipPlay.Machine(21);
        game.StartClassy(ClassyVariant.JewelBlast, "N1:6 M1:1 M1:1 M1:1 M1:1", "M2:1 M2:1 M2:1 M2:1 -");

        WaitForResult(game);
        game.Click(ChipPlay.CollectChips);

        // Eight majors double the first chip to 2^8 = 256 times its amount, about 2.98 billion and
        // above int.MaxValue. The upper bound leaves room for the majors' own values and the pot's
        // growth.
        Assert.InRange(Paid(game), 256 * 11_653_438.0, 257 * 11_653_438.0);
        // The stored figure stops at the int limit while the coins are paid in full.
        Assert.Equal(int.MaxValue, game.Prefs[Keys.BonusWinForLive]);
    }

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(0.5f)]
    public void The_last_choice_is_played_and_a_second_bonus_starts_afresh_at_any_frame_rate(float frameSeconds)
    {
        using var game = ChipPlay.Machine(17);
        game.FrameSeconds = frameSeconds;
        game.StartClassy(ClassyVariant.LockinChips, "N1:1 - - - -");
        WaitForResult(game);
        game.PressBack();

        game.StartClassy(ClassyVariant.JewelBlast, [.. Misses(4), "M1:2 - - - M1:2"]);
        game.Wait(1);
        // The chosen card takes no second press, and looks chosen rather than unavailable.
        var chosen = game.Game.Scenes.Stage.Subtree().First(item => item.IsActive && item.Name == ClassyVariant.JewelBlast.Name && item.Control is not null);
        Assert.Equal((false, ControlState.Normal, true), (game.CanClick(ClassyVariant.JewelBlast.Name), chosen.Control!.State, game.Shows("Chosen rim")));
        // The choice can still be changed until the bonus starts, so this later click replaces
        // JewelBlast, and the scripted strings are played by Lockin rules.
        game.Click(ClassyVariant.LockinChips.Name);
        WaitForResult(game);

        Assert.Equal("Free Spins \n Lockin Chips", Board(game).Title.Text);
        // Both bonuses are counted: five spins, then five and one for each of two majors, with
        // nothing left over from the first.
        Assert.Equal(5 + 7, SpinsPlayed(game));
        // The two majors double each other, so each pays 2 × 10,500.
        Assert.Equal(5_400 + 4 * 10_500, Paid(game));
    }

    [Fact]
    public void Banked_chips_are_paid_when_the_game_is_closed_in_mid_bonus()
    {
        var game = ChipPlay.Machine(14);
        game.StartClassy(ClassyVariant.CollectChips, "N1:10 - - - -");
        game.WaitUntil(() => game.Shows("Chip 0"));
        // The stake is already out at this point, so only the banked chip separates this balance
        // from the stored one.
        var before = game.Coins;

        game.Dispose();

        // Read back from storage, so the payment must be saved and not only added in memory.
        Assert.Equal(before + 95_400, game.Storage.Load()[Keys.Coins.Name].Number);
    }

    [Theory]
    [InlineData(14, 120_340_720, 3_459_612, 127_072)]
    [InlineData(23, 12_652_587, 560_541, 97_072)]
    public void The_pots_grow_from_the_machines_seeds(int machine, int jackpot, int major, int minor)
    {
        using var game = ChipPlay.Machine(machine);

        // The expected pots belong to this exact waiting time; changing it means changing the
        // figures of both rows.
        game.Wait(7.3f);

        Assert.Equal(
            [jackpot, major, minor], [game.Prefs[Keys.JackpotCoinsCount], game.Prefs[Keys.MajorCoinsCount], game.Prefs[Keys.MinorCoinsCount]]);
        Assert.Contains(Numbers.Grouped(jackpot), game.Texts);
    }

    static ClassyBoard Board(HeadlessGame game) => game.Find<ClassySpins>().Board;

    static IEnumerable<string> Misses(int spins) => Enumerable.Repeat("- - - - -", spins);

    /// <summary>Answers the jackpot pot at the moment of the payment.</summary>
    static long WaitForResult(HeadlessGame game)
    {
        var result = game.Find<ClassyResult>();
        game.WaitUntil(() => result.PlainResult.Root.IsShown || result.JackpotResult.Root.IsShown, LongestBonus);
        // Taken at once, before the half second below lets the pot grow away from the paid amount.
        var pot = game.Find<ProgressivePots>().JackpotCoinsNow;
        game.Wait(0.5f);
        return pot;
    }

    /// <summary>
    /// One reload sound is played per bonus spin, and the count runs over the whole game, so
    /// several bonuses add up.
    /// </summary>
    static int SpinsPlayed(HeadlessGame game) => game.Sound.Played.Count(clip => clip == Clip.ChipReload);

    /// <summary>
    /// Sums the payments booked under the bonus's own source, which leaves stakes and other wins
    /// out.
    /// </summary>
    static double Paid(HeadlessGame game) => game.AmountsFrom(ClassyResult.CoinSource).Sum();
}
