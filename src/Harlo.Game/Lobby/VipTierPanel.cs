using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Lobby;

/// <summary>The two-page table of VIP tiers, with a marker on the player's own.</summary>
public sealed class VipTierPanel : Component
{
    /// <summary>Per page and tier, where the tier's column stands; null for a tier that is on the other page.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<float?>> ColumnX =
    [
        [-275, -151, -25.7f, 96.7f, 221.9f, 349.2f, null, null],
        [null, null, -275, -163.7f, -37.7f, 93.5f, 227.4f, 349.2f],
    ];

    public required SceneObject VipClassPanelOpen { get; init; }

    /// <summary>The first page.</summary>
    public required SceneObject VipImgONe { get; init; }

    public required SceneObject VipImgTwo { get; init; }

    /// <summary>The highlight of the first page's button.</summary>
    public required SceneObject VipImgOneActive { get; init; }

    public required SceneObject VipImgTwoActive { get; init; }
    public required IReadOnlyList<Sprite> TierPictures { get; init; }

    /// <summary>The picture of the current tier.</summary>
    public required Image CrntTireImg { get; init; }

    public required Image NextTireImg { get; init; }

    /// <summary>The marker on the player's tier.</summary>
    public required SceneObject currntTireShadow { get; init; }

    public required Label VipTxtBar { get; init; }
    public required Slider VipProgressBar { get; init; }

    /// <summary>The introduction to VIP points.</summary>
    public required SceneObject VipInterodaction { get; init; }

    /// <summary>Opens the panel on the page that was shown last.</summary>
    public void VipClassPanelOpenMeth()
    {
        Prefs.Note(AdContextId.VipPanel);
        var standing = VipStanding.Of(Prefs);
        CrntTireImg.Sprite = TierPictures[standing.Tier];
        NextTireImg.Sprite = TierPictures[standing.NextTier];

        var column = standing.IsHighest ? null : ColumnX[VipImgONe.IsShown ? 0 : 1][standing.Tier];
        currntTireShadow.SetShown(column is not null);
        if (column is { } x) currntTireShadow.Position = currntTireShadow.Position with { X = x };

        VipClassPanelOpen.Show();
        VipTxtBar.Text = standing.ProgressText;
        VipProgressBar.Value = standing.Percent;
    }

    public void VipImageChangeButnOne()
    {
        TurnTo(firstPage: true);
        Log.Debug("Current VIP ponits amount : ", Prefs[Keys.VipPoints]);
    }

    public void VipImageChangeButnTwo() => TurnTo(firstPage: false);

    public void VIPcloseButtonAction() => VipClassPanelOpen.Hide();

    public void VipIntroPaneOpenAction() => VipInterodaction.Show();

    public void VipIntroPaneCloseAction() => VipInterodaction.Hide();

    void TurnTo(bool firstPage)
    {
        VipImgONe.SetShown(firstPage);
        VipImgOneActive.SetShown(firstPage);
        VipImgTwo.SetShown(!firstPage);
        VipImgTwoActive.SetShown(!firstPage);
        VipClassPanelOpenMeth();
    }
}
