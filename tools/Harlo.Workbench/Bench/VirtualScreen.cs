/*
 * Starts an X server on a display number that the server picks itself, and runs programs as child
 * processes on it. Run blocks until its child ends, then parses each non-empty line of its output
 * into a reading.
 */
using System.Diagnostics;

namespace Harlo.Workbench.Bench;

/// <summary>An Xvfb screen with room for a window of the design size, and the programs that run on it.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -noreset") { RedirectStandardOutput = true })!;

    readonly string display;

    /// <summary>
    /// Blocks until Xvfb prints the number it chose, which -displayfd 1 sends to standard output:
    /// 99 gives ":99". Output that ends without a line throws.
    /// </summary>
    public VirtualScreen() => display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));

    /// <summary>Starts the program that holds a type.</summary>
    public Process Start(Type program, params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [program.Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

    public List<Reading> Run(BenchPart part)
    {
        using var process = Start(typeof(BenchCommand), BenchCommand.Name, BenchCommand.PartOption, part.ToString());
        // Drains the output before waiting for the exit, since a child blocked on a full pipe
        // would never end.
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0 ? [.. lines.Select(Reading.Parse)] : throw new InvalidOperationException($"The part {part} failed.");
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
