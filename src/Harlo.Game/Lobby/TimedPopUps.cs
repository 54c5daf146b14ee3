using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby;

/// <summary>What the lobby offers by itself: the welcome pack, the wheel hint, free coins and videos.</summary>
public sealed class TimedPopUps : Component
{
    const double LowBalance = 10_000;

    public required SceneObject WelcomeObjPack { get; init; }

    /// <summary>The hint at the wheel, which shows when the lobby starts.</summary>
    public required SceneObject WheelPAckOPen { get; init; }

    public required SceneObject VideoAdsPanel { get; init; }
    public required SceneObject GrabCoinsPanel { get; init; }

    /// <summary>Taken away while the panel would come straight back.</summary>
    public required SceneObject GrabCoinsClose { get; init; }

    bool GrabCoinsDue => !Prefs.IsOn(Keys.GrabCoinsGate);

    internal void Begin()
    {
        if (Prefs[Keys.WelcomeBonusGate] == 0)
        {
            WelcomeObjPack.Show();
            Run(WheelStartATFirstDayFUnc());
        }

        Run(DealAtStartFUnc());
    }

    /// <summary>A player short of coins who comes back from a machine is held to the free coins until they are taken.</summary>
    protected override void Update()
    {
        var heldToGrabCoins = GrabCoinsDue && Prefs.IsOn(Keys.OKGameReady) && Game.Wallet.Balance <= LowBalance;
        GrabCoinsClose.SetShown(!heldToGrabCoins);
        if (heldToGrabCoins) GrabCoinsPanel.Show();
    }

    IEnumerator<Wait> WheelStartATFirstDayFUnc()
    {
        yield return Wait.Seconds(2);
        WheelPAckOPen.Hide();
    }

    IEnumerator<Wait> DealAtStartFUnc()
    {
        var pastFirstDay = Prefs.IsOn(Keys.FirstDayGate);
        yield return Wait.Seconds(4);
        if (pastFirstDay) WheelPAckOPen.Hide();

        yield return Wait.Seconds(10);
        if (GrabCoinsDue) GrabCoinsPanel.Show();
        if (GrabCoinsDue || pastFirstDay) VideoAdsPanel.Show();
    }
}
