/*
 * Walks through the lobby as a new player and as a regular one, and takes pictures of its windows,
 * loading screens and relay scene. Regular works through the Views table, clicking each view's
 * buttons from the bare lobby and closing the windows again. ArrangeRegular gives the tours that
 * need one the same well-supplied player. Where stored settings change in a running game, the menu
 * scene is loaded again so that it starts with them.
 */
using Harlo.Game.Common;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>The lobby, its windows and its ways out.</summary>
sealed class LobbyTours : ITourGuide
{
    /// <summary>A picture's name, and the buttons that lead to it.</summary>
    static readonly (string State, string[] Clicks)[] Views =
    [
        ("classics", ["CLASSICS"]),
        ("originals", ["ORIGINALS"]),
        ("rooms", ["ROOMS"]),
        ("hour-bonus", ["Collect hour bonus"]),
        ("vip", ["VIP tiers"]),
        ("vip-page-two", ["VIP tiers", "GOLD - ULTIMATE"]),
        ("vip-introduction", ["VIP tiers", "About VIP points"]),
        ("vip-lock", ["VIP CLUB"]),
        ("gift", ["GIFT"]),
        ("gift-claimed", ["GIFT", "Claim gift"]),
        ("free-coins", ["FREE COINS"]),
        ("transfer", ["FREE COINS", "TRANSFER"]),
        ("settings", ["Settings"]),
        ("privacy", ["Settings", "PRIVACY"]),
        ("credits", ["Settings", "CREDITS"]),
    ];

    public IEnumerable<Tour> Tours =>
        [new(SceneNames.MainMenu, FirstVisit), new(SceneNames.MainMenu, Regular), new(SceneNames.MainMenu, LoadingLooks), new($"{SceneNames.MainMenu}-update", StoreUpdate), new(SceneNames.Relay, Relay)];

    static void FirstVisit(Camera camera)
    {
        // Nothing is arranged here, so the game starts as a first visit does.
        using var game = new HeadlessGame(SceneNames.MainMenu);
        camera.Take(game, "first-visit", after: 1.5f);
        game.Click("Collect first visit");
        camera.Take(game, "welcome-pack", after: 1.5f);
        game.CloseWindows();
        game.Click("High Life");
        camera.Take(game, "low-balance", after: 0.8f);

        // The clock and the stored settings are changed before the reload, so that the menu comes
        // up as on a later day. The day bonus stands before the update panel and has to be
        // collected first.
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Prefs[Keys.WelcomeBonusGate] = 1;
        game.Prefs[Keys.EnteringGameNowGate] = 0;
        game.Prefs[Keys.AppVersionID] = 1;
        game.Game.Scenes.Load(SceneNames.MainMenu);
        camera.Take(game, "day-bonus", after: 1.5f);
        game.Click("Collect day bonus");
        camera.Take(game, "update", after: 1);
    }

    /// <summary>The update panel where a store is set, which it can open.</summary>
    static void StoreUpdate(Camera camera)
    {
        var options = new HeadlessOptions { Settings = new() { StoreAddress = "https://store.example" }, Arrange = ArrangeRegular };
        // ArrangeRegular is passed in with the options, but the version is set on the finished
        // game, hence the second load of the menu.
        using var game = new HeadlessGame(SceneNames.MainMenu, options);
        game.Prefs[Keys.AppVersionID] = 1;
        game.Game.Scenes.Load(SceneNames.MainMenu);
        game.WaitUntil(() => game.Shows("update"));
        camera.Take(game, "update-store", after: 1);
    }

    static void Regular(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.MainMenu, new() { Arrange = ArrangeRegular });
        // Gives the windows that open by themselves time to appear, so that CloseWindows can clear
        // them before the first picture.
        game.Wait(15);
        game.CloseWindows();
        camera.Take(game);
        // The views share one running game, so what one of them changes, such as the claimed gift,
        // holds for those after it.
        foreach (var (state, clicks) in Views)
        {
            foreach (var button in clicks)
            {
                game.Click(button);
                // Each click gets its own pause, because the next button may be in the window that
                // this one opens. A view with two clicks is pictured 1.6 seconds after the first.
                game.Wait(0.8f);
            }

            camera.Take(game, state);
            game.CloseWindows();
        }

        // Entering a machine leaves the lobby, so this comes after the views.
        game.Click("JACKPOTS");
        game.Wait(1);
        game.Click("Jungle Kings");
        camera.Take(game, "loading", after: 0.8f);
    }

    /// <summary>The loading screens of the line machine's looks that have scenery of their own.</summary>
    static void LoadingLooks(Camera camera)
    {
        foreach (var look in (string[])["Bubbly Gems", "Aurora Gems"])
        {
            // Choosing a look leaves the lobby, so each look needs a new game.
            using var game = new HeadlessGame(SceneNames.MainMenu, new() { Arrange = ArrangeRegular });
            game.Wait(15);
            game.CloseWindows();
            game.Click("CLASSICS");
            game.Wait(0.8f);
            game.Click(look);
            // "Bubbly Gems" becomes "loading-bubbly-gems".
            camera.Take(game, $"loading-{look.Replace(' ', '-').ToLowerInvariant()}", after: 0.8f);
        }
    }

    static void ArrangeRegular(HeadlessGame game)
    {
        // This balance is larger than a 32-bit integer can hold, so the lobby is pictured with a
        // very long number.
        game.AsRegular(coins: 9_876_543_210);
        game.Prefs[Keys.VipPoints] = 2_500;
        game.Prefs[Keys.MainLevel] = 27;
        game.Prefs[Keys.ResentPlydMID] = 2;
        game.Prefs[Keys.ReadyHourBonusGate] = 1;
    }

    static void Relay(Camera camera)
    {
        // The level is chosen through Arrange, as no lobby comes before this scene to choose it.
        using var game = new HeadlessGame(SceneNames.Relay, new() { Arrange = start => start.Prefs[Keys.SelectedLevel] = 1 });
        camera.Take(game, after: 0.9f);
    }
}
