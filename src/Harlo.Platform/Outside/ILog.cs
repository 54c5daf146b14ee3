namespace Harlo.Platform.Outside;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. Any thread may write to it.</summary>
public interface ILog
{
    bool WantsDebug { get; }

    void Write(LogLevel level, string message, Exception? error = null);
}

/// <summary>Writes a line at each level.</summary>
public static class Logging
{
    public static void Debug(this ILog log, string message) => log.Debug(message, "");

    /// <summary>Joins the two only if debug lines are wanted, so a line in every frame costs nothing otherwise.</summary>
    public static void Debug<T>(this ILog log, string prefix, T value)
    {
        if (log.WantsDebug) log.Write(LogLevel.Debug, $"{prefix}{value}");
    }

    public static void Info(this ILog log, string message) => log.Write(LogLevel.Info, message);

    public static void Warning(this ILog log, string message) => log.Write(LogLevel.Warning, message);

    public static void Error(this ILog log, string message, Exception? error = null) => log.Write(LogLevel.Error, message, error);
}
