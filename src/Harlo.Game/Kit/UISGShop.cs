using Harlo.Game.Common;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Kit;

/// <summary>A pack of coins, with a bonus in percent. Its price is only shown.</summary>
public sealed record ShopItemDef(int coin, int bonus, string price)
{
    public int total => coin * (bonus + 100) / 100;
}

/// <summary>The kit's coin packs, which are added to the balance without any payment.</summary>
public sealed class UISGShop : KitDialog
{
    public const string CoinSource = "Coin pack";

    public static readonly IReadOnlyList<ShopItemDef> ItemList =
    [
        new(300_000, 30, "99.99$"),
        new(120_000, 20, "49.99$"),
        new(30_000, 15, "19.99$"),
        new(12_000, 10, "9.99$"),
        new(5_000, 5, "4.99$"),
        new(1_500, 2, "1.99$"),
    ];

    const int NoPack = -1;

    /// <summary>One per pack, each with the children "LabelGold", "LabelBonus", "LabelTotal" and "LabelPrice".</summary>
    public required IReadOnlyList<Toggle> Toggles { get; init; }

    /// <summary>Greyed until a pack is chosen, since it buys nothing before.</summary>
    public Button? BuyButton { get; init; }

    public int Selected { get; private set; } = NoPack;

    public new void Show()
    {
        Select(NoPack);
        Open();
    }

    public void ItemSelected(int index)
    {
        Click();
        Select(Toggles[index].IsOn ? index : NoPack);
    }

    public void OnButtonBuy()
    {
        Click();
        if (Selected == NoPack) return;
        Game.Wallet.Grant(ItemList[Selected].total, CoinSource);
        Game.Find<KXSetting>()?.Save();
        Hide();
    }

    protected override void Awake()
    {
        foreach (var (toggle, pack) in Toggles.Zip(ItemList))
        {
            Write("LabelGold", Numbers.Grouped(pack.coin));
            Write("LabelBonus", $"{pack.bonus} % Bonus");
            Write("LabelTotal", Numbers.Grouped(pack.total));
            Write("LabelPrice", pack.price);

            void Write(string child, string text) => toggle.Object.Child(child).Get<Label>()!.Text = text;
        }
    }

    void Select(int index)
    {
        Selected = index;
        if (BuyButton is not null) BuyButton.Interactable = index != NoPack;
        for (var i = 0; i < Toggles.Count; i++) Toggles[i].SetQuietly(i == index);
    }
}
