using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Storage;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>The buffalo's ×2 panel: it pays a win twice more.</summary>
public class MultiplierBonusz : Component
{
    public const string CoinSource = "Buffalo panel";

    /// <summary>The win that is multiplied.</summary>
    public required Label PassingMutlplyBonusTotalFinal { get; init; }

    /// <summary>What the panel pays.</summary>
    public required Label Award { get; init; }

    /// <summary>The symbol that calls the panel up.</summary>
    internal virtual SymbolType Wild => SymbolType.Wild2X;

    internal virtual float SecondsToResult => 3.5f;
    protected virtual int Factor => 2;
    protected virtual IntKey AwardsKey => Keys.X2BonusTotalA;

    /// <summary>Shows the panel, pays, and answers the amount.</summary>
    internal double Pay(double win)
    {
        var award = Factor * win;
        Prefs[Keys.BuffaloAutoSpinGate] = 1;
        Prefs[AwardsKey]++;
        Prefs[Keys.MultiplierWInFInalResultPAss] += award;
        Game.Wallet.PayWin(award, CoinSource);
        PassingMutlplyBonusTotalFinal.Text = Numbers.Plain(win);
        Award.Text = Numbers.Grouped(award);
        Object.Reshow();
        return award;
    }
}

/// <summary>The buffalo's ×3 panel.</summary>
public sealed class MultiplierBonusz3X : MultiplierBonusz
{
    internal override SymbolType Wild => SymbolType.Wild3X;
    internal override float SecondsToResult => 3.8f;
    protected override int Factor => 3;
    protected override IntKey AwardsKey => Keys.X3BonusTotalA;
}
