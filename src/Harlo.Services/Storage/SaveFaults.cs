using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Harlo.Services.Storage;

/// <summary>Says in plain words why a saved game cannot be written, and what the player can do about it.</summary>
public static class SaveFaults
{
    const int PrimaryCode = 0xFF;

    /// <summary>A sentence or two for the player, or null if neither SQLite nor a full disk raised the fault.</summary>
    /// <param name="file">The file that was being written.</param>
    public static string? Explain(Exception error, string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        var cause = Cause(error);

        // SQLite meets a full disk as a failure to write where it grows its shared memory, and so may the system elsewhere.
        if (cause is SQLITE_FULL || IsDiskFull(error) || (cause is SQLITE_IOERR && IsNearlyFull(folder)))
            return $"The disk that holds {folder} is full. Free some space on it.";
        return cause switch
        {
            SQLITE_READONLY or SQLITE_PERM or SQLITE_CANTOPEN or SQLITE_AUTH =>
                $"The folder {folder} does not let this game write in it. Give your account the right to write there.",
            SQLITE_IOERR => $"The disk that holds {folder} failed to write. Check that it is still attached and sound.",
            SQLITE_BUSY or SQLITE_LOCKED => $"Another program is using {Path.GetFileName(file)}. Close it.",
            SQLITE_CORRUPT or SQLITE_NOTADB => $"{Path.GetFileName(file)} is damaged.",
            SQLITE_NOMEM => "The computer is short of memory. Close other programs.",
            int => $"The saved game refused the change: {OwnWords(error)}.",
            null => null,
        };
    }

    static bool IsDiskFull(Exception error)
    {
        const int UnixNoSpace = 28, WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
        return error is IOException { HResult: UnixNoSpace or WindowsDiskFull or WindowsHandleDiskFull };
    }

    static bool IsNearlyFull(string folder)
    {
        const long LeastRoom = 1 << 20;
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < LeastRoom;
        }
        catch (Exception unknown) when (unknown is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>SQLite's own reason, without the code that the driver puts before it.</summary>
    static string OwnWords(Exception error)
    {
        var sqlite = Sqlite(error)!;
        var quoted = sqlite.Message.IndexOf('\'');
        return quoted >= 0 && sqlite.Message.LastIndexOf('\'') is var end && end > quoted ? sqlite.Message[(quoted + 1)..end] : sqlite.Message;
    }

    static int? Cause(Exception error) => Sqlite(error)?.SqliteErrorCode & PrimaryCode;

    static SqliteException? Sqlite(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
            if (error is SqliteException sqlite) return sqlite;
        return null;
    }
}
