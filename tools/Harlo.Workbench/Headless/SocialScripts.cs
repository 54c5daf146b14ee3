using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.Social;

namespace Harlo.Workbench.Headless;

/// <summary>Short cuts for scripts that sign in and play the tournament.</summary>
public static class SocialScripts
{
    const int LongestPeriodMinutes = 40;

    /// <summary>Opens the sign-in sheet with a button, and replaces the suggested name by typing.</summary>
    public static void SignInAs(this HeadlessGame game, string name, string button = "Social login")
    {
        game.ClickWhenReady(button);
        game.Wait(0.5f);
        game.Game.Input.Type(name);
        game.Step(2);
        game.Click("Confirm sign-in");
        game.Wait(3);
    }

    public static void JoinTournament(this HeadlessGame game)
    {
        game.ClickWhenReady("Join tournament");
        game.Wait(0.5f);
    }

    /// <summary>Adds to the tournament's score as a bonus game does.</summary>
    public static void WinBonus(this HeadlessGame game, int amount)
    {
        game.Prefs[Keys.BonusWinForLive] = amount;
        game.Find<LiveTournament>().UpdateGateBonusgAmesNw.Show();
        game.Step(2);
    }

    /// <summary>Spins to a small line win, and returns it.</summary>
    public static int WinSpin(this HeadlessGame game)
    {
        game.StartSpin(Decks.SmallWin);
        game.WaitForReels();
        game.Step(2);
        return (int)game.Find<SlotGame>().gameResult.GameWin;
    }

    /// <summary>Lets the longest period run out.</summary>
    public static void OutlastPeriod(this HeadlessGame game) => game.Clock.Advance(TimeSpan.FromMinutes(LongestPeriodMinutes + 1));
}
