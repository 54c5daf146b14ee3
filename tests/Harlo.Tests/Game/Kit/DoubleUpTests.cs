/*
 * Plays the double-up dialog and checks what it reports and what it does to the balance. The
 * constructor opens the dialog on a win of 100, after noting the coins and subscribing to Ended,
 * and xUnit builds a new instance for each test case. GuessColour reads the hidden card's suit to
 * guess right or wrong at will. AssertSettled waits for the dialog to close, then compares the
 * single reported delta and the separate gamble amount with the coins.
 */
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Kit;

public sealed class DoubleUpTests : IDisposable
{
    const double Win = 100;

    readonly HeadlessGame game = KitBench.Start("7");
    readonly List<double> deltas = [];
    readonly UIDoubleGame gamble;
    readonly double before;

    public DoubleUpTests()
    {
        before = game.Coins;
        gamble = game.Find<UIDoubleGame>();
        gamble.Ended += deltas.Add;
        gamble.Show(Win);
    }

    /// <summary>
    /// Readable while the card is still face down, which lets a test choose the outcome of a guess.
    /// </summary>
    CardType Suit => gamble.Cards.CardCenter.Symbol;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ten_correct_colours_pay_the_win_and_the_gamble_amount()
    {
        for (var guess = 0; guess < 10; guess++) GuessColour(correctly: true);

        // Ten doublings make 100 × 1,024 = 102,400, and the delta leaves out the 100 staked. The
        // gamble amount starts at 500 and doubles nine times to 256,000. No take is pressed, since
        // the tenth right guess ends the dialog.
        AssertSettled(delta: 102_300, gambleAmount: 256_000);
        Assert.Contains("256,000", game.Texts);
    }

    [Fact]
    public void A_wrong_guess_loses_the_stake_and_nothing_can_be_taken_after_it()
    {
        GuessColour(correctly: true);
        GuessColour(correctly: false);
        gamble.OnButtonTake();

        // The delta is counted from the opening win, so losing the doubled stake of 200 still
        // reports -100.
        AssertSettled(delta: -Win, gambleAmount: 0);
    }

    [Fact]
    public void Take_counts_once_and_not_while_a_guess_resolves()
    {
        // A right suit quadruples the stake, 100 to 400, hence the delta of 300. The back press
        // that follows must not take the win while the card is turning.
        game.ClickWhenReady(Suit.ToString());
        game.PressBack();
        Assert.Empty(deltas);

        game.ClickWhenReady("TAKE WIN");
        game.PressBack();

        AssertSettled(delta: 3 * Win, gambleAmount: 1_000);
        Assert.Equal(1_000, game.Prefs[Keys.GambleBalance]);
    }

    [Fact]
    public void Close_button_is_off_while_a_guess_resolves_as_the_others_are()
    {
        // It takes the win as TAKE WIN does, and a press on it did nothing while the card turned.
        game.ClickWhenReady(Suit.ToString());
        Assert.False(game.CanClick("Close Double-up"));
        Assert.False(game.CanClick("TAKE WIN"));

        game.ClickWhenReady("Close Double-up");

        AssertSettled(delta: 3 * Win, gambleAmount: 1_000);
    }

    [Fact]
    public void Leaving_before_the_first_guess_changes_nothing()
    {
        game.PressBack();
        game.WaitUntil(() => !gamble.IsShown);
        game.Dispose();

        Assert.Equal(before, game.Coins);
    }

    [Fact]
    public void Closing_the_window_takes_what_has_been_won()
    {
        GuessColour(correctly: true);
        // Disposing pays 100 for the doubled win and 500 for the gamble amount. Dispose of the
        // test class then runs again on the same game, so a second call has to be harmless.
        game.Dispose();

        Assert.Equal(before + Win + 500, game.Coins);
    }

    void GuessColour(bool correctly)
    {
        game.WaitUntil(() => gamble.InputEnabled);
        Assert.False(gamble.Cards.CardCenter.FrontSide);
        // With a red suit and a wrong guess wanted, true == false gives BLACK; with a black suit,
        // false == false gives RED.
        game.ClickWhenReady(UICard.isRedColor(Suit) == correctly ? "RED" : "BLACK");
    }

    void AssertSettled(double delta, double gambleAmount)
    {
        game.WaitUntil(() => !gamble.IsShown);
        Assert.Equal([delta], deltas);
        Assert.Equal(before + delta + gambleAmount, game.Coins);
    }
}
