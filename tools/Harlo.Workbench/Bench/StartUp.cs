using System.Globalization;
using Harlo.Desktop.Windowing;
using Harlo.Services.Storage;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Bench;

/// <summary>The milliseconds from the start of a process until its window has shown a frame.</summary>
static class StartUp
{
    const string LogTime = "yyyy-MM-dd HH:mm:ss.fff";

    static readonly TimeSpan Poll = TimeSpan.FromSeconds(0.1);

    public static double OfEmptyWindow(VirtualScreen screen)
    {
        var start = DateTime.Now;
        return screen.Run(BenchPart.FirstFrame).Single().Value - MillisecondsOf(start);
    }

    /// <summary>Starts the real program on an empty data folder. It logs its scene when the first frame has been shown.</summary>
    public static double OfGame(VirtualScreen screen)
    {
        using var folder = new TempFolder();
        var start = DateTime.Now;
        using var game = screen.Start(typeof(GameLoop), "--data-dir", folder.Data.Root);
        string? line;
        while ((line = FirstSceneLine(folder.Data)) is null)
            if (game.WaitForExit(Poll)) throw new InvalidOperationException("The game ended before its first frame.");

        game.Kill();
        game.WaitForExit();
        return (DateTime.ParseExact(line[..LogTime.Length], LogTime, CultureInfo.InvariantCulture) - start).TotalMilliseconds;
    }

    public static double MillisecondsOf(DateTime moment) => (moment - DateTime.UnixEpoch).TotalMilliseconds;

    static string? FirstSceneLine(DataFolder folder) =>
        File.Exists(folder.LogFile) ? File.ReadLines(folder.LogFile).FirstOrDefault(line => line.Contains(" Scene: ")) : null;
}
