/*
 * Builds the whole lobby and wires it up. Assemble first makes the shelf, header, footer and
 * windows, then the controller's components that refer to them, and last calls the Bind methods
 * that give the buttons their actions. Build takes the resulting LobbyScreen and adds the daily
 * rewards, the wheel, the social features and the shop, which needs the wheel panel made before
 * it. The parts share one CoinFlight and one LobbyPanels, so their order of creation matters.
 */
using Harlo.Game.Lobby;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Shop;
using Harlo.Scenes.Social;

namespace Harlo.Scenes.Lobby;

/// <summary>The lobby: puts its screens together and links them to the controller's features.</summary>
static class MainMenuScene
{
    public static void Build(SceneObject root)
    {
        var lobby = Assemble(root);
        LobbyRewards.AddDailyRewards(lobby);
        var wheel = LobbyRewards.AddWheel(lobby);
        // StoreWindows gives the REWARDS card of the free coins window the same action, so a
        // change to it affects both.
        lobby.VideoButton.Does(lobby.Menu.Panels.RewardsPanelOn);
        LobbySocial.Add(lobby);
        LobbyShop.Add(lobby, wheel);
    }

    static LobbyScreen Assemble(SceneObject root)
    {
        root.Backdrop(Art.Hall);
        root.Music(Clip.LobbyMusic);
        var floor = root.Group("Floor");
        var shelf = new MachineShelf(floor);
        var header = new LobbyHeader(floor);
        var footer = new LobbyFooter(floor);
        var windows = root.Group("Windows").Add(new WindowStack());
        var top = root.Group("Top");

        var controller = root.Group("Controller");
        // Needs the header's balance label, so the header has to exist by now. The packs, hour
        // bonus, gift and transfer windows all get this same flight.
        var flight = controller.Add(BuildFlight(top, header.Balance));
        var packs = new PackWindows(windows);
        var store = new StoreWindows(windows);
        var settings = new SettingsWindows(windows);
        var panels = controller.Add(LinkPanels(store, settings));
        var doors = new LobbyDoors(root, windows);
        // Must run before the menu is made: Link also creates the grab pack's close button, and
        // packs.GrabClose throws until then.
        var grants = controller.Add(packs.Link(flight, controller.Add(new SoundSource())));
        // The inner Add calls finish before the outer one, so these parts join the controller
        // before MenuButtons does.
        var menu = controller.Add(new MenuButtons
        {
            Launcher = controller.Add(doors.Link(panels, [floor, windows.Object], shelf.RecentTags)),
            Jackpots = controller.Add(new JackpotCounters { JackpotAmountTxtSet = shelf.JackpotTexts }),
            HourBonus = controller.Add(footer.LinkHourBonus(flight)),
            Flight = flight,
            Gift = controller.Add(GiftWindow.Build(windows.Window(), flight)),
            PopUps = controller.Add(new TimedPopUps
            {
                WelcomeObjPack = packs.Welcome.Root,
                GrabCoinsPanel = packs.Grab.Root,
                GrabCoinsClose = packs.GrabClose,
                WheelPAckOPen = footer.WheelHint,
                VideoAdsPanel = header.VideoButton.Object,
            }),
            Panels = panels,
            Sound = controller.Add(settings.Sound),
            Version = controller.Add(settings.Version),
            Vip = windows.Window().VipTierDialog(),
        });

        // LinkVisits runs first, since header.Link takes its result. The score that comes back
        // supplies the quit question for the settings window.
        var score = controller.Add(header.Link(controller.Add(packs.LinkVisits(grants)), top));
        header.Bind(menu, doors);
        shelf.Bind(menu.Launcher, doors);
        footer.Bind(menu);
        store.Bind(menu, controller.Add(TransferWindow.Build(windows.Window(), flight)));
        settings.Bind(menu, score);
        return new LobbyScreen
        {
            Root = root,
            Top = top,
            Windows = windows,
            Menu = menu,
            Balance = header.Balance,
            Avatar = header.Avatar,
            DailyButton = footer.DailyButton,
            WheelButton = footer.WheelButton,
            RankingButton = footer.RankingButton,
            VideoButton = header.VideoButton,
            Shop = store.Shop,
            Deal = store.Deal,
            Special = store.Special,
            Offers = store.Offers,
            Rewards = store.Rewards,
            Account = settings.Account,
            Friends = settings.Friends,
        };
    }

    static CoinFlight BuildFlight(SceneObject top, Label balance)
    {
        var panel = top.Group("Coin flight").Hidden().Ringing();
        panel.FlyingCoins(balance.Object).Show();
        var ribbon = panel.Plate(Plates.Glossy(Palette.Purple), 250, 106, 476, 60).Animated(Motions.SlideIn(0, 60));
        var amount = ribbon.Text("", Lettering.Gold(38), 0, -1, 440);
        // Decided at each showing, so the amount has to be set before the panel is shown. With an
        // empty text the ribbon is invisible, but the coins are not affected.
        ribbon.WhenShown(() => ribbon.Opacity = amount.Text.Length > 0 ? 1 : 0);
        return new CoinFlight { FlyingCoinsPanel = panel, FlyingCOinText = amount, MainMenubalance = balance };
    }

    /// <summary>
    /// Some names differ from what they hold: settingsAsstSet gets the account window,
    /// FaceBookPanel the friends window and BackgroundEarly the message that rewards are being
    /// looked for. RewadDailyPanel is set later, by LobbyRewards.
    /// </summary>
    static LobbyPanels LinkPanels(StoreWindows store, SettingsWindows settings) => new()
    {
        BuyCoinsPanelMain = store.Shop.Root,
        CreditLowpAnel = store.LowBalance.Root,
        VipView = store.VipView,
        OfferWallFirstPage = store.Offers.First.Root,
        OfferWallSecondPage = store.Offers.Second.Root,
        CoinsPane = store.FreeCoins.Root,
        DealPanelMain = store.Deal.Root,
        SpecialPAckSet = store.Special.Root,
        RewardPanelSet = store.Rewards.Root,
        BackgroundEarly = store.RewardsWait.Root,
        CreditsPack = settings.Credits.Root,
        PrivacyPanelPass = settings.Privacy.Root,
        SettingsDialogPanelSet = settings.Settings.Root,
        settingsAsstSet = settings.Account.Root,
        FaceBookPanel = settings.Friends.Root,
    };
}
