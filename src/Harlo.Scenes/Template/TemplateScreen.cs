/*
 * Builds what surrounds the reels and ties a machine to it. The constructor creates the layers,
 * then the bars, then the TemplateBoard that collects the buttons, signs, win marks, paylines and
 * pay table, and last the profile and time bonus. The machine does not exist yet at that point: a
 * scene adds its own parts to the exposed layers and then calls Host, which puts the machine on
 * the reel window and connects buttons, signs, dialogs and hints to it.
 */
using System.Numerics;
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Template;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Gui;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using Harlo.Scenes.Rewards;
using Harlo.Scenes.StartUp;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.Template;

/// <summary>
/// The screen around a line machine or a cascading machine. Its layers lie on the canvas's corner and are listed back to front.
/// The side columns are free where a numbered machine has its tournament and its offers.
/// </summary>
sealed class TemplateScreen
{
    const float MusicVolume = 0.6f;

    readonly TemplateTheme theme;
    readonly TemplateBars bars;
    readonly SceneObject hints;
    readonly MoreCoinsDialog moreCoins;

    public TemplateScreen(SceneObject root, TemplateTheme theme, IReadOnlyList<IconInfo> symbols, string advice)
    {
        // Set first, because Signs, WinMark, TopPrize and DarkStrips read the field.
        this.theme = theme;
        // The order of these groups is the drawing order, so moving one changes what it covers:
        // the bars hide coins that rise from the cabinet, and dialogs lie over the big wins.
        var scenery = root.Group("Scenery");
        Strips = root.Group("Strips");
        Symbols = root.AddChild("Window", Window.X, Window.Y, Window.Width, Window.Height);
        Cabinet = root.Group("Cabinet");
        SidePanels = root.Group("Side panels");
        bars = new TemplateBars(root.Group("Bars"), theme);
        Boards = root.Group("Boards");
        Gui = root.GuiLayer();
        Banners = root.Group("Banners");
        BigWins = root.Group("Big wins");
        Dialogs = root.Group("Dialogs");
        Top = root.Group("Top");

        Music = root.Music(theme.Music);
        Music.Volume = MusicVolume;
        scenery.Scenery(theme.Backdrop, Weather.Glitter(theme.Accent));
        // Cuts off what reaches beyond the window, such as symbols rolling in and out.
        Symbols.ClipsChildren = true;
        Cabinet.Picture(theme.Frame, Frame.X, Frame.Y, Frame.Width, Frame.Height);
        // One LinesInfo goes to both the Paylines component and the pay table, so the diagrams
        // show the lines that are played.
        var lines = TemplateTables.NewLines();
        // Needs the bars, the cabinet and the window, which the helpers called in here fill with
        // children.
        Board = new TemplateBoard
        {
            buttonInfo = bars.Buttons,
            displayInfo = bars.Displays,
            Signs = Signs(),
            WinMarks = [.. Enumerable.Range(0, SlotWindow.Cells).Select(WinMark)],
            lines = Cabinet.Group("LineManager", Window.X, Window.Y).Add(new Paylines { linesInfo = lines }),
            FreeSpins = FreeSpins(scenery.FreeSpinScenery()),
            Shower = bars.Shower(Cabinet),
            Paytablepack = TemplatePayTable.Build(Dialogs, theme, symbols, lines, advice),
            SymbolTemplate = SymbolTemplate(symbols),
        };
        Cabinet.MachineLogo(theme.Logo, theme.Bar);
        // Takes the first normal symbol by position and does not compare prizes, so the table must
        // begin its normal symbols with the best one. A table without any makes First throw.
        TopPrize(symbols.First(symbol => symbol.iconType == IconType.Normal));
        hints = SidePanels.Tutorial(advice, Window.X, Window.Y + 100);
        moreCoins = new MoreCoinsDialog(Dialogs);
        // Comes last because it uses the hints, the bars and the banner layer.
        AddProfile(root);
    }

