using System.CommandLine;
using Harlo.Game.Common;
using Harlo.Scenes;
using Harlo.Scenes.Template;

namespace Harlo.Workbench.Soak;

/// <summary>Lets a random player loose on the game, and reports what it met or how it broke the game.</summary>
static class SoakCommand
{
    public static IEnumerable<string> MachineScenes =>
        MachineEntry.All.Select(machine => machine.SceneName).Concat(TemplateScenes.All.Select(scene => scene.Name))
            .Append(SceneNames.KitMachine);

    public static Command Create()
    {
        var scene = new Option<string?>("--scene") { Description = "Keep to this scene. Without it, the player roams from the launch on." };
        var machines = new Option<bool>("--machines") { Description = "One run on each machine, side by side." };
        var minutes = new Option<double>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 30 };
        var seed = new Option<int?>("--seed") { Description = "Replays a run. Without it, one is drawn." };
        var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        var longFrames = new Option<bool>("--long-frames") { Description = "Throw in a half-second frame now and then." };
        var command = new Command("soak", "Play at random, checking every coin.") { scene, machines, minutes, seed, fps, longFrames };
        scene.AcceptOnlyFromAmong([.. SceneCatalog.All.Select(known => known.Name)]);
        fps.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 2) given.AddError("--fps must be 2 or more.");
        });
        command.SetAction(given =>
        {
            var plan = new SoakPlan(given.GetValue(scene), given.GetValue(minutes), given.GetValue(seed) ?? Random.Shared.Next())
            {
                FramesPerSecond = given.GetValue(fps),
                LongFrames = given.GetValue(longFrames),
            };
            return Run(given.GetValue(machines) ? [.. MachineScenes.Select(name => plan with { Scene = name })] : [plan]);
        });
        return command;
    }

    static int Run(IReadOnlyList<SoakPlan> plans)
    {
        var reports = plans.AsParallel().AsOrdered().Select(SoakRun.Play).ToList();
        foreach (var report in reports) (report.Failure is null ? Console.Out : Console.Error).WriteLine(report);
        return reports.TrueForAll(report => report.Failure is null) ? 0 : 1;
    }
}
