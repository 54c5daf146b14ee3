/*
 * Pairs scene names with the functions that build them. The general line machine takes its icon
 * set from the stored preference; three named scenes pass a fixed set to the same builder, and the
 * last two share the cascade builder with different settings.
 */
using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Scenes.Template;

/// <summary>The scenes that hold a line machine or a cascading machine.</summary>
public static class TemplateScenes
{
    public static readonly IReadOnlyList<SceneDefinition> All =
    [
        new(SceneNames.LineMachine, LineMachineScene.Build),
        new(SceneNames.VipClub, VipClubScene.Build),
        new(SceneNames.GoldDigger, root => LineMachineScene.Build(root, IconSetThemes.GoldDigger)),
        new(SceneNames.HarloLuck, root => LineMachineScene.Build(root, IconSetThemes.HarloLuck)),
        new(SceneNames.JackpotHunter, root => LineMachineScene.Build(root, IconSetThemes.JackpotHunter)),
        new(SceneNames.CherryPop, root => CascadeScene.Build(root, CascadeScene.CherryPop)),
        new(SceneNames.ReelRush, root => CascadeScene.Build(root, CascadeScene.ReelRush)),
    ];
}
