using Harlo.Game.Common;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>The screens before the lobby.</summary>
sealed class StartUpTours : ITourGuide
{
    public IEnumerable<Tour> Tours => [new(SceneNames.Launch, Launch)];

    static void Launch(Camera camera)
    {
        using var game = new HeadlessGame();
        game.Wait(2);
        camera.Take(game);
        game.Click("WELCOME");
        game.Wait(1);
        camera.Take(game, "welcome");
    }
}
