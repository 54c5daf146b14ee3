namespace Harlo.Game.Shop;

/// <summary>The bare interstitial controller: one advertisement, shown on request whatever the player has bought.</summary>
public sealed class showads : PlainInterstitial
{
    public bool IsReady => Interstitial is { IsLoaded: true };

    /// <summary>Shows the advertisement if it has loaded.</summary>
    public void GameOver()
    {
        if (IsReady) Interstitial?.Show();
    }
}
