/*
 * Brings several features of one machine due together and checks that they are played one after
 * another and that the coins add up. A test calls Enter first, which sets the game, the opening
 * coins and the stake; it then queues symbols, lamps and decks ahead of the spins that use them.
 * The order in which a test calls PlayGods, PlayMagic and the other plays is the order it demands
 * of the machine. AssertSettled closes each test by comparing the coins with the opening sum.
 */
using Harlo.Game.Addons;
using Harlo.Game.Addons.Gods;
using Harlo.Game.Addons.Magic;
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Game.SlotScene.Gods;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Addons;

/// <summary>The gods and the magic bonus in whole machines, coming due while something else is played.</summary>
public sealed class CoincidingBonusTests : IDisposable
{
    /// <summary>
    /// Added whole even where a spin of the round also wins by its deck, whose pay then comes on
    /// top.
    /// </summary>
    const double PlainMagicBonus = MagicRound.Spins * 400;

    HeadlessGame game = null!;
    double opening;
    double stake;

    MachineTurns Turns => game.Find<MachineTurns>();
    SlotGame Slot => game.Find<SlotGame>();
    /// <summary>
    /// Due but not playing: the turn may be another feature's or nobody's.
    /// </summary>
    bool GodsWait => Turns.IsDue(game.Find<IconCHangerScript>()) && Turns.Holder is not IconCHangerScript;

    /// <summary>What <see cref="Decks.SmallWin"/> pays at the machine's bet.</summary>
    double SmallWin => Slot.RealBet * Slot.Symbols['i' - 'a'].reward[2];

    /// <summary>What <see cref="PlayGods"/> wins.</summary>
    double GodsWin => 2 * 2 * SmallWin;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Gods_follow_the_free_spins_of_their_own_spin()
    {
        Enter("14");
        game.NextTeaser(1, 2, 3);
        game.StartSpin(Decks.ThreeScatters);
        QueueDecks(10, Decks.SmallWin);
        game.WaitUntil(() => GodsWait && Slot.gameResult.InFreeSpin());

        PlayGods();

        // The free spins and the gods games cost nothing, so only the spin that set them off is
        // staked.
        AssertSettled(10 * SmallWin + GodsWin - stake);
    }

    [Fact]
    public void Gods_follow_the_hold_and_spin_in_which_they_were_won()
    {
        Enter("24");
        game.TriggerHoldAndSpin();
        game.NextTeaser(1, 2, 3);
        // Fixes each draw from this range, upper end excluded, at 5, which gives the 5 in the sum
        // below.
        game.Random.Always(MultiplierStep.LowestDrawn, MultiplierStep.HighestDrawn + 1, 5);
        game.PlaySpin(Decks.SmallWin);
        game.CollectResult();
        Assert.True(GodsWait);

        LoseHoldAndSpin();
        PlayGods();

        // The spin before the trigger and the closing spin keep their stakes.
        AssertSettled((1 + 5) * SmallWin + GodsWin - 2 * stake);
    }

    [Fact]
    public void Hold_and_spin_set_off_in_the_gods_games_follows_the_whole_bonus()
    {
        Enter("24");
        game.NextTeaser(1, 2, 3);
        game.StartSpin(Decks.Loss);
        game.WaitUntil(() => game.CanClick("Box 1"));
        // Set only once the boxes are there, so that it is the gods games and not the opening spin
        // that set off the hold and spin. WithoutHoldAndSpin later ends this, or the losing spins
        // could set it off anew.
        game.Random.Always(0, LongIconTeaser.Draws, LongIconTeaser.TriggerDraw);

        PlayGods();
        game.WithoutHoldAndSpin();
        Assert.True(game.Find<HoldAndSpinFeature>().VampGameONGate);
        LoseHoldAndSpin();

        AssertSettled(GodsWin - 2 * stake);
    }

    [Fact]
    public void Gods_won_by_their_draw_follow_the_chip_game_and_show_only_their_own_total()
    {
        Enter("14");
        DrawForGods();
        game.StartClassy(ClassyVariant.CollectChips, "N1:1 - - - -");
        Assert.True(GodsWait);
        game.ClickWhenReady(ChipPlay.CollectChips, seconds: 300);

        PlayGods();

        AssertSettled(5_400 + GodsWin - stake);
    }

    [Fact]
    public void Chip_game_follows_the_gods_that_were_won_before_its_reels_stopped()
    {
        Enter("14");
        game.NextTeaser(1, 2, 3);
        game.StartSpin(Decks.ThreeBonus);

        PlayGods();
        game.ClickWhenReady(ClassyVariant.CollectChips.Name);
        // With the chip kinds fixed at 0, the chip game adds nothing to the sum at the end.
        game.Random.Always(0, Chip.KindDraws, 0);
        game.ClickWhenReady(ChipPlay.CollectChips, seconds: 300);

        AssertSettled(GodsWin - stake);
    }

