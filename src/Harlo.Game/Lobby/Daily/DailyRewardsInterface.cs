using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Lobby.Daily;

/// <summary>
/// The tournament's countdown, despite its name.
/// It writes the two texts that the tournament watches, and leaves them alone between periods.
/// </summary>
public sealed class DailyRewardsInterface : Component
{
    public const string Live = "Live";

    long shownSecond = -1;

    public required DailyRewards dailyRewards { get; init; }
    public required Label textTimeDue { get; init; }
    public required Label LIveStateTExtPAss { get; init; }

    /// <summary>If it is shown when the scene starts, the stored period gets a new length.</summary>
    public SceneObject? passingTimerGate { get; init; }

    /// <summary>No period is being counted down.</summary>
    public bool readyToClaim { get; private set; } = true;

    public void RestartTimer()
    {
        passingTimerGate?.Hide();
        Prefs[Keys.TutorialGate] = 0;
        dailyRewards.PrizerforCLames();
        GoLive();
    }

    protected override void Awake()
    {
        if (passingTimerGate is { IsShown: true } && dailyRewards.availableReward == 0) dailyRewards.DrawLength();
        if (dailyRewards.IsRunning) GoLive();
    }

    protected override void Update()
    {
        dailyRewards.TickTime();
        if (!readyToClaim) CheckTimeDifference();
    }

    void GoLive()
    {
        LIveStateTExtPAss.Text = Live;
        shownSecond = -1;
        CheckTimeDifference();
    }

    /// <summary>Always ends on 00:00:00, however long the last frame was, since that text is what ends the period.</summary>
    void CheckTimeDifference()
    {
        readyToClaim = !dailyRewards.IsRunning;
        var left = readyToClaim ? TimeSpan.Zero : dailyRewards.GetTimeDifference();
        if (shownSecond == (long)left.TotalSeconds) return;
        shownSecond = (long)left.TotalSeconds;
        textTimeDue.Text = DailyRewardsCore.GetFormattedTime(left);
    }
}
