/*
 * Makes and keeps colour filters by colour and control state. For looks a filter up and calls Make
 * only when it is missing. The filters belong to this class, so callers should ask again for each
 * drawing rather than dispose or hoard them.
 */
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using SkiaSharp;

namespace Harlo.Rendering.Frames;

/// <summary>The colour filters for a graphic's colour and for the state of the control that it is part of.</summary>
sealed class Tints : IDisposable
{
    const int MostKept = 512;

    readonly Dictionary<(uint Color, ControlState State), SKColorFilter> filters = [];

    public SKColorFilter? For(Color color, ControlState state)
    {
        if (state == ControlState.Normal && color is { R: 1, G: 1, B: 1 }) return null;

        // Alpha is forced to 1, so a fading graphic keeps using one filter.
        var key = ((uint)color.WithAlpha(1).ToSkia(), state);
        if (filters.TryGetValue(key, out var filter)) return filter;
        // A full table is emptied and started afresh; Dispose leaves it usable.
        if (filters.Count >= MostKept) Dispose();
        return filters[key] = Make(color, state);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values) filter.Dispose();
        filters.Clear();
    }

    static SKColorFilter Make(Color color, ControlState state)
    {
        // Without a graphics card, a blend costs a fraction of what a matrix does.
        if (state == ControlState.Normal) return SKColorFilter.CreateBlendMode(color.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);

        var (gain, lift, saturation) = state switch
        {
            ControlState.Hovered => (1.08f, 0.06f, 1f),
            ControlState.Pressed => (0.8f, 0f, 1f),
            ControlState.Disabled => (0.62f, 0.02f, 0.25f),
            _ => (1f, 0f, 1f),
        };
        var (r, g, b) = (color.R * gain, color.G * gain, color.B * gain);
        // Each row mixes grey with the channel itself. For a disabled white graphic, a white pixel
        // comes to 0.62 plus the lift of 0.02, so 0.64 in each channel.
        var (greyR, greyG, greyB) = (0.3f * r * (1 - saturation), 0.59f * g * (1 - saturation), 0.11f * b * (1 - saturation));
        return SKColorFilter.CreateColorMatrix(
        [
            greyR + r * saturation, greyG, greyB, 0, lift,
            greyR, greyG + g * saturation, greyB, 0, lift,
            greyR, greyG, greyB + b * saturation, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }
}
