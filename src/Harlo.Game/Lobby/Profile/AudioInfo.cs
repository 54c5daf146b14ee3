using Harlo.Platform.Audio;

namespace Harlo.Game.Lobby.Profile;

/// <summary>An entry of a sound table: a label, and the volume at which its clip plays.</summary>
public sealed record AudioInfo(string clipName, float audioVolume, Clip? audioClip);
