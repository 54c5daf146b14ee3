using System.Numerics;
using System.Runtime.InteropServices;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Rendering.Pictures;
using SkiaSharp;

namespace Harlo.Rendering.Frames;

/// <summary>Turns scene objects into the stamps of a frame, most of which place a picture that was made once.</summary>
sealed class StampList(SpriteCache sprites) : IDisposable
{
    const float Invisible = 0.004f;

    readonly PictureCache<PlateKey> plates = new(PlatePainter.Paint, framesKept: 1800);
    readonly PictureCache<TextKey> texts = new(TextPainter.Paint, framesKept: 90);
    readonly List<Stamp> stamps = [];

    /// <summary>The stamps from the back to the front.</summary>
    public ReadOnlySpan<Stamp> All => CollectionsMarshal.AsSpan(stamps);

    /// <summary>The picture that a graphic needs from the art library, if any.</summary>
    public static SpriteKey? SpriteOf(Graphic? graphic, in Placement at) => graphic switch
    {
        Image { Sprite: { } sprite, Object.Size: var size } image =>
            new SpriteKey(sprite, at.Pixels(size.X), at.Pixels(size.Y), image.Stretches, Blur: false),
        ParticleEmitter { Style: var style } => new SpriteKey(style.Sprite, at.Pixels(style.Size), at.Pixels(style.Size), false, false),
        _ => null,
    };

    public void BeginFrame()
    {
        stamps.Clear();
        plates.NextFrame();
        texts.NextFrame();
    }

    /// <summary>Adds an object and all that it holds.</summary>
    public void Add(SceneObject item, in Placement parent)
    {
        if (!item.IsShown) return;
        var at = parent.Of(item);
        if (at.Opacity < Invisible) return;
        if (item.Graphic is { Color.A: > 0 } graphic) Add(graphic, at);

        if (item.ClipsChildren) at = at with { Clip = SKRectI.Intersect(at.Clip, SKRectI.Round(at.ToPixels.Map(item.Size.Centred()))) };
        for (var i = 0; i < item.Children.Count; i++) Add(item.Children[i], at);
    }

    public void AddFill(SKRectI pixels, Color color) => stamps.Add(new Stamp(pixels, Matrix3x2.Identity, color, ControlState.Normal, pixels));

    public void Dispose()
    {
        plates.Dispose();
        texts.Dispose();
    }

    void Add(Graphic graphic, in Placement at)
    {
        switch (graphic)
        {
            case Image image:
                AddImage(image, at);
                break;
            case Label { Text.Length: > 0 } label:
                AddLabel(label, at);
                break;
            case Plate plate:
                AddPlate(plate, at);
                break;
            case Fill:
                stamps.Add(at.Stamp(graphic.Object.Size.Centred(), at.ToPixels, graphic.Color));
                break;
            case Polyline { Points.Length: > 1 } line:
                AddLine(line, at);
                break;
            case ParticleEmitter { Particles.Length: > 0 } emitter:
                AddParticles(emitter, at);
                break;
        }
    }

    void AddImage(Image image, in Placement at)
    {
        if (SpriteOf(image, at) is not { } key || sprites.Get(key with { Blur = image.MotionBlur }) is not { } picture) return;
        var fit = image.Object.Size / new Vector2(picture.Width, picture.Height);
        Place(picture, picture.Width, Matrix3x2.CreateScale(image.Stretches ? fit : new Vector2(Math.Min(fit.X, fit.Y))), image.Color, at);
    }

    void AddLabel(Label label, in Placement at)
    {
        var box = label.Object.Size;
        var picture = texts[new TextKey(label.Text, label.Style, at.Pixels(box.X), at.Pixels(box.Y), at.PixelsPerUnit)];
        var shift = (box.X * at.PixelsPerUnit - picture.Width) / 2 * (label.Style.Align - TextAlign.Centre);
        Place(picture, picture.Width, Matrix3x2.CreateTranslation(shift, 0) * Matrix3x2.CreateScale(1 / at.PixelsPerUnit), label.Color, at);
    }

    void AddPlate(Plate plate, in Placement at)
    {
        var (width, height) = (at.Pixels(plate.Object.Size.X), at.Pixels(plate.Object.Size.Y));
        if (width <= 0 || height <= 0) return;

        var key = new PlateKey(plate.Style, Math.Min(at.Pixels(plate.Style.Radius), Math.Min(width, height) / 2), height, at.PixelsPerUnit);
        Place(plates[key], width + 2 * key.Margin, Matrix3x2.CreateScale(1 / at.PixelsPerUnit), plate.Color, at);
    }

    void AddLine(Polyline line, in Placement at)
    {
        var (least, most) = (line.Points[0], line.Points[0]);
        foreach (var point in line.Points) (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        var reach = line.Thickness * FramePainter.WidestStroke;
        var box = SKRect.Inflate(new SKRect(least.X, least.Y, most.X, most.Y), reach, reach);
        stamps.Add(at.Stamp(box, at.ToPixels, line.Color) with { Line = line });
    }

    void AddParticles(ParticleEmitter emitter, in Placement at)
    {
        if (SpriteOf(emitter, at) is not { } key || sprites.Get(key) is not { } picture) return;
        var style = emitter.Style;
        var unitsPerPixel = style.Size / Math.Max(picture.Width, picture.Height);
        foreach (var particle in emitter.Particles)
        {
            var strength = Math.Min(1, Math.Min(particle.Progress, 1 - particle.Progress) / style.Fade);
            var flip = style.Tumbles ? MathF.Cos(particle.Age * 9 + particle.Spin) : 1;
            var toEmitter = Matrix3x2.CreateScale(new Vector2(flip, 1) * unitsPerPixel * particle.Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position);
            Place(picture, picture.Width, toEmitter, particle.Color.WithAlpha(particle.Color.A * emitter.Color.A * strength), at);
        }
    }

    /// <summary>Places a picture by its centre. One at its own size lands on whole pixels, which keeps it sharp.</summary>
    void Place(Picture picture, int width, Matrix3x2 toObject, Color color, in Placement at)
    {
        var (size, centre) = (new Vector2(width, picture.Height), toObject * at.ToPixels);
        var exact = centre is { M12: 0, M21: 0 } && Math.Abs(centre.M11 - 1) * size.X <= 0.75f && Math.Abs(centre.M22 - 1) * size.Y <= 0.75f;
        var corner = exact
            ? Matrix3x2.CreateTranslation(Vector2.Round(centre.Translation - size / 2, MidpointRounding.AwayFromZero))
            : Matrix3x2.CreateTranslation(-size / 2) * centre;
        stamps.Add(at.Stamp(SKRect.Create(size.X, size.Y), corner, color) with { Picture = picture, IsExact = exact });
    }
}
