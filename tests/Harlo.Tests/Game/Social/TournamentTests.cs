/*
 * Plays tournament periods from joining to the paid report and checks scores, ranks, boards and
 * prizes. Players are games opened through Enter with their own profile on one shared data folder,
 * so their scores meet on the same board. A period is passed with OutlastPeriod, after which the
 * report offers a collect button and the prize appears among the coin moves. Some tests reopen a
 * player on the same storage, and others make the backend fail, hang or answer late.
 */
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.ChipGames.Cleopatra;
using Harlo.Game.Common;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Shop;
using Harlo.Game.Social;
using Harlo.Platform.Outside;
using Harlo.Platform.Storage;
using Harlo.Scenes.Shop;
using Harlo.Services.Backend;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Social;

public sealed class TournamentTests : IDisposable
{
    const string Collect = TournamentReportWindow.CollectButton;
    /// <summary>
    /// The prizes for the first two ranks before the share of the score is added. That share is 2
    /// for each full 100 points, by whole-number division: 5,000 points give 100 coins, and 1,550
    /// give 30.
    /// </summary>
    const double First = 99_900_000;
    const double Second = 49_950_000;

    /// <summary>
    /// xUnit creates the class anew for each test, so each has an empty folder, and only players of
    /// the same test share boards.
    /// </summary>
    readonly TempFolder folder = new();

    [Fact]
    public void Two_profiles_play_a_period_see_each_other_and_are_each_paid_once_for_their_rank()
    {
        using var ann = Enter("ann");
        using var bob = Enter("bob", scene: SceneNames.GameStarting);
        bob.SignInAs("Robert Redfeather");
        GoTo(bob, "7");
        ann.JoinTournament();
        bob.JoinTournament();
        var annScore = ann.WinSpin();
        bob.WinBonus(2_500_000);
        var bobScore = 2_500_000 + bob.WinSpin();

        // Ann sees Bob's name shortened to "Rober", while Bob sees his own in full. Both must get
        // the same order of rows, and each the prize of their own rank.
        foreach (var (player, bobsName, prize) in new[] { (ann, "Rober", Second + annScore / 100 * 2), (bob, "Robert Redfeather", First + bobScore / 100 * 2) })
        {
            player.OutlastPeriod();
            player.WaitUntil(() => player.CanClick(Collect));
            Assert.Equal([$"1 {bobsName} 2.50M", $"2 {GuestName(ann)} {Numbers.Grouped(annScore)}"], Rows(player));
            player.Click(Collect);
            // A second collect straight after the click must add nothing, which the single prize
            // below confirms.
            player.Find<LiveTournament>().Collect();
            player.Wait(12);
            Assert.Equal([prize], Prizes(player));
            Assert.False(player.CanClick(Collect));
        }

        bob.JoinTournament();
        // Joining again sets Bob back to 0, while Ann's score from the last period still stands
        // and puts her on top.
        Assert.Equal([$"1 {GuestName(ann)} {Numbers.Grouped(annScore)}", "2 Robert Redfeather 0"], Rows(bob));
    }

    [Fact]
    public void A_score_below_nothing_from_a_damaged_store_shows_and_counts_as_nothing()
    {
        using var game = Enter("ann");
        game.JoinTournament();
        // The damaged value is written before the change of machine, so the next scene reads it
        // from the store. Counted as it stands, it would swallow the win that follows.
        game.Prefs[Keys.LiveScoreLoopUpdate] = int.MinValue;
        GoTo(game, "15");

        var score = game.WinSpin();

        Assert.Equal(score, game.Prefs[Keys.LiveScoreLoopUpdate]);
        Assert.Equal(Rankings.ScoreText(score), game.Find<TournamentRank>().TournmntTimerTextScoreMy.Text);
    }

    [Fact]
    public void A_period_goes_on_in_the_next_machine_and_is_paid_there_if_it_ends_in_the_lobby()
    {
        using var game = Enter("ann");
        game.JoinTournament();
        game.WinBonus(10_000);
        GoTo(game, "15");
        var score = 10_000 + game.WinSpin();
        GoTo(game, SceneNames.MainMenu);
        game.OutlastPeriod();
        GoTo(game, "7");

        // An unpaid report blocks joining, so a new period cannot begin over it. The button
        // returns once the prize is collected.
        Assert.False(game.CanClick("Join tournament"));
        game.ClickWhenReady(Collect);

        Assert.Equal([First + score / 100 * 2], Prizes(game));
        Assert.True(game.CanClick("Join tournament"));
    }

