/*
 * Plays the gods bonus on a headless machine with its draws fixed in advance. Three teaser symbols
 * win it, or two and a lucky draw; a picked box then gives a god, whose free games pay multiplied
 * wins, and further picks follow until a box holds no god. The helpers go in that order: Enter,
 * Trigger, Play, and then the games themselves. Each test makes its own game, and coins are
 * compared with a balance noted on the way.
 */
using Harlo.Game.Addons;
using Harlo.Game.Addons.Gods;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.Gods;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Addons;

public class GodsBonusTests
{
    const double Stake = 9_000;

    /// <summary>What <see cref="Decks.SmallWin"/> pays on machine 14 at its opening bet.</summary>
    const double SmallWin = 2_000;

    [Fact]
    public void Bonus_is_played_from_teaser_to_close_and_pays_to_the_coin()
    {
        using var game = Machines.Enter("14", game => game.WithoutHoldAndSpin());
        game.FrameSeconds = 1 / 20f;
        var before = game.Coins;
        Trigger(game, Decks.Loss);

        Play(game, box: 1, God.Zeus);
        for (var spin = 0; spin < GodsFreeGames.Games; spin++) game.PlayGodsGame(Decks.SmallWin);
        // Equals the last game alone, 5 times 2,000.
        Assert.Contains("FREE GAMES WIN $10,000", game.Texts);
        Play(game, box: 2, God.Athena);
        game.LoseGodsGames();
        game.PickBox(1, God.Zeus);
        game.ClickWhenReady(GodsPlay.GoOn);
        game.Wait(5);

        // Zeus's multiplier climbs over his twelve games: four small wins at 2, four at 3, three
        // at 4 and one at 5 make 37 times 2,000, or 74,000. The total shown leaves out the twelve
        // plain wins and reads 50,000.
        const double won = SmallWin * (4 * 2 + 4 * 3 + 3 * 4 + 5);
        Assert.Equal(before - Stake + won, game.Coins);
        Assert.Equal(Numbers.Grouped(won - GodsFreeGames.Games * SmallWin), game.Find<GodsTotal>().BonusFinalWinText.Text);

        game.Click(GodsPlay.CloseGods);
        game.PlaySpin(Decks.SmallWin);
        Assert.Equal(before - 2 * Stake + won + SmallWin, game.Coins);
        game.ClickWhenReady("Raise bet");
    }

    /// <summary>
    /// God 2 takes the drawn number both as multiplier and as count of wilds, god 3 as multiplier
    /// alone, and god 4 lays that many wilds and pays twice the number: a draw of 5 gives X10.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3, "X3", 3)]
    [InlineData(3, 9, 9, "X9", 0)]
    [InlineData(4, 5, 10, "X10", 5)]
    public void God_multiplies_by_its_draw_however_often_spin_is_pressed(int id, int draw, int multiplier, string label, int wilds)
    {
        using var game = Enter();
        Trigger(game, Decks.Loss);
        Play(game, box: 5, God.Of(id)!);
        // The range has to match the one the god draws from, and god 3 has another upper end than
        // the two with wilds.
        game.Random.Next(2, wilds > 0 ? GodPower.MostWilds + 1 : GodPower.AthenaMost + 1, draw);
        // Stakes all the coins, so that the balance after the game is its win alone.
        game.Game.Wallet.TryStake(game.Coins, "Test");

        game.StartSpin(Decks.SmallWin);
        game.Wait(5);
        game.Find<SceneSlotGame>().OnButtonSpin();
        game.Wait(40);

        var board = game.Find<GodsFreeGames>().Board;
        Assert.Equal(SmallWin * multiplier, game.Coins);
        // Eleven of the twelve games are left, so the second press used none.
        Assert.Equal(11, game.Prefs[Keys.BonusGMFreeSpinsCount]);
        Assert.Equal((label, wilds), (board.BonusRewardText.Text, board.WildbonusIcoSet.Icons.Count(icon => icon.IsActive)));
    }

