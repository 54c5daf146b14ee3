using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.SlotScene;

/// <summary>The objects through which the controller and the other components of a machine scene signal to each other.</summary>
public sealed record MachineGates
{
    /// <summary>Shown by whoever has paid coins; the shown balance then counts to the new one.</summary>
    public required SceneObject PurchaseDoneGate { get; init; }

    public required SceneObject PurchaseDoneGateTwo { get; init; }

    /// <summary>While a bonus shows this, spins and bet changes are refused.</summary>
    public required SceneObject InBonusGameGate { get; init; }

    /// <summary>The glow on the last reel while it may still complete a bonus; it refuses the same.</summary>
    public required SceneObject BoosterRunnerReel { get; init; }

    /// <summary>Shown at every started spin, for the tournament.</summary>
    public required SceneObject MainGateForLiveUpdate { get; init; }

    /// <summary>Shown at every started spin; the tournament hides it once it has counted the spin.</summary>
    public required SceneObject GateUpdateScoreLive { get; init; }

    /// <summary>Shown by a bonus that has written its total to "BonusWinForLive", for the tournament to count.</summary>
    public required SceneObject BonusTournmntGate { get; init; }

    /// <summary>"0" during a spin, and its win as a plain number afterwards.</summary>
    public required Label WinamountFOrLiveUpdate { get; init; }

    /// <summary>The total bet as a plain number.</summary>
    public required Label textTotalBetREM { get; init; }

    public bool BonusBlocks => InBonusGameGate.IsShown || BoosterRunnerReel.IsShown;

    /// <summary>Hands what a bonus has won to the live tournament.</summary>
    public void ReportBonusWin(double win)
    {
        BonusTournmntGate.Game.Prefs[Keys.BonusWinForLive] = Numbers.ToInt(win);
        BonusTournmntGate.Show();
    }
}
