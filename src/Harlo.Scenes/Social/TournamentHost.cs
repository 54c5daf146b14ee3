using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Scenes.Social;

/// <summary>What the tournament panel needs of the machine that it stands beside. The layers sit on the canvas's corner.</summary>
sealed record TournamentHost(SceneObject SidePanels, SceneObject Dialogs, SceneObject Top, SceneObject BalanceTarget)
{
    public required Label Win { get; init; }
    public required SceneObject SpinMade { get; init; }
    public required SceneObject SpinToCount { get; init; }
    public required SceneObject BonusToCount { get; init; }
    public required SceneObject ReloadGate { get; init; }

    /// <summary>Opens a window, by the given action, once it would interrupt nothing.</summary>
    public required Action<SceneObject, Action> WhenQuiet { get; init; }
}
