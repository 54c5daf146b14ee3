namespace Harlo.Desktop.Windowing;

/// <summary>How long frames took, counted in a fixed amount of memory however long the game runs.</summary>
public sealed class FrameTimes
{
    const int BinsPerMillisecond = 10;

    /// <summary>A longer frame is counted as this long.</summary>
    const int LongestCountedMilliseconds = 250;

    readonly int[] bins = new int[LongestCountedMilliseconds * BinsPerMillisecond];

    public long Count { get; private set; }
    public double LongestMilliseconds { get; private set; }

    public void Add(TimeSpan frame)
    {
        Count++;
        LongestMilliseconds = Math.Max(LongestMilliseconds, frame.TotalMilliseconds);
        bins[(int)Math.Min(Math.Round(frame.TotalMilliseconds * BinsPerMillisecond), bins.Length - 1)]++;
    }

    /// <summary>The milliseconds that this share of the frames, from 0 to 1, stayed within.</summary>
    public double Percentile(double share)
    {
        var bin = 0;
        for (long seen = bins[0]; seen < share * Count; seen += bins[bin]) bin++;
        return (double)bin / BinsPerMillisecond;
    }

    public override string ToString() =>
        $"{Count}, median {Percentile(0.5):0.0} ms, 99% within {Percentile(0.99):0.0} ms, longest {LongestMilliseconds:0.0} ms";
}