    [Fact]
    public void A_report_left_open_comes_again_after_a_restart_with_the_same_rank_and_then_never()
    {
        var storage = new MemoryStorage();
        using (var before = Enter("ann", storage))
        {
            before.JoinTournament();
            before.OutlastPeriod();
            before.WaitUntil(() => before.CanClick(Collect));
        }

        // Bob's 500 points would beat Ann's 0, but they come after her report was opened. Her rank
        // is settled by then, so she must still get the first prize after the restart.
        using (var latecomer = Enter("bob"))
        {
            latecomer.JoinTournament();
            latecomer.WinBonus(500);
        }

        // The same storage with a later clock stands for a restart days afterwards. The report
        // must return here, and not a second time in the game opened below.
        using (var again = Enter("ann", storage, game => game.Clock.Advance(TimeSpan.FromDays(3))))
        {
            again.ClickWhenReady(Collect);
            Assert.Equal([First], Prizes(again));
        }

        using var later = Enter("ann", storage, game => game.Clock.Advance(TimeSpan.FromDays(4)));
        later.Wait(12);
        Assert.False(later.CanClick(Collect));
    }

    [Fact]
    public void Joining_again_while_the_report_waits_behind_a_dialog_pays_the_last_period_once()
    {
        using var game = Enter("ann");
        game.JoinTournament();
        // The settings dialog stays open past the end of the period and keeps the report from
        // showing.
        game.Click("Tournament settings");
        game.OutlastPeriod();
        game.Wait(10);
        Assert.False(game.Shows(TournamentReportWindow.Name));

        game.Find<LiveTournament>().UpdateMinutsTest();
        game.PressBack();
        game.Wait(1);

        // Nobody pressed collect: joining again paid the old period itself. Closing the dialog
        // must then not bring up the report for a second payment.
        Assert.Equal([First], Prizes(game));
        Assert.False(game.Shows(TournamentReportWindow.Name));
    }

    [Fact]
    public void Only_wins_within_the_period_count_and_each_once_up_to_the_largest_int()
    {
        using var game = Enter("ann");
        var tournament = game.Find<LiveTournament>();
        // These two wins come before joining and must leave the score at 0.
        game.WinSpin();
        game.WinBonus(777);
        game.JoinTournament();
        Assert.Equal(0, tournament.UPdateScoreLiveMain);

        tournament.WinAmountfromMain.Text = "1500.5";
        tournament.GateUpdateScoreLive.Show();
        game.Wait(1);
        Assert.Equal(1500, tournament.UPdateScoreLiveMain);

        // The fraction is dropped from each win separately: 1500.5 twice gives 3000, while adding
        // first would give 3001.
        tournament.NotePowerWin(1500.5);
        tournament.ViPPowerGateOPen.Show();
        game.Step(2);
        Assert.Equal(3000, tournament.UPdateScoreLiveMain);

        // Added to the 3,000 already there, this would overflow an int, so the score must stop at
        // the largest value.
        game.WinBonus(int.MaxValue);
        game.OutlastPeriod();
        game.Step(2);
        // A positive win after the period could not be told from the cap. A win of -1 would lower
        // the score if it were still counted.
        game.WinBonus(-1);
        Assert.Equal(int.MaxValue, tournament.UPdateScoreLiveMain);
    }

    [Fact]
    public void The_chip_games_add_to_the_score_exactly_what_they_pay()
    {
        using var game = Enter("ann", scene: "14");
        game.WithoutGods();
        game.JoinTournament();

        game.StartClassy(ClassyVariant.CollectChips, "N1:1 - M2:10 - -");
        game.ClickWhenReady(ChipPlay.CollectChips, seconds: 200);
        game.Cleopatra().Offer();
        game.ClickWhenReady(ChipPlay.OpenCleopatra);
        for (var play = 0; play < CleopatraBonus.Plays; play++) game.PlayGems(3, 2, 1, 1, 2);
        game.ClickWhenReady(ChipPlay.CollectCleopatra);

        // Only moves marked as wins are summed, so stakes do not disturb the comparison. The count
        // of 2 also proves that each chip game paid in a single move.
        var wins = game.Moves.Where(move => move.Flow == CoinFlow.Win).Select(move => move.Amount).ToList();
        Assert.Equal((2, wins.Sum()), (wins.Count, game.Find<LiveTournament>().UPdateScoreLiveMain));
    }

