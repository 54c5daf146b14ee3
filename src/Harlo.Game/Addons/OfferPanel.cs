using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;

namespace Harlo.Game.Addons;

/// <summary>A machine's two pages of offers. Opening or turning a page offers the larger amount for one purchase.</summary>
public sealed class OfferPanel : MachinePart
{
    public required SceneObject Panel { get; init; }

    /// <summary>Takes the first page's place while it shows.</summary>
    public required SceneObject SecondPage { get; init; }

    public void OfferTwoPanelOpenFunc()
    {
        Audio.SoundPlay(Clip.PanelButton);
        Audio.SoundPlay(Clip.CountUpEnd);
        Panel.Show();
        OfferFuncBack();
    }

    public void OFferfuncNExt() => TurnTo(secondPage: true);

    public void OfferFuncBack() => TurnTo(secondPage: false);

    public void OfferTwoPanelCLoseFunc()
    {
        Prefs[Keys.OfferWallGateBuy] = 0;
        Panel.Hide();
    }

    void TurnTo(bool secondPage)
    {
        Prefs[Keys.OfferWallGateBuy] = 1;
        SecondPage.SetShown(secondPage);
    }
}
