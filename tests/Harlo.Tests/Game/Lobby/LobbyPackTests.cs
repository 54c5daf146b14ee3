/*
 * Covers the coins that the lobby hands out: the starting balance, the new-player packs, day
 * packs, the grab coins pop-up and the delayed coin transfer. Tests of a new player start the main
 * menu with empty or nearly empty storage, while the others use LobbyGame.Regular and override
 * single preferences. Several reload the scene or start a second game on the same storage, since
 * what has been paid is remembered there and must not be paid again or lost.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Lobby;

public class LobbyPackTests
{
    /// <summary>
    /// An empty balance is raised to 1,000, and a larger one is left as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 1_000, "1,000")]
    [InlineData(601_000, 601_000, "601,000")]
    public void First_visit_never_lowers_the_balance(double before, double after, string header)
    {
        using var game = TestGame.In(SceneNames.MainMenu, start => start.Prefs[Keys.Coins] = before);

        Assert.Equal((after, header), (game.Coins, game.HeaderBalance()));
    }

    [Fact]
    public void First_visit_after_play_in_a_machine_keeps_coins_and_level()
    {
        // Starting in a machine gives the player coins and a level before the lobby has seen its
        // first visit.
        using var game = TestGame.In(MachineEntry.All[0].SceneName);
        game.Wait(6);
        (game.Prefs[Keys.Level], game.Prefs[Keys.ExperienceToLevel]) = (4, 8_000);
        var coins = game.Coins;
        // Without more than 1,000 coins, a kept balance could not be told from the lobby's
        // starting amount.
        Assert.True(coins > 1_000);

        game.Game.Scenes.Load(SceneNames.MainMenu);
        game.Wait(1);

        Assert.Equal((coins, Numbers.Grouped(coins)), (game.Coins, game.HeaderBalance()));
        Assert.Equal(("4", 8_000), (game.Find<mainmenuScore>().pasingMainLevel.Text, game.Prefs[Keys.ExperienceToLevel]));
    }

    [Fact]
    public void New_player_sees_one_pack_at_a_time_and_each_pays_once()
    {
        using var game = TestGame.In(SceneNames.MainMenu);
        // Gives the later pop-ups time to fall due, so that they compete for the screen.
        game.Wait(15);

        string[] packs = ["first visit", "welcome pack", "grab coins"];
        foreach (var pack in packs)
        {
            // Back closes other windows that are in the way, three at most. The loop stops as soon
            // as a pack shows, so that Back does not close the pack itself.
            for (var other = 0; other < 3 && !packs.Any(game.Shows); other++) game.PressBack();
            Assert.Equal([pack], packs.Where(game.Shows));
            game.ClickWhenReady($"Collect {pack}", seconds: 1);
        }

        Assert.Equal(20_011_000, game.Coins);
        // A second visit, with the same long wait, must bring back none of the packs and leave the
        // total alone.
        game.Game.Scenes.Load(SceneNames.MainMenu);
        game.Wait(15);
        Assert.DoesNotContain(packs, game.Shows);
        Assert.Equal(20_011_000, game.Coins);
    }

    [Fact]
    public void Quitting_with_the_packs_open_loses_none_of_them()
    {
        var first = TestGame.In(SceneNames.MainMenu);
        first.Dispose();

        // Starts on the storage of the disposed game, so whatever is still owed has to come from
        // what that game saved.
        using var game = new TestGame(SceneNames.MainMenu, new() { Storage = first.Storage });
        game.ClickWhenReady("Collect welcome pack", seconds: 1);

        Assert.Equal(10_011_000, game.Coins);
    }

    [Fact]
    public void Day_packs_go_by_whole_days_since_the_first_visit()
    {
        // An unreadable date makes this visit count as the first one.
        using var game = LobbyGame.Regular(coins: 0, start => start.Prefs[Keys.SysString] = "not a date");
        var firstVisit = game.Clock.UtcNow;

        // The rows run in order in one game and build on each other. At 47 hours nothing is paid
        // because day one was paid at 24, and a clock set 100 hours before the first visit pays
        // nothing either.
        foreach (var (hours, pays) in new[] { (23, 0), (24, 2_000), (47, 0), (48, 4_000), (70, 0), (72, 4_000), (-100, 0) })
        {
            var before = game.Coins;
            game.Clock.UtcNow = firstVisit.AddHours(hours);
            game.Game.Scenes.Load(SceneNames.MainMenu);
            game.Wait(1);
            game.CloseWindows();
            // The hours are compared with themselves so that a failure names its row.
            Assert.Equal((hours, before + pays), (hours, game.Coins));
        }
    }

    [Theory]
    [InlineData(10_000, true)]
    [InlineData(10_001, false)]
    public void Player_who_comes_back_poor_from_a_machine_is_offered_coins_at_once(double coins, bool offered)
    {
        // These two preferences describe a player who has just come from a machine and has not had
        // the coins. The limit is inclusive: 10,000 is poor enough, 10,001 is not.
        using var game = LobbyGame.Regular(coins, start => (start.Prefs[Keys.GrabCoinsGate], start.Prefs[Keys.OKGameReady]) = (0, 1));

        Assert.Equal(offered, game.Shows("grab coins"));
    }

    [Theory]
    [InlineData(10_000, false)]
    [InlineData(10_001, true)]
    public void Grab_coins_can_be_closed_only_where_they_would_stay_closed(double coins, bool closes)
    {
        using var game = LobbyGame.Regular(coins, start => (start.Prefs[Keys.GrabCoinsGate], start.Prefs[Keys.OKGameReady]) = (0, 1));
        // Above the limit the window is not there at once and comes with the timed pop-up, hence
        // the long wait.
        game.WaitUntil(() => game.CanClick("Collect grab coins"), seconds: 20);
        Assert.Equal(closes, game.CanClick("Close grab coins"));

        game.Click(closes ? "Close grab coins" : "Collect grab coins");
        game.Wait(1);

        Assert.False(game.Shows("grab coins"));
    }

    [Fact]
    public void Pop_up_waits_for_the_window_that_the_player_has_open()
    {
        using var game = LobbyGame.Regular(arrange: start => start.Prefs[Keys.GrabCoinsGate] = 0);
        game.Click("Settings");
        // The pop-up falls due while the settings are open. It must then appear as soon as they
        // close, without a new wait.
        game.Wait(15);
        Assert.False(game.Shows("grab coins"));

        game.Click("Close settings");

        Assert.True(game.Shows("grab coins"));
    }

    [Fact]
    public void Coin_transfer_pays_even_if_its_window_is_closed()
    {
        using var game = TransferUnderWay(coins: 0);
        game.Wait(15);
        // The transfer is still on its way after 15 seconds and arrives within the next 0.3.
        Assert.Equal(0, game.Coins);

        game.Wait(0.3f);

        Assert.Equal("1,200", game.HeaderBalance());
    }

    [Fact]
    public void Coin_transfer_is_paid_when_the_player_leaves_before_it_arrives()
    {
        using var game = TransferUnderWay(coins: 30_000_000);

        game.ClickTile("Golden Frog Fortune");
        game.WaitForScene("7");

        // Leaving for the machine pays the 1,200 early, before any spin changes the balance.
        Assert.Equal(30_001_200, game.Coins);
    }

    /// <summary>A lobby where the player has asked for a coin transfer and closed its window.</summary>
    static TestGame TransferUnderWay(double coins)
    {
        var game = LobbyGame.Regular(coins);
        game.Click("FREE COINS");
        game.ClickWhenReady("TRANSFER", seconds: 1);
        game.CloseWindows();
        return game;
    }
}
