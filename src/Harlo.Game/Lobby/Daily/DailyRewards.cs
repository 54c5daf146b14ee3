using Harlo.Game.Common;

namespace Harlo.Game.Lobby.Daily;

/// <summary>The tournament's period, despite its name: 11 to 40 minutes from joining. It runs on while the game is closed.</summary>
public sealed class DailyRewards() : DailyRewardsCore(Keys.LastReward, Keys.LastRewardTime, Keys.DebugTime)
{
    /// <summary>The shortest period that a draw gives.</summary>
    public const int LeastMinutes = LeastDraw + 1;

    const int LeastDraw = 10;
    const int GreatestDraw = 39;

    /// <summary>The length in minutes, less one.</summary>
    public int rr => Math.Clamp(Prefs[Keys.GlobalTimerGate], 0, GreatestDraw);

    public bool IsRunning => DaysApart == 0 && GetTimeDifference() > TimeSpan.Zero;

    protected override TimeSpan Period => TimeSpan.FromMinutes(rr + 1);

    /// <summary>Begins a period of a new length.</summary>
    public void PrizerforCLames()
    {
        DrawLength();
        BeginWait();
    }

    internal void DrawLength() => Prefs[Keys.GlobalTimerGate] = Game.Random.Range(LeastDraw, GreatestDraw + 1);

    protected override void Awake() => InitializeTimer();
}
