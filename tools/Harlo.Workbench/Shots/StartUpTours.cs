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
        game.Wait(2);
        camera.Take(game);
        game.Wait(2);
        camera.Take(game, "consent");
        game.Click("DISAGREE");
        game.Wait(1);
        camera.Take(game, "disagree");
    }

    static void PreLoad(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.PreLoadStarting);
        game.Wait(1);
        camera.Take(game);
    }

    static void Login(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.GameStarting);
        game.Wait(2);
        camera.Take(game);
        game.Click("PLAY AS GUEST");
        game.Wait(2.5f);
        camera.Take(game, "loading");
    }

    static void Offline(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.Offline);
        game.Wait(1);
        camera.Take(game);
        game.WaitUntil(() => game.CanClick(INternetCHeck.ReconnectButton));
        game.Wait(1);
        camera.Take(game, "reconnect");
    }
}
