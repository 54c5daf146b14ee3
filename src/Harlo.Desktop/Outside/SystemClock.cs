/*
 * Reads the system's time afresh at each access and stores nothing.
 */
using Harlo.Platform.Outside;

namespace Harlo.Desktop.Outside;

/// <summary>The computer's own clock.</summary>
public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime Now => DateTime.Now;
}
