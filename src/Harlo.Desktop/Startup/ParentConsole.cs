using System.Runtime.InteropServices;

namespace Harlo.Desktop.Startup;

/// <summary>
/// On Windows the game is a windowed program, so that no console opens beside it; started from a terminal,
/// it borrows that terminal for its help, its version and its one-line failures.
/// </summary>
static partial class ParentConsole
{
    const int ParentProcess = -1;

    public static void Borrow()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
