/*
 * Runs the game's web requests against real sockets on loopback, both through the service that a
 * game provides and through a GameWeb made by hand. Troubled and Hosted prepare the server and the
 * game; Ended then steps the game until a request is done. Replies arrive in real time but are
 * handed over in a game step, so a test that merely waited without stepping would not see its
 * request end.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Daily;
using Harlo.Platform.Outside;
using Harlo.Services.Web;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Services.Web;

public class GameWebTests
{
    [Fact]
    public void A_configured_host_is_asked_and_published_files_are_still_served()
    {
        using var host = new LoopbackHost(LoopbackHost.Reply("17"));
        using var game = Hosted(host.Address + "/");
        var web = game.Game.Service<IWeb>();
        // The loopback host answers 17 to whatever it is asked, so the bytes 1 and 2 can come from
        // the built-in host alone.
        var picture = game.Game.Service<BuiltInHost>().Publish("/picture", () => [1, 2]);

        Assert.Equal("17", Ended(game, web.Get(web.Host + WebPaths.ServerDay)).Text);
        Assert.Equal("GET /testtest.php HTTP/1.1", host.RequestLine);
        Assert.Equal([1, 2], Ended(game, web.Get(picture)).Bytes);
        Assert.Equal(host.Address + "/App-Privacy-Policy-HSN.html", web.PrivacyPage);
    }

    [Fact]
    public void Without_a_host_the_built_in_one_answers_and_only_web_addresses_are_fetched()
    {
        using var host = new LoopbackHost(LoopbackHost.Reply("picture"));
        using var game = new TestGame();
        var web = game.Game.Service<IWeb>();
        string Ask(string path) => Ended(game, web.Get(web.Host + path)).Text;

        var today = int.Parse(Ask(WebPaths.ServerDay));
        // Moves the game's clock and not the computer's, so the built-in host must count its days
        // by the former.
        game.Clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal($"{today + 1}", Ask(WebPaths.ServerDay));
        Assert.Equal("112", Ask(WebPaths.VersionAndCoupon));
        Assert.Equal("picture", Ended(game, web.Get(host.Address)).Text);
        Assert.All([web.Host + "/absent", "file:///etc/hosts", "/etc/hosts", ""], url => Assert.NotNull(Ended(game, web.Get(url)).Error));
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("stalling")]
    [InlineData("refused")]
    [InlineData("error status")]
    [InlineData("not http")]
    [InlineData("oversized")]
    public void A_bad_host_fails_the_request(string trouble)
    {
        using var host = Troubled(trouble);
        using var game = new TestGame();
        // The two hosts that keep the line open can end only by the timeout. The others get no
        // timeout, so their failure must come from the connection or the reply itself.
        var patience = trouble is "silent" or "stalling" ? TimeSpan.FromSeconds(0.2) : Timeout.InfiniteTimeSpan;
        using var web = new GameWeb(game.Game, new BuiltInHost(game.Clock), dataFolder: null) { Timeout = patience };

        var request = Ended(game, web.Get(host.Address));

        // Some of these hosts do send a body, such as the 1 before the stall or the 17 with status
        // 500, and none of it may be handed on.
        Assert.NotNull(request.Error);
        Assert.Empty(request.Bytes);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("error status")]
    [InlineData("empty")]
    [InlineData("garbage")]
    public void The_lobby_stays_playable_with_a_bad_host_and_says_that_rewards_are_out_of_reach(string trouble)
    {
        using var host = Troubled(trouble);
        using var game = Hosted(host.Address, SceneNames.MainMenu);

        StepUntil(game, () => game.Find<DailyRewardsMain>().isInitialized);
        game.CloseWindows();
        game.ClickWhenReady("DAILY");
        game.Wait(1);

        Assert.Contains(game.Texts, text => text.Contains("cannot be reached"));
        Assert.False(game.CanClick("CLAIM"));
        Assert.True(game.CanClick("Close Daily rewards"));
    }

    static LoopbackHost Troubled(string trouble)
    {
        // Stalling sends a complete head and a 1, but without a length the body ends when the line
        // closes, which does not happen. Oversized is one byte over the limit. A new kind of
        // trouble needs its own arm, since other names get the empty reply.
        var host = trouble switch
        {
            "silent" => new LoopbackHost("", stalls: true),
            "stalling" => new LoopbackHost(LoopbackHost.Reply("1"), stalls: true),
            "error status" => new LoopbackHost(LoopbackHost.Reply("17", status: 500)),
            "not http" => new LoopbackHost("\0\u00ff nonsense\r\n\r\n"),
            "oversized" => new LoopbackHost(LoopbackHost.Reply(new string('7', GameWeb.MostBytes + 1))),
            "garbage" => new LoopbackHost(LoopbackHost.Reply("<html>\u00ff\0")),
            _ => new LoopbackHost(LoopbackHost.Reply("")),
        };
        // Starting the host first yields an address with a real port, and closing it leaves nobody
        // listening there.
        if (trouble == "refused") host.Dispose();
        return host;
    }

    static TestGame Hosted(string host, string? scene = null) => new(scene, new HeadlessOptions { Settings = new GameSettings { WebHost = host } });

    static WebRequest Ended(TestGame game, WebRequest request)
    {
        Assert.False(request.IsDone, "A reply belongs to a later frame.");
        StepUntil(game, () => request.IsDone);
        return request;
    }

    /// <summary>Waits in real time, with the game's clock standing still.</summary>
    static void StepUntil(TestGame game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // A step of zero seconds lets replies in without moving game time, however long the
            // network takes.
            game.Game.Step(0);
            return condition();
        },
        ChildProcess.Patience));
}
