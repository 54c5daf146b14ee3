using Harlo.Game.Common;
using Harlo.Game.Template.LineMachine;
using Harlo.Scenes.Template;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>The line machine in each icon set, and the states of both it and the cascading machine.</summary>
sealed class TemplateTours : ITourGuide
{
    const string EverySymbol = "1S4W6 52B31 3645S";

    public IEnumerable<Tour> Tours =>
    [
        .. TemplateScenes.All.Select(scene => new Tour(scene.Name, camera => AtRest(camera, scene.Name))),
        .. Enumerable.Range(0, IconSet.All.Count).Select(set => new Tour($"{SceneNames.LineMachine}-set", camera => IconSetShot(camera, set))),
        new(SceneNames.GoldDigger, LineMachine),
        new(SceneNames.CherryPop, Cascade),
    ];

    static HeadlessGame Enter(string scene, int iconSet = IconSetThemes.Classic)
    {
        var game = new HeadlessGame(scene, new()
        {
            Arrange = fresh => (fresh.Prefs[Keys.TutorialGate], fresh.Prefs[Keys.ActiveLiveMachneID]) = (0, iconSet),
        });
        game.Wait(2);
        return game;
    }

    static void TakeAfter(Camera camera, HeadlessGame game, float seconds, string state)
    {
        game.Wait(seconds);
        camera.Take(game, state);
    }

    static void AtRest(Camera camera, string scene)
    {
        using var game = Enter(scene);
        if (scene == SceneNames.VipClub) game.EnterClub();
        camera.Take(game);
        game.Click("Pay table");
        TakeAfter(camera, game, 1, "pay-table");
    }

    static void IconSetShot(Camera camera, int set)
    {
        using var game = Enter(SceneNames.LineMachine, set);
        game.SpinTo(EverySymbol);
        TakeAfter(camera, game, 3, $"set-{set:00}");
    }

    static void LineMachine(Camera camera)
    {
        using var game = Enter(SceneNames.GoldDigger);
        game.SpinTo("2W245 35456 63456");
        TakeAfter(camera, game, 1.5f, "spinning");
        TakeAfter(camera, game, 1, "win");
        game.SpinTo("11W11 23456 23456");
        TakeAfter(camera, game, 3.8f, "big-win");

        game.SpinTo(TemplateBoards.ThreePicks);
        game.ClickWhenReady("Chest 2");
        TakeAfter(camera, game, 1, "picks");
        TakeAfter(camera, game, 5, "bonus-won");

        game.SpinTo(TemplateBoards.ThreeScatters);
        TakeAfter(camera, game, 1.7f, "suspense");
        TakeAfter(camera, game, 1.3f, "free-spins");

        using var broke = Enter(SceneNames.GoldDigger);
        for (var press = 0; press < 4; press++) broke.Click("Lower bet");
        broke.Click("Fewer lines");
        TakeAfter(camera, broke, 0.5f, "lines");
        broke.Click("SPIN");
        TakeAfter(camera, broke, 1, "not-enough");
    }

    static void Cascade(Camera camera)
    {
        using var game = Enter(SceneNames.CherryPop);
        game.SpinTo("23456 11W45 34567");
        TakeAfter(camera, game, 0.4f, "doors");
        TakeAfter(camera, game, 1.3f, "falling");
        game.WaitUntil(() => game.Shows("Win mark"));
        TakeAfter(camera, game, 0.4f, "win");
        TakeAfter(camera, game, 0.8f, "explosion");
    }
}