    [Fact]
    public void Gods_and_magic_follow_the_animal_free_spins_in_the_order_in_which_they_came_due()
    {
        Enter("23");
        game.StartSpin(Decks.ThreeBonus);
        // Symbols and lamps are queued only after the trigger has played out, so that they fall to
        // the free spins and not to the trigger itself.
        game.WaitUntil(() => game.CanClick(ChipPlay.StartAnimalSpins));
        game.NextTeaser(1, 2, 3);
        game.NextLamps(3);
        game.NextDeck(Decks.SmallWin);
        QueueDecks(AnimalFreeSpins.Spins, Decks.Loss);
        game.Click(ChipPlay.StartAnimalSpins);
        game.ClickWhenReady(ChipPlay.EndAnimalSpins, seconds: 200);

        PlayGods();
        PlayMagic(MagicRound.Spins);

        AssertSettled(SmallWin + GodsWin + PlainMagicBonus - stake);
    }

    [Fact]
    public void Gods_won_by_their_draw_follow_the_magic_bonus_that_the_next_spin_began()
    {
        Enter("18");
        game.NextLamps(3);
        game.PlaySpin(Decks.Loss);
        DrawForGods();
        game.StartSpin(Decks.Loss);
        game.WaitUntil(() => game.Shows("Gods badge"));

        PlayMagic(MagicRound.Spins);
        PlayGods();

        AssertSettled(PlainMagicBonus + GodsWin - 3 * stake);
    }

    [Fact]
    public void Buffalo_panel_pays_in_the_magic_bonus_and_reports_after_it()
    {
        Enter("18");
        game.LightTwoLamps();
        game.StartMagicSpin(["cdefg", "iiibc", "efg2a"]);

        // One less, since the winning spin above was the first of the round.
        PlayMagic(MagicRound.Spins - 1);
        game.CollectResult();

        AssertSettled((1 + 2) * SmallWin + PlainMagicBonus - 3 * stake);
    }

    void Enter(string scene)
    {
        game = MagicPlay.Machine(scene, start => start.WithoutHoldAndSpin());
        game.FrameSeconds = 1 / 20f;
        (opening, stake) = (game.Coins, Slot.TotalBet);
    }

    void QueueDecks(int spins, string[] deck)
    {
        for (; spins > 0; spins--) game.NextDeck(deck);
    }

    void DrawForGods()
    {
        // Two symbols are one short of winning outright, so the draw set next decides.
        game.NextTeaser(1, 3);
        game.NextBoost(wins: true);
    }

    void LoseHoldAndSpin()
    {
        while (game.Find<HoldAndSpinFeature>().VampGameONGate) game.PlaySpin(Decks.Loss);
    }

    /// <summary>Plays the two gods that every bonus has, each with one small win that is doubled, and then finds the joker.</summary>
    void PlayGods()
    {
        // In the third round box 1 holds no god, so that pick ends the bonus and no winning game
        // is played. Box 4 or 6 would still hold one there.
        for (var round = 1; round <= 3; round++)
        {
            game.PickBox(1, God.Zeus);
            game.ClickWhenReady(GodsPlay.GoOn);
            if (round < 3) game.PlayGodsGame(Decks.SmallWin);
            game.LoseGodsGames();
        }

        game.Wait(15);
        // The text counts only what the multipliers add to the plain wins. On a doubled win that
        // is half: with a SmallWin of 2,000 the two gods pay 8,000 and the text reads 4,000.
        Assert.Equal(Numbers.Grouped(GodsWin / 2), game.Find<GodsTotal>().BonusFinalWinText.Text);
        game.Click(GodsPlay.CloseGods);
    }

    void PlayMagic(int spins)
    {
        for (; spins > 0; spins--) game.StartMagicSpin(Decks.Loss);
        game.ClickWhenReady(MagicPlay.EndMagic);
    }

    /// <summary>Everything is paid and shown, and the machine takes stakes again.</summary>
    void AssertSettled(double gain)
    {
        game.WaitUntil(() => !Turns.IsTaken);
        game.Wait(10);
        Assert.Equal(opening + gain, game.Coins);
        Assert.Equal(Numbers.Grouped(game.Coins), game.Find<SceneSlotGame>().Board.textGold.Text);
        // Also shows that no feature left the bet changed.
        Assert.Equal((true, stake), (Slot.TakesStake, Slot.TotalBet));
    }
}
