using Harlo.Platform.Core;

namespace Harlo.Game.Lobby.Rooms;

/// <summary>Holds its scene to a frame rate.</summary>
public sealed class TexerControler : Component
{
    public int Target { get; init; } = 15;

    protected override void Update() => Game.Screen.TargetFrameRate = Target;
}
