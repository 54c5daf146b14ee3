using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Lobby.Daily;

/// <summary>Where a day stands in the list.</summary>
public enum DailyRewardState
{
    UNCLAIMED_AVAILABLE,
    UNCLAIMED_UNAVAILABLE,
    CLAIMED,
}

/// <summary>One day's card in the daily-reward window.</summary>
public sealed class DailyRewardUIMain : Component
{
    public required Label textDay { get; init; }
    public required Label textReward { get; init; }
    public required Image imageReward { get; init; }
    public required Plate imageRewardBackground { get; init; }
    public required PlateStyle colorClaim { get; init; }
    public required PlateStyle colorUnclaimed { get; init; }

    /// <summary>Shown while this is the day to claim.</summary>
    public required SceneObject Highlight { get; init; }

    public required SceneObject ClaimedMark { get; init; }

    /// <summary>Writes the reward's name after its amount.</summary>
    public bool showRewardName { get; init; }

    public int day { get; private set; }
    public DailyRewardState state { get; private set; }

    public void Initialize(int dayOfList, RewardMain reward)
    {
        day = dayOfList;
        textDay.Text = $"Day {day}";
        textReward.Text = reward.reward < 1 ? reward.unit : showRewardName ? $"{reward.reward} {reward.unit}" : Numbers.Grouped(reward.reward);
        imageReward.Sprite = reward.sprite;
    }

    public void Refresh(DailyRewardsMain rewards)
    {
        state = day == rewards.availableReward ? DailyRewardState.UNCLAIMED_AVAILABLE
            : day > rewards.lastReward ? DailyRewardState.UNCLAIMED_UNAVAILABLE
            : DailyRewardState.CLAIMED;
        imageRewardBackground.Style = state == DailyRewardState.UNCLAIMED_UNAVAILABLE ? colorUnclaimed : colorClaim;
        Highlight.SetShown(state == DailyRewardState.UNCLAIMED_AVAILABLE);

        // A new player's list starts with some days lit, though none of them was collected.
        ClaimedMark.SetShown(state == DailyRewardState.CLAIMED && rewards.lastRewardTime is not null);
    }
}
