/*
 * Pictures the screens that come before the lobby, with one walk and one fresh game for each
 * scene. Delays count from the step before, so the order of pictures and clicks sets what each one
 * shows.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>The screens before the lobby.</summary>
sealed class StartUpTours : ITourGuide
{
    public IEnumerable<Tour> Tours =>
    [
        new(SceneNames.Launch, Launch),
        new(SceneNames.PreLoadStarting, PreLoad),
        new(SceneNames.GameStarting, Login),
        new(SceneNames.Offline, Offline),
    ];

    static void Launch(Camera camera)
    {
        using var game = new HeadlessGame();
        camera.Take(game, after: 2);
        // Comes about 4 seconds into the launch, as the 2 seconds of the first picture have
        // already passed.
        camera.Take(game, "consent", after: 2);
        game.Click("DISAGREE");
        camera.Take(game, "disagree", after: 1);
    }

    static void PreLoad(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.PreLoadStarting);
        camera.Take(game, after: 1);
    }

    static void Login(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.GameStarting);
        camera.Take(game, after: 2);
        game.Click("PLAY AS GUEST");
        camera.Take(game, "loading", after: 2.5f);
    }

    static void Offline(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.Offline);
        camera.Take(game, after: 1);
        // The button is not there from the start, so the walk waits until it can be clicked.
        game.WaitUntil(() => game.CanClick(INternetCHeck.ReconnectButton));
        camera.Take(game, "reconnect", after: 1);
    }
}
