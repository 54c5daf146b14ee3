/*
 * Covers the machine with spinning reels: the stopping and paying of the reels, icon sets, the
 * jackpot extra, the largest bet, the pick bonus and free spins. Tests enter the scene at a stake
 * of 20, one coin on each of twenty lines, so a start of 1,000 coins leaves 980 after the first
 * spin. Boards such as ThreePicks or ThreeScatters bring on the feature under test. The amounts
 * expected are then built up from that 980.
 */
using Harlo.Game.Common;
using Harlo.Game.Shop;
using Harlo.Game.Template;
using Harlo.Game.Template.LineMachine;
using Harlo.Scenes.Template;
using Harlo.Workbench.Headless;
using static Harlo.Tests.Game.Template.TemplateGames;
using static Harlo.Workbench.Headless.TemplateBoards;

namespace Harlo.Tests.Game.Template;

public class LineMachineTests
{
    const string Scene = SceneNames.LineMachine;
    static readonly string ShopPack = $"Buy {Pack.Coins70k.Id}";

    [Theory]
    [InlineData(2)]
    [InlineData(20)]
    [InlineData(144)]
    public void The_reels_stop_in_order_on_the_drawn_board_and_then_pay(int framesPerSecond)
    {
        using var game = Enter(Scene);
        game.FrameSeconds = 1f / framesPerSecond;
        var machine = game.Find<HarloSlots>();
        List<(int Reel, double Coins)> stops = [];
        // The balance is noted inside the event, which shows whether the win comes before or after
        // each stop.
        machine.Reels.Stopped += reel => stops.Add((reel, game.Coins));

        game.SpinTo(TopRowWin);
        game.Wait(2.9f);

        var afterWin = 980 + machine.iconInfo[4].xThree;
        // The first four stops still see 980. By the time the last one is reported, the win has
        // already been added.
        Assert.Equal([(0, 980), (1, 980), (2, 980), (3, 980), (4, afterWin)], stops);
        game.Wait(1);
        // A reel holds more cells than the window shows, so the transparent ones are left out.
        // slotOrder runs from bottom to top and is reversed to match the order in which Read gives
        // the board.
        var shown = machine.Reels.reelInfo.SelectMany(reel => reel.slotOrder.Reverse()).Where(cell => cell.sprite.Opacity > 0).ToList();
        Assert.Equal(Read(TopRowWin, machine).Select(id => machine.iconInfo[id].sprite), shown.Select(cell => cell.Image.Sprite));
        Assert.Contains(Numbers.Grouped(afterWin), game.Texts);
        Assert.True(game.Shows("YOU WIN!"));
    }

    public static TheoryData<int> IconSets => [.. Enumerable.Range(0, IconSet.All.Count)];

    [Theory]
    [MemberData(nameof(IconSets))]
    public void Each_icon_set_shows_its_own_pictures_even_where_it_shares_their_paths(int set)
    {
        using var game = Enter(Scene, arrange: fresh => fresh.Prefs[Keys.ActiveLiveMachneID] = set);
        var theme = IconSetThemes.Of(set);

        // The expected list has to follow the order of IconSet.Symbols: scatter, wild, then the
        // pictures.
        Assert.Equal([theme.Scatter, theme.Wild, .. theme.Pictures], IconSet.Symbols.Select(symbol => game.Find<HarloSlots>().iconInfo[symbol].sprite));
    }

    /// <summary>
    /// An index outside the sets, such as -7, must still give a complete machine. The last case
    /// stores 14, which elsewhere means a light background and watermelons, yet Gold Digger keeps
    /// its own look.
    /// </summary>
    [Theory]
    [InlineData(Scene, 13, "Dark background", true, "symbols/ruby")]
    [InlineData(Scene, 15, "Dark background", false, "symbols/ruby")]
    [InlineData(Scene, 14, "Light background", false, "symbols/watermelon")]
    [InlineData(Scene, -7, "Dark background", false, "symbols/seven")]
    [InlineData(SceneNames.GoldDigger, 14, "Dark background", false, "symbols/mine-cart")]
    public void The_lobby_chooses_the_icon_set_unless_the_machine_has_its_own(
        string scene, int set, string background, bool bubbles, string best)
    {
        using var game = Enter(scene, arrange: fresh => fresh.Prefs[Keys.ActiveLiveMachneID] = set);

        Assert.Equal((true, bubbles, best), (game.Shows(background), game.Shows("Bubbles"), game.Find<HarloSlots>().iconInfo[3].sprite!.Path));
    }

