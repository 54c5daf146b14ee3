/*
 * Plays the game without a screen and checks when it requests an interstitial advertisement, when
 * it shows one and what it shows instead. Most tests open a scene through ShopGame.In, install a
 * ScriptedAds in the arrange step and clear its list once the scene has settled, so that what is
 * counted later was caused by the test. Game time is then moved by waiting, by stepping or by
 * restarting the countdown just above the moment of interest. Results are read from the recorded
 * requests, the AdsIdGate preference and what is on screen.
 */
using Harlo.Game.Common;
using Harlo.Game.Shop;
using Harlo.Scenes.Controls;
using Harlo.Workbench.Headless;
using static Harlo.Tests.Game.Shop.ShopGame;
using Timer = Harlo.Game.Lobby.TimeBonus.Timer;

namespace Harlo.Tests.Game.Shop;

public class InterstitialTests
{
    /// <summary>
    /// Seconds left on the countdown: 30 * 60 + 40 = 1,840, which its text shows as 30:40.
    /// </summary>
    const int FirstMoment = 30 * 60 + 40;
    const int NextMoment = 28 * 60 + 40;

    [Theory]
    [InlineData("7", 0, "machine-7")]
    [InlineData("14", 0, "machine-4")]
    [InlineData("14", 1, null)]
    public void Moment_of_the_countdown_offers_one_advertisement_unless_coins_were_bought(string machine, int bought, string? unit)
    {
        ScriptedAds ads = null!;
        // The service has to be in place before the scene asks for it, so it is created while the
        // game is being arranged and handed out through the captured variable.
        using var game = In(machine, start => (ads, start.Prefs[Keys.NOadsGate]) = (new ScriptedAds(start.Game), bought));
        ads.Interstitials.Clear();

        // Starting one second above the moment lets the countdown run through it inside the wait
        // that follows.
        game.Find<Timer>().startTimer(FirstMoment + 1);
        game.Wait(5);
        Assert.Equal(unit is null ? [] : [unit], ads.Interstitials.Select(request => request.Unit));
        // The gate reaches 3 in the bought case too, so it tells that the moment came, not that a
        // request was made.
        Assert.Equal(3, game.Prefs[Keys.AdsIdGate]);
        Assert.True(game.CanClick("SPIN"));

        game.Click("Take a break");
        // With coins bought the press is still accepted, but no advertisement follows it.
        Assert.Equal(unit is not null, game.Shows(Advertisement));
        Assert.False(game.CanClick("Take a break"));
        game.Wait(5.5f);
        Assert.False(game.Shows(Advertisement) || game.Shows("ad break"));

        // The next moment's break takes a press again.
        game.Find<Timer>().startTimer(NextMoment + 1);
        game.WaitUntil(() => game.Shows("ad break"), seconds: 10);
        Assert.True(game.CanClick("Take a break"));
    }

    [Fact]
    public void An_idle_machine_puts_up_its_cards_in_one_pass_of_the_countdown_and_plays_no_advertisement_unasked()
    {
        using var game = In(Machine);
        // Half-second frames keep a run of up to 1,300 game seconds to about 2,600 frames.
        game.FrameSeconds = 0.5f;
        var (countdown, scheduler, overlay) = (game.Find<Timer>(), game.Find<InterstitialAdScene>(), game.Find<GateAdGame>());
        List<string> seen = [];
        // The last three characters are cut off, so 19:40 is noted as "break 19" and the exact
        // second of a break is not compared.
        scheduler.passingRefreshingPanel!.WhenShown(() => seen.Add($"break {countdown.text.Text[..^3]}"));
        scheduler.MiaBanner.WhenShown(() => seen.Add($"banner {countdown.text.Text}"));
        overlay.passingPanel.WhenShown(() => seen.Add($"offer {countdown.text.Text}"));

        // An advertisement that nobody asked for ends the wait early and leaves the list too short
        // for the comparison below.
        game.WaitUntil(() => countdown.stop || game.Shows(Advertisement), seconds: 1_300);

        Assert.Equal(["break 19", "offer 16:40", "banner 15:00", "break 14", "offer 8:40", "offer 1:40"], seen);
    }

    [Fact]
    public void Trailer_is_requested_until_it_loads_and_a_reload_waits_for_its_last_call()
    {
        ScriptedAds ads = null!;
        using var game = In(Machine, start => ads = new ScriptedAds(start.Game) { Fails = true });
        var scheduler = game.Find<InterstitialAdScene>();
        ads.Interstitials.Clear();

        scheduler.ReloadAdsFunc();
        game.Wait(3);
        // The second call comes three seconds after the first and restarts the delay. Without that
        // the list would hold two requests by the end of the next wait.
        scheduler.ReloadAdsFunc();
        game.Wait(5);
        Assert.Single(ads.Interstitials);

        scheduler.ShowInterstitial();
        game.Wait(5);
        ads.Fails = false;
        game.WaitUntil(() => game.Shows(Advertisement), seconds: 16);
        // One request came from the reload, so showing the trailer took two more: loads go on
        // being requested until one succeeds.
        Assert.Equal(3, ads.Interstitials.Count);
    }

