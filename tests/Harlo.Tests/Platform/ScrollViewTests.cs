/*
 * Checks a horizontal scroll view's thumb at both ends, then shrinks the content below the
 * window's width.
 */
using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;

namespace Harlo.Tests.Platform;

public sealed class ScrollViewTests
{
    readonly Rig rig = new();

    [Fact]
    public void The_thumb_runs_from_end_to_end_of_its_groove_and_both_go_when_everything_fits()
    {
        var window = rig.Root.AddChild("Shelf", 640, 360, 1000, 300);
        var content = window.AddChild("Content", width: 3000);
        var groove = window.AddChild("Groove", y: 140, width: 400, height: 12);
        var thumb = groove.AddChild("Thumb", width: 100, height: 6);
        var view = window.Add(new ScrollView { Content = content, Thumb = thumb, Track = groove, Horizontal = true });

        view.ScrollTo(0, atOnce: true);
        // The thumb keeps its length of 100 in a groove of 400, so its centre moves (400 - 100) /
        // 2 = 150 either way from the groove's middle.
        Assert.Equal(-150, thumb.Position.X);
        view.ScrollTo(view.MaxOffset, atOnce: true);
        Assert.Equal(150, thumb.Position.X);
        Assert.True(groove.IsActive && thumb.IsActive);

        content.Size = new Vector2(800, 0);
        // Visibility follows the content's size only once a frame has run.
        rig.Step();
        Assert.False(groove.IsActive || thumb.IsActive);
    }
}
