using Harlo.Game.Common;

namespace Harlo.Workbench.Headless;

/// <summary>Scripted shopping, for tests and tours.</summary>
public static class Shopper
{
    /// <summary>A player who has had the welcome gifts, so that none of them gets in the way.</summary>
    public static void Arrange(HeadlessGame game)
    {
        var prefs = game.Prefs;
        prefs[Keys.WelcomeBonusGate] = prefs[Keys.GrabCoinsGate] = prefs[Keys.TutorialGate] = prefs[Keys.MusicVolume] = 1;
        prefs[Keys.WelcomeBongate] = "Done";
        prefs[Keys.Coins] = prefs[Keys.MainBalance] = 5_000_000;
    }

    /// <summary>Presses a buy button, confirms on the store sheet and waits until that has gone.</summary>
    public static void Buy(this HeadlessGame game, string product)
    {
        game.ClickWhenReady($"Buy {product}");
        game.ClickWhenReady("Confirm purchase");
        game.WaitUntil(() => !game.Shows("Store sheet"));
    }
}