    public SceneObject Strips { get; }

    /// <summary>The clipping window; its origin is its middle.</summary>
    public SceneObject Symbols { get; }

    public SceneObject Cabinet { get; }
    public SceneObject SidePanels { get; }
    public SceneObject Boards { get; }
    public ImmediateGui Gui { get; }
    public SceneObject Banners { get; }
    public SceneObject BigWins { get; }
    public SceneObject Dialogs { get; }
    public SceneObject Top { get; }

    public TemplateBoard Board { get; }
    public SoundSource Music { get; }
    public Label BalanceText => bars.Balance;
    public Label BetText => bars.Bet;
    public Label WinText => bars.Win;

    /// <summary>What a machine shows when the balance does not cover its bet.</summary>
    public SceneObject MoreCoins => moreCoins.Root;

    /// <summary>Leaves for the main menu, behind a loading screen.</summary>
    public void GoHome() => Top.Game.Find<Game.Lobby.TimeBonus.Timer>()?.BacktoMenuButton();

    /// <summary>Puts the machine into the scene, and lets the buttons and the banners follow it.</summary>
    public T Host<T>(T machine) where T : TemplateSlots
    {
        // The machine becomes a component of the clipping window, so it shares the window's
        // centred origin.
        Symbols.Add(machine);
        foreach (var button in Board.buttonInfo) Aims(button.sprite, machine);
        // Added to the object that carries the invitation label, since ReadySign rewrites the
        // label of its own object.
        Board.Signs.ReadyTextArrows.Add(new ReadySign(machine));
        moreCoins.Bind(machine.CloseNotENoughPanelFunc, openShop: () =>
        {
            // These machines have no shop of their own, so the player is taken to the lobby's.
            LobbyArrival.Of(Top.Game).OpenShop();
            // Called after the request for the shop, which has to be left with the lobby before
            // this scene is given up.
            GoHome();
        });
        WinCelebration.Build(BigWins, machine);

        // The hints lie over the reels, and a player who spins needs them no longer.
        var hasSpun = false;
        // The flag outlives the call because both handlers capture it; each hosted machine gets
        // its own.
        machine.SpinStarted += () =>
        {
            hasSpun = true;
            hints.Hide();
        };
        // Other code also holds the hints and may show them again, such as the time bonus; after
        // the first spin they are hidden again right away.
        hints.WhenShown(() => hints.SetShown(!hasSpun));
        return machine;
    }

    /// <summary>Passes a button's clicks on to the machine, which finds out by itself what was hit.</summary>
    public static void Aims(SceneObject button, TemplateSlots machine) =>
        button.Get<Platform.Widgets.Button>()!.Does(() => machine.Click(machine.Game.Input.Pointer ?? button.CanvasPosition));

    /// <summary>The captioned figure to the right of the logo.</summary>
    public Label Headline(string caption) => Cabinet.Headline(Canvas.Width - JackpotPot.X, caption);

    public void DarkStrips(SceneObject layer) => layer.ReelStrips(theme.Bar.Darker(0.35f), theme.Bar.Deepened(0.66f), theme.Accent);

