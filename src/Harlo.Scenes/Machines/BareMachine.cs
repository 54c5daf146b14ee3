/*
 * Assembles a playable machine under a root object and connects its parts. Build makes the layers,
 * cabinet, slot engine and bars first, because the controller's initialiser hands their widgets on
 * to the game code. The private helpers sort those widgets into gates, board, dialogs and
 * controls. Once the controller exists, Build wraps it in a MachineScreen, and Bind attaches the
 * handlers, which need both the screen and the controller.
 */
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.Variants;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Addons;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Kit;

namespace Harlo.Scenes.Machines;

/// <summary>Builds and wires a machine that spins and pays, without any bonus.</summary>
public static class BareMachine
{
    // In each frame the features act first; then a turn may begin, then auto spin may press, and the buttons show the outcome.
    const int TurnsOrder = 10;
    const int AutoSpinOrder = 20;
    const int ControlsOrder = 30;

    public static MachineScreen Build(SceneObject root, MachineTheme theme)
    {
        var kit = root.KitServices(theme.Music);
        var layers = new MachineLayers(root);
        var cabinet = new Cabinet(layers, theme);
        var window = MachinePlaces.Window;
        // The variant takes the loaded table and the player's preferences before the engine is
        // built, so the engine starts from the table that Equip returns.
        var table = MultiplierVariant.Equip(MachineTable.Load(theme.Folder), root.Game.Prefs);
        var slot = layers.Reels.SlotEngine(table, window.X, window.Y, theme.Reel, theme.Picture("frame"));
        var top = new TopBar(layers.Bars, theme);
        var bottom = new BottomBar(layers.Bars, theme);
        // Made early because the controls need its root, but bound only at the end, since its
        // handlers call the controller and the screen.
        var moreCoins = new MoreCoinsDialog(layers.Dialogs);

        var host = root.Group("Controller");
        // Kept in a local because the controller and the double-up dialog must share the same
        // PurchaseDoneGate. A second call to Gates would give them different signals.
        var gates = Gates(host, cabinet);
        // The inner Add calls are part of the argument, so the counters, turns, auto spin and
        // controls join the host before the controller does. Their Order values, not this
        // sequence, set the turn-taking described above: 10 for turns, 20 for auto spin, 30 for
        // controls.
        var controller = host.Add(new SceneSlotGame
        {
            Slot = slot,
            Audio = kit.Audio,
            Gates = gates,
            Board = Board(top, bottom, cabinet, slot),
            Dialogs = Dialogs(layers.KitDialogs, slot, gates, layers.Top.FlyingCoins(top.Coin.Object)),
            Prizes = PrizeBoard.Build(layers.SidePanels, theme, MachineAddons.HasMagicJackpot(theme.Id)),
            Banner = WinBannerView.Build(layers, top.Coin.Object),
            Counters = host.Add(new MachineCounters { Setting = kit.Settings }),
            Turns = host.Add(new MachineTurns { Order = TurnsOrder }),
            AutoSpin = host.Add(new AutoSpin
            {
                Order = AutoSpinOrder,
                toggleAutoSpin = bottom.Auto,
                ToogleAutoSpin = bottom.AutoSign,
                TEstdeleteButton = bottom.HoldHint,
                PassingTestTxtDelete = bottom.HoldTicks,
            }),
            Controls = host.Add(Controls(top, bottom, moreCoins.Root)),
        });
        host.Add(new SplashRelay());
        // Works on the same button and meter that the bottom bar creates hidden.
        host.Add(new CardButtonTimer { CardgameButton = bottom.Double, ProgressSlider = bottom.DoubleLock });

        var screen = new MachineScreen
        {
            Theme = theme,
            Layers = layers,
            Controller = controller,
            Lights = controller.AddFeature(cabinet.Lights()),
            BalanceTarget = top.Coin.Object,
            OpenCoinShop = controller.Controls.OnButtonShop,
        };
        // Must follow the screen's construction, as it reads the controller and the slot through
        // the screen.
        Bind(screen, top, bottom);
        // The lambda reads OpenCoinShop when it is clicked, not now, so it runs whichever delegate
        // the screen holds at that moment.
        moreCoins.Bind(controller.Controls.CloseNeedMoreCOinsPanel, () => screen.OpenCoinShop());
        return screen;
    }

    /// <summary>
    /// The plain signals are children of the host, and two of them carry a label so that they can
    /// hold text. Reels count from zero, so Reels - 1 is the last one. BoosterGlow builds a new
    /// object on each call, which keeps this blaze separate from the one that Cabinet.Lights makes
    /// for the same reel.
    /// </summary>
    static MachineGates Gates(SceneObject host, Cabinet cabinet) => new()
    {
        PurchaseDoneGate = host.Signal("Reload gate"),
        PurchaseDoneGateTwo = host.Signal("Second reload gate"),
        InBonusGameGate = host.Signal("In bonus"),
        BoosterRunnerReel = cabinet.BoosterGlow(MachinePlaces.Reels - 1).Named("Booster reel"),
        MainGateForLiveUpdate = host.Signal("Spin made"),
        GateUpdateScoreLive = host.Signal("Spin to count"),
        BonusTournmntGate = host.Signal("Bonus to count"),
        WinamountFOrLiveUpdate = host.Signal("Win to count").Add(new Label(Lettering.Caption(), "0")),
        textTotalBetREM = host.Signal("Plain total bet").Add(new Label(Lettering.Caption())),
    };

