using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby;

/// <summary>The gift panel and its coupon, which the web host can offer and withdraw.</summary>
public sealed class GiftCoupon : Component
{
    public const double Amount = 40_000;
    public const string CoinSource = "gift coupon";

    bool askedBefore;
    Routine? search;

    public required SceneObject GiftPane { get; init; }

    /// <summary>The coupon with its claim button.</summary>
    public required SceneObject GiftCoupneObj { get; init; }

    /// <summary>Tells how the search for a new coupon went.</summary>
    public required Label StatusText { get; init; }

    public required CoinFlight Flight { get; init; }

    /// <summary>A search for a coupon is under way, and another would only start it over.</summary>
    public bool IsSearching => search?.IsRunning == true;

    public void OpenGiftPanel()
    {
        Prefs.Note(AdContextId.Gift);
        FollowGate();
        GiftPane.Show();
    }

    public void CloseGiftPanel() => GiftPane.Hide();

    public void ClaimGiftFunc()
    {
        // The answer to a search that is still under way must not bring this coupon back.
        Stop(getTimeTwo);
        Prefs[Keys.GiftCoupneGate] = 0;
        Game.Wallet.Grant(Amount, CoinSource);
        StatusText.Text = "Enjoy your gift!";
        GiftCoupneObj.Hide();
        Flight.Play(CoinFlight.Plus(Amount));
    }

    /// <summary>Asks the web host for a new coupon.</summary>
    public void getTimeTwoReload() => search = Restart(getTimeTwo());

    IEnumerator<Wait> getTimeTwo()
    {
        StatusText.Text = "Looking for gifts...";
        var requests = askedBefore ? 1 : 2;
        askedBefore = true;
        for (; requests > 0; requests--)
        {
            var published = new PublishedNumber(Game);
            yield return Wait.Until(() => published.IsDone);
            if (published.Value is { } gate) Prefs[Keys.GiftCoupneGate] = gate;
            StatusText.Text = published.Value is null ? "The gift desk did not answer. Try again later." : "No new gift right now.";
            // The same answer as the last search's comes in anew, so that the search is seen to have been made.
            StatusText.Object.Reshow();
            FollowGate();
        }
    }

    void FollowGate()
    {
        if (Prefs[Keys.GiftCoupneGate] is 0 or 1) GiftCoupneObj.SetShown(Prefs.IsOn(Keys.GiftCoupneGate));
    }
}
