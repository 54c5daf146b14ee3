using Harlo.Game.Common;

namespace Harlo.Workbench.Headless;

/// <summary>Short cuts for scripts that play in the lobby.</summary>
public static class LobbyVisits
{
    /// <summary>Arranges a player who has been to the lobby before and has taken its one-time packs and today's reward.</summary>
    public static void AsRegular(this HeadlessGame game, double coins = 1_000_000)
    {
        game.Prefs[Keys.WelcomeBongate] = "1";
        game.Prefs[Keys.WelcomeBonusGate] = 1;
        game.Prefs[Keys.GrabCoinsGate] = 1;
        game.Prefs[Keys.FirstDayGate] = 1;
        game.Prefs.SetIsoDate(Keys.LastRewardTimePro, game.Clock.UtcNow);
        game.Prefs[Keys.MainBalance] = game.Prefs[Keys.Coins] = coins;
    }

    /// <summary>Presses the back key until the lobby itself can be reached.</summary>
    public static void CloseWindows(this HeadlessGame game)
    {
        const int mostWindows = 10;
        for (var closed = 0; closed < mostWindows && !game.CanClick("Settings"); closed++) game.PressBack();
    }

    /// <summary>Pages through the shelf to the tile with that title, and clicks it.</summary>
    public static void ClickTile(this HeadlessGame game, string title)
    {
        if (game.CanClick("Earlier machines") && !game.CanClick(title))
        {
            game.Click("JACKPOTS");
            game.Wait(1);
        }

        while (!game.CanClick(title) && game.CanClick("More machines"))
        {
            game.Click("More machines");
            game.Wait(0.6f);
        }

        game.Click(title);
    }
}
