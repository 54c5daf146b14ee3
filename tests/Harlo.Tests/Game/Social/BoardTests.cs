/*
 * Checks the ranking screens, from the pure text helpers for scores and names to whole headless
 * games that load boards, log in and post scores. Tests that need trouble install an
 * UnreliableBackend, which can be down or hold its answers until the test gives them. Tests that
 * need several players open games with different profiles on one temporary data folder, so that
 * they meet on the same boards. Most steps are separated by a wait or a step, because replies
 * reach the screen in later frames.
 */
using Harlo.Game.Common;
using Harlo.Game.Social;
using Harlo.Platform.Audio;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Storage;
using Harlo.Services.Backend;
using Harlo.Workbench.Headless;
using Microsoft.Data.Sqlite;

namespace Harlo.Tests.Game.Social;

public class BoardTests
{
    /// <summary>
    /// One million is still written out in full, 2,500,000 is divided by a million to give 2.50M,
    /// and 150,000,000 is divided by a billion to give 0.15B. 100,000,000 still belongs to the
    /// millions.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, "1,000,000")]
    [InlineData(2_500_000, "2.50M")]
    [InlineData(100_000_000, "100.00M")]
    [InlineData(150_000_000, "0.15B")]
    public void Scores_show_their_true_value(int score, string text) => Assert.Equal(text, Rankings.ScoreText(score));

    /// <summary>
    /// The same eight characters lose four with a cut of 2 and two with a cut of 1. Where the last
    /// word is too short for that, as in "Ann Li", the first word stays whole instead of being cut
    /// to "An".
    /// </summary>
    [Theory]
    [InlineData("Ab Cdefg", 2, "Ab C")]
    [InlineData("Ab Cdefg", 1, "Ab Cde")]
    [InlineData("Alexandra Li", 2, "Alexandra")]
    [InlineData("Ann Li", 2, "Ann")]
    [InlineData("Cher", 1, "Cher")]
    public void A_name_is_shortened_but_never_to_nothing(string name, int cut, string shown) => Assert.Equal(shown, Rankings.ShortName(name, cut));

    [Fact]
    public void Each_position_shows_once_whatever_the_order_of_pages_refreshes_and_replies()
    {
        using var game = OnHeldBoard(out var backend);
        var rows = game.Find<LeaderboardMenu>().View.Rows;
        game.Click("REFRESH");
        // The newest request, sent by the refresh, is answered first with positions 0 to 19. The
        // older one from opening the screen then answers with 50 to 69, and those rows must be
        // dropped.
        Answer(^1, 0, 20);
        Answer(0, 50, 20);
        rows.List.ScrollBy(10_000);
        rows.List.ScrollBy(10);
        // The two zeros are the opening and the refresh, and 20 is the next page. The second,
        // smaller scroll must not ask for that page again while it is pending.
        Assert.Equal([0, 0, 20], backend.HeldBoards.Select(request => request.Page.StartPosition));

        // This page starts at 18 although 0 to 19 are already there, so two entries come twice.
        // Positions 18 to 24 must bring the list to 25 rows, not 27, and the scroll to the end
        // afterwards must send no fourth request.
        Answer(^1, 18, 7);
        rows.List.ScrollBy(10_000);

        Assert.Equal(Enumerable.Range(1, 25).Select(position => $"{position}"), rows.All.Select(row => row.userPositionText.Text));
        Assert.Equal(3, backend.HeldBoards.Count);

        // Positions are counted from 0 in the entries and from 1 on the screen, hence the range
        // from 1 to 25 in the check above.
        void Answer(Index request, int start, int count) =>
            backend.HeldBoards[request].Answer([.. Enumerable.Range(start, count).Select(position => new BoardEntry(position, 100, $"id{position}", "Name"))]);
    }

    [Fact]
    public void An_unanswered_or_failed_request_leaves_the_board_usable()
    {
        using var game = OnHeldBoard(out var backend);
        Assert.False(game.CanClick("FRIENDS board"));
        // The held request is never answered, so the tab can only become free again if the screen
        // stops waiting for it by itself.
        game.ClickWhenReady("FRIENDS board", seconds: 6);

        (backend.HoldsBoards, backend.IsDown) = (false, true);
        game.Click("GLOBAL board");
        game.Step();

        Assert.True(game.CanClick("FRIENDS board"));
        Assert.True(game.Find<LeaderboardMenu>().View.Rows.List.Interactable);
        Assert.Contains("The ranking cannot be reached right now.", game.Texts);
    }