    /// <summary>
    /// Maps the bars' and cabinet's widgets to the board's fields. The slot must exist already,
    /// because the line preview draws its strokes from the slot's lines as it is built.
    /// </summary>
    static MachineBoard Board(TopBar top, BottomBar bottom, Cabinet cabinet, SlotGame slot) => new()
    {
        textGold = top.Balance,
        textLine = bottom.Lines.Figure,
        textBet = bottom.Bet.Figure,
        textTotalBet = bottom.TotalBet,
        textTotalWin = bottom.Win,
        textInfo = bottom.Info,
        FreeSpinTextUpdate = bottom.FreeSpinCount,
        FreeSpinsSet = bottom.FreeSpins,
        ReadyTextArrows = bottom.Ready,
        WinTextonBoard = bottom.Won,
        SpinningtextArrows = bottom.Spinning,
        BoardLightSpinningDouble = cabinet.RacingLamps,
        BoardLightSpinningSingle = cabinet.CalmLamps,
        FreeSpinBackground = cabinet.FreeSpinBackground,
        LinePreview = cabinet.LinePreview(slot),
    };

    static MachineDialogs Dialogs(SceneObject layer, SlotGame slot, MachineGates gates, SceneObject flyingCoins) => new(
        layer.Splash(slot), layer.DoubleUp(gates.PurchaseDoneGate, flyingCoins), layer.PayTable(), layer.CoinPacks(), layer.Options(),
        layer.MessageBox());

    /// <summary>
    /// The up buttons of both steppers have fields of their own, while the down buttons travel in
    /// MachineButtonSet. Stop and spin again are passed as scene objects, the other buttons as
    /// widgets.
    /// </summary>
    static MachineControls Controls(TopBar top, BottomBar bottom, SceneObject moreCoins) => new()
    {
        Order = ControlsOrder,
        btnBuy = top.CoinPacks,
        btnMenu = top.Menu,
        btnPayTable = bottom.PayTable,
        btnMaxLine = bottom.MaxLines,
        btnLines = bottom.Lines.Up,
        btnBet = bottom.Bet.Up,
        btnSpin = bottom.Spin,
        btnDouble = bottom.Double,
        MachineButtonSet = [bottom.Lines.Down, bottom.Bet.Down],
        LobbyButton = top.Lobby,
        StopSpinButton = bottom.Stop.Object,
        SpinAgainButton = bottom.SpinAgain.Object,
        MoreCoinsNeedPanel = moreCoins,
    };

    /// <summary>
    /// Run it once per screen: the Changed handlers are added with +=, so a second run would make
    /// each toggle act twice.
    /// </summary>
    static void Bind(MachineScreen screen, TopBar top, BottomBar bottom)
    {
        var controller = screen.Controller;
        var controls = controller.Controls;
        top.Lobby.Does(controls.OnButtonLobby);
        top.Coin.Does(controller.Counters.MainBalanceUpdateFUnc);
        top.CoinPacks.DoesQuietly(controls.OnButtonShop);
        // Goes through the screen at click time, unlike the coin packs button above, which is tied
        // to the controls' own method.
        top.BuyCoins.DoesQuietly(() => screen.OpenCoinShop());
        top.Menu.DoesQuietly(controls.OnButtonOption);
        bottom.PayTable.DoesQuietly(controls.OnButtonPayTable);
        bottom.Lines.Down.DoesQuietly(controls.OnButtonLinesDecs);
        bottom.Lines.Up.DoesQuietly(controls.OnButtonLines);
        bottom.Bet.Down.DoesQuietly(controls.OnButtonBetMInse);
        bottom.Bet.Up.DoesQuietly(controls.OnButtonBet);
        bottom.MaxLines.DoesQuietly(controls.OnButtonMaxLine);
        bottom.Double.DoesQuietly(controls.OnButtonDouble);
        // Spin and spin again are two buttons for one action, so both lead to the same method.
        // Stop bypasses the controller and speaks to the slot itself.
        bottom.Spin.DoesQuietly(controller.OnButtonSpin);
        bottom.SpinAgain.DoesQuietly(controller.OnButtonSpin);
        bottom.Stop.DoesQuietly(screen.Slot.StopReelsFastFunc);
        // Subscribed before the sound handler, so auto spin has already reacted when the sound is
        // considered.
        bottom.Auto.Changed += controller.AutoSpin.AutoSpinToggled;
        bottom.Auto.Changed += _ =>
        {
            // The game switches it too, and that is no click.
            var input = controller.Game.Input;
            // A player's click shows as a pointer released in this frame with the toggle selected.
            // A change that lacks either sign stays silent.
            if (input.PointerWentUp && input.Selected == bottom.Auto) controller.Audio.SoundPlay(Clip.PanelButton);
        };
    }
}
