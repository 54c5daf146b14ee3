namespace Harlo.Game.Common;

/// <summary>
/// A prize that the player has been promised: a bonus total, banked chips, a waiting pack. It is paid once, at its
/// <see cref="Collect"/> or when its scene is left or the game ends, whichever comes first, and is inert after that.
/// Only <see cref="PrizeLedger"/> makes one, so nothing pays a prize that was never owed.
/// </summary>
public sealed class OwedPrize
{
    readonly PrizeLedger ledger;
    readonly Func<double> reckon;
    readonly Func<string> shown;
    readonly Action<double>? paid;
    double settledAmount;
    string settledShown = "";

    internal OwedPrize(PrizeLedger ledger, long number, CoinFlow flow, string source, Func<double> reckon, Func<string> shown, Action<double>? paid)
    {
        if (flow == CoinFlow.Stake) throw new ArgumentException("A prize pays; it takes no stake.", nameof(flow));
        (this.ledger, Number, Flow, Source, this.reckon, this.shown, this.paid) = (ledger, number, flow, source, reckon, shown, paid);
    }

    /// <summary>Its place among all the prizes that the game has promised, from 1.</summary>
    public long Number { get; }

    public CoinFlow Flow { get; }

    /// <summary>The name under which the wallet records the payment.</summary>
    public string Source { get; }

    /// <summary>What it pays now, or what it paid. A running total grows until then; nothing below zero is paid.</summary>
    public double Amount => IsOwed ? Worth(reckon()) : settledAmount;

    /// <summary>The figure or words with which the screen promised it.</summary>
    public string Shown => IsOwed ? shown() : settledShown;

    public bool IsOwed { get; private set; } = true;

    /// <summary>Pays the prize, unless it is settled already; answers what this call paid.</summary>
    public double Collect() => Settle(pays: true);

    /// <summary>Settles the prize without paying it, as a doubled win that a wrong guess loses.</summary>
    public void Forfeit() => Settle(pays: false);

    internal double Settle(bool pays)
    {
        if (!IsOwed) return 0;
        (settledAmount, settledShown) = (pays ? Amount : 0, Shown);
        IsOwed = false;
        ledger.Forget(this);
        if (!pays) return 0;

        ledger.Pay(Flow, settledAmount, Source);
        paid?.Invoke(settledAmount);
        return settledAmount;
    }

    static double Worth(double amount) => amount > 0 ? amount : 0;
}

/// <summary>One prize that is still owed, as a tool may look at it.</summary>
public readonly record struct PrizeDue(CoinFlow Flow, string Source, double Amount, string Shown)
{
    /// <summary>Which prize it is, as <see cref="OwedPrize.Number"/>: the same prize keeps it while its amount runs on.</summary>
    public long Number { get; init; }
}

/// <summary>
/// The game's promises of coins. What is still owed when a scene is left, or the game ends, is paid then,
/// before the shown balance is brought level with the wallet.
/// </summary>
public sealed class PrizeLedger
{
    readonly Wallet wallet;
    readonly List<OwedPrize> owed = [];
    long promised;

    internal PrizeLedger(Wallet wallet) => this.wallet = wallet;

    /// <summary>What is owed now, oldest first.</summary>
    public IReadOnlyList<PrizeDue> Due => [.. owed.Select(prize => new PrizeDue(prize.Flow, prize.Source, prize.Amount, prize.Shown) { Number = prize.Number })];

    /// <summary>Promises a fixed amount.</summary>
    public OwedPrize Owe(CoinFlow flow, string source, double amount, string shown, Action<double>? paid = null) =>
        Owe(flow, source, () => amount, () => shown, paid);

    /// <summary>
    /// Promises a running total, reckoned when it is paid. <paramref name="paid"/> follows the payment, with its amount,
    /// whichever way it comes, for what the game stores with it.
    /// </summary>
    public OwedPrize Owe(CoinFlow flow, string source, Func<double> amount, Func<string> shown, Action<double>? paid = null)
    {
        var prize = new OwedPrize(this, ++promised, flow, source, amount, shown, paid);
        owed.Add(prize);
        return prize;
    }

    internal void PayAll()
    {
        // A payment may promise another prize in its turn, which is paid as well.
        while (owed.Count > 0) owed[0].Collect();
    }

    internal void Forget(OwedPrize prize) => owed.Remove(prize);

    /// <summary>Whether the wallet's move of this moment settles an owed prize, as a tool that checks the payers asks.</summary>
    public bool IsSettling { get; private set; }

    internal void Pay(CoinFlow flow, double amount, string source)
    {
        if (amount <= 0) return;
        IsSettling = true;
        try
        {
            if (flow == CoinFlow.Win) wallet.PayWin(amount, source);
            else wallet.Grant(amount, source);
        }
        finally
        {
            IsSettling = false;
        }
    }
}
