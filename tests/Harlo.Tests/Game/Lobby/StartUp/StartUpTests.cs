/*
 * Follows the way from the first start to the lobby: consent, guest or social login, default
 * preferences, loss of the network and server time. Most tests set preferences or swap the web
 * service in the callback of `TestGame.In`, so that the scene finds them when it loads.
 * `Keys.DbStarter` marks that the defaults were written, and several cases remove it or leave it
 * out to see what is restored. `OneAnswerWeb` stands in for the network, and its `IsReachable`
 * switch plays the loss and return of the connection.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Outside;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Lobby.StartUp;

public class StartUpTests
{
    [Fact]
    public void A_new_player_is_asked_once_and_a_later_start_only_clears_the_bonus_state()
    {
        var first = new TestGame();
        first.ClickWhenReady("DISAGREE");
        first.ClickWhenReady("GO BACK");
        // Declining and going back must not write the defaults, or the player would count as known
        // without having agreed.
        Assert.False(first.Prefs.Has(Keys.DbStarter));
        first.ClickWhenReady("AGREE");
        first.ClickWhenReady("PLAY AS GUEST");
        first.WaitForScene(SceneNames.MainMenu);
        Assert.Equal((1_000, 3, 1), (first.Coins, first.Prefs[Keys.ChipsWhl], first.Prefs[Keys.LogINMethGustTr]));
        first.Game.Wallet.TryStake(400, "Test");
        first.Prefs[Keys.CleoBonusGameON] = 1;
        first.Prefs[Keys.TutorialGate] = 0;
        // The first game has to be closed before the second one opens the same storage. The 600
        // coins left of 1,000 show that the later start keeps the balance, while the bonus state
        // of 1 is cleared.
        first.Dispose();

        using var again = new TestGame(options: new HeadlessOptions { Storage = first.Storage });
        again.WaitForScene(SceneNames.GameStarting);

        Assert.Equal((600, 0, 0), (again.Coins, again.Prefs[Keys.CleoBonusGameON], again.Prefs[Keys.TutorialGate]));
    }

    [Fact]
    public void A_store_that_lost_its_first_run_mark_keeps_its_coins()
    {
        // The storage holds coins but no mark, so writing the defaults as for a new player would
        // wipe the balance.
        using var game = TestGame.In(SceneNames.PreLoadStarting, game => game.Prefs[Keys.Coins] = 5_000_000);

        Assert.True(game.Prefs.Has(Keys.DbStarter));
        Assert.Equal(5_000_000, game.Coins);
    }

    [Theory]
    [InlineData(SceneNames.GameStarting)]
    [InlineData("7")]
    public void A_later_scene_that_finds_no_defaults_writes_its_own(string scene)
    {
        using var game = TestGame.In(scene, game => game.Prefs.Delete(Keys.DbStarter));

        // These scenes write 5 chips, where the ordinary first start gives 3, so the number tells
        // which defaults were used.
        Assert.Equal((true, 5), (game.Prefs.Has(Keys.DbStarter), game.Prefs[Keys.ChipsWhl]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_known_player_is_asked_to_wait_only_if_the_defaults_were_lost(bool lost)
    {
        using var game = TestGame.In(SceneNames.GameStarting, game =>
        {
            game.Prefs[Keys.FBLOGbuttonFirstTimeLOck] = 1;
            if (lost) game.Prefs.Delete(Keys.DbStarter);
        });

        game.Find<StartingGame>().TestPageLoadingFunc();

        Assert.Equal(lost, game.Find<StartingGame>().PLeaseWaitObjc.IsShown);
    }

    [Fact]
    public void The_privacy_link_opens_a_page_in_the_data_folder_and_exit_quits()
    {
        // Declared before the game, the folder is deleted after it, because `using` variables are
        // disposed in reverse order.
        using var folder = new TempFolder();
        using var game = new TestGame(options: new HeadlessOptions { DataFolder = folder.Root });

        game.ClickWhenReady("READ THE PRIVACY TERMS");
        game.Click("DISAGREE");
        game.ClickWhenReady("EXIT");

        // The opened address is a file address, so its local path can be read straight from disk.
        Assert.Contains("What the game stores", File.ReadAllText(new Uri(game.Device.OpenedUrls.Single()).LocalPath));
        Assert.True(game.Game.QuitRequested);
    }

    [Fact]
    public void The_first_social_login_is_paid_once_and_survives_the_first_lobby_visit()
    {
        using var game = TestGame.In(SceneNames.GameStarting, game => game.Prefs[Keys.FBLoggedFirstTimeGate] = 1);

        // Two calls stand for an impatient double press. The balance of 601,000 is the starting
        // 1,000 and a single login gift of 600,000.
        for (var pass = 0; pass < 2; pass++) game.Find<StartingGame>().GotoMainMenu();
        game.WaitForScene(SceneNames.MainMenu);
        game.Wait(1);

        Assert.Equal(601_000, game.Coins);
    }

    [Theory]
    [InlineData(SceneNames.PreLoadStarting)]
    [InlineData(SceneNames.GameStarting)]
    public void Losing_the_network_leads_to_the_offline_screen_and_its_return_leads_back(string lostIn)
    {
        var web = new OneAnswerWeb("");
        using var game = TestGame.In(SceneNames.PreLoadStarting, game => game.Game.Provide<IWeb>(web));
        game.WaitForScene(lostIn);

        web.IsReachable = false;
        game.WaitForScene(SceneNames.Offline);
        // However long the player waits, the button must stay off while the network is gone.
        game.Wait(10);
        Assert.False(game.CanClick(INternetCHeck.ReconnectButton));
        web.IsReachable = true;
        game.ClickWhenReady(INternetCHeck.ReconnectButton, seconds: 3.5f);
        game.WaitForScene(SceneNames.GameStarting);

        Assert.Equal(0, game.Prefs[Keys.NoCOnnectionGate]);
        // Coming back passes through the start scenes again, which must not leave a second watcher
        // on the stage.
        Assert.Single(game.Game.Scenes.Stage.Subtree(), item => item.Get<INternetCHeck>() is not null);
    }

    [Fact]
    public void The_network_is_still_watched_after_the_relay_to_a_themed_machine()
    {
        var web = new OneAnswerWeb("");
        using var game = TestGame.In(SceneNames.PreLoadStarting, game => game.Game.Provide<IWeb>(web));
        game.WaitForScene(SceneNames.GameStarting);
        game.Find<StartingGame>().GotoMainMenu();
        game.WaitForScene(SceneNames.MainMenu);
        game.Wait(1);
        // Windows that open on the first lobby visit would cover the tile.
        game.CloseWindows();
        game.ClickTile("Cherry Pop");
        game.WaitForScene(SceneNames.CherryPop);

        web.IsReachable = false;

        game.WaitForScene(SceneNames.Offline);
    }

    /// <summary>
    /// The reply is two hours behind the game's clock, and that difference is kept as the offset. A
    /// reply that is no date leaves an offset of zero and sets `noInternet`. Rounding to two
    /// decimals of an hour allows for the seconds that pass during the start.
    /// </summary>
    [Theory]
    [InlineData("2030-03-14T07:00:00Z", 2, false)]
    [InlineData("<html>", 0, true)]
    public void Server_time_keeps_the_offset_or_falls_back_to_the_local_clock(string reply, int hoursAhead, bool givesUp)
    {
        using var game = TestGame.In(SceneNames.PreLoadStarting, game => game.Game.Provide<IWeb>(new OneAnswerWeb(reply)));

        game.WaitUntil(() => game.Find<ServerTimeInitialize>().isInitialized, seconds: 6);

        var time = ServerTime.Of(game.Game);
        Assert.Equal(hoursAhead, time.LocalTimeMinusServerTime.TotalHours, precision: 2);
        Assert.Equal(givesUp, time.noInternet);
    }

    /// <summary>
    /// Gives the same reply to any address, already completed when `Get` returns. `IsReachable`
    /// doesn't affect the requests; only code that asks for it sees the network as lost.
    /// </summary>
    sealed class OneAnswerWeb(string answer) : IWeb
    {
        public bool IsReachable { get; set; } = true;
        public string Host => "https://example.com";

        public WebRequest Get(string url)
        {
            var request = new WebRequest();
            request.Succeed(System.Text.Encoding.UTF8.GetBytes(answer));
            return request;
        }
    }
}
