using Harlo.Platform.Core;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>Gives each feature spin a multiplier: a drawn one, or, on a machine with a ladder, one more than the last.</summary>
public sealed class MultiplierStep : ThemeStep
{
    public const int LowestDrawn = 3;
    public const int HighestDrawn = 9;

    /// <summary>The lamps of the multipliers from the lowest up.</summary>
    public required IReadOnlyList<SceneObject> ProgressiveMutyplyLines { get; init; }

    internal override string Play(bool isLast)
    {
        var rises = Rules.Step == StepKind.VampBonusRunFuncTwoPJ;
        var factor = VampMultiplyRandomPicker = rises ? VampMultiplyRandomPicker + 1 : Game.Random.Range(LowestDrawn, HighestDrawn + 1);
        var lit = factor - (rises ? 1 : LowestDrawn);
        foreach (var (rung, lamp) in ProgressiveMutyplyLines.Index()) lamp.SetShown(rung == lit || (rises && rung == 0));
        ShowValue(factor);
        ShowPrize($"×{factor}");
        Audio.SoundPlay(Rules.Landing);
        return $"A win on this spin pays ×{factor} on top";
    }

    internal override void End()
    {
        base.End();
        ProgressiveMutyplyLines.HideAll();
    }
}