    [Theory]
    [InlineData(2, "12345678")]
    [InlineData(3, "46")]
    [InlineData(4, "35")]
    [InlineData(5, "")]
    public void Later_rounds_hold_a_god_in_fewer_boxes(int round, string boxesWithGods)
    {
        using var game = Enter();
        // Where is lazy: the eight picks run only when Concat goes through them below, in box
        // order and on the one game.
        var found = Enumerable.Range(1, 8).Where(box =>
        {
            // The preference counts the rounds already played, so round 2 is reached with 1.
            game.Prefs[Keys.BonusGmCount] = round - 1;
            game.Find<GodsMenu>().Open();
            game.PickBox(box, God.Hades);

            // A second pick changes nothing.
            game.Find<GodsMenu>().SelectBonusGameFunc(box % 8);
            game.WaitUntil(() => game.CanClick(GodsPlay.GoOn));
            return game.Prefs[Keys.BonusGMID] == God.Hades.Id;
        });

        Assert.Equal(boxesWithGods, string.Concat(found));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Two_symbols_stop_auto_spin_and_get_a_draw(bool wins, bool spinsOn)
    {
        using var game = Enter();
        game.NextTeaser(1, 3);
        game.NextBoost(wins);
        game.NextDeck(Decks.SmallWin);
        game.Click("AUTO");
        game.WaitUntil(() => game.Shows("Gods badge"));
        Assert.False(game.Find<AutoSpin>().IsOn);

        // Another spin begun before the draw is decided must not lose the win.
        if (spinsOn) game.StartSpin(Decks.Loss);
        game.Wait(25);

        Assert.Equal((wins, !wins), (game.CanClick("Box 1"), game.CanClick("SPIN")));
        Assert.False(game.Shows("Gods symbol 1"));
    }

    /// <summary>
    /// The halos go by the number of symbols and not by their reels: 1 and 3 light the same first
    /// four as 2 and 4, and three symbols light all five.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 3 }, "11110", true)]
    [InlineData(true, new[] { 2, 4 }, "11110", false)]
    [InlineData(false, new[] { 1, 2, 4 }, "11111", false)]
    public void Two_symbols_or_more_stop_auto_spin_and_light_the_halos_beside_the_chip_games_too(
        bool chipGamesOn, int[] reels, string halos, bool badge)
    {
        using var game = Enter();
        game.Prefs[Keys.CleoBonusGameON] = chipGamesOn ? 1 : 0;
        game.NextTeaser(reels);
        game.NextBoost(false);
        game.Click("AUTO");
        if (chipGamesOn) game.StartSpin(Decks.Loss);
        game.WaitUntil(() => !game.Find<GodsTeaser>().IsStepping && !game.Find<SlotGame>().InSpin, seconds: 10);
        game.Wait(0.5f);

        var teaser = game.Find<GodsTeaser>();
        Assert.Equal(halos, string.Concat(teaser.BonusIconSet.Halos.Select(halo => halo.IsShown ? '1' : '0')));
        Assert.Equal((false, badge), (game.Find<AutoSpin>().IsOn, game.Shows("Gods badge")));
    }

    [Fact]
    public void Free_spins_hold_the_teaser_back()
    {
        using var game = Enter();
        game.PlaySpin(Decks.ThreeScatters);
        for (var spin = 0; spin < 9; spin++) game.NextTeaser(1, 2, 3, 4);

        // Symbol 4 shows that the queued teasers are at work, without which the missing 1 and 3
        // would prove little.
        game.WaitUntil(() => game.Shows("Gods symbol 4"));

        Assert.False(game.Shows("Gods symbol 1") || game.Shows("Gods symbol 3") || game.Find<GodsTeaser>().HasWon);
    }

    [Fact]
    public void Bonus_won_with_free_spins_waits_for_them_and_plays_further_ones_on_top()
    {
        using var game = Enter();
        Trigger(game, Decks.ThreeScatters);
        for (var spin = 0; spin < 10; spin++) game.NextDeck(Decks.SmallWin);
        // Taken after the trigger, so the stake is already out of it.
        var before = game.Coins;

        Play(game, box: 1, God.Zeus);
        Assert.Equal(before + 10 * SmallWin, game.Coins);
        game.PlayGodsGame(Decks.ThreeScatters);
        for (var spin = 0; spin < 10; spin++) game.PlayGodsGame(Decks.SmallWin);

        // The ten inner free spins all pay double: they do not move Zeus's multiplier on, which
        // otherwise rises to 3 after four games. Nor do they use up his games, as 11 are left.
        Assert.Equal(before + 10 * SmallWin + 10 * 2 * SmallWin, game.Coins);
        Assert.Equal(11, game.Prefs[Keys.BonusGMFreeSpinsCount]);
    }

    [Fact]
    public void Developer_controls_arm_nameless_games_and_count_their_total()
    {
        using var game = Enter();
        var before = game.Coins;

        game.Find<GodsFreeGames>().testbuttonaction();
        game.Step();
        game.PlayGodsGame(Decks.SmallWin);
        Assert.Equal("11 HARLO FREE BONUS GAMES", game.Find<GodsFreeGames>().Board.BonusGMFreeSpinText.Text);
        game.LoseGodsGames();
        game.Find<IconCHangerScript>().testTestTestwin();
        game.WaitUntil(() => game.CanClick("Box 1"));

        // No stake is taken for games armed this way. The coins gain the doubled win, 4,000, and
        // the total shows the half that the multiplier added.
        Assert.Equal((before + 2 * SmallWin, "2,000"), (game.Coins, game.Find<GodsTotal>().BonusFinalWinText.Text));
    }

    [Fact]
    public void Theme_two_leads_to_the_cleopatra_bonus()
    {
        using var game = Enter();
        game.Prefs[Keys.GameThemeID] = GameThemes.Two;
        Trigger(game, Decks.Loss);

        game.ClickWhenReady(ChipPlay.OpenCleopatra);
        for (var play = 0; play < 11; play++) game.PlayGems();
        game.ClickWhenReady(ChipPlay.CollectCleopatra);

        game.ClickWhenReady("Raise bet");
        Assert.False(BetFreeBonusFlags.AnySet(game.Prefs));
    }

    [Fact]
    public void Leaving_in_mid_spin_still_pays_the_multiplier()
    {
        using var game = Enter();
        Trigger(game, Decks.Loss);
        Play(game, box: 1, God.Zeus);
        var before = game.Coins;
        game.StartSpin(Decks.SmallWin);
        game.WaitUntil(() => game.Find<SlotGame>().InSpin);

        // Leaves while the reels still turn; the doubled win has to be in the coins two steps
        // later.
        game.Game.Scenes.Load(SceneNames.Offline);
        game.Step(2);

        Assert.Equal(before + 2 * SmallWin, game.Coins);
    }

    static HeadlessGame Enter()
    {
        var game = GodsPlay.Machine(14);
        game.FrameSeconds = 1 / 30f;
        return game;
    }

    static void Trigger(HeadlessGame game, string[] deck)
    {
        // Queued before the spin that uses it. Three symbols win outright, without a draw.
        game.NextTeaser(1, 2, 3);
        game.StartSpin(deck);
    }

    static void Play(HeadlessGame game, int box, God god)
    {
        game.PickBox(box, god);
        game.ClickWhenReady(GodsPlay.GoOn);
    }
}
