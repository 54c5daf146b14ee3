/*
 * Sets the screen orientation to portrait when the component starts.
 */
using Harlo.Platform.Core;

namespace Harlo.Game.Lobby.Rooms;

/// <summary>Shows its scene upright.</summary>
public sealed class RotateCodes : Component
{
    protected override void Start() => Game.Screen.Orientation = Orientation.Portrait;
}
