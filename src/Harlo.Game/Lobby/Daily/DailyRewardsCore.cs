using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Storage;

namespace Harlo.Game.Lobby.Daily;

/// <summary>A list of rewards, one a day, and a wait that counts from the last claim. A missed day starts the list again.</summary>
/// <param name="dayKey">Holds the day that was claimed last.</param>
/// <param name="timeKey">Holds the moment of that claim.</param>
/// <param name="offsetKey">Holds <see cref="debugTime"/> in whole hours.</param>
public abstract class DailyRewardsCore(IntKey dayKey, TextKey timeKey, IntKey offsetKey) : Component
{
    /// <summary>Keeps an absurd offset from running off the calendar.</summary>
    const int LargestOffsetHours = 100_000;

    /// <summary>Raised with the day that is being claimed, before anything is stored.</summary>
    public event Action<int>? onClaimPrize;

    /// <summary>Raised when the clock has been started.</summary>
    public event Action? onInitialize;

    public IReadOnlyList<RewardMain> rewards { get; init; } = [];

    /// <summary>The day that can be claimed now, from 1; 0 for none.</summary>
    public int availableReward { get; private set; }

    /// <summary>The day that was claimed last; 0 for none.</summary>
    public int lastReward { get; private set; }

    /// <summary>The moment from which the wait counts; null if there was none yet.</summary>
    public DateTime? lastRewardTime { get; private set; }

    /// <summary>Added to the clock, for trying out later days. It is stored with the next claim.</summary>
    public TimeSpan debugTime { get; set; }

    public DateTime now { get; private set; }
    public bool isInitialized { get; private set; }

    protected abstract TimeSpan Period { get; }

    /// <summary>Whole days between the stored moment and now, whichever is the later.</summary>
    protected int? DaysApart => SinceLastReward?.Duration().Days;

    TimeSpan? SinceLastReward => now + debugTime - lastRewardTime;

    /// <summary>Hours, minutes and seconds, without the days.</summary>
    public static string GetFormattedTime(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>What is left of the wait; zero or less once it is over.</summary>
    public TimeSpan GetTimeDifference() => Period - SinceLastReward ?? TimeSpan.Zero;

    public RewardMain GetReward(int day) => rewards[day - 1];

    public void InitializeTimer()
    {
        InitializeDate();
        LoadDebugTime();
        CheckRewards();
        onInitialize?.Invoke();
    }

    public void InitializeDate()
    {
        RefreshTime();
        isInitialized = true;
    }

    public void LoadDebugTime() => debugTime = TimeSpan.FromHours(Math.Clamp(Prefs[offsetKey], -LargestOffsetHours, LargestOffsetHours));

    public void RefreshTime() => now = Game.Clock.UtcNow;

    /// <summary>Reads the clock instead of adding up frames, which would miss the time that the computer sleeps.</summary>
    public void TickTime()
    {
        if (isInitialized) RefreshTime();
    }

    /// <summary>Works out which day can be claimed.</summary>
    public void CheckRewards()
    {
        lastRewardTime = Prefs.IsoDate(timeKey);
        lastReward = Prefs[dayKey];
        var listGoesOn = DaysApart == 1 && lastReward >= 0 && lastReward < rewards.Count;
        availableReward = DaysApart == 0 ? 0 : listGoesOn ? lastReward + 1 : 1;
        if (DaysApart > 0 && !listGoesOn) lastReward = 0;

        if (SinceLastReward is { } since) Log.Debug($" Last claim was {(long)since.TotalHours} hours ago.");
        if (listGoesOn) Log.Debug(" Player can claim prize ", availableReward);
        if (DaysApart > 1) Log.Debug(" Prize reset ");
    }

    public virtual void ClaimPrize()
    {
        if (availableReward == 0 || availableReward > rewards.Count)
        {
            Log.Error("Error! The player is trying to claim the same reward twice.");
            return;
        }

        onClaimPrize?.Invoke(availableReward);
        OnClaimed();
        Log.Info($" Reward [{GetReward(availableReward)}] Claimed!");
        Prefs[dayKey] = availableReward;
        BeginWait();
    }

    /// <summary>Forgets every claim.</summary>
    public void Reset()
    {
        Prefs.Delete(dayKey);
        Prefs.Delete(timeKey);
        Prefs.Delete(offsetKey);
    }

    /// <summary>Stores whatever else a claim changes.</summary>
    protected virtual void OnClaimed() { }

    protected void BeginWait()
    {
        RefreshTime();
        Prefs.SetIsoDate(timeKey, now + debugTime);
        Prefs[offsetKey] = (int)debugTime.TotalHours;
        CheckRewards();
    }
}
