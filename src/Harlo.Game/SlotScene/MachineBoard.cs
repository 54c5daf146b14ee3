using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.SlotScene;

/// <summary>A machine's figures, and the line over the win that says what the machine is doing.</summary>
public sealed record MachineBoard
{
    int shownFreeSpin;
    int shownFreeSpinTotal;

    public required Label textLine { get; init; }
    public required Label textBet { get; init; }
    public required Label textTotalBet { get; init; }
    public required Label textTotalWin { get; init; }
    public required Label textGold { get; init; }
    public required Label textInfo { get; init; }
    public required Label FreeSpinTextUpdate { get; init; }

    public required SceneObject FreeSpinsSet { get; init; }
    public required SceneObject ReadyTextArrows { get; init; }
    public required SceneObject WinTextonBoard { get; init; }
    public required SceneObject SpinningtextArrows { get; init; }

    /// <summary>The frame's lamps while the reels turn.</summary>
    public required SceneObject BoardLightSpinningDouble { get; init; }

    /// <summary>The frame's lamps between spins.</summary>
    public required SceneObject BoardLightSpinningSingle { get; init; }

    public required SceneObject FreeSpinBackground { get; init; }

    /// <summary>The active pay lines, drawn over the reels from a press of a line button to the next spin.</summary>
    public required SceneObject LinePreview { get; init; }

    internal static string FreeSpinPosition(GameResult result) => $"{result.FreeSpinCount}/{result.FreeSpinTotalCount}";

    internal void ShowStake(SlotGame slot)
    {
        textLine.Text = Numbers.Plain(slot.Line);
        textBet.Text = Numbers.Grouped(slot.RealBet);
        textTotalBet.Text = Numbers.Grouped(slot.TotalBet);
    }

    internal void ShowBetChange() => Show(ReadyTextArrows, lamps: null);

    internal void ShowSpinning() => Show(SpinningtextArrows, BoardLightSpinningDouble);

    internal void ShowReady() => Show(ReadyTextArrows, BoardLightSpinningSingle);

    internal void ShowWin() => Show(WinTextonBoard, BoardLightSpinningSingle);

    /// <summary>Puts the free-spin counter up, unless a win is being shown in its place.</summary>
    internal void ShowFreeSpins(GameResult result)
    {
        FreeSpinsSet.SetShown(!WinTextonBoard.IsShown);
        if (WinTextonBoard.IsShown) return;

        ReadyTextArrows.Hide();
        SpinningtextArrows.Hide();
        if (shownFreeSpin == result.FreeSpinCount && shownFreeSpinTotal == result.FreeSpinTotalCount) return;
        (shownFreeSpin, shownFreeSpinTotal) = (result.FreeSpinCount, result.FreeSpinTotalCount);
        FreeSpinTextUpdate.Text = FreeSpinPosition(result);
    }

    void Show(SceneObject state, SceneObject? lamps)
    {
        foreach (var line in (ReadOnlySpan<SceneObject>)[FreeSpinsSet, ReadyTextArrows, WinTextonBoard, SpinningtextArrows])
            line.SetShown(line == state);
        BoardLightSpinningDouble.SetShown(lamps == BoardLightSpinningDouble);
        BoardLightSpinningSingle.SetShown(lamps == BoardLightSpinningSingle);
    }
}
