using Harlo.Game.Common;
using Harlo.Platform.Outside;
using Harlo.Scenes.Controls;
using Harlo.Workbench.Bench;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>A notice over the scenes with the most buttons along their edges, where the strip has to find room.</summary>
sealed class NoticeTours : ITourGuide
{
    static readonly string[] Machines = ["7", SceneNames.CherryPop, SceneNames.KitMachine];

    static readonly string[] Scenes = [SceneNames.MainMenu, SceneNames.KitLobby, .. Machines];

    public IEnumerable<Tour> Tours =>
        [.. Scenes.Select(scene => new Tour($"{scene}-notice", camera => Notice(camera, scene))), new($"{SceneNames.MainMenu}-notice-ranking", InTheRanking)];

    /// <summary>Over a window, whose buttons leave the bottom edge free.</summary>
    static void InTheRanking(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.MainMenu, new() { Arrange = start => start.AsRegular() });
        game.Wait(2);
        game.CloseWindows();
        game.ClickWhenReady("RANKING");
        game.Wait(1);
        game.Click("MY RANK");
        camera.Take(game, "notice-ranking", after: 1);
    }

    static void Notice(Camera camera, string scene)
    {
        using var game = new HeadlessGame(scene, new() { Arrange = start => start.AsRegular() });
        game.Wait(2);
        if (scene == SceneNames.MainMenu) game.CloseWindows();
        else if (Machines.Contains(scene)) game.ReachSpinButton();
        Notices.Show(game.Game, ISocialPrompts.NoClipboard);
        camera.Take(game, "notice", after: 1);
    }
}
