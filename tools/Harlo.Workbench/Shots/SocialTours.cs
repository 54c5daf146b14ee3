/*
 * Pictures sign-in, rankings, friends and a tournament, mostly through AmongOthers. That method
 * first plays a short game for each profile in Others, all in one temporary data folder, so that
 * the boards have rivals on them, and then hands a last game to the walk it was given. With
 * longNames it also lengthens the stored names between those two stages. Login and Unreachable
 * need no rivals and build their games directly.
 */
using Harlo.Game.Common;
using Harlo.Game.Social;
using Harlo.Platform.Outside;
using Harlo.Platform.Storage;
using Harlo.Scenes.Shop;
using Harlo.Services.Backend;
using Harlo.Workbench.Headless;
using Microsoft.Data.Sqlite;

namespace Harlo.Workbench.Shots;

/// <summary>Signing in, the boards and a tournament, among other profiles that have played in the same data folder.</summary>
sealed class SocialTours : ITourGuide
{
    const string Machine = "7";

    /// <summary>
    /// A null name leaves the profile a guest. The sums are spread widely so that the player's own
    /// wins in the tournament walks land at chosen ranks; changing them moves the player on the
    /// boards.
    /// </summary>
    static readonly (string Profile, string? Name, int Won)[] Others =
    [
        ("maya", "Maya Lindqvist", 250_000_000), ("tom", "Tom Featherstonehaugh", 2_500_000), ("grandpa", null, 840_000),
        ("ines", "Ines", 310_500), ("kofi", "Kofi Mensah-Brown", 96_000), ("visitor", null, 4_500), ("lu", "Lu Chen", 900),
    ];

    // Typed names stop short of this; only an edited database holds such a name.
    const int EditedNameLength = 1_000_000;

    static readonly TextKey AccountName = new("LocalAccountName", TextKey.Names);

    /// <summary>
    /// Each stem is the scene's name and the start of the state names that its walk uses, so a
    /// prefix can pick out one walk. The leaderboard's stem is the bare scene name because its
    /// first picture has no state.
    /// </summary>
    public IEnumerable<Tour> Tours =>
    [
        new($"{SceneNames.MainMenu}-long-names", camera => AmongOthers(SceneNames.MainMenu, game => LongNamesInTheLobby(game, camera), longNames: true)),
        new($"{SceneNames.GameStarting}-long-names", camera => AmongOthers(SceneNames.GameStarting, game => camera.Take(game, "long-names", after: 1), longNames: true)),
        new($"{SceneNames.Live}-long-names", camera => AmongOthers(SceneNames.Live, game => camera.Take(game, "long-names", after: 1), longNames: true)),
        new($"{Machine}-long-names", camera => AmongOthers(Machine, game => LongNamesInTheTournament(game, camera), longNames: true)),
        new($"{SceneNames.GameStarting}-social", Login),
        new($"{SceneNames.MainMenu}-social", camera => AmongOthers(SceneNames.MainMenu, game => Lobby(game, camera))),
        new(SceneNames.Leaderboard, camera => AmongOthers(SceneNames.Leaderboard, game => Leaderboard(game, camera))),
        new($"{SceneNames.Live}-leaders", camera => AmongOthers(SceneNames.Live, game => camera.Take(game, "leaders", after: 1))),
        new($"{Machine}-unreachable", Unreachable),
        new($"{Machine}-tournament", camera => AmongOthers(Machine, game => Tournament(game, camera))),
    ];

