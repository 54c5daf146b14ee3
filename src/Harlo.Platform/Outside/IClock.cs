namespace Harlo.Platform.Outside;

/// <summary>The calendar and the time of day.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    /// <summary>The time in the player's time zone.</summary>
    DateTime Now { get; }
}
