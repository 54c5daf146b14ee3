using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Common;

/// <summary>The timeline that all coins keep to which fly to a balance.</summary>
static class CoinFlights
{
    const float Seconds = 1.6f;

    /// <summary>A routine that waits until shown coins have arrived, lets the balance follow, and puts them away.</summary>
    public static IEnumerator<Wait> Land(SceneObject? coins, Action? landed = null)
    {
        yield return Wait.Seconds(Seconds);
        landed?.Invoke();
        coins?.Hide();
    }
}
