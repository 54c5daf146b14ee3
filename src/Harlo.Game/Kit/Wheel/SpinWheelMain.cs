/*
 * Plays the wheel's clips through Game.Sound, and hides the flying coins before the base class
 * closes the wheel.
 */
using Harlo.Platform.Audio;

namespace Harlo.Game.Kit.Wheel;

/// <summary>The lobby's prize wheel.</summary>
public sealed class SpinWheelMain(WheelLinks links) : PrizeWheel(links)
{
    public override void CloseWheelFunc()
    {
        Links.FlyCoinsPack.Hide();
        base.CloseWheelFunc();
    }

    protected override void Play(Clip clip) => Game.Sound.PlayOnce(clip);
}
