using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Platform.Outside;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Lobby;

/// <summary>Starts the tests of the lobby.</summary>
static class LobbyGame
{
    /// <summary>A returning player in the lobby, with no window open.</summary>
    public static TestGame Regular(double coins = 1_000_000, Action<HeadlessGame>? arrange = null)
    {
        var game = TestGame.In(SceneNames.MainMenu, start =>
        {
            start.AsRegular(coins);
            arrange?.Invoke(start);
        });
        game.Step();
        return game;
    }

    public static string HeaderBalance(this HeadlessGame game) => game.Find<mainmenuScore>().pasingMainBalnce.Text;

    /// <summary>Has the host answer the version and coupon request with a text, or fail it for null.</summary>
    public static void Publish(this HeadlessGame game, string? reply) => game.Game.Provide<IWeb>(new FixedWeb(game, reply));

    sealed class FixedWeb(HeadlessGame game, string? reply) : IWeb
    {
        public bool IsReachable => true;
        public string Host => "https://host.invalid";

        public WebRequest Get(string url)
        {
            var request = new WebRequest();
            game.Game.Post(() =>
            {
                if (reply is null || !url.EndsWith(WebPaths.VersionAndCoupon, StringComparison.Ordinal)) request.Fail("Refused.");
                else request.Succeed(System.Text.Encoding.UTF8.GetBytes(reply));
            });
            return request;
        }
    }
}