    [Fact]
    public void After_a_win_the_board_shows_the_rows_down_to_the_player()
    {
        List<string> others = [];
        foreach (var number in Enumerable.Range(1, 4))
        {
            using var other = Enter($"p{number}");
            other.JoinTournament();
            // Whole-number division gives 100, 50, 33.33 and 25 million, so the four have a fixed
            // order and a single spin leaves the newcomer fifth.
            other.WinBonus(100_000_000 / number);
            others.Add(GuestName(other));
        }

        using var game = Enter("ann");
        game.JoinTournament();
        var win = game.WinSpin();
        game.Wait(4);

        Assert.Equal("5", game.Find<TournamentRank>().TournmntTimerTextPositionMy.Text);
        // After a win the board shows the player's row with the two above it. The global tab then
        // brings back all five.
        Assert.Equal([$"3 {others[2]} 33.33M", $"4 {others[3]} 25.00M", $"5 {GuestName(game)} {Numbers.Grouped(win)}"], Rows(game));
        game.ClickWhenReady("GLOBAL board");
        game.Step(2);
        Assert.Equal(5, Rows(game).Length);
    }

    [Fact]
    public void A_guest_who_signs_in_sees_the_board_of_the_filter_in_force_with_their_friends()
    {
        using (var friend = Enter("bob", scene: SceneNames.GameStarting))
        {
            friend.SignInAs("Bob Stone");
            GoTo(friend, "7");
            friend.JoinTournament();
            friend.WinBonus(5_000);
        }

        using var game = Enter("ann");
        game.JoinTournament();
        game.WinBonus(1_000);
        game.ClickWhenReady("FRIENDS board");
        game.Wait(1);
        Assert.Equal([$"1 {GuestName(game)} 1,000"], Rows(game));

        game.Click("Sign in to compete");
        game.SignInAs("Ann Lee");

        // The friends filter was chosen as a guest and is not pressed again, so the sign-in itself
        // has to reload the board and add Bob.
        Assert.Equal(["1 Bob 5,000", "2 Ann Lee 1,000"], Rows(game));
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "garbage")]
    [InlineData(false, null)]
    public void A_backend_that_is_down_or_garbles_ranks_stops_no_play_and_pays_no_podium(bool isDown, string? rank)
    {
        using var game = Enter("ann", arrange: game =>
        {
            var backend = UnreliableBackend.Install(game.Game);
            (backend.IsDown, backend.ScriptAnswer) = (isDown, new ScriptResult(rank));
        });
        game.JoinTournament();
        game.WinBonus(5_000);
        game.OutlastPeriod();
        game.ClickWhenReady(Collect);

        // 5,000 points give 5,000 / 100 * 2 = 100. With no usable rank, that share is the whole
        // prize.
        Assert.Equal([100], Prizes(game));
        Assert.True(game.WinSpin() > 0);
    }

    [Fact]
    public void A_rank_seen_in_mid_period_pays_no_podium_when_the_last_one_cannot_be_fetched()
    {
        UnreliableBackend backend = null!;
        using var ann = Enter("ann", arrange: game => backend = UnreliableBackend.Install(game.Game));
        using var bob = Enter("bob");
        ann.JoinTournament();
        var annScore = ann.WinSpin();
        ann.Wait(4);
        Assert.Equal("1", ann.Find<TournamentRank>().TournmntTimerTextPositionMy.Text);
        bob.JoinTournament();
        bob.WinBonus(2_500_000);

        // Only Ann's backend fails. Bob has overtaken her meanwhile, but the last rank she saw is
        // 1, and paying by that would give her a podium she no longer holds.
        backend.IsDown = true;
        ann.OutlastPeriod();
        ann.ClickWhenReady(Collect);

        Assert.Equal([annScore / 100 * 2], Prizes(ann));
    }

    [Fact]
    public void A_last_rank_that_comes_after_the_report_opened_shows_there_before_it_is_paid()
    {
        UnreliableBackend backend = null!;
        using var game = Enter("ann", arrange: game => backend = UnreliableBackend.Install(game.Game));
        game.JoinTournament();
        var score = game.WinSpin();
        game.Wait(4);

        // From here on the rank requests wait for the test, so the report opens before its rank is
        // known.
        backend.HoldsScripts = true;
        game.OutlastPeriod();
        game.WaitUntil(() => game.CanClick(Collect));
        var report = game.Find<TournamentReport>();
        Assert.Equal(Rankings.UnknownRank, report.ResultFInalRank.Text);

        // Holding ends before the kept answers run, so that a request set off by one of them is
        // not held in turn.
        backend.HoldsScripts = false;
        backend.HeldScripts.ForEach(answer => answer());
        game.Step(2);
        Assert.Equal(("1", true), (report.ResultFInalRank.Text, report.Medals[0].IsShown));

        game.Click(Collect);
        Assert.Equal([First + score / 100 * 2], Prizes(game));
    }

    [Fact]
    public void A_backend_that_hangs_in_mid_period_stops_neither_play_nor_the_report()
    {
        using var game = Enter("ann");
        game.JoinTournament();
        UnreliableBackend.Install(game.Game).Hangs = true;

        var win = game.WinSpin();
        game.OutlastPeriod();
        game.WaitUntil(() => game.CanClick(Collect));
        game.Click(Collect);

        Assert.Equal(win, game.Find<LiveTournament>().UPdateScoreLiveMain);
        // Only the number of payments is checked, since this test is about the report not getting
        // stuck.
        Assert.Single(Prizes(game));
        game.WaitUntil(() => game.CanClick("TRY AGAIN") && game.CanClick("SPIN"));
    }

    [Fact]
    public void The_report_comes_up_between_two_auto_spins_which_wait_for_it()
    {
        using var game = Enter("ann");
        game.WithoutGods();
        game.WithoutHoldAndSpin();
        // A queue of small wins gives the automatic spins known results while the period runs out.
        foreach (var _ in Enumerable.Range(0, 12)) game.NextDeck(Decks.SmallWin);
        game.JoinTournament();
        game.Click("AUTO");
        game.OutlastPeriod();

        game.WaitUntil(() => game.CanClick(Collect), seconds: 15);
        // Earlier moves are cleared, so an empty list after five seconds shows that no stake was
        // taken while the report was open.
        game.Moves.Clear();
        game.Wait(5);
        Assert.Empty(game.Moves);

        game.Click(Collect);
        // Auto spin must resume by itself after collecting, and the next stake is the proof.
        game.WaitUntil(() => game.Moves.Any(move => move.Flow == CoinFlow.Stake), seconds: 2);
    }

    public void Dispose() => folder.Dispose();

    static double[] Prizes(HeadlessGame game) => game.AmountsFrom(UserData.TournamentSource);

    static string GuestName(HeadlessGame game) => LocalBackend.GuestNameOf(game.Prefs);

    /// <summary>
    /// Each row becomes "position name score" as displayed, so one comparison covers order,
    /// shortened names and score format.
    /// </summary>
    static string[] Rows(HeadlessGame game) =>
        [.. game.Find<TournamentBoard>().View.Rows.All.Select(row => $"{row.userPositionText.Text} {row.userNameText.Text} {row.userScoreText.Text}")];

    static void GoTo(HeadlessGame game, string scene)
    {
        game.Jump(scene);
        game.Wait(1);
    }

    /// <summary>
    /// Opens a player in the test's shared folder; the caller disposes it. Passing the same storage
    /// to two calls continues one player's saved state. The given arrange action runs after
    /// AsRegular, so it can build on or override that set-up.
    /// </summary>
    TestGame Enter(
        string profile, IPreferenceStorage? storage = null, Action<HeadlessGame>? arrange = null, string scene = "7") => new(scene, new HeadlessOptions
        {
            Profile = profile,
            DataFolder = folder.Root,
            Storage = storage,
            Arrange = game =>
            {
                game.AsRegular();
                arrange?.Invoke(game);
            },
        });
}
