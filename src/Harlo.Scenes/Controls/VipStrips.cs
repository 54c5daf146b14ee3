/*
 * Lays out a one-line VIP strip from fixed offsets and hands its labels and meter to a
 * VipQuickView, which it returns.
 */
using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Scenes.Controls;

/// <summary>The VIP standing in one line.</summary>
public static class VipStrips
{
    /// <summary>A strip of 620 by 56: tier, progress and next tier.</summary>
    public static VipQuickView VipStrip(this SceneObject parent, float x, float y)
    {
        // Offsets count from the strip's centre, so it spans -310 to 310: the tier text fills -250
        // to -120, the meter -110 to 160 and the next tier 170 to 300.
        var strip = parent.Plate(Plates.Inset, x, y, 620, 56).Named("VIP strip");
        strip.Picture(Art.Item("crown"), -278, 0, 46);
        strip.Text("YOUR VIP TIER", Lettering.Caption(12), -185, -14, 130);
        strip.Text("NEXT TIER", Lettering.Caption(12), 235, -14, 130);
        return strip.Add(new VipQuickView
        {
            VipTxtNow = strip.Text("", Lettering.Gold(22), -185, 8, 130),
            VipTxtNext = strip.Text("-", Lettering.White(22), 235, 8, 130),
            VipProgressBarTwo = strip.Meter(Palette.Purple, 25, 0, 270, 36, VipStanding.FullPercent),
            VipTxtBarTwo = strip.Text("", Lettering.White(18), 25, 0, 240),
        });
    }
}