    /// <summary>
    /// The five text signs lie on top of each other in the middle of one plate and start hidden, so
    /// whoever shows one has to hide the one before. Of the two lamp rings the slow one is lit at
    /// first.
    /// </summary>
    BoardSigns Signs()
    {
        var plate = Cabinet.Plate(
            Plates.Glossy(Palette.Royal) with { Gloss = 0.25f }, JackpotPot.X, JackpotPot.Y, JackpotPot.Width, JackpotPot.Height - 8);
        // The object is named after its text, so a change of wording also changes the name it has
        // in the scene.
        SceneObject Sign(string text, TextStyle style, Motion motion) =>
            plate.Text(text, style, 0, 0, 220).Object.Named(text).Animated(motion).Hidden();
        var cheer = Motions.SlamIn.Then(Motions.Pulse(0.1f, 0.7f));
        return new BoardSigns
        {
            ReadyTextArrows = Sign(ReadySign.Invitation, Lettering.White(24), Motions.Glimmer(0.6f, 1.6f)),
            SpinningtextArrows = Sign("» GOOD LUCK «", Lettering.White(24).In(theme.Accent.Lighter(0.4f)), Motions.Pulse(0.08f, 0.6f)),
            WinTextonBoard = Sign("YOU WIN!", Lettering.Gold(32), cheer),
            FreeSpinsSet = Sign("FREE SPINS", Lettering.White(28).In(Palette.Green.Lighter(0.6f)), cheer),
            BonusAssetsSetText = Sign("BONUS GAME", Lettering.Gold(28), cheer),
            BoardLightSpinningSingle = Cabinet.FrameLamps(seconds: 1.5f),
            BoardLightSpinningDouble = Cabinet.FrameLamps(seconds: 0.45f).Hidden(),
        };
    }

    /// <summary>
    /// The board keeps these marks in a list by cell number, so the index of a mark is the cell it
    /// frames.
    /// </summary>
    SceneObject WinMark(int cell)
    {
        var place = SlotWindow.PlaceOf(cell);
        var mark = Symbols.Plate(Plates.Neon(theme.Accent), place.X, place.Y, CellSize - 8, CellSize - 8).Named("Win mark").Hidden();
        mark.Picture(Art.Glow, 0, 0, CellSize).Tinted(theme.Accent);
        return mark.Animated(Motions.PopIn.Then(Motions.Glimmer(0.6f, 1)));
    }

    ObjectTemplate SymbolTemplate(IReadOnlyList<IconInfo> symbols)
    {
        const float iconSize = 0.9f;
        // A short squash on landing: at a swell of 1 the symbol is 7 lower, 1.08 times as wide and
        // 0.89 times as high.
        var squash = new Motion(0.22f, t => Pose.Rest.Moved(0, 7 * Ease.Swell(t)).Scaled(1 + 0.08f * Ease.Swell(t), 1 - 0.11f * Ease.Swell(t)));
        // Loops while a win is shown, growing to 1.13 times the size at a swell of 1 and rocking
        // by up to 3 degrees.
        var cheer = new Motion(1, t => Pose.Rest.Scaled(1 + 0.13f * Ease.Swell(t)).Turned(3 * Ease.Swing(t)), Loops: true);

        // The renderer makes the pictures of hidden objects ahead, so no symbol is late when it first turns up.
        var stock = Symbols.Group("Stock").Hidden();
        // Covers each symbol's still picture and its animation frames, not just the pictures seen
        // at rest.
        foreach (var sprite in symbols.SelectMany(symbol => symbol.spriteAnimation.Prepend(symbol.sprite))) Dress(stock.Group("Symbol"), sprite);

        // Runs for each symbol made from the template. It starts without a picture, and the two
        // motions wait for the Winning and Landing triggers.
        return new ObjectTemplate("Symbol", symbol =>
            Dress(symbol, sprite: null).Add(new Animator()).On(SlotInfo.Winning, cheer).On(SlotInfo.Landing, squash));

        // Stock and live symbols are both dressed here, so the pictures prepared ahead have the
        // size and zoom that the reels use.
        static SceneObject Dress(SceneObject symbol, Sprite? sprite)
        {
            (symbol.Size, symbol.Zoom) = (new Vector2(CellSize), iconSize);
            return symbol.Add(new Image(sprite) { MayBlur = true }).Object;
        }
    }

