using Harlo.Game.Lobby.Profile;

namespace Harlo.Game.Template.Cascade;

/// <summary>The sound table of the cascading machine.</summary>
public sealed record CascadeSounds(AudioInfo Landing, AudioInfo Spin, AudioInfo FreeSpins, AudioInfo DoorsClose, AudioInfo Explosion);
