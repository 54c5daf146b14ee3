using Harlo.Game.Common;

namespace Harlo.Workbench.Headless;

/// <summary>Scripted shopping, for tests and tours.</summary>
public static class Shopper
{
    /// <summary>A regular with coins to play, whom no welcome gift or tutorial gets in the way of.</summary>
    public static void Arrange(HeadlessGame game)
    {
        game.AsRegular(coins: 5_000_000);
        game.Prefs[Keys.TutorialGate] = 0;
        game.Prefs[Keys.MusicVolume] = game.Prefs[Keys.SoundVolume] = 1;
    }

    /// <summary>Presses a buy button, confirms on the store sheet and waits until that has gone.</summary>
    public static void Buy(this HeadlessGame game, string product)
    {
        game.ClickWhenReady($"Buy {product}");
        game.ClickWhenReady("Confirm purchase");
        game.WaitUntil(() => !game.Shows("Store sheet"));
    }
}
