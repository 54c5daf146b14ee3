/*
 * Plays each hold-and-spin variant through its whole feature and each buffalo machine through its
 * panels, taking pictures on the way. Feature triggers the round, fixes its draws and cells, makes
 * five losing spins and one small win, and then spins on until the feature closes its gate. The
 * step kind of the rules decides which extra pictures are taken and when the result is collected.
 */
using Harlo.Game.Common;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Scenes.HoldAndSpin;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>Every hold-and-spin variant from its trigger to its end, and the buffalo panels.</summary>
sealed class HoldAndSpinTours : ITourGuide
{
    public IEnumerable<Tour> Tours =>
    [
        .. HoldAndSpinMachines.All.Select(rules => new Tour($"{rules.Id}-hold", camera => Feature(camera, rules))),
        .. BuffaloPanels.MachineIds.Select(id => new Tour($"{id}-buffalo", camera => Buffalo(camera, id))),
    ];

    /// <summary>
    /// The "GOT IT" button is clicked only where it is there. The caller owns the game and has to
    /// dispose of it.
    /// </summary>
    static HeadlessGame Enter(int id)
    {
        var game = Machines.Enter(Numbers.Plain(id));
        game.Wait(2);
        if (game.CanClick("GOT IT")) game.Click("GOT IT");
        return game;
    }

    static void Feature(Camera camera, HoldAndSpinRules rules)
    {
        using var game = Enter(rules.Id);
        var feature = game.Find<HoldAndSpinFeature>();
        var isFrog = rules.Step == StepKind.GoldenFrogVampBonusRunFunc;
        game.StartTriggerSpin(Decks.Loss);
        Take(1.4f, "trigger");
        game.WaitUntil(() => game.Shows("Hold-and-spin intro"));
        Take(1.2f, "intro");

        // The frog variant passes an empty list here, the others three chosen numbers. This comes
        // before the spins it is meant for.
        game.Random.Next(1, MermaidStep.LampDraws + 1, isFrog ? [] : [1, 2, 3]);
        game.NextCells(8, 13, 2, 10, 5, 12);
        for (var spin = 1; spin <= 5; spin++)
        {
            game.StartSpin(Decks.Loss);
            if (spin == 3 && rules.Step == StepKind.MarmeidVampBonusRunFunc) Take(1.6f, "mermaid");
            if (spin == 5) Take(rules.FillableCells.Count == 0 ? 1.1f : 0.6f, "landing");
            if (spin == 5 && isFrog) Take(1.15f, "green");
        }

        game.StartSpin(Decks.SmallWin);
        game.WaitForReels();
        if (rules.Step == StepKind.EraGodsVampBonusRunFunc) Take(1, "reveal");
        // After the reveal at 1 second, the gods variant needs 4 more, so its win picture comes 5
        // seconds after the reels stop.
        Take(rules.Step == StepKind.EraGodsVampBonusRunFunc ? 4 : 1, "win");
        if (!isFrog) Result();
        // The number of spins left is not fixed, so the feature's own gate ends the loop. If extra
        // spins show more than once, the later picture overwrites the earlier one.
        while (feature.VampGameONGate)
        {
            game.StartSpin(Decks.Loss);
            if (game.Shows("Extra spins")) Take(0.7f, "extension");
        }

        // The frog variant shows its result only after the last spin; the others had theirs
        // collected before the loop.
        if (isFrog) Result();
        else Take(0.7f, "over");

        void Result()
        {
            game.WaitUntil(() => game.CanClick(ResultWindow.CollectButton));
            Take(0.5f, "result");
            game.CollectResult();
        }

        void Take(float after, string state) => camera.Take(game, $"hold-{state}", after);
    }

    static void Buffalo(Camera camera, int id)
    {
        using var game = Enter(id);
        game.StartSpin(id == 18 ? "cd23g" : "cde23", "iiibc", "efgha");
        game.WaitForReels();
        camera.Take(game, "buffalo-panels", after: 1.5f);
        // The window shows before its button can be clicked, which gives two moments: the count
        // and the finished result.
        game.WaitUntil(() => game.Shows(ResultWindow.Name));
        camera.Take(game, "buffalo-count", after: 0.5f);
        game.WaitUntil(() => game.CanClick(ResultWindow.CollectButton));
        camera.Take(game, "buffalo-result", after: 0.5f);
    }
}
