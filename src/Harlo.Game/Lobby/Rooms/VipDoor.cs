using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby.Rooms;

/// <summary>The way into the VIP club: the lights go down, the curtains part and the statistics open.</summary>
public sealed class VipDoor : Component
{
    public const float EntryFadeSeconds = 3.2f;
    public const float CurtainSeconds = 5.2f;

    public required SceneObject EnterBlackAnim { get; init; }
    public required SceneObject WelcomePack { get; init; }

    /// <summary>The curtains.</summary>
    public required SceneObject CurtansPack { get; init; }

    public required SceneObject StatisticPanel { get; init; }

    /// <summary>The player opened the statistics during the entry, so its end does not open them again over their close.</summary>
    bool statisticsSeen;

    public void EnterBtnFunc()
    {
        statisticsSeen = false;
        Restart(Enter());
    }

    public void OPenStaticPanelFunc()
    {
        statisticsSeen = true;
        StatisticPanel.Show();
    }

    public void CloseStaticPanelFunc() => StatisticPanel.Hide();

    IEnumerator<Wait> Enter()
    {
        EnterBlackAnim.Show();
        yield return Wait.Seconds(EntryFadeSeconds);
        WelcomePack.Hide();
        CurtansPack.Show();
        yield return Wait.Seconds(CurtainSeconds);
        if (!statisticsSeen) StatisticPanel.Show();
    }
}
