/*
 * Builds whole-number options with a usual value and a least one, so that a call such as --threads
 * 0 is refused in parsing, before a command shares out work by it.
 */
using System.CommandLine;

namespace Harlo.Workbench;

/// <summary>Command-line options that several commands have.</summary>
static class Options
{
    public static Option<int> Threads() => Count("--threads", "How many games play side by side.", Environment.ProcessorCount);

    public static Option<int> Count(string name, string description, int usual, int least = 1)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < least) given.AddError($"{name} must be {least} or more.");
        });
        return option;
    }
}
