using System.Collections.Concurrent;
using Harlo.Platform.Outside;

namespace Harlo.Tests;

/// <summary>A log that keeps its errors for a test to look at.</summary>
sealed class RecordingLog : ILog
{
    public ConcurrentQueue<string> Errors { get; } = new();
    public bool WantsDebug => false;

    public void Write(LogLevel level, string message, Exception? error = null)
    {
        if (level == LogLevel.Error) Errors.Enqueue(error?.Message ?? message);
    }
}
