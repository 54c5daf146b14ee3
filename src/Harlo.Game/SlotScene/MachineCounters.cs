using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.SlotScene;

/// <summary>The two figures of a machine that count towards their values: the balance and the win.</summary>
public sealed class MachineCounters : MachinePart
{
    /// <summary>The tag of the pictures that change when the balance is reloaded by hand.</summary>
    public const string IconTag = "Ball2";

    public const string ReloadedIcon = "18/DoneIcons6Set1";

    public required KXSetting Setting { get; init; }

    public KXNumber Win { get; } = new(KXNumber.IncType.VALUE, "n0", 0, Wallet.Ceiling, 0);

    /// <summary>Lets the shown balance count to the true one.</summary>
    public void ReloadBalance() => Setting.Save();

    public void MainBalanceUpdateFUnc()
    {
        ReloadBalance();
        foreach (var icon in Game.Scenes.FindAllByTag(IconTag))
            if (icon.Graphic is Image image) image.Sprite = Game.Resources.LoadSprite(ReloadedIcon);
    }

    protected override void Start()
    {
        ReloadBalance();
        Setting.Gold.AddUIText(Machine.Board.textGold);
        Win.AddUIText(Machine.Board.textTotalWin);
    }

    protected override void Update()
    {
        Win.Update(Game.DeltaTime);
        if (Machine.Gates.PurchaseDoneGate.TakeSignal() | Machine.Gates.PurchaseDoneGateTwo.TakeSignal()) ReloadBalance();
    }
}
