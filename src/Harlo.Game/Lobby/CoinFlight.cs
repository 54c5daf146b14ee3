using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby;

/// <summary>The coins that fly to the header's balance after a grant.</summary>
public sealed class CoinFlight : Component
{
    const float RefreshDelay = 2.2f;

    public required SceneObject FlyingCoinsPanel { get; init; }
    public required Label FlyingCOinText { get; init; }
    public required Label MainMenubalance { get; init; }

    public static string Plus(double amount) => "+" + Numbers.Grouped(amount);

    public void Play(string text = "")
    {
        FlyingCOinText.Text = text;
        FlyingCoinsPanel.Reshow();
        Restart(FlyingCoinsEndingFunc());
    }

    /// <summary>A little later, shows the balance and lets coins fly to it.</summary>
    public void RunBalanceUPdaterViewFunc() => Run(UPdateMainBalnceFUnc());

    /// <summary>Ends a flight whose panel someone else has shown.</summary>
    public void FinalDailyBonusFuncADding() => Restart(FlyingCoinsEndingFunc());

    IEnumerator<Wait> UPdateMainBalnceFUnc()
    {
        yield return Wait.Seconds(RefreshDelay);
        MainMenubalance.Text = Numbers.Grouped(Game.Wallet.Balance);
        Play();
    }

    IEnumerator<Wait> FlyingCoinsEndingFunc() => CoinFlights.Land(FlyingCoinsPanel, () => FlyingCOinText.Text = "");
}
