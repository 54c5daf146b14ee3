using Harlo.Platform.Audio;
using Harlo.Platform.Core;

namespace Harlo.Game.Kit.Wheel;

/// <summary>A machine's prize wheel, which sounds through the kit and has the machine show the new balance.</summary>
public sealed class SpinWheel(WheelLinks links) : PrizeWheel(links)
{
    public required SceneObject PurchasedDoneGate { get; init; }

    public override void OpenWheelFunc()
    {
        Play(Clip.Chime);
        base.OpenWheelFunc();
    }

    protected override void Play(Clip clip) => Game.SoundPlay(clip);

    protected override void OnPaid() => PurchasedDoneGate.Show();
}
