using System.Numerics;
using Harlo.Platform.Core;

namespace Harlo.Platform.Input;

/// <summary>Picks scene objects with a ray from the player's eye through the canvas.</summary>
public static class RayPick
{
    /// <summary>The first control or blocking object that the ray through a canvas point meets.</summary>
    public static SceneObject? CastRay(this GameContext game, Vector2 point) => HitTest.At(game.Scenes.Stage, point);
}
