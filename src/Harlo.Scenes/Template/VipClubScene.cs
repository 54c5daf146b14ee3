using Harlo.Platform.Core;

namespace Harlo.Scenes.Template;

/// <summary>The VIP club, around a line machine of its own.</summary>
static class VipClubScene
{
    public static void Build(SceneObject root) => LineMachineScene.Build(root, IconSetThemes.VipClub);
}
