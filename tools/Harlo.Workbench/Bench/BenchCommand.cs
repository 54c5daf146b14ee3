/*
 * Builds the bench command, which either lists the readings of one part or judges all the bounded
 * figures. For a verdict it opens a virtual screen, times start-ups, then runs four parts through
 * that screen and groups their readings by figure. With the option, the part is measured in this
 * very process and each reading is printed as the line that Reading.Parse takes apart. The empty
 * window's figures scale most of the frame, start-up and memory bounds, so these follow the speed
 * of the computer.
 */
using System.CommandLine;

namespace Harlo.Workbench.Bench;

/// <summary>Measures the real window beside an empty one, and holds each figure against its bound.</summary>
static class BenchCommand
{
    public const string Name = "bench";
    public const string PartOption = "--part";

    const int Starts = 5;
    /// <summary>
    /// A factor, not milliseconds, as are the slow frames, start-ups and memories below: an empty
    /// frame of 0.5 ms allows a median of 3 ms and a 99th percentile of 10 ms.
    /// </summary>
    const int MedianFrames = 6;
    const int SlowFrames = 20;
    const int StartUps = 3;
    const int Memories = 3;
    const int BytesAtRest = 200;
    const int BytesSpinning = 1024;
    const int TimesRealTime = 500;

    /// <summary>Any longer, and a player sees the loading bar or the curtain stand still.</summary>
    const double LongestLoadMilliseconds = 100;

    /// <summary>What the held memory may gain over the further rounds, as a share of the first: the driver's buffers come and go.</summary>
    const double MemoryNoise = 0.05;

    public static Command Create()
    {
        var part = new Option<BenchPart?>(PartOption) { Description = "Only run this part, on the current display, and list its readings. Rest needs none." };
        var command = new Command(Name, "Measure frames, start-up, memory and speed. Needs Xvfb and a quiet computer.") { part };
        // Without the option the value is null and the verdict is given. Listing returns 0
        // whatever it reads, so only the verdict can report a missed bound through the exit code.
        command.SetAction(given => given.GetValue(part) is { } only ? List(only) : Judge());
        return command;
    }

    static int List(BenchPart part)
    {
        var readings = part switch
        {
            BenchPart.FirstFrame => EmptyWindow.FirstFrame(),
            BenchPart.Empty => EmptyWindow.Measure(),
            BenchPart.Frames => FrameScenarios.Measure(),
            BenchPart.Memory => SceneRounds.Measure(),
            BenchPart.Rest => RestAllocation.Measure(),
            _ => AutoSpinSpeed.Measure(),
        };
        // Most parts yield their readings lazily, so this loop is what drives the measuring, and a
        // line appears as soon as it is read.
        foreach (var reading in readings) Console.WriteLine(reading);
        return 0;
    }

    static int Judge()
    {
        using var screen = new VirtualScreen();
        // The list makes the starts happen once; a bare query would start everything again for the
        // second median. Both kinds alternate, so a slow spell of the computer touches both.
        var starts = Enumerable.Range(0, Starts).Select(_ => (Empty: StartUp.OfEmptyWindow(screen), Game: StartUp.OfGame(screen))).ToList();
        var (emptyStart, gameStart) = (starts.Select(start => start.Empty).Median(), starts.Select(start => start.Game).Median());
        var readings = ((BenchPart[])[BenchPart.Empty, BenchPart.Frames, BenchPart.Memory, BenchPart.Speed])
            .SelectMany(screen.Run).ToLookup(reading => reading.Figure);
        var (emptyFrame, emptyMemory) = (Highest(Figure.EmptyFrame).Value, Highest(Figure.EmptyMemory).Value);
        // A lookup keeps the order in which readings came, so these are the first round's and the
        // last round's.
        var (firstHeld, lastHeld) = (readings[Figure.HeldMemory].First(), readings[Figure.HeldMemory].Last());

        // Rest is not among the parts run, so the bytes at rest come from the frames part. Speed
        // is the one floor and takes its slowest machine, where the others take their highest
        // reading.
        Verdict[] verdicts =
        [
            new("median frame while reels spin", Highest(Figure.SpinFrame), MedianFrames * emptyFrame, "ms"),
            new("median frame in the lobby", Highest(Figure.LobbyFrame), MedianFrames * emptyFrame, "ms"),
            new("99th-percentile frame in a win", Highest(Figure.WinFrame), SlowFrames * emptyFrame, "ms"),
            new("longest frame as a scene loads", Highest(Figure.LongestLoadFrame), LongestLoadMilliseconds, "ms"),
            new("start to first frame", new(Figure.FirstFrame, gameStart, "a first start"), StartUps * emptyStart, "ms"),
            new("memory after every scene", Highest(Figure.Memory), Memories * emptyMemory, "MB"),
            new("memory after five more rounds", Highest(Figure.LaterMemory), Memories * emptyMemory, "MB"),
            new("memory gained in those rounds", lastHeld with { Value = lastHeld.Value - firstHeld.Value }, MemoryNoise * firstHeld.Value, "MB"),
            new("allocation per frame at rest", Highest(Figure.RestBytes), BytesAtRest, "B"),
            new("allocation per frame, spinning", Highest(Figure.SpinBytes), BytesSpinning, "B"),
            new("auto spin without drawing", readings[Figure.Speed].MinBy(reading => reading.Value)!, TimesRealTime, "x", IsFloor: true),
        ];

        Console.WriteLine($"The empty window: {emptyFrame:0.00} ms a frame, {emptyStart:0} ms to its first, {emptyMemory:0} MB.");
        Console.WriteLine("It uses OpenGL; the game draws as it would for a player here. Each figure is that of the worst scene.");
        foreach (var verdict in verdicts) Console.WriteLine(verdict);
        var longestPlay = Highest(Figure.LongestPlayFrame);
        Console.WriteLine($"Without a bound: {Figure.LongestPlayFrame} {longestPlay.Value:0} ms ({longestPlay.Where})");
        // The longest play frame printed above has no verdict and cannot change the exit code.
        return verdicts.All(verdict => verdict.IsMet) ? 0 : 1;

        // MaxBy gives null for a figure without readings, so whatever is asked for here must be
        // yielded by a part that was run.
        Reading Highest(Figure figure) => readings[figure].MaxBy(reading => reading.Value)!;
    }

    sealed record Verdict(string Title, Reading Reading, double Bound, string Unit, bool IsFloor = false)
    {
        public bool IsMet => IsFloor ? Reading.Value >= Bound : Reading.Value <= Bound;

        public override string ToString() =>
            $"{(IsMet ? "ok" : "MISSED"),-7}{Title,-32}{Reading.Value,8:0.0} {Unit,-2}  {(IsFloor ? "at least" : "at most"),8} {Bound,7:0.0}  {Reading.Where}";
    }
}
