using Harlo.Game.Common;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby.Daily;

/// <summary>Decides which day's reward can be claimed, and performs the claim. A missed day starts the list again.</summary>
public sealed class DailyRewardsMain() : DailyRewardsCore(Keys.LastRewardTimePro, Keys.DebugTimePro)
{
    public const int WheelChipsPerClaim = 2;

    const int LastRewardAtFirst = 5;

    /// <summary>Raised with the day that is being claimed, before anything is stored.</summary>
    public event Action<int>? onClaimPrize;

    /// <summary>Raised when the web host has answered, or failed to.</summary>
    public event Action? onInitialize;

    public required IReadOnlyList<RewardMain> rewards { get; init; }

    /// <summary>The day that can be claimed now, from 1; 0 for none.</summary>
    public int availableReward { get; private set; }

    /// <summary>The day that was claimed last; 0 for none.</summary>
    public int lastReward { get; private set; }

    /// <summary>The web host's day number, despite its name. Nothing can be claimed while it is 0.</summary>
    public int CurrentHour { get; private set; }

    public bool isInitialized { get; private set; }

    protected override TimeSpan Period => TimeSpan.FromDays(1);

    public RewardMain GetReward(int day) => rewards[day - 1];

    public void CheckRewards()
    {
        LoadTime();
        lastReward = Prefs[Keys.LastRewardPro];
        var listGoesOn = DaysApart == 1 && lastReward >= 0 && lastReward < rewards.Count;
        availableReward = DaysApart == 0 ? 0 : listGoesOn ? lastReward + 1 : 1;
        if (DaysApart > 0 && !listGoesOn) lastReward = 0;
    }

    public void ClaimPrize()
    {
        if (CurrentHour == 0) return;
        if (availableReward == 0)
        {
            Log.Error("Error! The player is trying to claim the same reward twice.");
            return;
        }

        onClaimPrize?.Invoke(availableReward);
        Prefs[Keys.FirstLogGate] = 1;
        Prefs[Keys.ClaimedHour] = CurrentHour;
        Prefs[Keys.TodayRewardsReady] = 0;
        Prefs[Keys.ChipsWhl] = Numbers.ToInt(Math.Max(0.0, Prefs[Keys.ChipsWhl]) + WheelChipsPerClaim);
        Prefs[Keys.LastRewardPro] = availableReward;
        StoreTime();
        Log.Info($" Reward [{GetReward(availableReward)}] Claimed!");
        CheckRewards();
    }

    protected override void Start()
    {
        Prefs[Keys.TodayRewardsReady] = 0;
        if (!Prefs.Has(Keys.DebugTimePro))
        {
            Prefs[Keys.DebugTimePro] = 0;
            if (!Prefs.Has(Keys.LastRewardTimePro)) Prefs[Keys.LastRewardPro] = LastRewardAtFirst;
        }

        Run(getTime());
    }

    IEnumerator<Wait> getTime()
    {
        var web = Game.Service<IWeb>();
        var request = web.Get(web.Host + WebPaths.ServerDay);
        yield return Wait.Until(() => request.IsDone);

        CurrentHour = Numbers.ParseWhole(request.Text) ?? 0;
        Log.Info($"Time on the server is now: {CurrentHour}");
        Prefs[Keys.TodayRewardsReady] = Prefs[Keys.ClaimedHour] == CurrentHour ? 0 : 1;
        isInitialized = true;
        CheckRewards();
        onInitialize?.Invoke();
    }
}
