/*
 * Checks that rewarded videos pay the right amount, once, wherever they are offered: the lobby's
 * panels, the machine's buttons, the window after a win and the result window. Each test presses
 * its way to a video and then reads the payments booked under RewardedOffer.CoinSource, which
 * keeps them apart from the coins won by spinning. Tests about missing videos install a
 * ScriptedAds and switch its Fails flag between steps, so the order of those switches and the
 * presses matters.
 */
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.Shop;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Shop;
using Harlo.Workbench.Headless;
using static Harlo.Tests.Game.Shop.ShopGame;

namespace Harlo.Tests.Game.Shop;

public class RewardedOfferTests
{
    [Theory]
    [InlineData(MainMenu, 30_000, "FREE COINS", "REWARDS", "Watch video", "Watch video")]
    [InlineData(MainMenu, 100_000, "FREE COINS", "REWARDS", "Video packs", "Watch small pack")]
    [InlineData(MainMenu, 500_000, "FREE COINS", "REWARDS", "Video packs", "Watch small pack", "Watch big pack")]
    [InlineData(Machine, 250_000, "VIDEO")]
    [InlineData(Machine, 250_000, "REWARDS", "Watch video")]
    public void Video_pays_once_as_it_begins_even_for_a_buyer_who_closes_it(string scene, double pays, params string[] presses)
    {
        // Bought coins turn off the interstitials, but a rewarded video must still play and pay.
        using var game = In(scene, start => start.Prefs[Keys.NOadsGate] = 1);

        game.Press(presses);
        game.WaitUntil(() => game.Shows(Advertisement));
        // The advertisement is still on screen here, so the payment is tied to its beginning and
        // not to its end.
        Assert.Equal([pays], game.AmountsFrom(RewardedOffer.CoinSource));
        game.Press("Close advertisement");
        // Ten seconds leave room for a second payment or a late panel to turn up before the same
        // amounts are checked again.
        game.Wait(10);

        Assert.Equal([pays], game.AmountsFrom(RewardedOffer.CoinSource));
        Assert.Contains(Numbers.Grouped(game.Coins), game.Texts);
        Assert.False(game.Shows("Video wait") || game.Shows(Advertisement));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void Mega_chain_pays_four_videos_unless_its_panel_is_closed(int videos)
    {
        using var game = In(MainMenu);
        game.Press("FREE COINS", "REWARDS", "Video packs", "Watch mega pack");

        // Both conditions are needed: a video pays as it begins, so the count alone would be
        // reached while it is still playing and covers the panel's close button.
        game.WaitUntil(() => game.AmountsFrom(RewardedOffer.CoinSource).Count() == videos && !game.Shows(Advertisement));
        game.Click("Close Video packs");
        // The screen is looked at every second, because a single look after ten seconds could miss
        // an advertisement that came and went.
        for (var second = 0; second < 10; second++)
        {
            game.Wait(1);
            Assert.False(game.Shows(Advertisement));
        }

        Assert.Equal(Enumerable.Repeat(1_000_000.0, videos), game.AmountsFrom(RewardedOffer.CoinSource));
    }

    [Fact]
    public void Video_that_did_not_load_pays_nothing_and_the_next_one_does()
    {
        ScriptedAds ads = null!;
        using var game = In(Machine, start => ads = new ScriptedAds(start.Game) { Fails = true });
        // Loads made while the scene opened have failed by now. The first press therefore finds no
        // video, and only later loads can succeed.
        ads.Fails = false;

        game.Press("VIDEO");
        game.Wait(5);
        Assert.Empty(game.AmountsFrom(RewardedOffer.CoinSource));
        Assert.False(game.Shows("Video wait"));

        game.Press("VIDEO");
        game.Wait(5);
        Assert.Single(game.AmountsFrom(RewardedOffer.CoinSource));
    }

    [Fact]
    public void Mega_chain_whose_next_video_is_missing_ends_and_the_small_pack_pays_its_own()
    {
        ScriptedAds ads = null!;
        using var game = In(MainMenu, start => ads = new ScriptedAds(start.Game));
        game.Press("FREE COINS", "REWARDS", "Video packs");

        // The first video is ready; the one asked for as it begins is not.
        ads.Fails = true;
        game.Press("Watch mega pack");
        game.WaitUntil(() => game.Shows(Advertisement));
        // Loads work again before the video is closed, so the only one missing is the one
        // requested while it began. The chain must end all the same and not pick up a later video.
        ads.Fails = false;
        game.Press("Close advertisement");
        game.Wait(10);
        Assert.False(game.Shows("Next video"));

        game.Press("Watch small pack");
        game.Wait(5);

        // The mega pack paid for its single video. The small pack then pays its own 100,000, which
        // shows that the broken chain left no amount behind.
        Assert.Equal([1_000_000, 100_000], game.AmountsFrom(RewardedOffer.CoinSource));
    }

    [Fact]
    public void Panel_after_a_win_pays_the_machines_video_and_leads_to_the_double_up_game()
    {
        using var game = In(Machine);
        game.PlaySpin(Decks.SmallWin);
        // The balance is read after the spin, so it already contains the win that is put at stake
        // below.
        var (win, before) = (game.Moves.Single(move => move.Flow == CoinFlow.Win).Amount, game.Coins);

        game.Press("WIN MORE", "Watch for more", "Close advertisement");
        Assert.Equal([250_000], game.AmountsFrom(RewardedOffer.CoinSource));
        Assert.Contains(Numbers.Grouped(2 * win), game.Texts);
        Assert.False(game.CanClick("Watch for more"));

        game.Press("DOUBLE OR NOTHING");
        game.WaitUntil(() => game.CanClick("RED"));
        // The card in the centre is already known to the game, so the test picks the other colour
        // and is certain to lose.
        game.Click(UICard.isRedColor(game.Find<UIDoubleGame>().Cards.CardCenter.Symbol) ? "BLACK" : "RED");
        game.WaitUntil(() => game.CanClick("SPIN"));
        // The video's payment stays and only the win is lost: a win of 1,000 would leave the
        // player 249,000 above the earlier balance.
        Assert.Equal(before + 250_000 - win, game.Coins);
        Assert.False(game.Shows("WIN MORE"));
    }

    [Fact]
    public void Win_more_pressed_during_the_win_banner_is_off_until_its_window_opens_after_the_banner()
    {
        using var game = In(Machine);
        game.StartSpin(Decks.FiveOfAKind);
        game.WaitForReels();

        game.ClickWhenReady("WIN MORE");
        // The button is visible but switched off, and its window has not opened yet, since both
        // wait for the banner to finish.
        Assert.Equal((true, false, false), (game.Shows("WIN MORE"), game.CanClick("WIN MORE"), game.Shows("double win")));
        game.WaitUntil(() => game.Shows("double win"));
        game.Click("Close double win");

        Assert.True(game.CanClick("WIN MORE"));
    }

    [Fact]
    public void Result_video_pays_twice_the_result_and_closes_its_window()
    {
        // The result is read from this preference, and the video pays it twice: 2 * 7,500 =
        // 15,000.
        using var game = In(MainMenu, start => start.Prefs[Keys.MultiplierWInFInalResultPAss] = 7_500);
        var layer = game.Game.Scenes.Current!.Group("Layer");
        SceneObject window = layer.Group("Result"), reloadGate = layer.Signal("Reload");
        var offer = layer.ResultVideoOffer(window, reloadGate);
        // One frame passes so that the objects just added to the scene are running before the
        // offer is used.
        game.Step();

        offer.WatchRewardAdFunc();
        game.Wait(5);

        Assert.Equal([15_000], game.AmountsFrom(RewardedOffer.CoinSource));
        // The offer hides the window it was given and raises the reload signal, which starts out
        // hidden.
        Assert.Equal((false, true), (window.IsShown, reloadGate.IsShown));
    }
}
