/*
 * Runs a scene change as a routine: a lead wait, a background load, then a loop that each frame
 * updates the optional bar and lets the scene activate once its load is ready.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>Makes the next scene ready behind the current one, and then changes to it.</summary>
public sealed class SceneLoader : Component
{
    const float LeadSeconds = 1;
    const float FirstProgress = 0.1f;

    public Slider? loadingProgbar { get; init; }

    public void ChangeScene(string sceneName) => Run(LoadingSceneRealProgress(sceneName));

    IEnumerator<Wait> LoadingSceneRealProgress(string sceneName)
    {
        yield return Wait.Seconds(LeadSeconds);
        var load = Game.Scenes.LoadInBackground(sceneName);
        loadingProgbar?.Value = FirstProgress;
        yield return Wait.Frame;

        while (!load.IsDone)
        {
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            // A load at 0.05 still shows 0.1, so the bar doesn't drop below its first value; a
            // ready one shows 1.
            loadingProgbar?.Value = load.AllowActivation ? 1 : Math.Max(FirstProgress, load.Progress);
            Log.Debug("", load.Progress);
            yield return Wait.Frame;
        }
    }
}
