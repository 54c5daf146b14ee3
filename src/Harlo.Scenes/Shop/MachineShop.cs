/*
 * Assembles a machine's selling windows and joins them to the objects that run them. Add builds
 * the dialogs first, then the Purchaser that fills them, then the promotion corner, and last the
 * GateAdGame overlay, which is handed parts of all of these. Buttons and closing actions are bound
 * after that, because they call the overlay's methods. The private helpers make the extra text,
 * glow and tag that the overlay is given.
 */
using Harlo.Game.Addons;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.Shop;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using Harlo.Scenes.Rewards;

namespace Harlo.Scenes.Shop;

/// <summary>Gives a numbered machine its coin shop, its overlay and its advertisements.</summary>
static class MachineShop
{
    public static Purchaser Add(MachineScreen screen, WheelPanel wheel, Label countdown)
    {
        var layers = screen.Layers;
        var deals = layers.Dialogs.Dialog("deals", "TODAY'S DEALS", 1010, 640);
        var rewards = new RewardsWindow(screen);
        var buy = layers.Dialogs.Dialog("shop", "COIN SHOP", 1120, 620);
        var shop = layers.Top.Group(PersistentObjects.PurchaseManager).Add(new Purchaser
        {
            BuyPanel = buy.Root,
            PurchasedDoneGate = screen.Gates.PurchaseDoneGate,
            FlyCoinsPack = screen.CoinsToBalance().Ringing(),
            WheelGatePass = wheel.Wheel.WheelGatePass,
        }).TellsWhenBusy();
        buy.Body.CoinShelf(shop);
        // VipStrip runs once, here, and only the method of the strip it returned is kept for each
        // showing. Wrapped in a lambda, it would add another strip every time the shop opened.
        buy.Root.WhenShown(buy.Body.VipStrip(0, 265).VipClassPanelOpenFAKE).WhenShown(() => buy.Root.Game.SoundPlay(Clip.PanelButton));
        deals.Body.DealShelf(shop, 62, 324);
        wheel.Offers.ChipButtons(shop);

        // The corner needs the shop for its buy buttons, and the overlay below needs the corner's
        // flash offer, so the three are made in this order.
        var corner = new PromotionCorner(screen, shop, wheel, countdown);
        var overlay = layers.Top.Group("Overlay").Add(new GateAdGame
        {
            Mirror = MirrorOf(screen),
            passingPanel = corner.FlashOffer,
            passingTimeCurrent = countdown,
            BonusAmountText = rewards.FourTimeBonuses,
            LevelUpBonusAmountText = rewards.TimeBonus,
            BuyCoinsPanelMain = buy.Root,
            RewardsPanel = rewards.Panel.Root,
            BackgroundEarly = rewards.Search.Root,
            REwardTExt = rewards.Hint,
            DealPanelSet = deals.Root,
            WinActiavetdGAte = screen.Board.WinTextonBoard,
            WheelRunnerImgTwo = WinGlow(screen),
            FreeSPinGate = screen.Board.FreeSpinBackground,
            FreeSpinKeyCOverImg = FreeTag(screen),
            ButtonsCoverCase = rewards.Cover,
            ButtonsCoverCaseFrom = screen.Controller.Controls.btnPayTable,
        });

        var place = MachinePlaces.Deals;
        layers.Bars.Button("DEALS", Palette.Pink, place.X, place.Y, place.Width, place.Height).Does(overlay.DealsPanelOpen);
        var frame = deals.Body.Plate(Plates.Card(Palette.Pink), 0, -202, 936, 146).Picture(Art.Item("deal"), 0, 0, 940, 150);
        // As with the VIP strip, the DealPicture is added once and its method is called again at
        // each showing.
        deals.Root.WhenShown(overlay.Object.Add(new DealPicture { DealImageFrame = frame }).StartCloudHelloWorldTwo);
        deals.Body.Button("ALL COIN PACKS", Palette.Blue, 0, 268, 300, 54).Does(overlay.GoToBuyPanel);
        deals.ClosesWith(overlay.DealsPanelClose);
        buy.ClosesWith(overlay.BuyCoinStoreActionClose);
        rewards.Bind(overlay);
        screen.OpenCoinShop = overlay.BuyCoinStoreAction;
        DoubleWinWindow.Add(screen, rewards.Video);
        return shop;
    }

    /// <summary>
    /// Each Mirror call hides a label and adds a copy, so this should run once for a machine. A
    /// machine whose controller has no LevelBar gets null for the level.
    /// </summary>
    static DisplayMirror MirrorOf(MachineScreen screen) => new()
    {
        TotalBetonBoard = Mirror(screen.Board.textTotalBet),
        WinAmountBetonBoard = Mirror(screen.Board.textTotalWin),
        TotalWinBalance = Mirror(screen.Board.textGold),
        LevelNumberNow = screen.Controller.Object.Get<LevelBar>() is { } level ? Mirror(level.LevelMainText) : null,
        FreeSpinCurrenttxt = Mirror(screen.Board.FreeSpinTextUpdate),
    };

    /// <summary>Lays the overlay's text in the place of the machine's, which is no longer drawn.</summary>
    static MirroredText Mirror(Label source)
    {
        // The source is made transparent, not hidden, and the copy becomes a child of the source's
        // own object, centred and of the same size. It therefore follows the source wherever that
        // is moved. MirroredText receives both labels, the source first.
        var box = source.Tinted(Color.Clear).Object;
        return new MirroredText(source, box.Text(source.Text, source.Style, 0, 0, box.Size.X, box.Size.Y));
    }

    static SceneObject WinGlow(MachineScreen screen)
    {
        // The glow is a child of the plate that holds the win text and takes that plate's full
        // size, so the label must already have a parent here.
        var well = screen.Board.textTotalWin.Object.Parent!;
        return well.Plate(Plates.Neon(Palette.Gold) with { Radius = 20 }, 0, 0, well.Size.X, well.Size.Y)
            .Named("Win glow").Animated(Motions.Glimmer()).Hidden();
    }

    static SceneObject FreeTag(MachineScreen screen)
    {
        var spin = screen.Controller.Controls.btnSpin.Object;
        // The ribbon's centre is 6 above the button's top edge. Being 34 high, it reaches from 23
        // above that edge to 11 below it, overlapping the button.
        var tag = spin.Parent!.Ribbon("FREE SPINS", spin.Position.X, spin.Position.Y - spin.Size.Y / 2 - 6);
        return tag.Named("Free spins tag").Hidden();
    }
}
