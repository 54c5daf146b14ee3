using System.Numerics;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Rendering.Pictures;
using SkiaSharp;

namespace Harlo.Rendering.Frames;

/// <summary>A number that is put together from a sheet of digits.</summary>
readonly record struct Figure(string Text, DigitSheet Sheet);

/// <summary>One thing that a frame draws: a picture, a line, or without either a box of plain colour.</summary>
/// <param name="Box">What it fills, in the coordinates that <paramref name="ToPixels"/> starts from.</param>
/// <param name="Clip">The window's pixels to which it is confined.</param>
readonly record struct Stamp(SKRect Box, Matrix3x2 ToPixels, Color Color, ControlState State, SKRectI Clip)
{
    /// <summary>Where the box is wider than the picture, the picture's middle column is stretched.</summary>
    public Picture? Picture { get; init; }

    /// <summary>With a figure, the picture is that of its sheet.</summary>
    public Figure? Figure { get; init; }

    public Polyline? Line { get; init; }

    /// <summary>Whether the picture lands pixel on pixel.</summary>
    public bool IsExact { get; init; }

    /// <summary>The pixels that it may change.</summary>
    public SKRectI Bounds => SKRectI.Intersect(SKRectI.Ceiling(ToPixels.Map(Box), outwards: true), Clip);

    /// <summary>Pixels at which nothing beneath it shows.</summary>
    public SKRectI Solid => Color.A < 1 || Line is not null ? SKRectI.Empty : Within(Picture is null ? Box : Stretched(Picture.Solid));

    /// <summary>Pixels inside its bounds that it leaves alone.</summary>
    public SKRectI Hollow => Picture is null ? SKRectI.Empty : Within(Stretched(Picture.Hollow));

    /// <summary>A number that differs between stamps that look different.</summary>
    public int Fingerprint()
    {
        var print = new HashCode();
        print.Add(GetHashCode());
        if (Line is null) return print.ToHashCode();
        foreach (var point in Line.Points) print.Add(point);
        return print.ToHashCode();
    }

    SKRect Stretched(SKRectI part)
    {
        if (part.IsEmpty || Figure is not null) return SKRect.Empty;

        // Smoothing mixes a pixel with its neighbours.
        var fringe = IsExact ? 0 : 1;
        return new SKRect(part.Left + fringe, part.Top + fringe, part.Right + Box.Width - Picture!.Width - fringe, part.Bottom - fringe);
    }

    SKRectI Within(SKRect part) =>
        part is { Width: > 0, Height: > 0 } && ToPixels is { M12: 0, M21: 0 }
            ? SKRectI.Intersect(SKRectI.Floor(ToPixels.Map(part), inwards: true), Clip)
            : SKRectI.Empty;
}
