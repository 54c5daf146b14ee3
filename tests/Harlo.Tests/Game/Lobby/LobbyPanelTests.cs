/*
 * Works through the lobby's panels: update, gift coupon, shop and offers, VIP tiers, settings and
 * the quit question. Each test opens a panel by its button label, then checks what is shown, what
 * can be pressed and which preferences were written. Where the outcome depends on the host,
 * Publish sets the reply before the lobby starts, and the test waits for that request before it
 * goes on.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Platform.Audio;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Lobby;

public class LobbyPanelTests
{
    /// <summary>
    /// A reply of 1 calls for an update and opens the coupon, while 112 does neither. Text that is
    /// no number is stored as 0 and also asks for an update. A failed request changes nothing, so
    /// the 7 stored beforehand stays.
    /// </summary>
    [Theory]
    [InlineData("112", false, 112, false)]
    [InlineData("1", true, 1, true)]
    [InlineData("<html>", true, 0, false)]
    [InlineData(null, false, 7, false)]
    public void Published_number_decides_on_update_and_coupon_unless_the_request_fails(string? reply, bool update, int gate, bool coupon)
    {
        using var game = LobbyGame.Regular(arrange: start =>
        {
            start.Publish(reply);
            start.Prefs[Keys.GiftCoupneGate] = 7;
        });
        game.Wait(2);
        Assert.Equal(update, game.Shows("update"));

        // An open update window would block the gift button.
        game.CloseWindows();
        game.Click("GIFT");
        game.ClickWhenReady("LOOK FOR GIFTS", seconds: 1);
        game.Wait(1);

        Assert.Equal((gate, coupon), (game.Prefs[Keys.GiftCoupneGate], game.CanClick("Claim gift")));
    }

    /// <summary>
    /// The page is the configured address followed by the store path and the game's id. With a
    /// store the window stays open after the press; without one the button is OK and closes it.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/", "UPDATE", "https://store.example/store/apps/details?id=com.harlo.slots")]
    [InlineData(null, "OK", null)]
    public void Update_opens_the_store_page_that_the_settings_name_and_without_one_says_where_to_update(
        string? store, string button, string? page)
    {
        using var game = new TestGame(SceneNames.MainMenu, new()
        {
            Settings = new() { StoreAddress = store },
            Arrange = start =>
            {
                start.AsRegular();
                start.Publish("1");
            },
        });
        game.WaitUntil(() => game.Shows("update"));
        Assert.Equal(store is null, game.Texts.Any(text => text.Contains("Update it from where you got the game", StringComparison.Ordinal)));
        Assert.Equal(store is not null, game.CanClick("UPDATE"));

        game.Click(button);

        Assert.Equal(page is null ? [] : [page], game.Device.OpenedUrls);
        Assert.Equal(store is not null, game.Shows("update"));
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("This computer could not", StringComparison.Ordinal));
    }

    [Fact]
    public void Look_for_gifts_is_off_while_its_search_runs()
    {
        using var game = LobbyGame.Regular(arrange: start => start.Publish("112"));
        game.Wait(2);
        game.CloseWindows();
        game.Click("GIFT");
        // Takes the gift that is already there, so that the search has nothing new to find.
        game.ClickWhenReady("Claim gift", seconds: 1);

        game.Click("LOOK FOR GIFTS");
        // Checked with no wait after the press, while the search is still running.
        Assert.Contains("Looking for gifts...", game.Texts);
        Assert.False(game.CanClick("LOOK FOR GIFTS"));
        game.Wait(1);

        Assert.Contains("No new gift right now.", game.Texts);
        Assert.True(game.CanClick("LOOK FOR GIFTS"));
    }

    [Fact]
    public void Coupon_pays_once()
    {
        using var game = LobbyGame.Regular(coins: 0);
        game.Click("GIFT");
        game.ClickWhenReady("Claim gift", seconds: 1);
        // A new search, a reload and a reopened panel are three chances for the coupon to return;
        // the balance must still show one payment of 40,000.
        game.Click("LOOK FOR GIFTS");
        game.Wait(1);
        game.Game.Scenes.Load(SceneNames.MainMenu);
        game.Wait(1);
        game.Click("GIFT");
        game.Wait(1);

        Assert.False(game.CanClick("Claim gift"));
        Assert.Equal(40_000, game.Coins);
    }

    [Theory]
    [InlineData("BUY", "shop", 1)]
    [InlineData("DEAL", "deal", 2)]
    [InlineData("Settings", "settings", 5)]
    [InlineData("VIP tiers", "VIP tiers", 6)]
    [InlineData("SPECIAL", "special pack", 8)]
    [InlineData("GIFT", "gift", 11)]
    [InlineData("FREE COINS", "free coins", 12)]
    public void Panel_records_its_opening_and_blocks_the_lobby_until_closed(string button, string panel, int context)
    {
        // Cleared first, so that the number read below must come from this opening.
        using var game = LobbyGame.Regular(arrange: start => start.Prefs[Keys.AdsIdGate] = 0);
        game.Click(button);
        Assert.Equal(context, game.Prefs[Keys.AdsIdGate]);
        // CLASSICS stands for the lobby behind the panel: it cannot be pressed while the panel is
        // open and can be again once it closes.
        Assert.False(game.CanClick("CLASSICS"));

        game.ClickWhenReady($"Close {panel}", seconds: 1);

        Assert.True(game.CanClick("CLASSICS"));
    }

    [Fact]
    public void Offer_prices_hold_on_both_pages_and_end_with_the_wall()
    {
        using var game = LobbyGame.Regular();
        // Goes to the second page, back and there again, and the price flag must stay 1 at each
        // change. The wall is then closed from its second page.
        foreach (var button in new[] { "OFFERS", "MORE OFFERS", "BACK", "MORE OFFERS" })
        {
            game.ClickWhenReady(button, seconds: 1);
            Assert.Equal(1, game.Prefs[Keys.OfferWallGateBuy]);
        }

        game.PressBack();

        Assert.Equal(0, game.Prefs[Keys.OfferWallGateBuy]);
        Assert.True(game.CanClick("OFFERS"));
    }

    /// <summary>
    /// The text gives points over the next limit, and the bar a whole percentage kept between 0 and
    /// 100: 2500/3000 gives 83, 30000/20000 gives 100 and -5 gives 0. A null position means that
    /// the page shows no marker, as on both pages from 18,000 points.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5/500", 0, -275f, null)]
    [InlineData(600, "600/2000", 30, -151f, null)]
    [InlineData(2_500, "2500/3000", 83, -25.7f, -275f)]
    [InlineData(15_000, "15000/15000", 100, null, 227.4f)]
    [InlineData(18_000, "18000/20000", 90, null, null)]
    [InlineData(30_000, "30000/20000", 100, null, null)]
    public void Vip_panel_shows_the_progress_and_marks_the_tier(int points, string text, float percent, float? onFirstPage, float? onSecondPage)
    {
        using var game = LobbyGame.Regular(arrange: start => start.Prefs[Keys.VipPoints] = points);
        var panel = game.Find<VipTierPanel>();
        // Reads the marker anew at each call, because changing the page moves or hides it.
        float? Marker() => panel.currntTireShadow.IsShown ? panel.currntTireShadow.Position.X : null;

        game.Click("VIP tiers");
        Assert.Equal((text, percent, onFirstPage), (panel.VipTxtBar.Text, panel.VipProgressBar.Value, Marker()));
        game.Click("GOLD - ULTIMATE");
        Assert.Equal(onSecondPage, Marker());
    }

    [Fact]
    public void Switches_stop_the_music_and_mute_the_game_across_visits()
    {
        using var game = LobbyGame.Regular();
        game.Click("Settings");
        game.Click("Music");
        // Switching the music off takes the track out of the loops, whereas muting below sets the
        // master volume to 0.
        Assert.DoesNotContain(Clip.LobbyMusic, game.Sound.Looping);
        game.Click("Music");
        Assert.Contains(Clip.LobbyMusic, game.Sound.Looping);

        game.Click("Mute");
        Assert.Equal((0, 0f), (game.Prefs[Keys.SoundsGateMain], game.Sound.MasterVolume));
        // The stored switch must survive the reload, so the button has to read Unmute.
        game.Game.Scenes.Load(SceneNames.MainMenu);
        game.Step(2);
        game.Click("Settings");
        game.Click("Unmute");
        Assert.Equal((1, 1f), (game.Prefs[Keys.SoundsGateMain], game.Sound.MasterVolume));
    }

    [Fact]
    public void Quitting_asks_once_and_the_back_key_only_closes_the_question()
    {
        using var game = LobbyGame.Regular();
        // The pauses press Back on a question that is new, 2 seconds old and 4 seconds old. Each
        // time it must close and not be asked again.
        foreach (var pause in (float[])[0, 2, 4])
        {
            game.PressBack();
            Assert.True(game.Shows("Message"));
            game.Wait(pause);
            game.PressBack();
            game.Wait(0.5f);
            Assert.False(game.Shows("Message"));
        }

        game.Click("Settings");
        game.Click("QUIT GAME");
        game.ClickWhenReady("CANCEL");
        game.Wait(0.5f);
        // Cancelling returns to the settings from which the question was asked.
        Assert.False(game.Game.QuitRequested);
        Assert.True(game.Shows("settings"));

        game.Click("QUIT GAME");
        game.ClickWhenReady("OK");
        Assert.True(game.Game.QuitRequested);
    }
}
