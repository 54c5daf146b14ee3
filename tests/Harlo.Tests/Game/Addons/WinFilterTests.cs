/*
 * Checks how a win is rated, when its banner shows, and how a full level bar pays. WinTiers.Of is
 * tested directly with numbers; the other tests play spins in a headless game and sample banners,
 * preferences and coins at set times after the reels stop.
 */
using Harlo.Game.Addons;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene.Gods;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Addons;

public class WinFilterTests
{
    static readonly string[] FourOfTheBest = ["cdefg", "aaaab", "efghi"];

    /// <summary>
    /// The tier does not follow from win divided by bet: 250 at bet 1 is Big, while 251 at bet 2 is
    /// already Mega. More can also mean no tier: at bet 126,000, 6,199,999 is Big and one coin more
    /// is unrated.
    /// </summary>
    [Theory]
    [InlineData(149, 2, null)]
    [InlineData(250, 1, WinTier.Big)]
    [InlineData(251, 2, WinTier.Mega)]
    [InlineData(1_000, 2, WinTier.Jackpot)]
    [InlineData(1_000_000, 3, null)]
    [InlineData(6_199_999, 126_000, WinTier.Big)]
    [InlineData(6_200_000, 126_000, null)]
    public void Win_is_rated_by_the_row_of_its_bet(double win, double bet, WinTier? tier) => Assert.Equal(tier, WinTiers.Of(win, bet));

    [Fact]
    public void Each_win_shows_only_its_own_tier_for_three_seconds_unless_a_spin_comes_first()
    {
        using var game = Machines.Enter("14", Shopper.Arrange);
        var (slot, banners) = (game.Find<SlotGame>(), game.Find<winFilter>().Banners);
        foreach (var deck in new[] { FourOfTheBest, Decks.FiveOfAKind })
        {
            game.StartSpin(deck);
            game.WaitForReels();
            // The tier's number is the banner's index. A deck whose win has no tier would make
            // this cast throw.
            var own = banners[(int)WinTiers.Of(slot.gameResult.GameWin, slot.RealBet)!];
            // The banner must come between 1.8 and 2.2 seconds after the reels stop and be gone by
            // 5.2.
            game.Wait(1.8f);
            Assert.DoesNotContain(banners, banner => banner.IsShown);
            game.Wait(0.4f);
            Assert.Equal([own], banners.Where(banner => banner.IsShown));
            game.Wait(3);
            Assert.False(own.IsShown);
        }

        game.StartSpin(FourOfTheBest);
        game.WaitForReels();
        game.NextDeck(Decks.Loss);
        // The next spin starts within 1.9 seconds, before the banner is due; the wait below then
        // runs past its moment.
        game.ClickWhenReady("Spin again", seconds: 1.9f);
        game.Wait(2.1f);
        Assert.DoesNotContain(banners, banner => banner.IsShown);
    }

    [Fact]
    public void No_trophy_covers_the_marquee_of_the_gods_free_games()
    {
        using var game = Machines.Enter("14", start => start.WithoutHoldAndSpin());
        game.Find<GodsFreeGames>().testbuttonaction();
        game.Step();

        game.PlayGodsGame(Decks.FiveOfAKind);
        // An ordinary spin with this deck would have its banner up after three seconds.
        game.Wait(3);

        Assert.True(game.Shows("Free-games win"));
        Assert.DoesNotContain(game.Find<winFilter>().Banners, banner => banner.IsShown);
    }

    [Theory]
    [InlineData(4_800, 2, true)]
    [InlineData(5_000, 1, true)]
    [InlineData(4_900, 1, false)]
    public void Full_bar_raises_the_level_and_pays_its_bonus_once_whether_collected_or_not(double stored, int spins, bool collects)
    {
        // The combined delegates run in order, so the stored bar value is set after
        // Shopper.Arrange.
        var game = Machines.Enter("14", Shopper.Arrange + (Action<HeadlessGame>)(start => start.Prefs[Keys.LevelUpBarValue] = stored));
        for (var spin = 0; spin < spins; spin++)
        {
            Assert.Equal(1, game.Prefs[Keys.Level]);
            game.PlaySpin(Decks.Loss);
        }

        var before = game.Coins;

        // The panel's figure is the bonus, though the VIP tier rises while it is open, as with a pack bought meanwhile.
        game.WaitUntil(() => game.Texts.Contains(Numbers.Grouped(VipTier.TimeBonus[0])));
        game.Prefs[Keys.VipPoints] = VipTier.Thresholds[0] + 1;
        if (collects) game.ClickWhenReady("Collect level bonus");
        game.Dispose();

        // The bar ends at 100 from all three starting values, so no surplus is carried into the
        // new level.
        Assert.Equal((2, 100), (game.Prefs[Keys.Level], game.Prefs[Keys.LevelUpBarValue]));
        Assert.Equal(before + VipTier.TimeBonus[0], game.Coins);
    }
}
