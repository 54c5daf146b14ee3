/*
 * Follows the hour bonus in the lobby from waiting to ready to collected, checking its amount,
 * messages and progress bar. Tests that need a bonus at once store the ready gate or an hour in
 * the preferences before the scene starts; the others wait on the game clock. Much of the checking
 * is about paying once, whichever control is pressed and however quickly.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Platform.Audio;

namespace Harlo.Tests.Game.Lobby;

public class HourBonusTests
{
    const string Collect = "Collect hour bonus";

    /// <summary>
    /// The number before the x is a percentage added to 30,000: 10x gives 33,000 and 200x gives
    /// 90,000. The rows sit on both sides of a tier limit, so 500 points still earn no extra and
    /// 501 do.
    /// </summary>
    [Theory]
    [InlineData(500, 30_000, "+30,000")]
    [InlineData(501, 33_000, "+33,000(10x VIP Bonus")]
    [InlineData(15_000, 90_000, "+90,000(200x VIP Bonus")]
    [InlineData(15_001, 120_000, "+120,000(300x VIP Bonus")]
    public void Bonus_grows_with_the_vip_tier_and_pays_once(int vipPoints, double pays, string text)
    {
        using var game = LobbyGame.Regular(coins: 0, start =>
        {
            start.Prefs[Keys.VipPoints] = vipPoints;
            start.Prefs[Keys.HourBonsHourTimer] = 3;
        });

        game.ClickWhenReady(Collect, seconds: 2);

        Assert.Equal((pays, Numbers.Grouped(pays)), (game.Coins, game.HeaderBalance()));
        Assert.Contains(text, game.Texts);
        Assert.False(game.CanClick(Collect));
        // Long enough for the message to go, and for a wrongly renewed bonus to show itself.
        game.Wait(3);
        Assert.False(game.CanClick(Collect));
        Assert.DoesNotContain(text, game.Texts);
    }

    [Theory]
    [InlineData(Collect)]
    [InlineData("Hour bonus")]
    public void A_ready_bonus_is_collected_from_its_button_or_anywhere_on_its_plate(string control)
    {
        using var game = LobbyGame.Regular(coins: 0, start => start.Prefs[Keys.ReadyHourBonusGate] = 1);
        game.Step();

        game.Click(control);

        Assert.Equal(30_000, game.Coins);
        Assert.False(game.CanClick(Collect));
    }

    [Fact]
    public void A_bonus_kept_ready_from_another_hour_is_not_followed_at_once_by_another()
    {
        // Both the ready gate and an old hour are stored, which could count as two bonuses. One
        // payment of 30,000 is expected, not 60,000.
        using var game = LobbyGame.Regular(coins: 0, start =>
        {
            start.Prefs[Keys.ReadyHourBonusGate] = 1;
            start.Prefs[Keys.HourBonsHourTimer] = 5;
        });
        game.Step();

        game.Click(Collect);
        game.Wait(5);
        game.Click("Hour bonus");
        game.Wait(2);

        Assert.Equal(30_000, game.Coins);
        Assert.False(game.CanClick(Collect));
    }

    [Fact]
    public void Every_press_before_the_bonus_is_ready_is_answered_with_the_time_left()
    {
        using var game = LobbyGame.Regular();
        // Pressed before the time is known, so the answer is a holding message instead of a number
        // of minutes.
        game.Click("Hour bonus");
        Assert.Contains("LOOKING AT THE CLOCK...", game.Texts);
        game.Wait(2);

        // Each round lasts 3 + 60 seconds, so the second press finds one minute less. The notice
        // must have gone before the next press, or that press would prove nothing.
        foreach (var minutes in (int[])[60, 59])
        {
            game.Click("Hour bonus");
            Assert.True(game.Shows("Hour bonus wait"));
            Assert.Contains($"NOT YET! READY IN {minutes} MIN", game.Texts);
            Assert.Equal(Clip.Refused, game.Sound.Played[^1]);
            game.Wait(3);
            Assert.False(game.Shows("Hour bonus wait"));
            game.Wait(60);
        }
    }

    [Fact]
    public void Two_presses_within_one_long_frame_pay_once()
    {
        using var game = LobbyGame.Regular(coins: 0, start => start.Prefs[Keys.ReadyHourBonusGate] = 1);
        // Read before the first press, because the button may no longer be pressable afterwards.
        var place = game.Find<HourBonus>().CollectButton.CanvasPosition;

        // Press and release are queued without a frame between them and the click that follows, so
        // both presses reach the same frame.
        game.Game.Input.Press(place);
        game.Game.Input.Release(place);
        game.Click(place);

        Assert.Equal(30_000, game.Coins);
    }

    [Fact]
    public void Bar_keeps_its_pace_over_several_checks_and_the_next_hour_pays_without_the_host()
    {
        using var game = LobbyGame.Regular(arrange: start => start.Publish(null));
        // Longer frames keep an hour of game time short to run.
        game.FrameSeconds = 0.5f;
        game.Wait(2);
        game.Click("Hour bonus");
        game.Wait(30 * 60 + 10);
        // 31 steps of 0.0171 make 0.5301 after a little over 30 minutes.
        Assert.Equal(31 * 0.0171, game.Find<HourBonus>().HourBonusFillBar.Value, precision: 3);
        Assert.False(game.CanClick(Collect));

        // Takes the total past one hour, with the host still failing.
        game.Wait(31 * 60);
        Assert.Contains("PRESS TO OPEN", game.Texts);
        game.Click("Hour bonus");
        game.ClickWhenReady(Collect, seconds: 3);

        Assert.Equal(1_030_000, game.Coins);
    }
}