    /// <summary>
    /// Builds the counter at the side and the flash over the reels, and hands both to the FreeSpins
    /// component.
    /// </summary>
    FreeSpins FreeSpins(SceneObject scenery)
    {
        var sign = SidePanels.Plate(Plates.Panel(Palette.Pink.Darker(0.3f)), FeatureCounter.X, FeatureCounter.Y, 170, 160)
            .Named("Free spins").Hidden();
        // The special scenery follows the sign, so showing or hiding the counter is enough to
        // change the background.
        sign.Animated(Motions.BurstIn).Add(new ShowEvents { Shown = scenery.Show, Hidden = scenery.Hide });
        sign.Sunburst(Palette.Gold.WithAlpha(0.6f), 0, 18, 150);
        sign.Text("FREE SPINS", Lettering.White(22), 0, -50, 144);

        // Stands for 1.7 seconds and fades within 0.3. The title inside is switched on at once,
        // but it is seen only when the hidden group is shown.
        var flash = Banners.Group("Free-spin flash", Window.X, Window.Y + 62).Hidden().Animated(Motions.FadeOut(0.3f).After(1.7f));
        flash.BannerTitle("free-spins", Palette.Green, 640).Show();
        return SidePanels.Add(new FreeSpins
        {
            scatterObject = sign,
            scatterCountObject = sign.Text("", Lettering.Gold(76), 0, 18, 140).Animated(Motions.Pulse()),
            FreSpinObjwectFlash = flash,
        });
    }

    /// <summary>
    /// The card shows the picture of the given symbol and its xFive prize, so it changes with the
    /// symbol table.
    /// </summary>
    void TopPrize(IconInfo best)
    {
        var card = SidePanels.Plate(Plates.Card(theme.Bar.Deepened(0.66f)), MachinePlaces.PrizeBoard.X, FeatureCounter.Y, 170, 160)
            .Named("Top prize");
        card.Picture(best.sprite!, 0, -30, 104).Animated(Motions.Bob(4));
        card.Text("FIVE IN A LINE", Lettering.Caption(), 0, 34, 150);
        card.Text($"{Numbers.Grouped(best.xFive)} × LINE BET", Lettering.Gold(24), 0, 57, 150);
    }

    /// <summary>Bursts in over the reels and goes by itself, so that it stops no spin.</summary>
    LevelUpNotice LevelUpBanner()
    {
        // Counts from the end of the burst; the fade of 0.4 seconds comes on top, so the banner
        // stays 2.8 seconds after bursting in.
        const float onShow = 2.4f;
        var banner = Banners.Group("Level-up banner", Window.X, Window.Y - 30);
        banner.Sunburst(Palette.Gold.WithAlpha(0.7f), 0, 0, 560);
        banner.Picture(Art.Banner("level-up"), 0, -70, 500, 175);
        var plate = banner.Plate(Plates.Glossy(Palette.Royal) with { RimWidth = 4 }, 0, 60, 380, 120);
        var level = plate.Text("", Lettering.Gold(50), 0, -18, 340);
        var gift = plate.Text("", Lettering.White(26), 0, 32, 340);
        banner.Sparkles(0, 0, 520, 300, perSecond: 14);
        banner.Passing(Motions.BurstIn.Then(Motions.FadeOut(0.4f).After(onShow)));
        return new LevelUpNotice(banner, level, gift);
    }

    /// <summary>
    /// Creates the player's profile and the time bonus, then links them, since each needs something
    /// from the other.
    /// </summary>
    void AddProfile(SceneObject root)
    {
        var profile = root.Profile(bars.Balance, bars.Experience, bars.ExperienceBar, LevelUpBanner());
        var timer = SidePanels.TimeBonus(
            MachinePlaces.TimeBonus.X, MachinePlaces.TimeBonus.Y, new TimeBonusLinks(Top, bars.Balance.Object, hints));
        // Can only be set here, because the profile is made before the timer that owns the gate.
        profile.passingBonusTimegate = timer.TimeBOnusGAte;
        // When the flying coins appear, the profile's function runs; nothing else in this class
        // calls it.
        timer.FlyingcoinsSet.WhenShown(profile.PurchesedCOinsFUncTwo);
        // The same way out that GoHome takes after finding the timer. The home button is not among
        // the board's buttons, so Host does not wire it to the machine.
        bars.Home.Does(timer.BacktoMenuButton);
    }
}
