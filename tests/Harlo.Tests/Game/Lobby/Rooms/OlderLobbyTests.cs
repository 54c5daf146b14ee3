/*
 * Covers the older lobby's two-hour gift and its pages of game icons. The gift tests move the
 * game's clock by hand and read the countdown text, while the page test walks to the last page and
 * back, checking which buttons accept a press. Coin totals include the 1,000 that a new player
 * starts with.
 */
using Harlo.Game.Common;
using OlderLobby = Harlo.Game.Lobby.Rooms.Lobby;

namespace Harlo.Tests.Game.Lobby.Rooms;

public class OlderLobbyTests
{
    /// <summary>
    /// A missing date and one that can't be parsed both count as due, so the first gift of 25,000
    /// brings the balance to 26,000.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("yesterday")]
    public void Gift_is_paid_at_once_without_a_readable_date_and_again_after_two_hours(string? stored)
    {
        using var game = TestGame.In(SceneNames.OlderLobby, start =>
        {
            if (stored is not null) start.Prefs[Keys.LastCollection] = stored;
        });
        game.ClickWhenReady("Collect", seconds: 0.5f);
        // Reloading makes the lobby take the date from the preferences. Two hours less 1:10:05
        // leaves 49:55, and the part of a second played since then turns the display to 49:54.
        game.Game.Scenes.Load(SceneNames.OlderLobby);
        game.Clock.Advance(new TimeSpan(1, 10, 5));
        game.Wait(0.3f);

        Assert.Contains("00 : 49 : 54", game.Texts);
        Assert.False(game.CanClick("Countdown"));
        Assert.Equal(26_000, game.Coins);
        game.Clock.Advance(TimeSpan.FromMinutes(50));
        game.ClickWhenReady("Collect", seconds: 0.5f);
        Assert.Equal(51_000, game.Coins);
    }

    [Fact]
    public void Date_in_the_future_costs_two_hours_at_most()
    {
        // Without a cap, a stored date nine years ahead would lock the gift for that long. The
        // countdown starts from two hours instead, and after 0.3 seconds it reads 01:59:59.
        using var game = TestGame.In(SceneNames.OlderLobby, start => start.Prefs.SetPackedDate(Keys.LastCollection, start.Clock.UtcNow.AddYears(9)));
        game.Wait(0.3f);

        Assert.Contains("01 : 59 : 59", game.Texts);
    }

    [Fact]
    public void Locked_and_vacant_icons_and_the_arrows_at_the_ends_take_no_press()
    {
        using var game = TestGame.In(SceneNames.OlderLobby);
        var lobby = game.Find<OlderLobby>();
        game.Step();
        Assert.False(game.CanClick(SceneNames.JackpotHunter), "locked");
        Assert.False(game.CanClick("<"), "first page");
        // Hovering over the locked icon shows the level it asks for.
        game.Game.Input.MovePointer(new(1050, 200));
        game.Step();
        Assert.Contains("Level 3", game.Texts);

        Page(">", OlderLobby.LastPage);
        Assert.False(game.CanClick("Coming soon"), "vacant");
        Assert.False(game.CanClick(">"), "last page");
        Assert.Equal((SceneNames.OlderLobby, 4), (game.Scene, lobby.pageNumber));
        Page("<", 0);
        // The level changes while the lobby is open, and one frame is enough for the icon to
        // unlock.
        game.Prefs[Keys.Level] = 3;
        game.Step();
        game.Click(SceneNames.JackpotHunter);
        Assert.Equal((SceneNames.JackpotHunter, 5), (game.Scene, game.Prefs[Keys.SelectedLevel]));

        // The pages of tiles to come look alike, so each press must show its page's number.
        void Page(string arrow, int end)
        {
            while (lobby.pageNumber != end)
            {
                game.Click(arrow);
                game.Step();
                Assert.Contains($"PAGE {lobby.pageNumber + 1} OF {OlderLobby.LastPage + 1}", game.Texts);
            }
        }
    }
}
