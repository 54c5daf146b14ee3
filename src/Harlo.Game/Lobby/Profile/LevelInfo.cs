using Harlo.Platform.Graphics;

namespace Harlo.Game.Lobby.Profile;

/// <summary>A machine on offer: its picture, its scene and the level that opens it.</summary>
public sealed record LevelInfo(Sprite Icon, string sceneName, int levelToUnlock);