    [Fact]
    public void Banner_leads_to_the_showcase_which_has_a_trailer_and_a_way_back()
    {
        using var game = In(Machine);
        // This is 30:31, already past the break at 30:40, so that break is not crossed here.
        game.Find<Timer>().startTimer(FirstMoment - 9);

        game.Press("MORE GAMES", "WATCH A TRAILER");
        Assert.Equal(SceneNames.AdView, game.Scene);
        Assert.True(game.Shows(Advertisement));
        game.PressBack();
        game.Press("BACK TO GAME");
        game.WaitForScene(Machine);
    }

    [Fact]
    public void Event_offers_again_only_after_the_machine_was_ready_without_it()
    {
        ScriptedAds ads = null!;
        using var game = In(Machine, start => ads = new ScriptedAds(start.Game));
        var scheduler = game.Find<InterstitialAdScene>();
        ads.Interstitials.Clear();

        // Returns the running total since the list was cleared, not the number added by this call.
        // The three frames give the scheduler time to notice the changed gates.
        int RequestsAfter(bool ready, bool freeSpins)
        {
            scheduler.ReadyGate.SetShown(ready);
            scheduler.FreespinGate.SetShown(freeSpins);
            game.Step(3);
            return ads.Interstitials.Count;
        }

        Assert.Equal(1, RequestsAfter(ready: true, freeSpins: true));
        Assert.Equal(1, RequestsAfter(ready: false, freeSpins: false));
        // Free spins return here without the ready gate having been shown alone in between, so
        // nothing is requested. The next call shows ready without free spins, which arms the offer
        // again, and the one after it brings the second request.
        Assert.Equal(1, RequestsAfter(ready: false, freeSpins: true));
        Assert.Equal(1, RequestsAfter(ready: true, freeSpins: false));
        Assert.Equal(2, RequestsAfter(ready: false, freeSpins: true));
        Assert.Equal(13, game.Prefs[Keys.AdsIdGate]);
    }

    [Fact]
    public void Big_win_and_an_empty_wheel_each_offer_an_advertisement_and_bought_chips_show_at_once()
    {
        ScriptedAds ads = null!;
        // An empty chip count is set before the scene opens, so that the wheel has nothing to play
        // with when it is pressed below.
        using var game = In(Machine, start => (ads, start.Prefs[Keys.ChipsWhl]) = (new ScriptedAds(start.Game), 0));
        ads.Interstitials.Clear();

        game.PlaySpin(Decks.FiveOfAKind);
        game.WaitUntil(() => game.Shows("ad break"));
        Assert.Equal((1, 11), (ads.Interstitials.Count, game.Prefs[Keys.AdsIdGate]));

        game.Press("WHEEL");
        game.Wait(1);
        game.Buy("chips5k");
        game.Step();
        // The count is cumulative: the big win made the first request and the empty wheel the
        // second.
        Assert.Equal((2, 3), (ads.Interstitials.Count, game.Prefs[Keys.AdsIdGate]));
        Assert.Equal("5", game.Find<InterstitialAdScene>().TokensCount.Text);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly()
    {
        ScriptedAds ads = null!;
        using var game = In(MainMenu, start => ads = new ScriptedAds(start.Game) { Fails = true });

        game.FrameSeconds = 0.1f;
        game.Wait(200);

        // The rounding takes off the frame in which a load fails.
        var waits = ads.Interstitials.Zip(ads.Interstitials.Skip(1), (last, next) => Math.Round(next.Time - last.Time));
        // Nine requests give eight gaps. The wait doubles up to 32 and is then held at 60 instead
        // of 64. The gaps add up to 183 seconds, and a further 60 would fall outside the 200
        // played.
        Assert.Equal([1, 2, 4, 8, 16, 32, 60, 60], waits);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Live_screen_lies_over_the_lobby_and_ends_in_an_advertisement_until_coins_were_bought(int bought, bool advertised)
    {
        using var game = In(MainMenu, start => start.Prefs[Keys.NOadsGate] = bought);

        game.Press("Live tournament");
        // The lobby's BUY button is still there but cannot be reached while the live screen covers
        // it.
        Assert.False(game.CanClick("BUY"));
        game.Press("BACK");

        Assert.Equal((MainMenu, advertised), (game.Scene, game.Shows(Advertisement)));
        Assert.False(game.Shows(SceneNames.Live));
    }
}
