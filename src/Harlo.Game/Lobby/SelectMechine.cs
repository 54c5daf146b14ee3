using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Game.Lobby;

/// <summary>The relay scene's controller: it passes the player on to the themed machine that was selected.</summary>
public sealed class SelectMechine : Component
{
    const float Delay = 1.1f;

    /// <summary>The scenes of the selections 1 to 5.</summary>
    public static readonly IReadOnlyList<string> ThemedScenes =
        [SceneNames.CherryPop, SceneNames.ReelRush, SceneNames.GoldDigger, SceneNames.HarloLuck, SceneNames.JackpotHunter];

    public int MechineID { get; private set; }

    /// <summary>The selection that leads to a scene; 0 if it is no themed machine.</summary>
    public static int SelectionOf(string sceneName) => ThemedScenes.ToList().IndexOf(sceneName) + 1;

    protected override void Start()
    {
        MechineID = Numbers.ToInt(Prefs[Keys.SelectedLevel]);
        if (MechineID >= 1 && MechineID <= ThemedScenes.Count) After(Delay, () => Game.Scenes.Load(ThemedScenes[MechineID - 1]));
    }
}
