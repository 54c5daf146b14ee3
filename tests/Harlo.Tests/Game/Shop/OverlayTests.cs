/*
 * Checks the displays and windows that the shop lays over a scene: the mirrored meters, the
 * balance, the deal picture, the flash offer and the rewards panel. The mirror is built by hand
 * from bare labels, while the other tests open a whole machine through ShopGame.In and read what
 * it draws.
 */
using System.Text;
using Harlo.Game.Common;
using Harlo.Game.Shop;
using Harlo.Platform.Graphics;
using Harlo.Services.Web;
using static Harlo.Tests.Game.Shop.ShopGame;
using Timer = Harlo.Game.Lobby.TimeBonus.Timer;

namespace Harlo.Tests.Game.Shop;

public class OverlayTests
{
    [Theory]
    [InlineData("12.5", "12.5")]
    [InlineData("5000000000", "5,000,000,000")]
    [InlineData("", "0")]
    [InlineData("BONUS", "700")]
    public void Mirror_shows_a_win_as_its_amount_and_a_bad_text_holds_up_nothing_else(string win, string shown)
    {
        using var game = TestGame.In(SceneNames.AdView);
        Label Text(string text = "") => new(new TextStyle(20), text);
        Label machineWin = Text("700"), machineBalance = Text("1");
        var mirror = new DisplayMirror
        {
            TotalBetonBoard = new(Text("9,000"), Text()),
            WinAmountBetonBoard = new(machineWin, Text()),
            TotalWinBalance = new(machineBalance, Text()),
        };
        // The first refresh takes in the starting 700. That is the amount still shown in the BONUS
        // row, whose text cannot be read as a number, whereas an empty text counts as 0.
        mirror.Refresh(game.Prefs);

        (machineWin.Text, machineBalance.Text) = (win, "123,456,789");
        mirror.Refresh(game.Prefs);

        Assert.Equal(("9,000", shown), (mirror.TotalBetonBoard.Shown.Text, mirror.WinAmountBetonBoard.Shown.Text));
        // The balance is stored even in the row with the unreadable win, so one bad text does not
        // stop the rest of the refresh.
        Assert.Equal(123_456_789, game.Prefs[Keys.MainBalance]);
    }

    [Fact]
    public void Balance_is_drawn_once()
    {
        using var game = In(Machine);

        var drawn = game.Game.Scenes.Stage.Subtree().Where(item => item.IsActive).Select(item => item.Graphic).OfType<Label>();

        // Labels with an alpha of 0 are left out: a second label may carry the same text as long
        // as it is invisible.
        Assert.Single(drawn, label => label.Color.A > 0 && label.Text == Numbers.Grouped(game.Coins));
    }

    [Theory]
    [InlineData(null, "shop/deal-banner")]
    [InlineData("<html>Not found</html>", "items/deal")]
    public void Deal_picture_changes_only_for_a_picture(string? reply, string picture)
    {
        using var game = In(Machine);
        game.Wait(1);
        // Without a reply the host's own answer is used and the picture changes. The HTML text
        // arrives but is no picture, so the frame keeps the one it had.
        if (reply is not null) game.Game.Service<BuiltInHost>().Publish("/deal.png", () => Encoding.UTF8.GetBytes(reply));

        game.Press("DEALS");
        game.Wait(1);

        Assert.Equal(picture, game.Find<DealPicture>().DealImageFrame.Sprite?.Path);
    }

    [Fact]
    public void Flash_offer_keeps_its_twelve_seconds_but_stays_closed_when_closed()
    {
        using var game = In(Machine);
        // At 16:41 the offer is one second away. It can still be bought after 12 seconds and is
        // gone after 14.
        game.Find<Timer>().startTimer(16 * 60 + 41);
        game.Wait(12);
        Assert.True(game.CanClick("Buy coins30koffer"));
        game.Wait(2);
        Assert.False(game.Shows("flash offer"));

        game.Find<Timer>().startTimer(8 * 60 + 41);
        game.Press("Close flash offer");
        game.Step(2);
        Assert.False(game.Shows("flash offer"));
    }

    /// <summary>
    /// The first two rows sit on either side of a tier's edge, 500 and 501 points. The second
    /// amount is four times the first, as in 4 * 10,000 = 40,000.
    /// </summary>
    [Theory]
    [InlineData(500, "$10,000", "40,000")]
    [InlineData(501, "$20,000", "80,000")]
    [InlineData(15_001, "$250,000", "1,000,000")]
    public void Rewards_panel_shows_the_amounts_of_the_vip_tier(int points, string one, string four)
    {
        using var game = In(Machine, start => start.Prefs[Keys.VipPoints] = points);

        game.Press("REWARDS");
        game.Wait(3.5f);

        Assert.Contains(one, game.Texts);
        Assert.Contains(four, game.Texts);
    }
}
