namespace Harlo.Game.ChipGames.Classy;

/// <summary>The seconds that belong to one reel of the Classy board.</summary>
/// <param name="Pause">From this reel's stop to the next one's, or to the end of the spin.</param>
/// <param name="NormalBenefit">From the landing of a Normal chip to its benefit.</param>
/// <param name="MajorBenefit">The same for a Major chip.</param>
/// <param name="LockedMajorBenefit">The same for a Major chip that locks its cell.</param>
/// <param name="Settle">How long the end of a spin waits if this was the last reel with a chip; it outlasts every benefit.</param>
sealed record ReelTiming(float Pause, float NormalBenefit, float MajorBenefit, float LockedMajorBenefit, float Settle)
{
    public const float SettleWithoutChips = 1.2f;

    public static readonly IReadOnlyList<ReelTiming> ByReel =
    [
        new(0.4f, 2.2f, 2.0f, 2.1f, 2.6f),
        new(0.3f, 2.6f, 2.6f, 2.6f, 3.5f),
        new(0.2f, 2.8f, 2.8f, 2.9f, 4.0f),
        new(0.1f, 3.1f, 3.1f, 3.2f, 4.3f),
        new(1.0f, 3.4f, 3.4f, 3.6f, 4.6f),
    ];

    public float BenefitDelay(Chip chip, ClassyVariant variant) =>
        !chip.IsMajor ? NormalBenefit : variant.LocksChips ? LockedMajorBenefit : MajorBenefit;
}
