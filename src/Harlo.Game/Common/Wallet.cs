using Harlo.Platform.Core;
using Harlo.Platform.Storage;

namespace Harlo.Game.Common;

/// <summary>Why the balance changed.</summary>
public enum CoinFlow
{
    Stake,
    Win,
    Grant,
}

/// <summary>One change of the balance, before the ceiling; a stake is negative. The source names who made it.</summary>
public readonly record struct CoinMove(CoinFlow Flow, double Amount, string Source);

/// <summary>
/// The one balance. Nobody keeps a copy to save later: engines, counters and the profile read it here,
/// and every stake and payment goes through here, so no save can overwrite a credit.
/// </summary>
public sealed class Wallet
{
    public const double Ceiling = 10_000_000_000;

    /// <summary>Fractional bets would otherwise leave binary dust in the balance.</summary>
    const int Decimals = 4;

    readonly Preferences prefs;

    internal Wallet(GameContext game)
    {
        prefs = game.Prefs;
        Prizes = new PrizeLedger(this);
        game.Scenes.SceneLeft += () =>
        {
            // What the scene still owed is paid first, so that the shown balance comes level with it too.
            Prizes.PayAll();
            if (prefs.Has(Keys.Coins)) prefs[Keys.MainBalance] = Balance;
        };
    }

    /// <summary>The prizes that are promised and not yet paid.</summary>
    public PrizeLedger Prizes { get; }

    public event Action<CoinMove>? Moved;

    public double Balance => Sane(prefs[Keys.Coins]);

    /// <summary>Pays what a machine or one of its features has won.</summary>
    public void PayWin(double amount, string source) => Move(CoinFlow.Win, Sane(amount), source);

    /// <summary>Pays a bonus, reward or purchase.</summary>
    public void Grant(double amount, string source) => Move(CoinFlow.Grant, Sane(amount), source);

    /// <summary>Grants what a smaller balance lacks to a starting amount, and keeps a larger one.</summary>
    public void RaiseTo(double amount, string source) => Grant(amount - Balance, source);

    /// <summary>Takes a stake, if the balance covers it.</summary>
    public bool TryStake(double amount, string source)
    {
        if (!CanAfford(amount)) return false;
        Move(CoinFlow.Stake, -amount, source);
        return true;
    }

    public bool CanAfford(double amount) => amount >= 0 && Math.Round(amount, Decimals) <= Balance;

    void Move(CoinFlow flow, double amount, string source)
    {
        prefs[Keys.MainBalance] = prefs[Keys.Coins] = Sane(Math.Round(Balance + amount, Decimals));
        if (amount != 0) Moved?.Invoke(new CoinMove(flow, amount, source));
    }

    static double Sane(double amount) => amount > 0 ? Math.Min(amount, Ceiling) : 0;
}

/// <summary>Reaches the wallet from anywhere in a game.</summary>
public static class WalletAccess
{
    extension(GameContext game)
    {
        public Wallet Wallet => game.Shared(static owner => new Wallet(owner));

        /// <summary>Where a component promises a prize, which is then paid once however the scene ends.</summary>
        public PrizeLedger Prizes => game.Wallet.Prizes;
    }
}
