using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Harlo.Rendering.Pictures;

/// <summary>Pixels that frames place, with what is known about them that saves drawing.</summary>
sealed class Picture : IDisposable
{
    const int AlphaShift = 24;

    /// <summary>A smaller picture hides too little to be worth examining.</summary>
    const int LeastExaminedHeight = 24;

    SKImage image;
    bool isPlaced;

    public Picture(SKImage made)
    {
        (image, Width, Height) = (made, made.Width, made.Height);
        if (Height < LeastExaminedHeight) return;

        using var pixmap = made.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        Solid = AroundMiddle(pixels, byte.MaxValue);
        Hollow = AroundMiddle(pixels, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>A box round the middle through which nothing shows, as in a backdrop or a panel.</summary>
    public SKRectI Solid { get; }

    /// <summary>A box round the middle in which there is nothing to draw, as in a frame.</summary>
    public SKRectI Hollow { get; }

    /// <summary>The pixels for a canvas. They move to its graphics card, if it has one, so that they are not kept twice.</summary>
    public SKImage On(SKCanvas canvas)
    {
        if (isPlaced) return image;
        isPlaced = true;
        if (canvas.Context is not GRContext card || image.ToTextureImage(card, mipmapped: false, budgeted: false) is not { } texture) return image;
        image.Dispose();
        return image = texture;
    }

    public void Dispose() => image.Dispose();

    /// <summary>Widens a box from the middle, side by side, for as long as all that it gains has this alpha.</summary>
    SKRectI AroundMiddle(ReadOnlySpan<uint> pixels, uint alpha)
    {
        if (pixels[Height / 2 * Width + Width / 2] >> AlphaShift != alpha) return SKRectI.Empty;

        var box = SKRectI.Create(Width / 2, Height / 2, 1, 1);
        for (var before = SKRectI.Empty; box != before;)
        {
            before = box;
            if (box.Top > 0 && AllHave(pixels, alpha, (box.Top - 1) * Width + box.Left, box.Width, step: 1)) box.Top--;
            if (box.Bottom < Height && AllHave(pixels, alpha, box.Bottom * Width + box.Left, box.Width, step: 1)) box.Bottom++;
            if (box.Left > 0 && AllHave(pixels, alpha, box.Top * Width + box.Left - 1, box.Height, Width)) box.Left--;
            if (box.Right < Width && AllHave(pixels, alpha, box.Top * Width + box.Right, box.Height, Width)) box.Right++;
        }

        return box;
    }

    static bool AllHave(ReadOnlySpan<uint> pixels, uint alpha, int first, int count, int step)
    {
        for (var i = 0; i < count; i++)
            if (pixels[first + i * step] >> AlphaShift != alpha) return false;
        return true;
    }
}
