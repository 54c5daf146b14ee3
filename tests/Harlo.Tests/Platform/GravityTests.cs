/*
 * Plays one scenario at frame rates from 2 to 144 and expects the same heights, so results may not
 * depend on step length. Each half second continues from the state that the previous one left.
 */
using Harlo.Platform.Physics;

namespace Harlo.Tests.Platform;

public class GravityTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Bodies_fall_stack_and_drop_through_an_opened_floor_alike_at_any_frame_rate(int framesPerSecond)
    {
        var rig = new Rig();
        var floor = rig.Root.AddChild("Floor", 0, 1010, 100, 20);
        var field = rig.Root.Add(new GravityField { Gravity = 4000, Floors = [floor] });
        FallingBody Body(float x, float y) => rig.Root.AddChild("Body", x, y, 100, 100).Add(new FallingBody(field));
        var (upper, lower, beside) = (Body(0, -300), Body(0, 0), Body(100, 0));
        void HalfASecond()
        {
            for (var frame = 0; frame < framesPerSecond / 2; frame++) rig.Game.Step(1f / framesPerSecond);
        }

        HalfASecond();
        // From rest at 0 the fall covers 4000 × 0.5² / 2 = 500.
        Assert.InRange(lower.Object.Position.Y, 495, 505);
        Assert.False(lower.IsResting);

        HalfASecond();
        // The floor's top is 1010 - 10 = 1000, so 100-high bodies centre at 950 and 850. The one
        // beside spans 50 to 150, merely touches the floor's edge and falls on.
        Assert.Equal((950, 850), (lower.Object.Position.Y, upper.Object.Position.Y));
        Assert.True(upper.IsResting);
        Assert.False(beside.IsResting);

        lower.Object.Destroy();
        HalfASecond();
        Assert.Equal(950, upper.Object.Position.Y);

        floor.Hide();
        HalfASecond();
        Assert.InRange(upper.Object.Position.Y, 1445, 1460);
    }
}
