using Harlo.Platform.Graphics;

namespace Harlo.Game.Lobby.Daily;

/// <summary>One day's reward: what it is called, how many coins it pays, and its picture.</summary>
public sealed record RewardMain(string unit, int reward, Sprite sprite);
