using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Template;

/// <summary>What plays while a win is counted into the balance.</summary>
/// <param name="animShower">The flash around the balance.</param>
/// <param name="animCoinRoller">The coin that rolls beside it.</param>
public sealed record WinShower(ParticleEmitter coinShower, Animator animShower, Animator animCoinRoller)
{
    public const string FlashTrigger = "winFlash";
    public const string RollTrigger = "coinRollAnim";

    public SceneObject CoinFlashObject => animShower.Object;
    public SceneObject CoinRollerObject => animCoinRoller.Object;

    public void Switch(bool on)
    {
        if (coinShower.Emitting == on) return;
        coinShower.Emitting = on;
        CoinRollerObject.SetShown(on);
        if (!on) return;

        CoinFlashObject.Show();
        animShower.SetTrigger(FlashTrigger);
        animCoinRoller.SetTrigger(RollTrigger);
    }
}
