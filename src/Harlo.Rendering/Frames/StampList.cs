/*
 * Walks the scene tree and collects a flat list of stamps, with an object's own graphic ahead of
 * its children so that later stamps lie in front. BeginFrame has to come first, since it empties
 * the list and starts the clock; then come the public Add and AddFill, and finally All is read.
 * The private Add picks a method by the kind of graphic. Labels and plates get their pictures
 * through Find, which may put the making off to a later frame, while images and particles ask the
 * sprite cache that was handed in. Placed then turns a picture and a matrix into a stamp.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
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
    /// <summary>
    /// An alpha of 1/255 is about 0.0039 and falls just below this, so what is skipped could hardly
    /// change a pixel.
    /// </summary>
    const float Invisible = 0.004f;

    /// <summary>How fast a tumbling particle flips over.</summary>
    const float TumbleRadiansPerSecond = 9;

    /// <summary>
    /// The key has a plate's height but not its width, so plates of many widths can share one
    /// picture.
    /// </summary>
    readonly PictureCache<PlateKey> plates = new(PlatePainter.Paint, framesKept: 1800);
    /// <summary>
    /// The text is part of the key, so each new wording needs another picture; that is why far
    /// fewer frames are asked for here than for plates and digits.
    /// </summary>
    readonly PictureCache<TextKey> texts = new(TextPainter.Paint, framesKept: 90);
    readonly PictureCache<DigitSheet> digits = new(DigitSheet.Paint, framesKept: 1800);
    /// <summary>
    /// Holds the text with which a label was first looked up. Its keys are weak, so an entry does
    /// not keep a label alive after the scene drops it.
    /// </summary>
    readonly ConditionalWeakTable<Label, string> firstTexts = [];
    readonly List<Stamp> stamps = [];
    long frameStart;
    /// <summary>
    /// Whether Find has made a picture since BeginFrame; until then the budget does not bind.
    /// </summary>
    bool madeAny;

    /// <summary>How long a frame may spend making texts and plates; what is left waits for the next frame. Null for no limit.</summary>
    public TimeSpan? MakingBudget { get; set; }

    /// <summary>How many texts and plates the last frame left out because its budget was spent.</summary>
    public int Postponed { get; private set; }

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
        frameStart = Stopwatch.GetTimestamp();
        (Postponed, madeAny) = (0, false);
        // All is a view of this list's own storage, so a span taken earlier must not be used after
        // this or after a later add.
        stamps.Clear();
        plates.NextFrame();
        texts.NextFrame();
        digits.NextFrame();
    }

    /// <summary>Adds an object and all that it holds.</summary>
    public void Add(SceneObject item, in Placement parent)
    {
        // Both early returns come before the loop over the children, so a hidden or faded object
        // takes its whole subtree with it. A graphic with zero alpha drops only itself.
        if (!item.IsShown) return;
        var at = parent.Of(item);
        if (at.Opacity < Invisible) return;
        if (item.Graphic is { Color.A: > 0 } graphic) Add(graphic, at);

        // The clip narrows only after the object's own graphic was added, so it binds the children
        // and not that graphic. Intersecting keeps nested clips within the outer ones.
        if (item.ClipsChildren) at = at with { Clip = SKRectI.Intersect(at.Clip, SKRectI.Round(at.ToPixels.Map(item.Size.Centred()))) };
        for (var i = 0; i < item.Children.Count; i++) Add(item.Children[i], at);
    }

    /// <summary>
    /// The rectangle is already in pixels, hence the identity matrix, and no parent's placement
    /// plays a part.
    /// </summary>
    public void AddFill(SKRectI pixels, Color color) => stamps.Add(new Stamp(pixels, Matrix3x2.Identity, color, ControlState.Normal, pixels));

    public void Dispose()
    {
        // The sprite cache came from outside and is left to its owner.
        plates.Dispose();
        texts.Dispose();
        digits.Dispose();
    }

    void Add(Graphic graphic, in Placement at)
    {
        // Empty texts, lines of fewer than two points and emitters without particles match no case
        // and leave no stamp. A fill gets neither picture nor line, which makes StampPainter draw
        // a plain box.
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
        // For an object of 100 by 50 units and a picture of 200 by 200 pixels, fit is (0.5, 0.25).
        // Stretching uses both; otherwise 0.25 serves both ways and the picture covers 50 by 50
        // units.
        var fit = image.Object.Size / picture.Size;
        var scale = image.Stretches ? fit : new Vector2(Math.Min(fit.X, fit.Y));
        stamps.Add(Placed(picture, picture.Size, Matrix3x2.CreateScale(scale), image.Color, at));
    }

    void AddLabel(Label label, in Placement at)
    {
        var box = label.Object.Size;
        var key = new TextKey(label.Text, label.Style, at.Pixels(box.X), at.Pixels(box.Y), at.PixelsPerUnit);
        // Once a label's text differs from its first one and has only signs of the digit sheet, it
        // is put together from that sheet, so a running counter does not need a picture per value.
        Figure? figure = IsRunningFigure(label) ? new Figure(label.Text, DigitSheet.For(key)) : null;
        var picture = figure is { Sheet: var sheet } ? Find(digits, sheet) : Find(texts, key);
        if (picture is null) return;
        // A figure's picture is the whole sheet, so the size must come from the figure's own text.
        var size = figure is { } number ? new Vector2(number.Sheet.WidthOf(number.Text), number.Sheet.Height) : picture.Size;

        // Half the free width, times the steps from Centre. A box of 100 units at 2 pixels per
        // unit with a picture 120 pixels wide gives 40 pixels per step, and none for Centre.
        var shift = (box.X * at.PixelsPerUnit - size.X) / 2 * (label.Style.Align - TextAlign.Centre);
        var toLabel = Matrix3x2.CreateTranslation(shift, 0) * Matrix3x2.CreateScale(1 / at.PixelsPerUnit);
        stamps.Add(Placed(picture, size, toLabel, label.Color, at) with { Figure = figure });
    }

    /// <summary>A number that has changed will again.</summary>
    bool IsRunningFigure(Label label) => DigitSheet.CanLetter(label.Text) && firstTexts.GetOrAdd(label, label.Text) != label.Text;

    void AddPlate(Plate plate, in Placement at)
    {
        var (width, height) = (at.Pixels(plate.Object.Size.X), at.Pixels(plate.Object.Size.Y));
        if (width <= 0 || height <= 0) return;

        // The radius is held to half the shorter side: 16 pixels on a plate of 40 by 20 becomes
        // 10.
        var key = new PlateKey(plate.Style, Math.Min(at.Pixels(plate.Style.Radius), Math.Min(width, height) / 2), height, at.PixelsPerUnit);
        if (Find(plates, key) is not { } picture) return;
        // The width is the plate's own, not the picture's; where the two differ, StampPainter
        // stretches the picture's middle.
        var size = new Vector2(width + 2 * key.Margin, picture.Height);
        stamps.Add(Placed(picture, size, Matrix3x2.CreateScale(1 / at.PixelsPerUnit), plate.Color, at));
    }

    void AddLine(Polyline line, in Placement at)
    {
        var (least, most) = (line.Points[0], line.Points[0]);
        foreach (var point in line.Points) (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        // A stroke reaches only half its width to either side, so this leaves room to spare:
        // thickness 10 gives a stroke of 16, which reaches 8, and a box grown by 16.
        var reach = line.Thickness * StampPainter.WidestStroke;
        var box = SKRect.Inflate(new SKRect(least.X, least.Y, most.X, most.Y), reach, reach);
        stamps.Add(at.Stamp(box, at.ToPixels, line.Color) with { Line = line });
    }

    void AddParticles(ParticleEmitter emitter, in Placement at)
    {
        if (SpriteOf(emitter, at) is not { } key || sprites.Get(key) is not { } picture) return;
        var style = emitter.Style;
        // Makes the picture's longer side as long as the style's size: 20 units over 40 by 30
        // pixels gives 0.5, so 20 by 15 units.
        var unitsPerPixel = style.Size / Math.Max(picture.Width, picture.Height);
        foreach (var particle in emitter.Particles)
        {
            // Fades in and out at the ends of a life. With a fade of 0.2, progress 0.05 and 0.95
            // both give 0.25, and 0.5 is capped at 1.
            var strength = Math.Min(1, Math.Min(particle.Progress, 1 - particle.Progress) / style.Fade);
            // The cosine narrows the picture to nothing and then mirrors it, which looks like
            // turning over. Spin also offsets the phase, so particles of unlike spin do not flip
            // in step.
            var flip = style.Tumbles ? MathF.Cos(particle.Age * TumbleRadiansPerSecond + particle.Spin) : 1;
            // The leftmost matrix acts first. Moving before turning would swing the particle round
            // the emitter's origin.
            var toEmitter = Matrix3x2.CreateScale(new Vector2(flip, 1) * unitsPerPixel * particle.Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position);
            stamps.Add(Placed(picture, picture.Size, toEmitter, particle.Color.WithAlpha(particle.Color.A * emitter.Color.A * strength), at));
        }
    }

    /// <summary>Makes at least one picture a frame, so that a slow computer too gets to the end.</summary>
    Picture? Find<TKey>(PictureCache<TKey> cache, TKey key) where TKey : notnull
    {
        // The budget is checked only before making, so one slow picture can overrun it. With 4 ms,
        // the first missing picture is made even at 10 ms, and the next one is refused.
        var mayMake = MakingBudget is not { } budget || !madeAny || Stopwatch.GetElapsedTime(frameStart) < budget;
        var picture = cache.Find(key, mayMake, out var made);
        madeAny |= made;
        if (picture is null) Postponed++;
        return picture;
    }

    /// <summary>Places a picture by its centre. One at its own size lands on whole pixels, which keeps it sharp.</summary>
    static Stamp Placed(Picture picture, Vector2 size, Matrix3x2 toObject, Color color, in Placement at)
    {
        var centre = toObject * at.ToPixels;
        // Allows a total stretch of 0.75 pixels: at a width of 300, a scale of 1.002 is off by 0.6
        // and counts as exact, while 1.003 is off by 0.9 and does not. Turned or mirrored pictures
        // fail the test.
        var exact = centre is { M12: 0, M21: 0 } && Math.Abs(centre.M11 - 1) * size.X <= 0.75f && Math.Abs(centre.M22 - 1) * size.Y <= 0.75f;
        // The exact case drops the tiny scale altogether. Rounding halves away from zero takes
        // 10.5 to 11 and 11.5 to 12, where rounding to even would give 10 and 12 and make steps
        // uneven.
        var corner = exact
            ? Matrix3x2.CreateTranslation(Vector2.Round(centre.Translation - size / 2, MidpointRounding.AwayFromZero))
            : Matrix3x2.CreateTranslation(-size / 2) * centre;
        return at.Stamp(SKRect.Create(size.X, size.Y), corner, color) with { Picture = picture, IsExact = exact };
    }
}
