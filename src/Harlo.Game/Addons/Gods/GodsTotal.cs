using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.Addons.Gods;

/// <summary>Counts up what the gods have added to the wins of this visit, from where the last bonus left off. It pays nothing.</summary>
public sealed class GodsTotal : Component
{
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
        var band = RollUpBand.Of(total, RollUpBand.GodsTotal);
        for (shown = Math.Min(shown, total); ; shown = band.Next(shown, total))
        {
            BonusFinalWinText.Text = Numbers.Grouped(shown);
            if (shown >= total) yield break;
            yield return band.Pause;
        }
    }
}
