/*
 * Builds the shots command and runs it. Run gathers the tours of every guide, keeps those that the
 * prefix concerns and walks them in parallel, each with its own camera. A failed tour is reported
 * and counted without stopping the others, and the exit code is 1 if any failed or none matched.
 */
using System.CommandLine;

namespace Harlo.Workbench.Shots;

/// <summary>Plays the real scenes into each state worth seeing and writes a picture of it.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder to write the pictures to." };
        var prefix = new Argument<string>("PREFIX") { Description = "Only pictures whose names begin so.", DefaultValueFactory = _ => "" };
        var command = new Command("shots", "Write a picture of every screen and state.") { folder, prefix };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(prefix)));
        return command;
    }

    static int Run(string folder, string prefix)
    {
        // The match goes both ways: "7-tour" keeps the stem "7-tournament", which begins with it,
        // and also the stem "7", whose pictures may begin with it. The camera gets the prefix too.
        var tours = Discovery.All<ITourGuide>()
            .SelectMany(guide => guide.Tours)
            .Where(tour => tour.Stem.StartsWith(prefix, StringComparison.Ordinal) || prefix.StartsWith(tour.Stem, StringComparison.Ordinal))
            .ToList();
        if (tours.Count == 0)
        {
            Console.Error.WriteLine($"No picture's name begins with \"{prefix}\".");
            return 1;
        }

        Directory.CreateDirectory(folder);
        var failures = 0;
        Parallel.ForEach(tours, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, tour =>
        {
            try
            {
                using var camera = new Camera(folder, prefix);
                tour.Walk(camera);
            }
            catch (Exception error)
            {
                // Tours fail on several threads at once, so a plain increment could lose a count.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"The tour {tour.Stem} failed: {error}");
            }
        });
        return failures == 0 ? 0 : 1;
    }
}