    [Fact]
    public void The_tabs_wait_for_a_login_and_the_chosen_one_takes_no_second_press()
    {
        // The backend is taken down while the game is being set up, so the login fails from the
        // start and neither tab may be pressed.
        using var game = TestGame.In(SceneNames.Leaderboard, game => UnreliableBackend.Install(game.Game).IsDown = true);
        game.Wait(8);
        Assert.False(game.CanClick("GLOBAL board"));
        Assert.False(game.CanClick("FRIENDS board"));

        ((UnreliableBackend)game.Game.Service<IBackend>()).IsDown = false;
        game.Click("TRY AGAIN");
        game.Wait(0.5f);
        // After the login the global board is the chosen one, which is why its tab is the one that
        // refuses a press. Choosing the friends board must swap the two.
        Assert.False(game.CanClick("GLOBAL board"));
        game.Click("FRIENDS board");
        game.Wait(0.5f);

        Assert.False(game.CanClick("FRIENDS board"));
        Assert.True(game.CanClick("GLOBAL board"));
    }

    [Fact]
    public void Trying_again_logs_on_at_once_and_the_live_screen_shows_names_instead_of_ids()
    {
        using var folder = new TempFolder();
        var options = new HeadlessOptions { DataFolder = folder.Root };
        // Bob plays under his own profile but in the same data folder, which is how his 700 points
        // get onto the board that the second game reads. His game is closed before that one opens.
        using (var rival = new TestGame(SceneNames.GameStarting, options with { Profile = "bob" }))
        {
            rival.SignInAs("Bob");
            rival.Find<FacebookAndPlayFabManager>().UpdateStat(BackendNames.Score, 700);
        }

        using var game = new TestGame(SceneNames.Live, options with { Arrange = game => UnreliableBackend.Install(game.Game).IsDown = true });
        game.Wait(8);
        ((UnreliableBackend)game.Game.Service<IBackend>()).IsDown = false;
        game.Click("TRY AGAIN");
        game.Wait(0.5f);

        // Bob is the only row, since the second player has posted no score.
        Assert.Equal("Bob", Assert.Single(game.Find<LiveLeaders>().View.Rows.All).userNameText.Text);
        Assert.False(game.Shows("TRY AGAIN"));
    }

    [Fact]
    public void Long_names_in_the_shared_database_or_the_store_are_cut_on_the_board_and_the_account_card()
    {
        const int EditedLength = 1_000_000;
        using var folder = new TempFolder();
        var options = new HeadlessOptions { DataFolder = folder.Root };
        using (var rival = new TestGame(SceneNames.GameStarting, options with { Profile = "bob" }))
        {
            rival.SignInAs("Bob");
            rival.Find<FacebookAndPlayFabManager>().UpdateStat(BackendNames.Score, 700);
        }

        // Without pooling the connection really closes at the end of the block. A pooled one would
        // keep the database file open while the next games and the removal of the folder need it.
        using (var database = new SqliteConnection($"Data Source={Path.Combine(folder.Root, BackendSetup.DatabaseName)};Pooling=False"))
        {
            database.Open();
            using var edit = database.CreateCommand();
            // In SQLite's printf the precision of %c repeats the character, so this writes a name
            // of a million letters. There is no WHERE, so it changes each account present; Ann
            // signs in only afterwards and keeps her own name.
            edit.CommandText = $"UPDATE accounts SET name = printf('%.{EditedLength}c', 'B')";
            edit.ExecuteNonQuery();
        }

        using var first = new TestGame(SceneNames.GameStarting, options);
        first.SignInAs("Ann");
        // The longest name that the store keeps; a longer one is put back as damaged.
        first.Prefs[new TextKey("LocalAccountName", TextKey.Names)] = new string('A', TextKey.Names);
        first.Step();
        // The second game continues on the storage of the first and so starts with the overlong
        // account name. Bob's long name reaches it through the database instead, which covers both
        // sources in one run.
        using var game = new TestGame(SceneNames.Live, options with { Storage = first.Storage });
        game.Wait(1);
        var onBoard = Assert.Single(game.Find<LiveLeaders>().View.Rows.All).userNameText;
        game.Jump(SceneNames.MainMenu);
        game.ClickWhenReady("Account");
        game.Wait(1);
        var onCard = game.Find<MainMenu>().Account.Name;

        Assert.Equal([$"{new string('B', NameText.LongestShown)}\u2026", $"{new string('A', NameText.LongestShown)}\u2026"], new[] { onBoard.Text, onCard.Text });
        Assert.True(onBoard.Style.Cuts && onCard.Style.Cuts);
    }

