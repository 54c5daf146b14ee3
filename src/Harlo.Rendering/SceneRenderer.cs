using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Widgets;
using Harlo.Rendering.Frames;
using Harlo.Rendering.Pictures;
using SkiaSharp;

namespace Harlo.Rendering;

/// <summary>Draws a running game on a Skia canvas, on screen or off.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>While a window is being resized its pictures are only stretched; they are made again once it rests.</summary>
    const int FramesUntilResizeRests = 10;

    const float FadeInSeconds = 0.2f;

    /// <summary>Behind the curtain a frame makes texts and plates for this long at most, so that the window stays alive.</summary>
    public static readonly TimeSpan UsualMakingBudget = TimeSpan.FromMilliseconds(15);

    static readonly Color Night = Color.Rgb(0x0B041A);

    readonly SpriteCache sprites;
    readonly StampList stamps;
    readonly StampPainter painter = new();
    readonly bool offScreen;
    readonly TimeSpan makingBudget;
    readonly Visibility visibility = new();
    SoftwarePainter? software;
    Rehearsal? rehearsal;
    SceneObject? scene;
    Viewport viewport;
    float pixelsPerUnit;
    int framesAtThisSize;
    bool awaitsArt;
    float curtain;

    /// <param name="offScreen">Makes every picture when it is needed, and throws on one that is missing.</param>
    /// <param name="makingBudget">How long a frame behind the curtain may spend on texts and plates, <see cref="UsualMakingBudget"/> if null.</param>
    public SceneRenderer(ILog log, bool offScreen = false, TimeSpan? makingBudget = null)
    {
        this.offScreen = offScreen;
        this.makingBudget = makingBudget ?? UsualMakingBudget;
        sprites = new SpriteCache(log, synchronous: offScreen);
        stamps = new StampList(sprites);
    }

    /// <summary>Whether the scene is still behind its curtain, or pictures are being made for later.</summary>
    public bool IsLoading => curtain > 0 || sprites.IsBusy;

    Placement Root => new(viewport.ToPixels, pixelsPerUnit, 1, ControlState.Normal, SKRectI.Empty);

    /// <summary>Loads the typefaces and the code that makes pictures, which the first frame would otherwise wait for. Any thread may.</summary>
    public static void WarmUp()
    {
        const int pixels = 32;
        TextPainter.Paint(new TextKey("Harlo", new TextStyle(pixels) { Outline = Color.Black }, pixels, pixels, 1)).Dispose();
        new Picture(PlatePainter.Paint(new PlateKey(new PlateStyle(Night, Night) { RimWidth = 1, HaloWidth = 1 }, 1, pixels, 1))).Dispose();
    }

    /// <summary>Draws a frame. A canvas in memory that is given again must still hold the last one, since only changes are drawn.</summary>
    public void Draw(SKCanvas canvas, GameContext game, int widthPixels, int heightPixels)
    {
        FollowWindow(game, Viewport.Fit(widthPixels, heightPixels, game.Screen.Orientation));
        FollowScene(game);

        var window = SKRectI.Create(widthPixels, heightPixels);
        var stage = SKRectI.Round(viewport.ToPixels.Map(SKRect.Create(Canvas.Width, Canvas.Height)));
        stamps.BeginFrame();
        stamps.AddFill(window, Night);
        stamps.Add(game.Scenes.Stage, Root with { Clip = SKRectI.Intersect(window, stage) });
        if (curtain > 0) stamps.AddFill(window, Night.WithAlpha(curtain));

        var patches = visibility.PatchesOf(stamps.All, new CellGrid(window.Size));
        if (canvas.Context is null) PaintInSoftware(canvas, patches, window.Size);
        else PaintOnCard(canvas, patches);
    }

    /// <summary>Has a scene's pictures made, and tells the share that is ready of those it opens with.</summary>
    public float Prepare(SceneObject root)
    {
        if (pixelsPerUnit == 0) return 1;
        var (ready, wanted) = Request(root, Root, shown: true);
        return wanted == 0 ? 1 : (float)ready / wanted;
    }

    public void Dispose()
    {
        stamps.Dispose();
        sprites.Dispose();
        painter.Dispose();
        software?.Dispose();
        rehearsal?.Dispose();
    }

    void PaintInSoftware(SKCanvas canvas, List<Patch> patches, SKSizeI window)
    {
        if (software?.Canvas != canvas)
        {
            software?.Dispose();
            software = new SoftwarePainter(canvas, window);
        }

        software.Paint(stamps, patches);
    }

    void PaintOnCard(SKCanvas canvas, List<Patch> patches)
    {
        // The very first frame is not kept waiting.
        if (rehearsal is null) rehearsal = new Rehearsal();
        else rehearsal.Continue(canvas, painter);
        foreach (var patch in patches) painter.Paint(canvas, stamps.All[patch.Stamp], patch.Pixels);
    }

    void FollowWindow(GameContext game, Viewport fitted)
    {
        framesAtThisSize = fitted == viewport ? framesAtThisSize + 1 : 0;
        viewport = fitted;
        var rests = offScreen || pixelsPerUnit == 0 || framesAtThisSize >= FramesUntilResizeRests;
        if (!rests || pixelsPerUnit == fitted.PixelsPerUnit) return;
        pixelsPerUnit = fitted.PixelsPerUnit;
        KeepOnlyPicturesOf(game, keepStandIns: true);
    }

    /// <summary>Holds a new scene behind a curtain until its pictures are there, so that none pops in.</summary>
    void FollowScene(GameContext game)
    {
        var isNew = scene != game.Scenes.Current;
        if (isNew)
        {
            scene = game.Scenes.Current;
            KeepOnlyPicturesOf(game, keepStandIns: false);
            awaitsArt = !offScreen;
            curtain = offScreen ? 0 : 1;
        }

        awaitsArt = awaitsArt && (isNew || rehearsal is { IsOver: false } || stamps.Postponed > 0 || Prepare(game.Scenes.Stage) < 1);
        // A text that a component's first calls bring is made behind the curtain too, which waits for it as it lifts.
        stamps.MakingBudget = curtain > 0 ? makingBudget : null;
        if (!awaitsArt && stamps.Postponed == 0) curtain = Math.Max(0, curtain - game.DeltaTime / FadeInSeconds);
    }

    void KeepOnlyPicturesOf(GameContext game, bool keepStandIns)
    {
        sprites.BeginCensus();
        Prepare(game.Scenes.Stage);
        sprites.DropUnrequested(keepStandIns);
    }

    (int Ready, int Wanted) Request(SceneObject item, in Placement parent, bool shown)
    {
        shown &= item.IsShown;
        var at = parent with { PixelsPerUnit = parent.PixelsPerUnit * item.Zoom };
        var (ready, wanted) = (0, 0);
        if (StampList.SpriteOf(item.Graphic, at) is { } key)
        {
            var isDone = sprites.Request(key, isUrgent: shown);
            if (item.Graphic is Image { MayBlur: true }) sprites.Request(key with { Blur = true }, isUrgent: false);
            if (shown) (ready, wanted) = (isDone ? 1 : 0, 1);
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            var below = Request(item.Children[i], at, shown);
            (ready, wanted) = (ready + below.Ready, wanted + below.Wanted);
        }

        return (ready, wanted);
    }
}
