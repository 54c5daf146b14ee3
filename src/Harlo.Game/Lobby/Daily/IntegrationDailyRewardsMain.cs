using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Game.Lobby.Daily;

/// <summary>Keeps the running total of the daily rewards, and has each claim saved at once.</summary>
public sealed class IntegrationDailyRewardsMain : Component
{
    public required DailyRewardsMain dailyRewards { get; init; }

    protected override void Awake() => dailyRewards.onClaimPrize += OnClaimPrizeDailyRewards;

    void OnClaimPrizeDailyRewards(int day)
    {
        Prefs[Keys.MyRewardKey] = Numbers.ToInt((double)Prefs[Keys.MyRewardKey] + dailyRewards.GetReward(day).reward);
        Prefs.Save();
    }
}