    [Fact]
    public void A_guest_is_ranked_under_a_guest_name_of_its_own_that_it_keeps()
    {
        using var folder = new TempFolder();
        var options = new HeadlessOptions { DataFolder = folder.Root, Arrange = game => game.AsRegular() };
        // The default player comes back with this same storage, which should be what preserves the
        // guest name. The other guest gets a storage of its own.
        var saved = new MemoryStorage();
        Play("default", saved, won: 900);
        Play("other", new MemoryStorage(), won: 400);
        var names = NamesOnLiveBoard();
        Play("default", saved, won: 0);

        Assert.All(names, name => Assert.Matches(@"^Guest \d{4}$", name));
        Assert.Equal(2, names.Distinct().Count());
        Assert.Equal(names, NamesOnLiveBoard());

        void Play(string profile, MemoryStorage storage, int won)
        {
            using var guest = new TestGame(SceneNames.GameStarting, options with { Profile = profile, Storage = storage });
            guest.Jump("7");
            guest.Wait(1);
            // A visit with nothing won ends before joining. It only gives the game a chance to
            // hand out a new name, which the last comparison would reveal.
            if (won == 0) return;
            guest.JoinTournament();
            guest.WinBonus(won);
        }

        List<string> NamesOnLiveBoard()
        {
            using var viewer = new TestGame(SceneNames.Live, options with { Profile = "viewer" });
            viewer.Wait(1);
            return [.. viewer.Find<LiveLeaders>().View.Rows.All.Select(row => row.userNameText.Text)];
        }
    }

    [Fact]
    public void Wins_and_posted_scores_add_up_on_the_coins_board()
    {
        using var game = TestGame.In(SceneNames.MainMenu, game => game.AsRegular());
        game.ClickWhenReady("Account");
        game.SignInAs("Ann", "SIGN IN");
        game.Find<FacebookAndPlayFabManager>().UpdateMainLeaderbrdScore(1234.9);
        // The fraction of 1234.9 is dropped, so the board starts from 1,234 and the one accepted
        // entry of 1500 brings it to 2,734. The two refused entries must leave that sum alone.
        foreach (var (typed, posts) in new[] { ("1500", true), ("-500", false), ("12 apples", false) })
        {
            game.Click("Score to post");
            game.Game.Input.Type(typed);
            game.Step();

            // A score that would take coins off the board, or none at all, cannot be posted.
            Assert.Equal(posts, game.CanClick("POST"));
            if (posts) game.Click("POST");
            game.Step();
        }

        game.Click("LEADERBOARD");
        game.Wait(1);

        Assert.Equal("2,734", Assert.Single(game.Find<LeaderboardMenu>().View.Rows.All).userScoreText.Text);
        Assert.Equal("1", game.Game.Scenes.FindByTag(FacebookAndPlayFabManagerTwo.RankTag)!.Get<Label>()!.Text);
        game.Click("LOBBY");
        Assert.Equal(SceneNames.MainMenu, game.Scene);
    }

    [Theory]
    [InlineData(0, false, "-", "You have no rank yet: every line win in a jackpot machine counts.")]
    [InlineData(1200, false, "1", "You are number 1 of all the players ranked.")]
    [InlineData(1200, true, "-", Rankings.NoAnswerWords)]
    public void My_rank_reads_as_worked_out_until_its_answer_which_is_told_in_words(int won, bool isDown, string rank, string told)
    {
        using var game = TestGame.In(SceneNames.MainMenu, game => game.AsRegular());
        var backend = UnreliableBackend.Install(game.Game);
        game.ClickWhenReady("Account");
        game.SignInAs("Ann", "SIGN IN");
        game.CloseWindows();
        game.ClickWhenReady("RANKING");
        game.Wait(1);
        var shown = game.Game.Scenes.FindByTag(FacebookAndPlayFabManagerTwo.RankTag)!.Get<Label>()!;
        Assert.Equal("-", shown.Text);
        // The score is posted before the backend goes down, so in the last case a rank does exist
        // but cannot be fetched, and the label must return to the dash.
        if (won > 0) game.Find<FacebookAndPlayFabManager>().UpdateMainLeaderbrdScore(won);
        backend.IsDown = isDown;
        game.Step();

        game.Click("MY RANK");
        // No frame has passed since the click, so the label still shows that the answer is
        // awaited. The reply arrives with the next step.
        Assert.Equal(Rankings.UnknownRank, shown.Text);
        game.Step();

        Assert.Equal(rank, shown.Text);
        Assert.Contains(told, game.Texts);
        Assert.Equal(isDown, game.Sound.Played.Contains(Clip.Refused));
    }

    /// <summary>
    /// Opens the leaderboard with its first request already held: holding is switched on during
    /// set-up, and the wait gives the screen time to ask. The caller disposes the game.
    /// </summary>
    static TestGame OnHeldBoard(out UnreliableBackend backend)
    {
        var game = TestGame.In(SceneNames.Leaderboard, game => UnreliableBackend.Install(game.Game).HoldsBoards = true);
        // A lambda cannot capture an out parameter, so the backend is fetched from the services
        // once the game exists.
        backend = (UnreliableBackend)game.Game.Service<IBackend>();
        game.Wait(1);
        return game;
    }
}