    [Theory]
    [InlineData(0, 3, 50_000)]
    [InlineData(0, 0, 0)]
    [InlineData(2, 5, 250_000)]
    [InlineData(8, 1, 5_000)]
    [InlineData(15, 3, 0)]
    public void A_great_line_win_earns_the_jackpot_extra_of_the_level(int raises, int level, double extra)
    {
        using var game = Enter(Scene, coins: 5_000, fresh => fresh.Prefs[Keys.SelectedLevel] = level);
        var machine = game.Find<HarloSlots>();
        // This wraps from twenty lines to one, so only the row of wilds is played and the stake
        // equals the bet per line.
        game.Click("More lines");
        for (var press = 0; press < raises; press++) game.Click("Raise bet");

        game.Play("12345 WWWWW 12345");

        // Five wilds pay 1,000 times the line bet. The stake takes one of these back, which leaves
        // 999, so at a bet of 1 and level 3 the sum is 5,000 + 999 + 50,000.
        Assert.Equal(5_000 + 999 * machine.BetPerLine + extra, game.Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Max_bet_spins_on_all_lines_at_the_largest_bet_that_the_balance_covers(bool fewerLinesBefore)
    {
        using var game = Enter(Scene, coins: 999);
        // Asking for more lines leaves one, because the count wraps around; MAX BET has to bring
        // back all twenty.
        if (fewerLinesBefore) game.Click("More lines");

        game.Click("MAX BET");

        // A bet of 25 on twenty lines costs 500. A bet of 50 would cost 1,000, one coin more than
        // the balance.
        Assert.Equal((999 - 25 * 20, 20), (game.Coins, game.Find<HarloSlots>().lineCount));
        Assert.False(game.Shows("More coins"));
    }

    [Fact]
    public void Get_coins_on_the_not_enough_panel_lands_in_front_of_the_lobby_shop_once()
    {
        using var game = Enter(Scene, coins: Stake / 2);
        game.Click("SPIN");
        game.ClickWhenReady("GET COINS");
        game.WaitForScene(SceneNames.MainMenu);
        game.WaitUntil(() => game.CanClick(ShopPack), seconds: 5);

        // The wish to see the shop must be used up by the first visit. Coming back to the lobby
        // and waiting as long as the shop was first allowed to take must not open it again.
        game.Click("Close shop");
        game.Jump(Scene);
        game.Jump(SceneNames.MainMenu);
        game.Wait(5);
        Assert.False(game.Shows("shop"));
    }

    [Fact]
    public void The_bonus_pays_its_prize_at_once_and_its_picks_once_at_the_close()
    {
        // These points double the prize of the bonus, which is 40,000 in the tests that leave them
        // out.
        using var game = Enter(Scene, arrange: fresh => fresh.Prefs[Keys.VipPoints] = 501);
        var bonus = game.Find<PickBonus>();
        game.SpinTo(ThreePicks);
        game.ClickWhenReady("Chest 1");
        // Only the prize is in the balance yet; the value of the chest just opened waits for the
        // close.
        Assert.Equal(980 + 80_000, game.Coins);
        Assert.False(game.CanClick("Chest 1"));
        Assert.DoesNotContain("LINE BET", game.Texts);

        Assert.False(game.CanClick("SPIN"));
        foreach (var name in (string[])["Chest 2", "Chest 3"]) game.Click(name);

        // With the picks used up, the chests left take no press.
        Assert.False(game.CanClick("Chest 4"));
        var picked = bonus.bonusInfo.bonusItemInfo.Take(3).Sum(item => item.@object.Value);
        game.Wait(15);
        var afterFirst = 980 + 80_000 + picked;
        Assert.Equal(afterFirst, game.Coins);
        Assert.Contains(Numbers.Grouped(afterFirst), game.Texts);

        // Without a pick, the second bonus closes after 8.1 s with what the first left behind.
        game.SpinTo(ThreePicks);
        game.WaitUntil(() => bonus.inBonusGame);
        // The chests are still shut 4.3 s into the bonus. At 7.8 s only the prize has been paid,
        // and at 8.3 s the 900 for the close has been added.
        game.Wait(4.3f);
        Assert.False(game.CanClick("Chest 1"));
        game.Wait(3.5f);
        Assert.Equal(afterFirst - Stake + 80_000, game.Coins);
        game.Wait(0.5f);
        Assert.Equal(afterFirst - Stake + 80_900, game.Coins);
    }

    [Fact]
    public void The_pay_table_and_the_room_button_work_during_the_bonus()
    {
        using var game = Enter(Scene);
        var bonus = game.Find<PickBonus>();
        game.SpinTo(ThreePicks);
        game.WaitUntil(() => bonus.inBonusGame);

        game.Click("Pay table");
        Assert.True(game.Find<HarloSlots>().Board.Paytablepack.IsShown);
        game.Click("Close Pay table");
        game.Click("Chest 1");
        game.Click("Kit lobby");

        game.WaitForScene(SceneNames.KitLobby);
        // Leaving in mid-bonus pays the one chest opened, as a move of its own after the stake and
        // the prize.
        Assert.Equal([-Stake, 40_000, bonus.bonusInfo.bonusItemInfo[0].@object.Value], game.AmountsFrom(nameof(HarloSlots)));
    }

    [Fact]
    public void Closing_the_window_in_the_bonus_keeps_what_was_picked()
    {
        using var game = Enter(Scene);
        game.SpinTo(ThreePicks);
        game.ClickWhenReady("Chest 1");
        // Read before closing, while the machine can still be found.
        var picked = game.Find<PickBonus>().bonusInfo.bonusItemInfo[0].@object.Value;

        game.Game.Dispose();

        Assert.Equal(980 + 40_000 + picked, game.Coins);
    }

    [Fact]
    public void Free_spins_wait_for_a_bonus_and_are_not_raised_beyond_the_balance()
    {
        using var game = Enter(Scene, coins: Stake);
        var machine = game.Find<TemplateSlots>();
        game.Play(ThreeScatters);
        // The stake has used up the whole balance, so this press must not have raised the bet when
        // the free spin starts.
        game.Click("Raise bet");
        game.AwaitFreeSpin(ThreePicks);
        Assert.Equal(Stake, machine.TotalBet);

        game.WaitForIdle();
        // The machine counts as busy until the bonus is over, so the next free spin has to wait
        // for it. One of three has been played, and the prize now covers a higher bet.
        Assert.Equal((2, 40_000), (machine.scattersLeft, game.Coins));
        game.Click("Raise bet");
        game.AwaitFreeSpin(Losing);
        // The bet goes from 1 to 2 a line, 40 in all, and the free spin still takes nothing from
        // the balance.
        Assert.Equal((2 * Stake, 40_000), (machine.TotalBet, game.Coins));
    }

    [Fact]
    public void A_new_strip_length_takes_effect_after_the_spin_and_keeps_the_board()
    {
        using var game = Enter(Scene);
        var machine = game.Find<HarloSlots>();
        game.SpinTo(TopRowWin);
        // Set while the reels are turning, when rebuilding them at once would disturb the board
        // being drawn.
        machine.Reels.iconsPerReel = 8;
        game.WaitForIdle();
        game.Step();

        // Each reel is four cells longer than the one before it, starting from the new length of
        // 8.
        Assert.Equal([8, 12, 16, 20, 24], machine.Reels.Object.Children.Select(reel => reel.Children.Count));
        Assert.Equal(Read(TopRowWin, machine), machine.Reels.reelInfo.SelectMany(reel => reel.slotOrder.Reverse().Take(3)).Select(cell => cell.ID));
        Assert.Equal(980 + machine.iconInfo[4].xThree, game.Coins);
    }

    [Fact]
    public void A_line_asked_for_is_made_once_and_a_random_arrangement_moves_every_entry()
    {
        using var game = Enter(Scene);
        var machine = game.Find<HarloSlots>();
        double[] values = [0, 1, 2, 3, 4, 5];

        machine.CreateLine();
        machine.RandomArrangement(values);
        game.Step(3);

        // Three frames have passed, so a line made anew in each frame would push the count above
        // one extra.
        Assert.Equal(machine.lineCount + 1, machine.Board.lines.Object.Children.Count);
        Assert.Equal([0, 1, 2, 3, 4, 5], values.Order());
        // Each value started at the index equal to itself, so finding it there again would mean
        // that it had not moved.
        Assert.All(values, (value, index) => Assert.NotEqual(index, value));
    }
}
