using Harlo.Platform.Audio;
using Harlo.Platform.Outside;

namespace Harlo.Game.ChipGames.Cleopatra;

/// <summary>One of the five lines of a Cleopatra play. Three gems on it win.</summary>
/// <param name="Odds">It wins once in so many plays.</param>
/// <param name="OneGem">The place, from the top, of a single gem.</param>
/// <param name="SecondGem">The place that a second gem takes.</param>
public sealed record GemLine(int Odds, int OneGem, int SecondGem)
{
    public const int Gems = 3;
    public const string GemFlag = "Run2";
    public const string CentreGemFlag = "Runb";

    public static readonly IReadOnlyList<GemLine> All =
    [
        new(Odds: 6, OneGem: 0, SecondGem: 1),
        new(Odds: 5, OneGem: 0, SecondGem: 2),
        new(Odds: 7, OneGem: 1, SecondGem: 0) { SingleGemFlag = CentreGemFlag },
        new(Odds: 6, OneGem: 0, SecondGem: 1),
        new(Odds: 5, OneGem: 2, SecondGem: 1) { MissSound = Clip.PrizeIcon, Pause = 2.5f },
    ];

    public string SingleGemFlag { get; private init; } = GemFlag;
    public Clip MissSound { get; private init; } = Clip.BonusTrigger;

    /// <summary>The seconds after its gems appear.</summary>
    public float Pause { get; private init; } = 0.2f;

    /// <summary>The places that get a gem in one play.</summary>
    public int[] Draw(IRandomSource random) => random.Range(1, Odds + 1) switch
    {
        Gems => [0, 1, 2],
        2 => [OneGem, SecondGem],
        _ => [OneGem],
    };
}
