using System.Numerics;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Rendering.Pictures;
using SkiaSharp;

namespace Harlo.Rendering.Frames;

/// <summary>
/// Draws one stamp of every kind behind the first scene's curtain. A graphics driver compiles a program for each kind
/// when it first meets it, which would otherwise halt the game at the first hover, spin or win.
/// </summary>
sealed class Rehearsal : IDisposable
{
    const int Side = 16;

    static readonly SKRectI Area = SKRectI.Create(4 * Side, 4 * Side);

    readonly DigitSheet digits = new(new TextStyle(Side), Side);
    readonly Picture picture = new(Raster.Make(Side, Side, canvas => canvas.Clear(SKColors.Gray)));
    readonly Queue<Stamp> kinds;

    public Rehearsal() => kinds = new(Kinds());

    public bool IsOver => kinds.Count == 0;

    /// <summary>Draws a few kinds only, so that the window stays alive meanwhile.</summary>
    public void Continue(SKCanvas canvas, StampPainter painter)
    {
        const int kindsPerFrame = 6;
        for (var i = 0; i < kindsPerFrame && kinds.TryDequeue(out var kind); i++)
        {
            painter.Paint(canvas, kind, Area);
            canvas.Flush();
        }
    }

    public void Dispose() => picture.Dispose();

    IEnumerable<Stamp> Kinds()
    {
        var upright = Matrix3x2.CreateTranslation(Side, Side);
        var plain = new Stamp(SKRect.Create(Side, Side), upright, Color.White, ControlState.Normal, Area);
        Matrix3x2[] placements = [upright, Matrix3x2.CreateScale(1.1f) * upright, Matrix3x2.CreateRotation(0.3f) * upright];
        Stamp[] shades = [plain, plain with { Color = Color.Red }, plain with { State = ControlState.Hovered }];
        foreach (var alpha in (float[])[1, 0.5f])
        {
            yield return plain with { Color = Color.Black.WithAlpha(alpha) };
            foreach (var placed in placements.SelectMany(place => shades.Select(shade => shade with { ToPixels = place })))
            {
                var stamp = placed with { Color = placed.Color.WithAlpha(alpha), Picture = picture, IsExact = placed.ToPixels == upright };
                yield return stamp;
                if (alpha == 1) yield return stamp with { Figure = new Figure("0", digits) };
            }
        }

        yield return plain with { Line = new Polyline { Points = [Vector2.Zero, new(Side, 0), new(0, Side)] } };
    }
}
