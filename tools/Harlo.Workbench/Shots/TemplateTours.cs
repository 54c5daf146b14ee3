/*
 * Pictures the template machines at rest, in each icon set and in the middle of spins. Enter opens
 * a scene with its prefs set and lets it settle; the walks then call SpinTo with a fixed board, so
 * that the same result comes up on each run, and time their pictures from there. LevelUp builds
 * its own game because it needs more prefs than Enter sets.
 */
using Harlo.Game.Common;
using Harlo.Game.Template.LineMachine;
using Harlo.Scenes.Template;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>The line machine in each icon set, and the states of both it and the cascading machine.</summary>
sealed class TemplateTours : ITourGuide
{
    /// <summary>
    /// Three groups of five, in which 1 to 6, S, W and B each occur at least once, so one picture
    /// shows them all.
    /// </summary>
    const string EverySymbol = "1S4W6 52B31 3645S";

    public IEnumerable<Tour> Tours =>
    [
        .. TemplateScenes.All.Select(scene => new Tour(scene.Name, camera => AtRest(camera, scene.Name))),
        .. Enumerable.Range(0, IconSet.All.Count).Select(set => new Tour($"{SceneNames.LineMachine}-set", camera => IconSetShot(camera, set))),
        new(SceneNames.GoldDigger, LineMachine),
        new(SceneNames.CherryPop, Cascade),
        new(SceneNames.LineMachine, LevelUp),
    ];

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    static HeadlessGame Enter(string scene, int iconSet = IconSetThemes.Classic)
    {
        var game = new HeadlessGame(scene, new()
        {
            Arrange = fresh => (fresh.Prefs[Keys.TutorialGate], fresh.Prefs[Keys.ActiveLiveMachneID]) = (0, iconSet),
        });
        game.Wait(2);
        return game;
    }

    static void AtRest(Camera camera, string scene)
    {
        using var game = Enter(scene);
        // The club opens on a welcome that has to be passed before the machine can be pictured.
        if (scene == SceneNames.VipClub) game.EnterClub();
        camera.Take(game);
        game.Click("Pay table");
        camera.Take(game, "pay-table", after: 1);
    }

    static void IconSetShot(Camera camera, int set)
    {
        using var game = Enter(SceneNames.LineMachine, set);
        game.SpinTo(EverySymbol);
        camera.Take(game, $"set-{set:00}", after: 3);
        game.Click("Pay table");
        camera.Take(game, $"set-{set:00}-pay-table", after: 1);
    }

    static void LineMachine(Camera camera)
    {
        using var game = Enter(SceneNames.GoldDigger);
        game.SpinTo("2W245 35456 63456");
        camera.Take(game, "spinning", after: 1.5f);
        // About 2.5 seconds after the spin began, since the 1.5 of the picture before count too.
        camera.Take(game, "win", after: 1);
        game.SpinTo("11W11 23456 23456");
        camera.Take(game, "big-win", after: 3.8f);

        game.SpinTo(TemplateBoards.ThreePicks);
        game.ClickWhenReady("Chest 2");
        camera.Take(game, "picks", after: 1);
        camera.Take(game, "bonus-won", after: 5);

        game.SpinTo(TemplateBoards.ThreeScatters);
        camera.Take(game, "suspense", after: 1.7f);
        camera.Take(game, "free-spins", after: 1.3f);

        // The first game is left in its free spins, so the pictures of the stake start from a new
        // one.
        using var broke = Enter(SceneNames.GoldDigger);
        for (var press = 0; press < 4; press++) broke.Click("Lower bet");
        broke.Click("Fewer lines");
        camera.Take(broke, "lines", after: 0.5f);
        broke.Click("SPIN");
        camera.Take(broke, "not-enough", after: 1);
    }

    /// <summary>A stake that spans several levels takes them all at once.</summary>
    static void LevelUp(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.LineMachine, new()
        {
            Arrange = fresh =>
            {
                (fresh.Prefs[Keys.TutorialGate], fresh.Prefs[Keys.Coins], fresh.Prefs[Keys.ActiveLiveMachneID]) = (0, 20_000_000, IconSetThemes.Classic);
                (fresh.Prefs[Keys.Level], fresh.Prefs[Keys.MainLevel], fresh.Prefs[Keys.ExperienceToLevel]) = (4, 4, 2_000);
            },
        });
        game.Wait(2);
        // The board has to be set before MAX BET, which starts the spin; a losing one keeps a win
        // from covering the level-up.
        game.NextBoard(TemplateBoards.Losing);
        game.Click("MAX BET");
        camera.Take(game, "level-up", after: 0.6f);
    }

    static void Cascade(Camera camera)
    {
        using var game = Enter(SceneNames.CherryPop);
        game.SpinTo("23456 11W45 34567");
        camera.Take(game, "doors", after: 0.4f);
        camera.Take(game, "falling", after: 1.3f);
        // How long the symbols fall is not assumed: both pictures below are timed from the win
        // mark, at about 0.4 and 1.2 seconds.
        game.WaitUntil(() => game.Shows("Win mark"));
        camera.Take(game, "win", after: 0.4f);
        camera.Take(game, "explosion", after: 0.8f);
    }
}
