/*
 * Brings up the notice strip and measures how much of each pressable control it hides. The strip
 * comes up by a direct call, by a click on the leaderboard, or over windows that are closed
 * afterwards. Each test then lets frames run before it ends in AssertButtonsInSight, which turns
 * strip and controls into canvas rectangles and compares them.
 */
using System.Drawing;
using System.Numerics;
using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Scenes;

public class NoticesTests
{
    const string Notice = "A notice as long as a refusal or a saving fault, which takes the strip's whole width to say.";

    /// <summary>Of a control that the strip overlaps, the share that may lie beneath it: the edge of a tile or a list.</summary>
    const float MostHidden = 0.25f;

    public static TheoryData<string> Scenes => EverySceneTests.SceneNames;

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Notice_leaves_the_buttons_of_every_scene_in_sight(string scene)
    {
        using var game = TestGame.In(scene);
        game.Wait(2);

        Notices.Show(game.Game, Notice);
        game.Wait(1);

        AssertButtonsInSight(game);
    }

    [Fact]
    public void My_rank_is_told_clear_of_the_ways_out_of_the_board()
    {
        using var game = TestGame.In(SceneNames.Leaderboard);
        game.Wait(1);

        game.Click("MY RANK");
        game.Wait(1);

        AssertButtonsInSight(game);
        game.Click("TITLE SCREEN");
    }

    [Fact]
    public void Notice_moves_clear_of_the_buttons_that_a_closed_window_lays_bare()
    {
        using var game = TestGame.In(SceneNames.MainMenu);
        game.Wait(2);
        Notices.Show(game.Game, Notice);
        game.Wait(1);

        game.CloseWindows();
        game.Wait(1);

        AssertButtonsInSight(game);
    }

    static void AssertButtonsInSight(TestGame game)
    {
        var strip = game.Find<Notices>().Strip;
        // A strip that is not up would hide nothing, and the check below would pass for no reason.
        Assert.True(strip.IsActive);
        var covered = Box(strip);

        var hidden = game.Pressable.Where(control => HiddenShare(Box(control.Object), covered) > MostHidden).Select(control => control.Object.Name);

        Assert.Empty(hidden);
    }

    static float HiddenShare(RectangleF control, RectangleF strip)
    {
        var hidden = RectangleF.Intersect(control, strip);
        // The share is of the control's area, not the strip's: 10 of a button's 40 units of
        // height, over its full width, give 0.25, which still passes. A control without area gives
        // an empty overlap, so there is no division by zero.
        return hidden.IsEmpty ? 0 : hidden.Width * hidden.Height / (control.Width * control.Height);
    }

    static RectangleF Box(SceneObject item)
    {
        var from = Vector2.Transform(-item.Size / 2, item.ToCanvas);
        var to = Vector2.Transform(item.Size / 2, item.ToCanvas);
        // A transform that mirrors an axis swaps the corners, hence Min and Max.
        return RectangleF.FromLTRB(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y), Math.Max(from.X, to.X), Math.Max(from.Y, to.Y));
    }
}
