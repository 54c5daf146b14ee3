namespace Harlo.Workbench.Odds;

/// <summary>What a machine was measured to pay, and the bands that it should keep to.</summary>
public sealed record MachineOdds(string Machine, Figure Return, Figure HitRate, Figure? SpinsPerBonus = null)
{
    const double LeastReturn = 0.90;
    const double MostReturn = 0.96;

    /// <summary>A return, in the band that every machine keeps to.</summary>
    public static Figure ReturnOf(double value) => new(value, LeastReturn, MostReturn);

    public bool InBands => Return.InBand && HitRate.InBand && SpinsPerBonus?.InBand != false;
}

/// <summary>A measured value and its band; without a band any value will do.</summary>
public sealed record Figure(double Value, double Least = double.MinValue, double Most = double.MaxValue)
{
    public bool InBand => Value >= Least && Value <= Most;
}

/// <summary>The machines of one engine. Every class that implements this is found by the odds command.</summary>
public interface IOddsSource
{
    IEnumerable<string> Machines { get; }

    /// <summary>Called for several machines at once, each on a thread of its own.</summary>
    MachineOdds Measure(string machine, int spins);
}
