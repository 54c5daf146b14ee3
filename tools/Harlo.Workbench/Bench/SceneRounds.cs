/*
 * Takes one windowed game through the scene catalogue six times, ending each round in the lobby so
 * that its two memory readings are taken in the same place.
 */
using Harlo.Game.Common;
using Harlo.Scenes;

namespace Harlo.Workbench.Bench;

/// <summary>Visits every scene, round after round, and reads the memory in the lobby after each.</summary>
static class SceneRounds
{
    const int FurtherRounds = 5;
    const float VisitSeconds = 0.25f;

    public static IEnumerable<Reading> Measure()
    {
        using var window = new WindowedGame();
        for (var round = 0; round <= FurtherRounds; round++)
        {
            foreach (var scene in SceneCatalog.All.Select(scene => scene.Name).Append(SceneNames.MainMenu))
            {
                window.Enter(scene);
                window.Script.Wait(VisitSeconds);
            }

            var where = $"after round {round + 1}";
            // The first round loads scenes afresh and has its own figure; the five later ones
            // share another.
            yield return Reading.OfMemory(round == 0 ? Figure.Memory : Figure.LaterMemory, where);
            yield return Reading.OfHeldMemory(where);
        }
    }
}
