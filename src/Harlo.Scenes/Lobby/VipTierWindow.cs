/*
 * Builds the window that compares the VIP tiers, along with a separate message that explains VIP
 * points. The table's captions and stripes are drawn once, while the tier columns lie on two pages
 * that share the same place, with the first shown at the start. Rows feeds both the captions and
 * the columns, so a figure stays level with its caption. The widgets go into a VipTierPanel, whose
 * methods are then bound to the buttons.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Lobby;

/// <summary>The table of VIP tiers and their benefits, with its introduction.</summary>
public static class VipTierWindow
{
    const float TableY = 65;
    const float FirstRow = 12;
    const float RowHeight = 48;

    const string Introduction =
        "Every coin purchase earns <color=yellow>VIP points</color>. The more you have, the higher your tier, "
        + "and the bigger your hour bonus, time bonus and daily reward.";

    /// <summary>
    /// The index is the tier, both here and in Page. The panel's first pictures use entries 0 and
    /// 1, so there must be at least two tiers.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Badges = [.. Enumerable.Range(0, VipTier.Count).Select(Art.VipBadge)];

    /// <summary>
    /// Each function turns a tier into the figure for its column. A tier starts one point above the
    /// threshold at the index before it: if Thresholds[0] were 100, tier 1 would show 101, while
    /// tier 0 shows 0.
    /// </summary>
    static readonly (string Caption, Func<int, double> Amount)[] Rows =
    [
        ("FROM POINTS", tier => tier == 0 ? 0 : VipTier.Thresholds[tier - 1] + 1),
        ("HOUR BONUS", HourBonus.AmountFor),
        ("TIME BONUS", tier => VipTier.TimeBonus[tier]),
    ];

    /// <summary>Builds the hidden panel under a parent on the canvas's corner.</summary>
    public static VipTierPanel VipTierDialog(this SceneObject parent)
    {
        var dialog = parent.Dialog("VIP tiers", "VIP TIERS", 1000, 600);
        var body = dialog.Body;
        var table = body.Plate(Plates.Inset, 0, TableY, 940, 270);
        foreach (var (index, row) in Rows.Index())
        {
            // Measured from the table's middle, the three rows lie at 12, 60 and 108. The last
            // ends at 132, just inside the plate's half height of 135, so a fourth row needs a
            // taller plate.
            var y = FirstRow + index * RowHeight;
            if (index % 2 == 0) table.Fill(Palette.Lilac.WithAlpha(0.1f), 0, y, 930, RowHeight);
            table.Text(row.Caption, Lettering.Caption(16).Left, -395, y, 120);
        }

        body.Text("YOUR TIER", Lettering.Caption(16), -300, -96, 160);
        body.Text("NEXT TIER", Lettering.Caption(16), 300, -96, 160);
        body.Text("VIP POINTS", Lettering.Gold(26), 0, -206, 300);
        var intro = parent.Message("VIP introduction", "VIP POINTS", Art.Item("crown"), Introduction);
        var (first, second) = (PageButton(body, "BRONZE - DIAMOND", -140), PageButton(body, "GOLD - ULTIMATE", 140));
        // Initialisers run from top to bottom, so the marker joins the body before the pages, and
        // the meter before the text that lies on it.
        var panel = parent.Add(new VipTierPanel
        {
            VipClassPanelOpen = dialog.Root,
            currntTireShadow = body.Plate(Plates.Neon(Palette.Gold), 0, TableY, 114, 262).Named("Tier marker"),
            VipImgONe = Page(body, 0),
            VipImgTwo = Page(body, 1).Hidden(),
            VipImgOneActive = first.Highlight,
            VipImgTwoActive = second.Highlight.Hidden(),
            TierPictures = Badges,
            CrntTireImg = body.Showpiece(Badges[0], -300, -180, 130),
            NextTireImg = body.Picture(Badges[1], 300, -176, 116),
            VipProgressBar = body.Meter(Palette.Pink, 0, -160, 420, 46, VipStanding.FullPercent),
            VipTxtBar = body.Text("", Lettering.White(24), 0, -160, 380),
            VipInterodaction = intro.Root,
        });

        // Handlers come last because they are methods of the finished panel.
        first.Button.Does(panel.VipImageChangeButnOne);
        second.Button.Does(panel.VipImageChangeButnTwo);
        body.IconButton("About VIP points", "info", Palette.Blue, 436, 246).Does(panel.VipIntroPaneOpenAction);
        intro.Body.Button("OK", Palette.Green, 0, 130, 220, 62).Does(panel.VipIntroPaneCloseAction);
        intro.ClosesWith(panel.VipIntroPaneCloseAction);
        dialog.ClosesWith(panel.VIPcloseButtonAction);
        return panel;
    }

    /// <summary>
    /// ColumnX holds one entry per tier for each page, and a null entry means that the tier is not
    /// on this page. The group sits at TableY, like the plate, so the same row offsets fit both.
    /// </summary>
    static SceneObject Page(SceneObject body, int number)
    {
        var page = body.Group("Page", 0, TableY);
        foreach (var (tier, column) in VipTierPanel.ColumnX[number].Index())
        {
            if (column is not { } x) continue;
            page.Picture(Badges[tier], x, -86, 80);
            page.Text(VipTier.Names[tier], Lettering.Gold(18), x, -32, 104);
            foreach (var (index, row) in Rows.Index())
                page.Text(Numbers.Grouped(row.Amount(tier)), Lettering.White(20), x, FirstRow + index * RowHeight, 100);
        }

        return page;
    }

    /// <summary>
    /// The highlight goes in before the text so that the caption stays on top of it. The caller
    /// keeps the highlight to show which page is open.
    /// </summary>
    static (Button Button, SceneObject Highlight) PageButton(SceneObject body, string caption, float x)
    {
        var tab = body.Plate(Plates.Well, x, 246, 260, 50).Named(caption);
        var highlight = tab.Plate(Plates.Glossy(Palette.Pink), 0, 0, 262, 52);
        tab.Text(caption, Lettering.White(20), 0, -1, 230);
        return (tab.Add(new Button()), highlight);
    }
}
