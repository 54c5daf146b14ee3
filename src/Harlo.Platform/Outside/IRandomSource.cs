namespace Harlo.Platform.Outside;

/// <summary>The source of every draw that can change the course of the game.</summary>
public interface IRandomSource
{
    /// <summary>A uniform integer from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    int Range(int min, int end);
}

/// <summary>Draws that a seed replays.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    readonly Random generator = new(seed);

    public int Range(int min, int end) => generator.Next(min, end);
}

/// <summary>Draws that are made from plain ones.</summary>
public static class RandomDraws
{
    public static T Pick<T>(this IRandomSource random, IReadOnlyList<T> items) => items[random.Range(0, items.Count)];

    public static void Shuffle<T>(this IRandomSource random, IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = random.Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
