using Harlo.Platform.Core;

namespace Harlo.Game.Template;

/// <summary>The signs that say what the machine is doing, one at a time, and the lamps around its window.</summary>
public sealed record BoardSigns
{
    public required SceneObject ReadyTextArrows { get; init; }
    public required SceneObject SpinningtextArrows { get; init; }
    public required SceneObject WinTextonBoard { get; init; }
    public required SceneObject FreeSpinsSet { get; init; }
    public required SceneObject BonusAssetsSetText { get; init; }

    /// <summary>The lamps at rest.</summary>
    public required SceneObject BoardLightSpinningSingle { get; init; }

    /// <summary>The lamps during a spin.</summary>
    public required SceneObject BoardLightSpinningDouble { get; init; }

    public void Show(bool bonus, bool win, bool freeSpins, bool spinning)
    {
        var sign = bonus ? BonusAssetsSetText : win ? WinTextonBoard
            : freeSpins ? FreeSpinsSet : spinning ? SpinningtextArrows : ReadyTextArrows;
        foreach (var each in (ReadOnlySpan<SceneObject>)[BonusAssetsSetText, WinTextonBoard, FreeSpinsSet, SpinningtextArrows, ReadyTextArrows])
            each.SetShown(each == sign);
        BoardLightSpinningSingle.SetShown(!spinning);
        BoardLightSpinningDouble.SetShown(spinning);
    }
}
