using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Storage;

namespace Harlo.Game.Lobby.Daily;

/// <summary>A wait that is counted from a stored moment, as for the daily reward and the tournament.</summary>
/// <param name="timeKey">Holds the moment.</param>
/// <param name="offsetKey">Holds hours that are added to the clock, for trying out later days.</param>
public abstract class DailyRewardsCore(TextKey timeKey, IntKey offsetKey) : Component
{
    /// <summary>Keeps an absurd offset from running off the calendar.</summary>
    const int LargestOffsetHours = 100_000;

    /// <summary>The moment from which the wait counts; null if there was none yet.</summary>
    public DateTime? lastRewardTime { get; private set; }

    protected abstract TimeSpan Period { get; }

    /// <summary>Whole days between the stored moment and now, whichever is the later.</summary>
    protected int? DaysApart => (Now - lastRewardTime)?.Duration().Days;

    DateTime Now => Game.Clock.UtcNow.AddHours(Math.Clamp(Prefs[offsetKey], -LargestOffsetHours, LargestOffsetHours));

    /// <summary>Hours, minutes and seconds, without the days.</summary>
    public static string GetFormattedTime(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>What is left of the wait; zero or less once it is over.</summary>
    public TimeSpan GetTimeDifference() => lastRewardTime - Now + Period ?? TimeSpan.Zero;

    protected void LoadTime() => lastRewardTime = Prefs.IsoDate(timeKey);

    /// <summary>Begins the wait anew.</summary>
    protected void StoreTime()
    {
        Prefs.SetIsoDate(timeKey, Now);
        LoadTime();
    }
}
