/*
 * Sets both effects afresh from the icon's vertical scale on every update, with no state kept in
 * between.
 */
using Harlo.Platform.Core;

namespace Harlo.Game.Lobby;

/// <summary>Lights two effects while a pulsing icon is enlarged.</summary>
public sealed class checkBlink : Component
{
    public required SceneObject IconPass { get; init; }
    public required SceneObject FireFlashObj { get; init; }
    public required SceneObject TigerIcon { get; init; }

    protected override void Update()
    {
        // The two scales multiply, so 0.5 by 1.5 gives 0.75 and hides both effects, as does
        // exactly 1.
        var enlarged = IconPass.Scale.Y * IconPass.Pose.Scale.Y > 1;
        FireFlashObj.SetShown(enlarged);
        TigerIcon.SetShown(enlarged);
    }
}
