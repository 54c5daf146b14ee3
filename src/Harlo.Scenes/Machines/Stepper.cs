/*
 * Builds the line and line-bet controls of a machine's bar, each a readout with a button centred
 * on either end.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Machines;

/// <summary>A figure between a button that lowers it and one that raises it.</summary>
sealed record Stepper(Button Down, Label Figure, Button Up)
{
    public const float Height = 58;

    const float ButtonSize = 44;

    public static Stepper Lines(SceneObject bar, float y) => Build(bar, "LINES", "Fewer lines", "More lines", 150, y, 120);

    public static Stepper Bet(SceneObject bar, float y) => Build(bar, "LINE BET", "Lower bet", "Raise bet", 344, y, 164);

    static Stepper Build(SceneObject bar, string caption, string down, string up, float x, float y, float width)
    {
        var figure = bar.Readout(caption, x, y, width, Height);
        // The buttons reach half their size, 22, into each end of the readout, so the figure gives
        // up 44 and 8 more for air: a width of 120 leaves 68, and 164 leaves 112.
        figure.Object.Size = figure.Object.Size with { X = width - ButtonSize - 8 };
        return new Stepper(
            bar.IconButton(down, "minus", Palette.Blue, x - width / 2, y, ButtonSize), figure,
            bar.IconButton(up, "plus", Palette.Blue, x + width / 2, y, ButtonSize));
    }
}
