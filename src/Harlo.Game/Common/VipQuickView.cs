using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Common;

/// <summary>The player's tier, the next one and the way there, as shown beside the coin packs.</summary>
public sealed class VipQuickView : Component
{
    VipStanding? shown;

    public required Label VipTxtNow { get; init; }
    public required Label VipTxtNext { get; init; }
    public required Label VipTxtBarTwo { get; init; }
    public required Slider VipProgressBarTwo { get; init; }

    /// <summary>Records a look at the VIP standing and brings the view up to date, without opening anything.</summary>
    public void VipClassPanelOpenFAKE()
    {
        Prefs.Note(AdContextId.VipPanel);
        Refresh();
    }

    /// <summary>A purchase changes the points while the view is open.</summary>
    protected override void Update() => Refresh();

    void Refresh()
    {
        var standing = VipStanding.Of(Prefs);
        if (standing == shown) return;

        shown = standing;
        VipTxtNow.Text = VipTier.Names[standing.Tier];
        if (!standing.IsHighest) VipTxtNext.Text = VipTier.Names[standing.NextTier];
        VipTxtBarTwo.Text = standing.ProgressText;
        VipProgressBarTwo.Value = standing.Percent;
    }
}
