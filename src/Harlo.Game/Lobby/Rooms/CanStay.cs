using Harlo.Platform.Core;

namespace Harlo.Game.Lobby.Rooms;

/// <summary>Holds the part of a screen that stays while the player leaves, and the part that does not.</summary>
public sealed class CanStay : Component
{
    public required SceneObject StayGameobjectcanvas { get; init; }
    public required SceneObject StayGameobjectcanvasDOnt { get; init; }
}
