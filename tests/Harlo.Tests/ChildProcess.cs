using System.Diagnostics;
using System.Reflection;

namespace Harlo.Tests;

/// <summary>One of the solution's programs, run for real. Disposing kills it.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>
    /// Only there to end a test that hangs, well before the run gives up on it: no sound run comes near it, however busy
    /// the computer is.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <param name="environment">Changes to this process's environment; a null value removes the variable.</param>
    public ChildProcess(Assembly program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [program.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        Process = Process.Start(start)!;
    }

    public Process Process { get; }

    public void Kill()
    {
        Process.Kill(entireProcessTree: true);
        if (!Process.WaitForExit(Patience)) throw new TimeoutException($"{Process.StartInfo.ArgumentList[0]} did not end when killed.");
    }

    public void Dispose()
    {
        Kill();
        Process.Dispose();
    }
}
