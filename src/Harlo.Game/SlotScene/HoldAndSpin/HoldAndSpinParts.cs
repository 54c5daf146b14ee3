using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>The objects that every hold-and-spin board has.</summary>
public sealed record HoldAndSpinParts
{
    /// <summary>Explains the feature, from its turn to the press that starts it.</summary>
    public required SceneObject Intro { get; init; }

    /// <summary>The header, the counter and the grid, shown while the feature runs.</summary>
    public required IReadOnlyList<SceneObject> Board { get; init; }

    /// <summary>Dims the scenery round the reels.</summary>
    public required SceneObject ReelCoverBlackShaderCommon { get; init; }

    /// <summary>Plays at the start and at the end.</summary>
    public required SceneObject Flash { get; init; }

    /// <summary>Announces the extra spins.</summary>
    public required SceneObject ExtensionNotice { get; init; }

    /// <summary>Stays on the counter once the extra spins are added.</summary>
    public required SceneObject ExtensionBadge { get; init; }

    /// <summary>Says that the feature is over.</summary>
    public required SceneObject Farewell { get; init; }

    /// <summary>The spins left.</summary>
    public required Label VampFreeSpinsCount { get; init; }

    /// <summary>Says what is happening and what to press.</summary>
    public required Label Hint { get; init; }

    public required SceneObject HintStrip { get; init; }
}

/// <summary>A cell of the grid: its chip, and the text on that.</summary>
public sealed record ChipCell(SceneObject Icon, Label Text);

/// <summary>What a theme step writes to.</summary>
/// <param name="Token">Carries the drawn value; it goes away at each draw and comes back a moment later.</param>
/// <param name="VampMultoplyTextPass">The drawn chip value or multiplier.</param>
/// <param name="Prize">What is to be won on top of the lines.</param>
public sealed record StepParts(SceneObject Token, Label VampMultoplyTextPass, Label Prize, IReadOnlyList<ChipCell> Cells);