    static void Login(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.GameStarting);
        game.ClickWhenReady("Social login");
        camera.Take(game, "social-sheet", after: 1);
        // Back closes the sheet that was opened only for its picture, before the sign-in.
        game.PressBack();
        game.SignInAs("Robin Goodfellow");
        camera.Take(game, "social-signed-in");
    }

    static void Lobby(HeadlessGame game, Camera camera)
    {
        // The guest pictures have to come first, as the sign-in below changes the same windows for
        // the rest of the walk.
        Visit("Account", "social-account-guest");
        Visit("FRIENDS", "social-friends-guest");
        // Opened without Visit, which would press Back at once: the window has to stay open
        // through the sign-in to be pictured afterwards.
        game.Click("FRIENDS");
        game.SignInAs("Robin Goodfellow");
        camera.Take(game, "social-friends");
        game.PressBack();
        Visit("Account", "social-account");
        Visit("RANKING", "social-ranking");

        // Ends with Back so that the lobby's buttons can be reached by the next visit.
        void Visit(string button, string state)
        {
            game.ClickWhenReady(button);
            camera.Take(game, state, after: 1);
            game.PressBack();
        }
    }

    static void Leaderboard(HeadlessGame game, Camera camera)
    {
        camera.Take(game, after: 1);
        game.Click("MY RANK");
        camera.Take(game, "my-rank", after: 0.5f);
    }

    static void LongNamesInTheLobby(HeadlessGame game, Camera camera)
    {
        foreach (var (button, state) in new[] { ("Account", "long-names-account"), ("RANKING", "long-names-ranking"), ("FRIENDS", "long-names-friends") })
        {
            game.ClickWhenReady(button);
            camera.Take(game, state, after: 1);
            game.PressBack();
        }
    }

    static void LongNamesInTheTournament(HeadlessGame game, Camera camera)
    {
        game.JoinTournament();
        // More than the 2,500,000 of the second-highest profile in Others and less than the
        // 250,000,000 of the highest, which puts the player second among them.
        game.WinBonus(3_000_000);
        camera.Take(game, "long-names-podium", after: 20);
    }

    static void Tournament(HeadlessGame game, Camera camera)
    {
        game.WaitUntil(() => game.CanClick("Join tournament"));
        camera.Take(game, "tournament-idle", after: 1);
        game.Click("FRIENDS board");
        game.Click("Sign in to compete");
        camera.Take(game, "tournament-sign-in", after: 1);
        game.SignInAs("Robin Goodfellow");
        camera.Take(game, "tournament-signed-in", after: 1);
        game.Click("GLOBAL board");
        game.JoinTournament();
        // Falls between the 96,000 and the 310,500 in Others, so the player has rivals both above
        // and below for the picture of neighbours.
        game.WinBonus(120_000);
        game.WinSpin();
        game.Wait(3);
        camera.Take(game, "tournament-neighbours", after: 1);
        game.Click("GLOBAL board");
        camera.Take(game, "tournament-global", after: 1);
        game.Click("Tournament settings");
        camera.Take(game, "tournament-settings", after: 1);
        game.PressBack();
        // This win alone passes the 2,500,000 in Others, which lifts the player from the middle of
        // the board to the podium.
        game.WinBonus(3_000_000);
        camera.Take(game, "tournament-podium", after: 20);
        // The report comes only once the period is over, so the joining and the wins must be done
        // by now.
        game.OutlastPeriod();
        game.WaitUntil(() => game.CanClick(TournamentReportWindow.CollectButton));
        camera.Take(game, "tournament-report", after: 1);
    }

    static void Unreachable(Camera camera)
    {
        // The backend address is one where no server is expected to answer, which brings up the
        // TRY AGAIN button.
        var settings = new GameSettings { BackendAddress = "http://localhost:1", BackendTitleId = "none" };
        using var game = new HeadlessGame(Machine, new HeadlessOptions { Settings = settings, Arrange = Shopper.Arrange });
        game.WaitUntil(() => game.CanClick("TRY AGAIN"));
        camera.Take(game, "unreachable", after: 1);
    }

    /// <param name="longNames">Gives every account a name of a million letters, as if the database had been edited.</param>
    static void AmongOthers(string scene, Action<HeadlessGame> walk, bool longNames = false)
    {
        // Declared before the games, so it is disposed after them, when none has its files in use.
        using var folder = new TempFolder();
        var options = new HeadlessOptions { DataFolder = folder.Root, Arrange = game => game.AsRegular() };
        foreach (var (profile, name, won) in Others)
        {
            // The copy changes only the profile, so options still stands for the player's own.
            // Each of these games is disposed before the next one opens the same folder.
            using var other = new HeadlessGame(SceneNames.GameStarting, options with { Profile = profile });
            if (name is not null) other.SignInAs(name);
            // The tournament is joined from inside a machine, so the profile has to leave the
            // start scene first.
            other.Jump(Machine);
            other.JoinTournament();
            other.WinBonus(won);
            // The main leaderboard gets its score by this call, apart from the tournament win
            // above.
            other.Find<FacebookAndPlayFabManager>().UpdateMainLeaderbrdScore(won);
        }

        if (longNames)
        {
            using var first = new HeadlessGame(SceneNames.GameStarting, options);
            first.SignInAs("Robin Goodfellow");
            first.Prefs[AccountName] = new string('W', EditedNameLength);
            first.Step();
            // The long account name is in this game's prefs, so the last game must be given the
            // same storage to see it.
            options = options with { Storage = first.Storage };
            // Without pooling, disposing the connection lets go of the database file, so no handle
            // outlives the temporary folder.
            using var database = new SqliteConnection($"Data Source={Path.Combine(folder.Root, BackendSetup.DatabaseName)};Pooling=False");
            database.Open();
            using var rename = database.CreateCommand();
            // SQLite repeats the character as often as the precision says, so this adds a space
            // and a million letters: "Maya Lindqvist", 14 characters, grows to 1,000,015.
            var letters = $"' ' || printf('%.{EditedNameLength}c', 'M')";

            // A guest's name is on the board itself; that of an account is looked up by its id.
            rename.CommandText = $"""
                UPDATE accounts SET name = name || {letters};
                UPDATE players SET display_name = display_name || {letters} WHERE device NOT IN (SELECT device FROM accounts);
                """;
            rename.ExecuteNonQuery();
        }

        using var player = new HeadlessGame(scene, options);
        walk(player);
    }
}
