using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Social;

/// <summary>Shows the first sign-in's gift arriving in the current scene.</summary>
public sealed class GrantCelebration : Component
{
    const float FlightSeconds = 1.6f;

    public required SceneObject FLyingCoinsCOllectAnim { get; init; }

    /// <summary>The signal that moves a machine's counter to the new balance.</summary>
    public SceneObject? PurchasedDoneGate { get; init; }

    public void Play()
    {
        PurchasedDoneGate?.Show();
        FLyingCoinsCOllectAnim.Show();
        Game.Sound.Play(Clip.CoinShower, volume: 1, loop: false);
        Restart(FlyingCoinsEndingFunc());
    }

    IEnumerator<Wait> FlyingCoinsEndingFunc()
    {
        yield return Wait.Seconds(FlightSeconds);
        FLyingCoinsCOllectAnim.Hide();
    }
}
