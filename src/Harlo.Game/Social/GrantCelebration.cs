using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Social;

/// <summary>Shows the first sign-in's gift arriving in the current scene.</summary>
public sealed class GrantCelebration : Component
{
    public required SceneObject FLyingCoinsCOllectAnim { get; init; }

    /// <summary>The signal that moves a machine's counter to the new balance.</summary>
    public SceneObject? PurchasedDoneGate { get; init; }

    public void Play()
    {
        PurchasedDoneGate?.Show();
        FLyingCoinsCOllectAnim.Show();
        Game.Sound.PlayOnce(Clip.CoinShower);
        Restart(FlyingCoinsEndingFunc());
    }

    IEnumerator<Wait> FlyingCoinsEndingFunc() => CoinFlights.Land(FLyingCoinsCOllectAnim);
}
