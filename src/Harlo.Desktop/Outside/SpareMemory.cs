using System.Runtime.InteropServices;

namespace Harlo.Desktop.Outside;

/// <summary>Hands memory that is no longer used back to the system.</summary>
static unsafe class SpareMemory
{
    /// <summary>The GNU C library keeps what was freed, such as the last scene's pictures, until it is asked.</summary>
    static readonly nint Trim = NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim) ? trim : 0;

    public static void Release()
    {
        if (Trim != 0) Task.Run(() => ((delegate* unmanaged<nuint, int>)Trim)(0));
    }
}
