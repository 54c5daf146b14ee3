/*
 * Renders real scenes into memory and compares the pixels, so that shortcuts in drawing cannot
 * change the picture. Each test makes one picture the quick or gradual way and another as the
 * reference, then counts the clear differences or measures where they lie. The renderer keeps
 * state between draws, so the order of draws, and which surface they go to, is part of what is
 * tested. Surfaces, games and renderers hold resources and are disposed by the test that made
 * them.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Rendering;
using Harlo.Workbench.Headless;
using SkiaSharp;

namespace Harlo.Tests.Rendering;

public class SceneRendererTests
{
    [Theory]
    [InlineData(640, 360)]
    [InlineData(703, 601)]
    public void Drawing_only_what_changed_gives_the_same_picture_as_drawing_everything(int width, int height)
    {
        using var game = Machines.Bare(14);
        using var renderer = new SceneRenderer(game.Log, offScreen: true);
        // This surface keeps its pixels through all 40 frames, so anything that the renderer
        // wrongly leaves undrawn stays visible on it.
        using var kept = Surface(width, height);
        game.StartSpin(Decks.FiveOfAKind);
        for (var frame = 1; frame <= 40; frame++)
        {
            game.Wait(0.2f);
            renderer.Draw(kept.Canvas, game.Game, width, height);
            // Comparing at every eighth frame gives five checks, with seven frames of partial
            // drawing before each for mistakes to pile up.
            if (frame % 8 != 0) continue;

            using var fresh = Surface(width, height);
            // A blank surface holds nothing to build on, so the same renderer has to draw the
            // whole scene here.
            renderer.Draw(fresh.Canvas, game.Game, width, height);
            // The limit counts colour bytes, not pixels, and lets a few stray edges pass.
            Assert.InRange(LevelsThatDiffer(kept, fresh), 0, 50);
        }
    }

    [Theory]
    [InlineData("1,234,567.89", 400, 1)]
    [InlineData("10,000,000,000", 150, 1)]
    [InlineData("35,427,226", 192, 0.5f)]
    public void A_running_figure_looks_like_one_that_stands_still_also_when_faded(string figure, float boxWidth, float opacity)
    {
        using var still = Lettered(figure);
        // Starting from "0" makes the label change its text between two draws, which is what sets
        // a figure running.
        using var running = Lettered("0", figure);
        using var other = Lettered("0", figure.Replace('1', '7'));

        // The yardstick is the change that other digits make, such as 7,234,567.89 for
        // 1,234,567.89. A running figure may differ from the still one by at most a quarter of
        // that.
        Assert.InRange(LevelsThatDiffer(still, running), 0, LevelsThatDiffer(still, other) / 4);

        SKSurface Lettered(params string[] texts)
        {
            var label = new Label(new TextStyle(40) { Bottom = Color.Yellow, Outline = Color.Red });
            var scene = new SceneDefinition("Figure", root =>
            {
                // Opacity sits on the parent, so the label has to take it over from there.
                var faded = root.AddChild("Faded", Canvas.CentreX, Canvas.CentreY, Canvas.Width, Canvas.Height);
                faded.Opacity = opacity;
                faded.AddChild("Figure", 0, 0, boxWidth, 50).Add(label);
            });
            using var game = new HeadlessGame(scene.Name, new HeadlessOptions { ExtraScenes = [scene] });
            using var renderer = new SceneRenderer(game.Log, offScreen: true);
            // The surface is handed to the caller, who disposes it, while the game and the
            // renderer end with this call.
            var surface = Surface((int)Canvas.Width, (int)Canvas.Height);
            foreach (var text in texts)
            {
                label.Text = text;
                renderer.Draw(surface.Canvas, game.Game, (int)Canvas.Width, (int)Canvas.Height);
            }

            return surface;
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.7f)]
    public void A_text_too_long_for_its_box_stays_inside_it_and_a_name_stays_readable(bool cuts, float leastShareOfItsSize)
    {
        const float Size = 30;
        var box = SKRectI.Create((int)Canvas.CentreX - 150, (int)Canvas.CentreY - 20, 300, 40);
        var name = new Label(new TextStyle(Size) { Cuts = cuts }.Left);
        var scene = new SceneDefinition("Name", root => root.AddChild("Name", box.MidX, box.MidY, box.Width, box.Height).Add(name));
        using var game = new HeadlessGame(scene.Name, new HeadlessOptions { ExtraScenes = [scene] });
        using var renderer = new SceneRenderer(game.Log, offScreen: true);
        using var empty = Surface((int)Canvas.Width, (int)Canvas.Height);
        using var named = Surface((int)Canvas.Width, (int)Canvas.Height);
        // The picture without a text is the baseline, so that whatever differs afterwards is
        // lettering.
        renderer.Draw(empty.Canvas, game.Game, (int)Canvas.Width, (int)Canvas.Height);

        // 18 characters × 50,000 make 900,000, far more than could fit, which also shows up any
        // work that grows badly with the length.
        name.Text = string.Concat(Enumerable.Repeat("Featherstonehaugh ", 50_000));
        renderer.Draw(named.Canvas, game.Game, (int)Canvas.Width, (int)Canvas.Height);

        var inked = Inked(empty, named);
        Assert.True(box.Contains(inked), $"The letters reach {inked}, out of their box {box}.");
        // With cutting, capitals must be at least 0.7 × 30 × 0.72 ≈ 15 pixels high. Without it the
        // text may shrink as far as it needs to, so the lower limit is 0.
        Assert.InRange(inked.Height, leastShareOfItsSize * Size * CapHeight, Size * 2);
    }

    // The height of a capital letter, as a share of the font's size.
    const float CapHeight = 0.72f;

    /// <summary>The bounds of what differs between two pictures.</summary>
    static SKRectI Inked(SKSurface before, SKSurface after)
    {
        using var one = before.PeekPixels();
        using var other = after.PeekPixels();
        var first = one.GetPixelSpan<uint>();
        var second = other.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var i = 0; i < first.Length; i++)
        {
            if (first[i] == second[i]) continue;
            // Pixels lie row by row: at a width of 100, index 205 is column 5 of row 2. Right and
            // bottom lie one past the last pixel, so a single differing pixel measures 1 by 1.
            var (x, y) = (i % one.Width, i / one.Width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
        }

        return new SKRectI(left, top, right, bottom);
    }

    [Fact]
    public void A_new_scene_stays_behind_its_curtain_until_its_texts_made_over_several_frames_are_all_there()
    {
        const int labels = 6;
        var scene = new SceneDefinition("Texts", root =>
        {
            for (var i = 0; i < labels; i++)
                root.AddChild($"Text {i}", Canvas.CentreX, 100 + 90 * i, 600, 60).Add(new Label(new TextStyle(40)) { Text = $"Line number {i}" });
        });
        using var game = new HeadlessGame(scene.Name, new HeadlessOptions { ExtraScenes = [scene] });
        var (width, height) = ((int)Canvas.Width, (int)Canvas.Height);
        using var shown = Surface(width, height);

        // With no time to spare, each frame makes one picture.
        using (var renderer = new SceneRenderer(game.Log, makingBudget: TimeSpan.Zero))
        {
            for (var frame = 0; frame < labels; frame++)
            {
                renderer.Draw(shown.Canvas, game.Game, width, height);
                // Six texts at one per frame keep the curtain closed for all six draws, and a
                // closed curtain is a single colour.
                Assert.True(IsNight(shown), $"Frame {frame} lifts the curtain before the last text is made.");
                game.Step();
            }

            for (var frame = 0; renderer.IsLoading; frame++, game.Step())
            {
                // Stops the loop with a failure if loading never ends.
                Assert.InRange(frame, 0, 60);
                renderer.Draw(shown.Canvas, game.Game, width, height);
            }
        }

        using var whole = Surface(width, height);
        // An off-screen renderer draws the finished scene in a single call, which makes it the
        // reference for the gradual one.
        using (var offScreen = new SceneRenderer(game.Log, offScreen: true)) offScreen.Draw(whole.Canvas, game.Game, width, height);
        Assert.InRange(LevelsThatDiffer(shown, whole), 0, 50);

        static bool IsNight(SKSurface surface)
        {
            using var pixels = surface.PeekPixels();
            var all = pixels.GetPixelSpan<uint>();
            // Any pixel unlike the first means that something shows through.
            return !all.ContainsAnyExcept(all[0]);
        }
    }

    static SKSurface Surface(int width, int height) => SKSurface.Create(new SKImageInfo(width, height));

    /// <summary>Counts only clear differences, since smoothed edges may come out a shade apart.</summary>
    static int LevelsThatDiffer(SKSurface one, SKSurface other)
    {
        const int shade = 70;
        using var first = one.PeekPixels();
        using var second = other.PeekPixels();
        // Goes byte by byte through the colour channels, so one pixel can count several times:
        // opaque black against opaque white counts 3, as the alpha is equal.
        return first.GetPixelSpan().ToArray().Zip(second.GetPixelSpan().ToArray()).Count(pair => Math.Abs(pair.First - pair.Second) > shade);
    }
}
