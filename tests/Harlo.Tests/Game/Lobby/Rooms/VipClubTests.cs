/*
 * Exercises the club's entry, its power meter and the doubled wins that powers pay. Most tests
 * begin with `Charged`, which enters the club and waits until the powers are ready, then arm one
 * with POWER UP and spin a prepared board. Results are read from the ledger in `game.Moves`, where
 * a machine's win and the power's repeat of it carry different sources. Comparing the two sums
 * shows whether a win was doubled, and it still works after the game is disposed.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Rooms;
using Harlo.Game.Template.LineMachine;
using Harlo.Tests.Game.Template;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Lobby.Rooms;

public class VipClubTests
{
    /// <summary>
    /// The caller owns the returned game and has to dispose it. The frame length set here stays in
    /// force unless a test changes it.
    /// </summary>
    static TestGame Charged()
    {
        var game = TemplateGames.Enter(SceneNames.VipClub);
        game.FrameSeconds = 0.05f;
        game.EnterClub();
        game.WaitForPowers();
        return game;
    }

    /// <summary>
    /// Only moves booked as wins count, so stakes and other flows under the same source stay out of
    /// the sum.
    /// </summary>
    static double Paid(TestGame game, string source) =>
        game.Moves.Where(move => move.Source == source && move.Flow == CoinFlow.Win).Sum(move => move.Amount);

    static double PaidByPowers(TestGame game) => Paid(game, VipMain.CoinSource);

    [Fact]
    public void Entry_ends_on_the_statistics_and_the_power_button_only_explains_until_the_meter_is_full()
    {
        using var game = TemplateGames.Enter(SceneNames.VipClub);
        Assert.False(game.CanClick("SPIN"));
        game.EnterClub();
        Assert.InRange(game.Game.Time, 8.4, 8.7);

        // Pressed before the meter is full, the button opens an explanation and must not arm
        // anything. The win that follows therefore pays no double, even though the meter fills
        // later.
        game.Click("POWER UP");
        game.Click("GOT IT");
        game.Play(TemplateBoards.TopRowWin);
        game.WaitForPowers();

        Assert.InRange(game.Game.Time, 159, 160.5);
        Assert.Equal(0, PaidByPowers(game));
    }

    [Fact]
    public void Statistics_closed_during_the_entry_stay_closed_when_it_ends()
    {
        using var game = TemplateGames.Enter(SceneNames.VipClub);
        game.ClickWhenReady("ENTER");
        game.Wait(VipDoor.EntryFadeSeconds + 1);
        game.ClickWhenReady("MY STATS");
        game.ClickWhenReady("Close statistics");

        // This wait carries the game past the end of the entry, the moment at which the statistics
        // would open by themselves.
        game.Wait(VipDoor.CurtainSeconds);

        Assert.False(game.Shows("statistics"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(20)]
    [InlineData(144)]
    public void Each_of_the_four_powers_pays_one_win_again_and_then_the_meter_refills(int framesPerSecond)
    {
        using var game = Charged();
        game.FrameSeconds = 1f / framesPerSecond;
        for (var power = 0; power < VipMain.Powers; power++)
        {
            game.Click("POWER UP");
            game.Wait(1.5f);
            game.Play(TemplateBoards.TopRowWin);
            game.Wait(1.5f);
        }

        Assert.True(PaidByPowers(game) > 0);
        // Each win in the loop was played with a power, so the repeats add up to exactly what the
        // machine paid.
        Assert.Equal(Paid(game, HarloSlots.CoinSource), PaidByPowers(game));
        Assert.Equal("0", game.Find<VipMain>().PassingCOuntPowers.Text);
        // Longer frames let the slow refill pass in fewer steps.
        game.FrameSeconds = 0.1f;
        game.WaitForPowers();
        Assert.Equal("4", game.Find<VipMain>().PassingCOuntPowers.Text);
    }

    [Fact]
    public void Power_is_spent_on_a_loss_and_a_hasty_next_spin_does_not_cost_the_following_one()
    {
        using var game = Charged();
        game.Click("POWER UP");
        // A second press while a power is armed must not use up another. Three of four are left
        // after the losing spin, and the win after it pays no double.
        game.Click("POWER UP");
        game.Play(TemplateBoards.Losing);
        game.Play(TemplateBoards.TopRowWin);
        Assert.Equal((3, 0), (game.Find<VipMain>().PowersCountNumber, PaidByPowers(game)));

        game.Click("POWER UP");
        // Four seconds between arming and spinning give any delayed end of the earlier spins time
        // to clear the new power by mistake. Two wins have then been paid and one doubled, so the
        // powers' share is half.
        game.Wait(4);
        game.Play(TemplateBoards.TopRowWin);
        game.Step();
        Assert.Equal(Paid(game, HarloSlots.CoinSource) / 2, PaidByPowers(game));
    }

    [Theory]
    [InlineData(true, 0.5f, 1)]
    [InlineData(true, 2.6f, 1)]
    [InlineData(false, 0.5f, 0)]
    public void Leaving_at_any_point_of_a_spin_pays_its_double_once(bool powered, float seconds, int doubles)
    {
        using var game = Charged();
        if (powered) game.Click("POWER UP");
        game.SpinTo(TemplateBoards.TopRowWin);
        game.Wait(seconds);
        // Both values have to be taken before the game closes, because closing pays what is still
        // due. If the double was paid earlier, nothing may be owed; if not, exactly one prize may
        // be.
        var (paidBefore, owed) = (PaidByPowers(game), game.Game.Prizes.Due.Count(prize => prize.Source == VipMain.CoinSource));
        // The `using` disposes the game again at the end of the test, so a second call has to be
        // harmless.
        game.Dispose();

        // What closing pays for a power was owed, so that the ledger pays it with the rest and once.
        Assert.Equal(PaidByPowers(game) > paidBefore ? 1 : 0, owed);
        Assert.True(Paid(game, HarloSlots.CoinSource) > 0);
        Assert.Equal(doubles * Paid(game, HarloSlots.CoinSource), PaidByPowers(game));
        Assert.Equal(game.Coins, game.Prefs[Keys.MainBalance]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_powered_spin_that_opens_the_bonus_pays_its_line_win_again_and_not_the_prize(bool leaves)
    {
        using var game = Charged();
        var bonus = game.Find<PickBonus>();
        var prize = bonus.Prize;
        game.Click("POWER UP");
        // This board pays a line and opens the bonus as well. The bonus prize is booked under the
        // machine's own source, so it has to be subtracted to find the line win that the power
        // repeats.
        game.SpinTo("22245 13456 BBB56");
        game.WaitUntil(() => bonus.inBonusGame);
        if (leaves) game.Dispose();
        else game.WaitUntil(() => !bonus.inBonusGame);

        var lineWin = Paid(game, HarloSlots.CoinSource) - prize;
        Assert.True(lineWin > 0);
        Assert.Equal(lineWin, PaidByPowers(game));
    }

    [Fact]
    public void Tournament_counts_what_a_power_paid_on_a_spin_that_opens_the_bonus_and_not_the_prize_again()
    {
        // Plays the same board in a fresh game with or without a power, so that the two scores may
        // differ only by what the power paid.
        static (int Score, double Prize, double Powers) Score(bool powered)
        {
            using var game = Charged();
            var bonus = game.Find<PickBonus>();
            game.JoinTournament();
            if (powered) game.Click("POWER UP");
            game.SpinTo("22245 13456 BBB56");
            game.WaitUntil(() => bonus.inBonusGame);
            game.WaitUntil(() => !bonus.inBonusGame);
            game.Wait(2);
            return (game.Prefs[Keys.LiveScoreLoopUpdate], bonus.Prize, PaidByPowers(game));
        }

        var (plain, powered) = (Score(powered: false), Score(powered: true));

        // Without this check, two zeros would satisfy the comparison below.
        Assert.True(powered.Powers > 0 && powered.Prize > 0);
        Assert.Equal(plain.Score + (int)powered.Powers, powered.Score);
    }

    [Fact]
    public void Win_text_that_is_no_number_pays_nothing_more()
    {
        using var game = Charged();
        var club = game.Find<VipMain>();
        // The club takes the amount to repeat from this text, so the handler spoils it as soon as
        // the reels stop.
        game.Find<HarloSlots>().Reels.Stopped += _ => club.PassingWinAmountTxt.Text = "lots";
        game.Click("POWER UP");
        game.Play(TemplateBoards.TopRowWin);
        game.Wait(1);

        Assert.Equal(0, PaidByPowers(game));
    }

    [Fact]
    public void Tournament_counts_a_doubled_win_twice_a_plain_one_once_and_a_refused_spin_not_at_all()
    {
        using var game = Charged();
        game.JoinTournament();
        game.Click("POWER UP");
        game.Play(TemplateBoards.TopRowWin);
        game.Wait(2);
        var win = (int)PaidByPowers(game);
        game.Play(TemplateBoards.TopRowWin);
        game.Wait(1);
        // With no coins the stake is refused, and the click must leave the score alone. Until then
        // it holds three wins: two from the powered spin and one from the plain one.
        game.Prefs[Keys.Coins] = 0;
        game.Click("SPIN");
        game.Wait(1);
        Assert.Equal((true, 3 * win), (win > 0, game.Prefs[Keys.LiveScoreLoopUpdate]));

        game.PressBack();
        game.OutlastPeriod();
        game.ClickWhenReady("Collect tournament prize");
        Assert.Equal(0, game.Prefs[Keys.TournamentPrizeDue]);
    }
}
