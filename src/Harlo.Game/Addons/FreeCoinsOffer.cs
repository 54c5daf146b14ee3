/*
 * Offers free coins until GrabCoinsGate is set in the preferences, which collecting them does.
 * Start makes one offer after a delay, whatever the balance. Update opens the panel directly while
 * MOreCoinsPanel is shown, and through Turns.WhenQuiet when only the balance is low.
 */
using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Addons;

/// <summary>The one-time free coins: offered once after a while, and without a way round them to a player who is short of coins.</summary>
public sealed class FreeCoinsOffer : MachinePart
{
    public const double grabedcoinamount = 20_000_000;
    public const double LowBalance = 10_000;
    public const string CoinSource = "Free coins";

    const float OfferDelay = 12;

    public required SceneObject GrabFreeCoinsPanel { get; init; }

    /// <summary>Taken away while the panel would come straight back.</summary>
    public required SceneObject CloseButton { get; init; }

    public required SceneObject FlyingCoins { get; init; }

    SceneObject MOreCoinsPanel => Machine.Controls.MoreCoinsNeedPanel;
    bool IsDue => !Prefs.IsOn(Keys.GrabCoinsGate);
    /// <summary>
    /// A balance of exactly 10,000 already counts as short.
    /// </summary>
    bool IsNeeded => MOreCoinsPanel.IsShown || Game.Wallet.Balance <= LowBalance;
    /// <summary>
    /// IsDue is read when the action runs, not when it is queued, so coins collected in between
    /// keep the panel shut. The delegate is made once and reused by later offers.
    /// </summary>
    Action OpenIfDue => field ??= () => GrabFreeCoinsPanel.SetShown(IsDue);

    public void CollectGrabCoinsFreeFunc()
    {
        GrabFreeCoinsPanel.Hide();
        // A repeated call ends here, with the panel hidden and nothing granted twice.
        if (!IsDue) return;

        if (MOreCoinsPanel.IsShown) Machine.Controls.CloseNeedMoreCOinsPanel();
        Prefs[Keys.GrabCoinsGate] = 1;
        Game.Wallet.Grant(grabedcoinamount, CoinSource);
        Machine.Gates.PurchaseDoneGate.Show();
        Audio.SoundPlay(Clip.CoinShower);
        FlyingCoins.Reshow();
    }

    /// <summary>
    /// While the coins are due and needed, closing leaves the panel open.
    /// </summary>
    public void CLoseGrabCOinsPanel() => GrabFreeCoinsPanel.SetShown(IsDue && IsNeeded);

    protected override void Start()
    {
        if (IsDue) Restart(GrabCoinsFuncStart());
    }

    protected override void Update()
    {
        if (!IsDue) return;
        CloseButton.SetShown(!IsNeeded);
        if (MOreCoinsPanel.IsShown) GrabFreeCoinsPanel.Show();
        else if (IsNeeded) Offer();
    }

    IEnumerator<Wait> GrabCoinsFuncStart()
    {
        yield return Wait.Seconds(OfferDelay);
        Offer();
    }

    void Offer() => Turns.WhenQuiet(GrabFreeCoinsPanel, OpenIfDue);
}
