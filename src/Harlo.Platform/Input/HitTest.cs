using System.Numerics;
using Harlo.Platform.Core;

namespace Harlo.Platform.Input;

/// <summary>Finds what the player sees on top.</summary>
public static class HitTest
{
    /// <summary>The topmost active control or blocking object at a point in the coordinates of an object's parent.</summary>
    public static SceneObject? At(SceneObject item, Vector2 point)
    {
        if (!item.IsActive) return null;
        var takesPointer = item.Control is not null || item.BlocksPointer;
        if ((!takesPointer && item.Children.Count == 0) || !Matrix3x2.Invert(item.ToParent, out var inverse)) return null;

        var local = Vector2.Transform(point, inverse);
        var inside = Math.Abs(local.X) <= item.Size.X / 2 && Math.Abs(local.Y) <= item.Size.Y / 2;
        if (item.ClipsChildren && !inside) return null;

        for (var i = item.Children.Count - 1; i >= 0; i--)
            if (At(item.Children[i], local) is { } hit) return hit;
        return inside && takesPointer ? item : null;
    }

    /// <summary>The topmost active object that wants the back key.</summary>
    internal static SceneObject? BackTaker(SceneObject item)
    {
        if (!item.IsActive) return null;
        for (var i = item.Children.Count - 1; i >= 0; i--)
            if (BackTaker(item.Children[i]) is { } taker) return taker;
        return item.OnBack is null ? null : item;
    }
}
