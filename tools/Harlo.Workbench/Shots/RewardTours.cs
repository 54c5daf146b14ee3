/*
 * Walks headless games through the reward screens and takes a picture at each stop. Tours pairs a
 * stem with each of the three walks, and a walk builds its own game, sets prefs to force the
 * states it wants and disposes the game when it ends. The steps depend on their order, since a
 * click starts from the screen that the step before it left.
 */
using Harlo.Game.Common;
using Harlo.Game.Kit.Wheel;
using Harlo.Scenes.Rewards;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>The daily rewards, the prize wheel and the time bonus.</summary>
sealed class RewardTours : ITourGuide
{
    public IEnumerable<Tour> Tours =>
        [new(SceneNames.MainMenu, DailyRewardAndWheel), new(SceneNames.MainMenu, Rarities), new("7", TimeBonus)];

    static void TimeBonus(Camera camera)
    {
        using var game = new HeadlessGame("7", new HeadlessOptions
        {
            Arrange = game => (game.Prefs[Keys.SelectedLevel], game.Prefs[Keys.GameOneTimeSV]) = (1, 12),
        });
        camera.Take(game, "tutorial", after: 5);
        game.Click(TimeBonusPanel.CloseTutorialButton);
        camera.Take(game, "time-bonus", after: 3);
        game.Click("WHEEL");
        camera.Take(game, "wheel", after: 1);
        game.PressBack();
        game.Click("LOBBY");
        camera.Take(game, "leaving", after: 0.8f);
    }

    static void Rarities(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.MainMenu, new() { Settings = new() { DebugRewards = true }, Arrange = game => game.AsRegular() });
        game.ClickWhenReady("DAILY");
        game.ClickWhenReady("+1 DAY");
        camera.Take(game, "daily-debug", after: 1);
        game.PressBack();
        game.Prefs[Keys.ChipsWhl] = 0;
        game.ClickWhenReady("WHEEL");
        camera.Take(game, "wheel-no-chips", after: 1);
        // Windows are closed first so that the Back press below is not spent on one of them and
        // brings up the quit picture instead.
        game.CloseWindows();
        game.PressBack();
        camera.Take(game, "quit", after: 0.5f);
        game.PressBack();
        game.Prefs[Keys.ReadyHourBonusGate] = 0;
        // The running game needs some frames to act on the changed pref before the click.
        game.Wait(1);
        game.Click("Hour bonus");
        camera.Take(game, "hour-bonus-early", after: 0.3f);
        game.Prefs[Keys.GrabCoinsGate] = 0;
        game.WaitUntil(() => game.CanClick("Collect grab coins"));
        camera.Take(game, "grab-coins", after: 1);
    }

    static void DailyRewardAndWheel(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.MainMenu, new() { Arrange = game => game.AsRegular() });
        game.Prefs.Delete(Keys.LastRewardTimePro);
        game.ClickWhenReady("DAILY");
        camera.Take(game, "daily", after: 1);
        game.Click("CLAIM");
        camera.Take(game, "daily-claimed", after: 1.5f);
        game.Click("GREAT!");
        game.ClickWhenReady("DAILY");
        camera.Take(game, "daily-wait", after: 2.5f);
        game.PressBack();
        game.ClickWhenReady("WHEEL");
        camera.Take(game, "wheel", after: 1);
        game.Click(WheelPanel.SpinButton);
        // Waits on the wheel's own flag, so the picture does not depend on how long a spin lasts.
        game.WaitUntil(() => !game.Find<PrizeWheel>().spinning);
        camera.Take(game, "wheel-won", after: 0.6f);
    }
}
