using Harlo.Platform.Outside;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Harlo.Desktop.Outside;

/// <summary>The log in the data folder. All open profiles share it, and only its newest files are kept.</summary>
sealed class FileLog(string path, string profile, bool wantsDebug) : ILog, IDisposable
{
    const int FileBytes = 2 * 1024 * 1024;
    const int FilesKept = 2;
    const string Line = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Profile}: {Message:l}{NewLine}{Exception}";

    readonly Logger logger = new LoggerConfiguration()
        .MinimumLevel.Is(wantsDebug ? LogEventLevel.Debug : LogEventLevel.Information)
        .Enrich.WithProperty("Profile", profile)
        .WriteTo.File(path, outputTemplate: Line, shared: true, fileSizeLimitBytes: FileBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept)
        .CreateLogger();

    public bool WantsDebug => wantsDebug;

    public void Write(LogLevel level, string message, Exception? error = null) => logger.Write(Translate(level), error, "{Text}", message);

    /// <summary>A disk that is full or gone fails the last write, which must not hide why the game is closing.</summary>
    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
        }
    }

    static LogEventLevel Translate(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
