using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.SlotScene;

/// <summary>The panel that shows, from a win to the next spin, what the double-up game could make of it.</summary>
public sealed class DoubleWinOffer : MachineFeature
{
    public required SceneObject DoubleWinButtonpck { get; init; }

    /// <summary>The offer's panel.</summary>
    public required SceneObject DoubleWinpackSet { get; init; }

    public required SceneObject WatchButtonDouble { get; init; }

    /// <summary>The win as it is.</summary>
    public required Label PassDoubleNormlWIntxt { get; init; }

    /// <summary>The win doubled.</summary>
    public required Label PassDouble2xWIntxt { get; init; }

    public void ShowDoubleWinButtonFunc() => DoubleWinButtonpck.Show();

    public void HideDoubleWinButtonFunc() => DoubleWinButtonpck.Hide();

    public void OpenDoubleWinMenuPanelFunc()
    {
        DoubleWinpackSet.Show();
        WatchButtonDouble.Show();
    }

    public void CloseDoubleWinMenuPanelFunc() => DoubleWinpackSet.Hide();

    public void HideDoubleWatchButtonFunc() => WatchButtonDouble.Hide();

    protected internal override void OnSpinReset() => HideDoubleWinButtonFunc();

    protected internal override void OnWinningSpin(double gameWin)
    {
        ShowDoubleWinButtonFunc();
        PassDoubleNormlWIntxt.Text = Numbers.Grouped(gameWin);
        PassDouble2xWIntxt.Text = Numbers.Grouped(2 * gameWin);
    }
}
