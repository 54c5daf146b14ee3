using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Game.Lobby.Daily;

/// <summary>Keeps the running total of what is claimed from a list of rewards, and has each claim saved at once.</summary>
public sealed class IntegrationDailyRewardsMain : Component
{
    public required DailyRewardsCore dailyRewards { get; init; }

    protected override void Awake() => dailyRewards.onClaimPrize += OnClaimPrizeDailyRewards;

    void OnClaimPrizeDailyRewards(int day)
    {
        var (unit, amount, _) = dailyRewards.GetReward(day);
        Log.Debug($"{unit} ", amount);
        Prefs.Increase(Keys.MyRewardKey, amount);
        Prefs.Save();
    }
}
