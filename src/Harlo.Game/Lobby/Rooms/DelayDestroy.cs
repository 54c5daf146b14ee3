using Harlo.Platform.Core;

namespace Harlo.Game.Lobby.Rooms;

/// <summary>Destroys its object some seconds after its scene starts.</summary>
public sealed class DelayDestroy : Component
{
    public required float delay { get; init; }

    protected override void Start() => After(delay, Object.Destroy);
}
