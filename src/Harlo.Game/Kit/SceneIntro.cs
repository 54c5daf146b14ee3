using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Game.Kit;

/// <summary>Fades the kit's logo in and moves on to the kit's lobby.</summary>
public sealed class SceneIntro : Component
{
    const float FadeStart = 1;
    const float Length = 3;

    float fAge;

    public required SceneObject Logo { get; init; }

    protected override void Awake() => Logo.Opacity = 0;

    protected override void Update()
    {
        if (fAge > Length) return;
        fAge += Game.DeltaTime;
        if (fAge > Length) Game.Scenes.Load(SceneNames.KitLobby);
        else Logo.Opacity = Math.Clamp(fAge - FadeStart, 0, 1);
    }
}
