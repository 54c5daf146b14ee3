/*
 * Finds the machines of all odds sources, measures them in parallel and prints a table or JSON.
 * Run turns each machine into a MachineOdds row through its source's Measure, and the rows decide
 * the exit code: 1 if any is out of its bands, else 0. Warnings go to standard error, so that JSON
 * on standard output stays readable by a program.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Harlo.Workbench.Odds;

/// <summary>Measures what every machine pays back, and fails if one leaves its bands.</summary>
static class OddsCommand
{
    const int DefaultSpins = 2_000_000;

    public static Command Create()
    {
        var spins = new Option<int>("--spins") { Description = "Spins per machine.", DefaultValueFactory = _ => DefaultSpins };
        spins.Validators.Add(given =>
        {
            // Text that is no number is left to the parser's own error; this adds one only for a
            // number below 1.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1) given.AddError("--spins must be at least 1.");
        });
        var json = new Option<bool>("--json") { Description = "Write JSON instead of a table." };
        var command = new Command("odds", "Measure every machine's return and hit rate.") { spins, json };
        command.SetAction(given => Run(given.GetValue(spins), given.GetValue(json)));
        return command;
    }

    static int Run(int spins, bool json)
    {
        var watch = Stopwatch.StartNew();
        var machines = Discovery.All<IOddsSource>()
            .SelectMany(source => source.Machines.Select(name => (Source: source, Name: name)))
            .ToList();
        // AsOrdered keeps the rows in the order of the machines, whichever is measured first.
        var rows = machines.AsParallel().AsOrdered().Select(machine => machine.Source.Measure(machine.Name, spins)).ToList();

        if (json) WriteJson(rows);
        else WriteTable(rows, (double)spins * rows.Count / watch.Elapsed.TotalSeconds);
        foreach (var row in rows.Where(row => !row.InBands)) Console.Error.WriteLine($"Machine {row.Machine} is outside its bands.");
        return rows.TrueForAll(row => row.InBands) ? 0 : 1;
    }

    /// <summary>
    /// Rounding is for display only; the bands are checked with the full values.
    /// </summary>
    static void WriteJson(List<MachineOdds> rows) =>
        Console.WriteLine(JsonSerializer.Serialize(
            rows.Select(row => new { machine = row.Machine, @return = Math.Round(row.Return.Value, 4), hitRate = Math.Round(row.HitRate.Value, 4) }),
            new JsonSerializerOptions { WriteIndented = true }));

    static void WriteTable(List<MachineOdds> rows, double spinsPerSecond)
    {
        // Some headings end in a space because Cell ends each figure with a space or a mark.
        Console.WriteLine($"{"machine",-16}{"return ",10}{"hit rate ",12}{"spins per bonus ",19}");
        foreach (var row in rows)
            Console.WriteLine($"{row.Machine,-16}{Cell(row.Return, "P1"),10}{Cell(row.HitRate, "P1"),12}{Cell(row.SpinsPerBonus, "N0"),19}");
        Console.WriteLine($"{spinsPerSecond:N0} spins a second");
    }

    /// <summary>
    /// A return of 0.97 gets an exclamation mark, being above 0.96; a missing figure leaves the
    /// cell blank.
    /// </summary>
    static string Cell(Figure? figure, string format) => figure is null ? "" : figure.Value.ToString(format) + (figure.InBand ? " " : "!");
}
