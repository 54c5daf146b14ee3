using Harlo.Game.Common;
using Harlo.Game.Kit.Wheel;
using Harlo.Scenes.StartUp;
using Harlo.Scenes.Wheel;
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
            Arrange = game => (game.Prefs[Keys.SelectedLevel], game.Prefs[Keys.GameTimeSV[0]]) = (1, 12),
        });
        game.Wait(5);
        camera.Take(game, "tutorial");
        game.Click(TimeBonusPanel.CloseTutorialButton);
        game.Wait(3);
        camera.Take(game, "time-bonus");
        game.Click("WHEEL");
        game.Wait(1);
        camera.Take(game, "wheel");
        game.PressBack();
        game.Click("LOBBY");
        game.Wait(0.8f);
        camera.Take(game, "leaving");
    }

    static void Rarities(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.MainMenu, new() { Settings = new() { DebugRewards = true }, Arrange = game => game.AsRegular() });
        game.ClickWhenReady("DAILY");
        game.ClickWhenReady("+1 DAY");
        game.Wait(1);
        camera.Take(game, "daily-debug");
        game.PressBack();
        game.Prefs[Keys.ChipsWhl] = 0;
        game.ClickWhenReady("WHEEL");
        game.Wait(1);
        camera.Take(game, "wheel-no-chips");
        game.CloseWindows();
        game.PressBack();
        game.Wait(2.2f);
        camera.Take(game, "quit-hint");
        game.Prefs[Keys.GrabCoinsGate] = 0;
        game.WaitUntil(() => game.CanClick("Collect grab coins"));
        game.Wait(1);
        camera.Take(game, "grab-coins");
    }

    static void DailyRewardAndWheel(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.MainMenu, new() { Arrange = game => game.AsRegular() });
        game.Prefs.Delete(Keys.LastRewardTimePro);
        game.ClickWhenReady("DAILY");
        game.Wait(1);
        camera.Take(game, "daily");
        game.Click("CLAIM");
        game.Wait(1.5f);
        camera.Take(game, "daily-claimed");
        game.Click("GREAT!");
        game.ClickWhenReady("DAILY");
        game.Wait(2.5f);
        camera.Take(game, "daily-wait");
        game.PressBack();
        game.ClickWhenReady("WHEEL");
        game.Wait(1);
        camera.Take(game, "wheel");
        game.Click(WheelPanel.SpinButton);
        game.WaitUntil(() => !game.Find<PrizeWheel>().spinning);
        game.Wait(0.6f);
        camera.Take(game, "wheel-won");
    }
}
