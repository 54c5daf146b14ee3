using Harlo.Game.Common;
using Harlo.Game.Social;
using Harlo.Platform.Outside;
using Harlo.Scenes.Shop;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>Signing in, the boards and a tournament, among other profiles that have played in the same data folder.</summary>
sealed class SocialTours : ITourGuide
{
    const string Machine = "7";

    static readonly (string Profile, string? Name, int Won)[] Others =
    [
        ("maya", "Maya Lindqvist", 250_000_000), ("tom", "Tom Featherstonehaugh", 2_500_000), ("grandpa", null, 840_000),
        ("ines", "Ines", 310_500), ("kofi", "Kofi Mensah-Brown", 96_000), ("visitor", null, 4_500), ("lu", "Lu Chen", 900),
    ];

    public IEnumerable<Tour> Tours =>
    [
        new($"{SceneNames.GameStarting}-social", Login),
        new($"{SceneNames.MainMenu}-social", camera => AmongOthers(SceneNames.MainMenu, game => Lobby(game, camera))),
        new(SceneNames.Leaderboard, camera => AmongOthers(SceneNames.Leaderboard, game => camera.Take(game, after: 1))),
        new($"{SceneNames.Live}-leaders", camera => AmongOthers(SceneNames.Live, game => camera.Take(game, "leaders", after: 1))),
        new($"{Machine}-unreachable", Unreachable),
        new($"{Machine}-tournament", camera => AmongOthers(Machine, game => Tournament(game, camera))),
    ];

    static void Login(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.GameStarting);
        game.ClickWhenReady("Social login");
        camera.Take(game, "social-sheet", after: 1);
        game.PressBack();
        game.SignInAs("Robin Goodfellow");
        camera.Take(game, "social-signed-in");
    }

    static void Lobby(HeadlessGame game, Camera camera)
    {
        Visit("Account", "social-account-guest");
        Visit("FRIENDS", "social-friends-guest");
        game.Click("FRIENDS");
        game.SignInAs("Robin Goodfellow");
        camera.Take(game, "social-friends");
        game.PressBack();
        Visit("Account", "social-account");
        Visit("RANKING", "social-ranking");

        void Visit(string button, string state)
        {
            game.ClickWhenReady(button);
            camera.Take(game, state, after: 1);
            game.PressBack();
        }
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
        game.WinBonus(120_000);
        game.WinSpin();
        game.Wait(3);
        camera.Take(game, "tournament-neighbours", after: 1);
        game.Click("Tournament settings");
        camera.Take(game, "tournament-settings", after: 1);
        game.PressBack();
        game.WinBonus(3_000_000);
        camera.Take(game, "tournament-podium", after: 20);
        game.OutlastPeriod();
        game.WaitUntil(() => game.CanClick(TournamentReportWindow.CollectButton));
        camera.Take(game, "tournament-report", after: 1);
    }

    static void Unreachable(Camera camera)
    {
        var settings = new GameSettings { BackendAddress = "http://localhost:1", BackendTitleId = "none" };
        using var game = new HeadlessGame(Machine, new HeadlessOptions { Settings = settings, Arrange = Shopper.Arrange });
        game.WaitUntil(() => game.CanClick("TRY AGAIN"));
        camera.Take(game, "unreachable", after: 1);
    }

    static void AmongOthers(string scene, Action<HeadlessGame> walk)
    {
        using var folder = new TempFolder();
        var options = new HeadlessOptions { DataFolder = folder.Root, Arrange = game => game.AsRegular() };
        foreach (var (profile, name, won) in Others)
        {
            using var other = new HeadlessGame(SceneNames.GameStarting, options with { Profile = profile });
            if (name is not null) other.SignInAs(name);
            other.Jump(Machine);
            other.JoinTournament();
            other.WinBonus(won);
            other.Find<FacebookAndPlayFabManager>().UpdateMainLeaderbrdScore(won);
        }

        using var player = new HeadlessGame(scene, options);
        walk(player);
    }
}
