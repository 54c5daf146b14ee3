using Harlo.Platform.Core;

namespace Harlo.Game.Lobby.Rooms;

/// <summary>Holds the number of the level that its object stands for.</summary>
public sealed class LevelScore : Component
{
    public required int LevelNumbr { get; init; }
}
