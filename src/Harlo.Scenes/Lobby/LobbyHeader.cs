/*
 * Lays out the lobby's top bar: account, balance, shop, deal, level, VIP tier and settings, with
 * the logo and two offers hanging below. The constructor builds the controls and keeps those that
 * need an action or a value later. Link passes the balance, level and badge to a mainmenuScore
 * that can fill them, and Bind connects the buttons to the menu. The video button has no action
 * here and is exposed as a property.
 */
using Harlo.Game.Lobby;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Kit;

namespace Harlo.Scenes.Lobby;

/// <summary>The lobby's top bar, with the logo and the offers that hang from it.</summary>
sealed class LobbyHeader
{
    const float Row = 33;
    const float OfferRow = 106;

    /// <summary>
    /// Swings the scale by 3.5% around its normal size, over and over, every 2.4 seconds.
    /// </summary>
    static readonly Motion Throb = new(2.4f, t => Pose.Rest.Scaled(1 + 0.035f * Ease.Swing(t)), Loops: true);

    readonly Button account;
    readonly Button buy;
    readonly Button deal;
    readonly Button tiers;
    readonly Button settings;
    readonly Button club;
    readonly Label level;
    readonly Image badge;

    public LobbyHeader(SceneObject floor)
    {
        var bar = floor.Group("Header");
        bar.Plate(Plates.Bar(Palette.Royal), Canvas.CentreX, 28, Canvas.Width + 20, 76);

        account = bar.Plate(Plates.Glossy(Palette.Blue) with { Radius = Plates.Pill }, 38, Row, 56, 56).Named("Account").Add(new Button());
        // The avatar is a child of the account button, so it moves with it. A guest picture is in
        // place until another is set through the property.
        Avatar = account.Object.Picture(new Sprite("avatars/guest"), 0, 0, 48);
        bar.Plate(Plates.Well, 216, Row, 256, 44);
        bar.Picture(Art.Coin, 98, Row, 50);
        Balance = bar.Text("", Lettering.Gold(26), 230, Row, 206);
        buy = bar.Button("BUY", Palette.Green, 420, Row, 130, 50);

        deal = bar.Button("DEAL", Palette.Pink, 860, Row, 130, 50).Animated(Throb);
        // The flash and the ruby are made only for this component, which gets them together with
        // the deal button they surround.
        bar.Add(new checkBlink
        {
            IconPass = deal.Object,
            FireFlashObj = bar.Picture(Art.Sparkle, 914, 14, 44).Object.Animated(Motions.BurstIn.Then(Motions.Turn(4))),
            TigerIcon = bar.Picture(Art.Symbol("ruby"), 800, 46, 32).Object.Animated(Motions.BurstIn),
        });

        bar.Plate(Plates.Well, 1040, Row, 160, 44);
        bar.Picture(Art.Item("star"), 966, Row - 2, 54).Animated(Motions.Sway());
        bar.Text("LEVEL", Lettering.Caption(16), 1024, Row, 56);
        level = bar.Text("", Lettering.White(26), 1082, Row, 54);
        // A button area without a plate of its own. The badge inside it is what the player sees,
        // so the two have nearly the same size.
        tiers = bar.ButtonArea("VIP tiers", 1168, Row + 2, 68, 66);
        // Starts with the badge of tier 0. The same image is handed over in Link, where it can be
        // changed.
        badge = tiers.Object.Picture(Art.VipBadge(0), 0, 0, 66);
        settings = bar.IconButton("Settings", "settings", Palette.Purple, 1240, Row);

        bar.Picture(Art.Logo, Canvas.CentreX, 70, 290, 132).Animated(Motions.BurstIn.Then(Motions.Bob(3, 4)));
        bar.Sparkles(Canvas.CentreX, 66, 280, 110, perSecond: 4);

        club = Offer(bar, "VIP CLUB", "crown", Palette.Orange, 1168);
        VideoButton = Offer(bar, "VIDEO COINS", "video", Palette.Blue, 940).Animated(Motions.BurstIn.Then(Motions.Pulse(0.04f)));
        // Hidden from the start, so whoever holds the property has to show it when a video can be
        // offered.
        VideoButton.Hide();
    }

    public Label Balance { get; }
    public Image Avatar { get; }
    public Button VideoButton { get; }

    /// <summary>
    /// Each call builds another message box on top, so call it once for a lobby. The box is made in
    /// top and not in the bar, because it has to lie over the whole scene.
    /// </summary>
    public mainmenuScore Link(VisitPacks packs, SceneObject top)
    {
        return new mainmenuScore
        {
            pasingMainBalnce = Balance,
            pasingMainLevel = level,
            Packs = packs,
            QuitBox = top.MessageBox(),
            vipImgFront = VipTierWindow.Badges,
            VipMainButtonImg = badge,
        };
    }

    public void Bind(MenuButtons menu, LobbyDoors doors)
    {
        account.Does(menu.Panels.StartaSettings);
        buy.Does(menu.Panels.BuyCoinStoreAction);
        deal.Does(menu.Panels.DealPanelAction);
        tiers.Does(menu.Vip.VipClassPanelOpenMeth);
        settings.Does(menu.Panels.OpenSettingsPanel);
        // The posters must be set before VIPOpen runs, or the loading screen would show the last
        // destination. The order of the two handlers keeps this.
        club.Does(() => doors.Announce(Poster.VipClub)).DoesQuietly(menu.Launcher.VIPOpen);
    }

    /// <summary>
    /// The button is added to the plate itself, after its picture and caption, so the whole plate
    /// can be pressed. The caption also serves as the object's name.
    /// </summary>
    static Button Offer(SceneObject bar, string caption, string item, Color color, float x)
    {
        var plate = bar.Plate(Plates.Glossy(color), x, OfferRow, 196, 46).Named(caption);
        plate.Picture(Art.Item(item), -76, -4, 60);
        plate.Text(caption, Lettering.White(20), 22, -1, 128);
        return plate.Add(new Button());
    }
}
