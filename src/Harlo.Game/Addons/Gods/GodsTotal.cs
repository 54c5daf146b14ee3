using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.Addons.Gods;

/// <summary>Counts up what the gods have added to the wins of this visit, from where the last bonus left off. It pays nothing.</summary>
public sealed class GodsTotal : Component
{
    static readonly (double UpTo, double Step)[] Bands =
        [(500, 10), (10_000, 100), (50_000, 500), (500_000, 5_000), (100_000_000, 50_000), (double.PositiveInfinity, 100_000)];

    double shown;

    public required SceneObject Panel { get; init; }
    public required Label BonusFinalWinText { get; init; }

    public void Open()
    {
        Panel.Show();
        Count();
    }

    public void Count() => Restart(FinelWinTimer());

    public void Close()
    {
        Stop(FinelWinTimer);
        Panel.Hide();
    }

    IEnumerator<Wait> FinelWinTimer()
    {
        var total = Prefs[Keys.BonusGameTotalWin] is > 0 and var stored ? stored : 0;
        var step = Bands.First(band => total <= band.UpTo).Step;
        for (shown = Math.Min(shown, total); ; shown = Math.Min(shown + step, total))
        {
            BonusFinalWinText.Text = Numbers.Grouped(shown);
            if (shown >= total) yield break;
            yield return Wait.Frame;
        }
    }
}
