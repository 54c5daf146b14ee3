using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.ChipGames.Classy;

/// <summary>The total on the Classy board, which counts after the coins that the chips have banked.</summary>
public sealed class ClassyCoinCounter : Component
{
    const int Step = 1_000;
    const float StepSeconds = 0.007f;

    ClassyRound? round;
    Routine? count;

    public required Label Total { get; init; }

    /// <summary>The figure reached.</summary>
    public long CoinRunIterator { get; private set; }

    long Banked => round?.BonusGameTotalEarn ?? 0;

    public void Follow(ClassyRound newRound)
    {
        (round, CoinRunIterator) = (newRound, 0);
        Total.Text = "";
    }

    /// <summary>Sets the count going, unless it already is.</summary>
    public void ClassyBonusGameOneBeneCoinsRunFirstCall()
    {
        if (count is not { IsRunning: true }) ClassyBonusGameOneBeneCoinsRunnerReload();
    }

    /// <summary>Counts on from the figure reached.</summary>
    public void ClassyBonusGameOneBeneCoinsRunnerReload() => count = Restart(ClassyBonusGameOneBeneCoinsRunner());

    /// <summary>Jumps to the total: a chip worth a pot would keep the count behind for minutes.</summary>
    public void CatchUp()
    {
        count?.Stop();
        if (CoinRunIterator < Banked) ShowFigure(Banked);
    }

    IEnumerator<Wait> ClassyBonusGameOneBeneCoinsRunner()
    {
        while (CoinRunIterator < Banked)
        {
            yield return Wait.Seconds(StepSeconds);
            ShowFigure(Math.Min(CoinRunIterator + Step, Banked));
        }
    }

    void ShowFigure(long figure) => Total.Text = Numbers.Grouped(CoinRunIterator = figure);
}
