/*
 * Runs whole headless games to check what a slot machine does besides spinning: the entry reveal,
 * the free-coins panel, the reel bounce, the offers and the VIP badge. Each test arranges a
 * starting state, then mixes clicks and waits with assertions on controls, texts and stored
 * values. Waits advance game time, so their order and lengths are part of each check.
 */
using Harlo.Game.Addons;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.Shop;
using Harlo.Game.SlotScene;
using Harlo.Platform.Animation;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Addons;

public class MachineDutiesTests
{
    const string Panel = "free coins";
    const string Collect = "Collect free coins";

    [Fact]
    public void Reveal_keeps_the_controls_back_until_every_piece_is_in_its_place()
    {
        using var game = Welcomed("16", coins: 1_000_000);
        var pieces = game.Find<StagedReveal>().Stages.SelectMany(stage => stage.Pieces).Select(piece => piece.Object).ToList();

        // Three moments are sampled: at 1.3 seconds a single piece is visible, at 4.4 nothing can
        // be pressed yet, and at 5.1 all pieces rest and SPIN works.
        game.Wait(1.3f);
        Assert.Single(pieces, piece => piece.Pose.Opacity > 0);
        game.Wait(3.1f);
        Assert.Empty(game.Pressable);
        game.Wait(0.7f);

        Assert.All(pieces, piece => Assert.Equal(Pose.Rest, piece.Pose));
        Assert.True(game.CanClick("SPIN"));
        Assert.Equal(1, game.Prefs[Keys.OKGameReady]);
        Assert.Equal(JackpotPrizeTiers.Small.Grand, game.Prefs[Keys.GrandWInP]);
    }

    [Theory]
    [InlineData(10_000, true)]
    [InlineData(10_001, false)]
    public void Free_coins_come_at_once_to_a_poor_player_and_after_twelve_seconds_to_others(double coins, bool poor)
    {
        using var game = Welcomed("7", coins);

        // The samples at 11 and 13 seconds stand on either side of the twelve-second mark. 10,000
        // coins still count as poor, 10,001 do not.
        game.Wait(11);
        Assert.Equal(poor, game.Shows(Panel));
        game.Wait(2);
        Assert.True(game.Shows(Panel));
        game.PressBack();
        game.Wait(1);

        Assert.Equal(poor, game.Shows(Panel));
    }

    [Fact]
    public void Refused_spin_brings_the_free_coins_which_are_paid_once()
    {
        using var game = Welcomed("18", coins: 50_000);
        game.ClickWhenReady("SPIN");
        game.ClickWhenReady("OK");

        game.ClickWhenReady(Collect, seconds: 1);
        game.Wait(15);

        // The refused spin takes no stake: 50,000 + 20,000,000 = 20,050,000.
        Assert.Equal(20_050_000, game.Coins);
        Assert.Equal("20,050,000", game.Find<SceneSlotGame>().Board.textGold.Text);
        Assert.True(game.CanClick("SPIN"));
    }

    [Theory]
    [InlineData(1, new[] { 0, 1, 2, 3 })]
    [InlineData(4, new int[0])]
    public void First_four_reels_bounce_only_in_the_early_themes(int theme, int[] bouncing)
    {
        using var game = Machines.Enter("14", start => start.Prefs[Keys.GameThemeID] = theme);
        var slot = game.Find<SlotGame>();
        for (var spin = 0; spin < 2; spin++)
        {
            SortedSet<int> bounced = [];
            // A reel counts as bouncing if its Y offset exceeds 5 in any frame. The set starts
            // empty for each spin, so the second spin must bounce like the first.
            for (game.StartSpin(Decks.Loss); slot.InSpin; game.Step())
                bounced.UnionWith(Enumerable.Range(0, slot.Reels.Count).Where(reel => slot.Reels[reel].Object.Pose.Offset.Y > 5));

            Assert.Equal(bouncing, bounced);
        }
    }

    [Fact]
    public void Offer_pays_its_larger_amount_for_one_purchase_whichever_way_its_pages_were_turned()
    {
        using var game = Machines.Enter("14", Shopper.Arrange);
        var (before, pack) = (game.Coins, game.Find<Purchaser>().PackOf(Pack.Coins7k.Id)!);
        game.Click("OFFERS");
        game.ClickWhenReady("MORE OFFERS");
        game.ClickWhenReady("BACK");

        // The same pack is bought twice, yet the expected sum holds OfferCoins once and Coins
        // once, so one purchase uses the offer up.
        for (var purchase = 0; purchase < 2; purchase++)
        {
            game.Buy(pack.Id);
            game.Wait(3);
        }

        game.PressBack();
        Assert.Equal(before + pack.OfferCoins + pack.Coins, game.Coins);
        Assert.Equal(0, game.Prefs[Keys.OfferWallGateBuy]);
    }

    [Fact]
    public void Vip_badge_opens_the_standing()
    {
        using var game = Machines.Enter("14", start => start.Prefs[Keys.VipPoints] = 501);

        game.Click("VIP");

        Assert.Superset(new HashSet<string> { "SILVER", "GOLD", "501/2000" }, game.Texts.ToHashSet());
        Assert.Equal((int)AdContextId.VipPanel, game.Prefs[Keys.AdsIdGate]);
    }

    static TestGame Welcomed(string scene, double coins) => new(scene, new HeadlessOptions
    {
        MachineWelcome = true,
        Arrange = game =>
        {
            // Coins and gate are set after Shopper.Arrange so that these values win.
            Shopper.Arrange(game);
            (game.Prefs[Keys.Coins], game.Prefs[Keys.GrabCoinsGate]) = (coins, 0);
        },
    });
}
