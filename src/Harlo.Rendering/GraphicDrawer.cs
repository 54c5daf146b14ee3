/*
 * Draws graphics straight onto a canvas, one call of Draw for each. Draw first sets the shared
 * paint through Tint, then picks a method by the kind of graphic; pictures mostly go through
 * Place, which settles the matrix and the sampling. Matrices are set without saving the canvas, so
 * the last one stays in force after a call, and the placement's clip is not applied here. EndFrame
 * passes the end of a frame on to the text and plate caches.
 */
using System.Numerics;
using Harlo.Platform.Graphics;
using Harlo.Rendering.Pictures;
using SkiaSharp;

namespace Harlo.Rendering;

/// <summary>Draws single graphics, each by placing a picture that was made once.</summary>
sealed class GraphicDrawer(SpriteCache sprites) : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    /// <summary>
    /// Nearest sampling copies pixels unblended, which suits a picture that lies on the pixel grid
    /// at its own size.
    /// </summary>
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly PictureCache<PlateKey> plates = new(PlatePainter.Paint, framesKept: 1800);
    readonly PictureCache<TextKey> texts = new(TextPainter.Paint, framesKept: 90);
    readonly Tints tints = new();
    readonly SKPaint paint = new();
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
    /// <summary>
    /// Mirrors the filter set on paint. Code that changes the paint's filter elsewhere would have
    /// to update this too, or Tint could skip a needed change.
    /// </summary>
    SKColorFilter? filter;

    /// <summary>The picture that a graphic needs from the art library, if any.</summary>
    public static SpriteKey? SpriteOf(Graphic? graphic, in Placement at) => graphic switch
    {
        Image { Sprite: { } sprite, Object.Size: var size } image =>
            new SpriteKey(sprite, at.Pixels(size.X), at.Pixels(size.Y), image.Stretches, Blur: false),
        ParticleEmitter { Style: var style } => new SpriteKey(style.Sprite, at.Pixels(style.Size), at.Pixels(style.Size), false, false),
        _ => null,
    };

    public void Draw(SKCanvas canvas, Graphic graphic, in Placement at)
    {
        if (graphic.Color.A <= 0) return;
        // Images, labels, plates and fills rely on this. Lines use their own paint, and particles
        // tint again one by one.
        Tint(graphic.Color, at);
        switch (graphic)
        {
            case Image image:
                DrawImage(canvas, image, at);
                break;
            case Label { Text.Length: > 0 } label:
                DrawLabel(canvas, label, at);
                break;
            case Plate plate:
                DrawPlate(canvas, plate, at);
                break;
            case Fill:
                canvas.SetMatrix(at.ToPixels.ToSkia());
                canvas.DrawRect(graphic.Object.Size.Centred(), paint);
                break;
            // A line of fewer than two points needs no check, since the loop over its segments
            // then does not run.
            case Polyline line:
                DrawLine(canvas, line, at);
                break;
            case ParticleEmitter { Particles.Length: > 0 } emitter:
                DrawParticles(canvas, emitter, at);
                break;
        }
    }

    public void EndFrame()
    {
        plates.EndFrame();
        texts.EndFrame();
    }

    /// <summary>
    /// The sprite cache was handed in and stays with its owner.
    /// </summary>
    public void Dispose()
    {
        plates.Dispose();
        texts.Dispose();
        paint.Dispose();
        stroke.Dispose();
        tints.Dispose();
    }

    void DrawImage(SKCanvas canvas, Image image, in Placement at)
    {
        // SpriteOf leaves blur off, so motion blur is added to the key only here.
        if (SpriteOf(image, at) is not { } key || sprites.Get(key with { Blur = image.MotionBlur }) is not { } picture) return;
        // Units per pixel each way. Unless the image stretches, the smaller one serves both, so
        // the picture keeps its proportions and stays inside the object.
        var fit = image.Object.Size / new Vector2(picture.Width, picture.Height);
        Place(canvas, picture, Matrix3x2.CreateScale(image.Stretches ? fit : new Vector2(Math.Min(fit.X, fit.Y))) * at.ToPixels);
    }

    void DrawLabel(SKCanvas canvas, Label label, in Placement at)
    {
        var box = label.Object.Size;
        // The picture is fetched with no limit on time, and a text that changes needs another one
        // for each value.
        var picture = texts[new TextKey(label.Text, label.Style, at.Pixels(box.X), at.Pixels(box.Y), at.PixelsPerUnit)];
        // Shares out the free width by alignment: 200 pixels of box and 120 of picture leave 40 on
        // either side, and Centre shifts by nothing.
        var shift = (box.X * at.PixelsPerUnit - picture.Width) / 2 * (label.Style.Align - TextAlign.Centre);
        // The shift is in pixels, so it must come before the scale that turns pixels into units.
        Place(canvas, picture, Matrix3x2.CreateTranslation(shift, 0) * Matrix3x2.CreateScale(1 / at.PixelsPerUnit) * at.ToPixels);
    }

    void DrawPlate(SKCanvas canvas, Plate plate, in Placement at)
    {
        var (width, height) = (at.Pixels(plate.Object.Size.X), at.Pixels(plate.Object.Size.Y));
        // A plate that comes to no pixels in either direction is skipped before a key or picture
        // is made for it.
        if (width <= 0 || height <= 0) return;

        // The corner radius is capped at half the shorter side, so opposite corners cannot
        // overlap. The width is left out of the key, which lets plates of one height share a
        // picture.
        var key = new PlateKey(plate.Style, Math.Min(at.Pixels(plate.Style.Radius), Math.Min(width, height) / 2), height, at.PixelsPerUnit);
        var picture = plates[key];
        // The margin is added on both sides: a plate 100 pixels wide with a margin of 6 is drawn
        // 112 wide.
        var size = new Vector2(width + 2 * key.Margin, picture.Height);
        canvas.SetMatrix(OnPixelGrid(Matrix3x2.CreateScale(1 / at.PixelsPerUnit) * at.ToPixels, size, out var exact).ToSkia());

        // The picture's middle column is stretched; its ends are cut short where the plate is narrower than they are.
        var sampling = exact ? Exact : Smooth;
        // For a picture 41 wide, a size of 112 gives ends of 20 and a middle of 72, while a size
        // of 30 gives ends of 15 and an empty middle.
        var end = Math.Min(picture.Width / 2, MathF.Floor(size.X / 2));
        var middle = picture.Width / 2;
        canvas.DrawImage(picture, new SKRect(0, 0, end, size.Y), new SKRect(0, 0, end, size.Y), sampling, paint);
        canvas.DrawImage(picture, new SKRect(middle, 0, middle + 1, size.Y), new SKRect(end, 0, size.X - end, size.Y), sampling, paint);
        canvas.DrawImage(picture, new SKRect(picture.Width - end, 0, picture.Width, size.Y), new SKRect(size.X - end, 0, size.X, size.Y), sampling, paint);
    }

    void DrawLine(SKCanvas canvas, Polyline line, in Placement at)
    {
        // Lines bypass Tint, so the placement's opacity has to be multiplied in here, and the
        // control's state does not alter their colour.
        var color = line.Color.WithAlpha(line.Color.A * at.Opacity);
        canvas.SetMatrix(at.ToPixels.ToSkia());
        // From the widest to the narrowest, so that the darker stroke is left showing as an edge
        // and the light one lies on top.
        Stroke(color.Darker(0.8f), 1.6f);
        Stroke(color, 1);
        Stroke(color.Lighter(0.7f), 0.3f);

        void Stroke(Color shade, float share)
        {
            stroke.Color = shade.ToSkia();
            stroke.StrokeWidth = line.Thickness * share;
            for (var i = 1; i < line.Points.Length; i++)
                canvas.DrawLine(line.Points[i - 1].X, line.Points[i - 1].Y, line.Points[i].X, line.Points[i].Y, stroke);
        }
    }

    void DrawParticles(SKCanvas canvas, ParticleEmitter emitter, in Placement at)
    {
        if (SpriteOf(emitter, at) is not { } key || sprites.Get(key) is not { } picture) return;
        var style = emitter.Style;
        // The longer side of the picture comes to the style's size, whatever the picture's
        // proportions.
        var unitsPerPixel = style.Size / Math.Max(picture.Width, picture.Height);
        foreach (var particle in emitter.Particles)
        {
            // Rises from 0 at birth to 1 and falls back to 0 at the end; a fade of 0.25 reaches
            // full strength at progress 0.25 and leaves it at 0.75.
            var strength = Math.Min(1, Math.Min(particle.Progress, 1 - particle.Progress) / style.Fade);
            var flip = style.Tumbles ? MathF.Cos(particle.Age * 9 + particle.Spin) : 1;
            // This replaces the tint that Draw set, and multiplies the alphas of particle and
            // emitter with the fade.
            Tint(particle.Color.WithAlpha(particle.Color.A * emitter.Color.A * strength), at);
            // Scales and flips about the particle's centre, then turns, then moves; another order
            // would turn it about the emitter.
            Place(canvas, picture,
                Matrix3x2.CreateScale(new Vector2(flip, 1) * unitsPerPixel * particle.Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position) * at.ToPixels);
        }
    }

    void Tint(Color color, in Placement at)
    {
        // The paint carries only the opacity and the filter carries the colour, so a change of
        // alpha alone leaves the filter as it is.
        paint.Color = Color.White.WithAlpha(color.A * at.Opacity).ToSkia();
        var wanted = tints.For(color, at.State);
        if (wanted != filter) paint.ColorFilter = filter = wanted;
    }

    /// <summary>Draws a picture whose centre the matrix places.</summary>
    void Place(SKCanvas canvas, SKImage picture, Matrix3x2 matrix)
    {
        // The matrix returned starts at the picture's corner, which is why the image is then drawn
        // at 0, 0.
        canvas.SetMatrix(OnPixelGrid(matrix, new Vector2(picture.Width, picture.Height), out var exact).ToSkia());
        canvas.DrawImage(picture, 0, 0, exact ? Exact : Smooth, paint);
    }

    /// <summary>The matrix of a picture's corner. One at its own size lands on whole pixels, which keeps it sharp.</summary>
    static Matrix3x2 OnPixelGrid(Matrix3x2 centre, Vector2 size, out bool exact)
    {
        // Exact means no turn and at most 0.75 pixels of stretch over the full size. A picture 100
        // wide passes at a scale of 1.007 and fails at 1.008.
        exact = centre is { M12: 0, M21: 0 } && Math.Abs(centre.M11 - 1) * size.X <= 0.75f && Math.Abs(centre.M22 - 1) * size.Y <= 0.75f;
        // When exact, only the rounded position is kept and the slight scale is dropped; otherwise
        // the picture is moved by half its size so that the matrix acts about its centre.
        return exact
            ? Matrix3x2.CreateTranslation(Vector2.Round(centre.Translation - size / 2, MidpointRounding.AwayFromZero))
            : Matrix3x2.CreateTranslation(-size / 2) * centre;
    }
}
