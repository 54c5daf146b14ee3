/*
 * Builds the scene objects a hold-and-spin feature shows around the reels. The constructor lays
 * out the rim over the reels, the header and the side counter; Teaser and Parts then add their own
 * pieces and hand them to the feature's components. Nothing here runs the feature: pieces start
 * hidden or are set up as passing animations, and the receiving component shows them. Stage,
 * Token, Value, Prize and Chips are left open for the theme step, which fills the header's middle
 * and places chips. Teaser and Parts create new objects on each call, so each is meant to be
 * called once per board.
 */
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.HoldAndSpin;

/// <summary>What all hold-and-spin boards share: long icons, intro, header, counter, hint and notices.</summary>
sealed class FeatureBoard
{
    /// <summary>The width of the header's middle, which is each variant's own.</summary>
    public const float StageWidth = 420;

    /// <summary>
    /// Kept beside the counter because Parts lists both, with Grid, as the board that appears
    /// together.
    /// </summary>
    readonly SceneObject header;
    readonly SceneObject counter;

    /// <summary>
    /// Screen, Rules and Look are assigned before anything is drawn, since Theme and Panel read
    /// Screen and the header reads Look and Rules.
    /// </summary>
    public FeatureBoard(MachineScreen screen, HoldAndSpinRules rules, HoldAndSpinLook look)
    {
        (Screen, Rules, Look) = (screen, rules, look);
        Grid = screen.Layers.OverReels.Group("Hold-and-spin grid").Animated(Motions.FadeIn()).Hidden();
        // Clearing both fill colours leaves only the plate's rim and glow, so the reels stay
        // visible inside it.
        Grid.Plate(Plates.Neon(Theme.Accent) with { Top = Color.Clear, Bottom = Color.Clear }, Window.X, Window.Y, Window.Width, Window.Height);
        // Unlike Grid it is not hidden here: the teaser and the theme step are components on this
        // group and need an active object to sit on.
        Chips = screen.Layers.OverReels.Group("Hold-and-spin chips");

        // It covers the logo and the pots, which play no part in the feature.
        header = screen.Layers.Boards.Plate(Panel, Window.X, 114, 880, 110).Named("Hold-and-spin board")
            .Animated(Motions.SlideIn(0, -60)).Hidden();
        header.Picture(Art.Glow, -384, 0, 130).Tinted(Theme.Accent).Animated(Motions.Glimmer());
        header.Picture(Theme.Picture(look.Hero), -384, 0, 100).Animated(Motions.Sway(4));
        header.Text("HOLD & SPIN", Lettering.White(17), -256, -20, 150);
        header.Text(look.Title, Lettering.Gold(28), -256, 12, 156);
        // Positions count from the parent's centre. The plate is 428 wide at x 40, so it ends at
        // 254, and the prize readout, 164 wide at 344, starts at 262; widening the stage means
        // moving the prize.
        Stage = header.Plate(Plates.Inset, 40, 0, StageWidth + 8, 80);
        var prizeCaption = rules.Step == StepKind.GoldenFrogVampBonusRunFunc ? "BONUS TOTAL" : "A WIN ALSO PAYS";
        Prize = header.Readout(prizeCaption, 344, 0, 164, 80, Lettering.Gold(42)).Animated(Motions.Bump);

        var place = FeatureCounter;
        counter = screen.Layers.SidePanels.Plate(Panel, place.X, place.Y, place.Width, place.Height).Animated(Motions.PopIn).Hidden();
        // Without fillable cells no chip can land, so the same token announces a multiplier
        // instead and only its caption changes.
        var isMultiplier = rules.FillableCells.Count == 0;
        counter.Text(isMultiplier ? "MULTIPLIER" : "LAST CHIP", Lettering.Caption(13), -42, 46, 80);
        // A faint chip stays as the empty place; the token is the same picture on the same spot,
        // so showing it seems to fill the place. Value is the token's child and appears and hides
        // with it.
        counter.Picture(Theme.Picture("chip"), 40, 44, 70).Object.Opacity = 0.25f;
        var token = counter.Picture(Theme.Picture("chip"), 40, 44, 70).Object.Animated(Motions.BurstIn).Hidden();
        (Token, Value) = (token, token.Text("", Lettering.White(28), 0, 0, 54));
    }

    public MachineScreen Screen { get; }
    public HoldAndSpinRules Rules { get; }
    public HoldAndSpinLook Look { get; }
    public MachineTheme Theme => Screen.Theme;

    /// <summary>Lies on the reels while the feature runs.</summary>
    public SceneObject Grid { get; }

    /// <summary>Lies over the grid, and is always active.</summary>
    public SceneObject Chips { get; }

    public SceneObject Stage { get; }
    public SceneObject Token { get; }
    public Label Value { get; }
    public Label Prize { get; }

    /// <summary>
    /// Built afresh on each read from the current theme, so header, counter, intro card and notices
    /// share one style.
    /// </summary>
    PlateStyle Panel => Plates.Panel(Theme.Panel) with { Radius = 22, RimWidth = 4, Halo = Theme.Accent, HaloWidth = 12 };

    /// <summary>
    /// Makes one long icon per reel, each hidden until the teaser shows it. An icon slides in from
    /// above; on PassFlag it swells for 0.3 s, fades for 0.3 s and is then hidden again.
    /// </summary>
    public LongIconTeaser Teaser()
    {
        var pass = new Motion(0.3f, t => Pose.Rest.Scaled(1 + 0.05f * Ease.Swell(t))).Then(Motions.FadeOut(0.3f));
        var icons = Enumerable.Range(0, Reels).Select(reel =>
        {
            var icon = LongIcon(Chips, reel).Named($"Long icon {reel + 1}").Hidden();
            return icon.Add(new Animator(Motions.SlideIn(0, -90, 0.2f))).On(LongIconTeaser.PassFlag, pass, icon.Hide).Object;
        });
        return Chips.Add(new LongIconTeaser { LongVampIConsSymbols = [.. icons] });
    }

    public HoldAndSpinParts Parts()
    {
        var boards = Screen.Layers.Boards;
        // The number of spins gained, so an extension at 3 to 5 gives 2. With no extension the
        // pattern fails and gives 0; the badge and notice are still built then, reading +0.
        var extraSpins = Rules.Extension is var (at, to) ? to - at : 0;
        var spinsLeft = counter.Readout("SPINS LEFT", 0, -36, 159, 80, Lettering.Gold(50)).Animated(Motions.Bump);
        var badge = counter.Plate(Plates.Glossy(Palette.Green), 58, -30, 48, 30).Animated(Motions.BurstIn).Hidden();
        badge.Text($"+{extraSpins}", Lettering.White(16), 0, 0, 40);

        // Holds for 0.5 s and fades over 0.4 s, so showing it is enough and no one has to hide it.
        var flash = boards.Group("Hold-and-spin flash", Window.X, Window.Y).Passing(Motions.FadeOut(0.4f).After(0.5f));
        flash.Particles(Look.Burst(Theme.Accent) with { Burst = 60, Size = 64 }, 0, 0, Window.Width - 100, Window.Height - 100);
        var shade = Screen.Layers.Backdrop.Fill(
            Theme.Bar.Darker(0.4f).WithAlpha(0.55f), Canvas.CentreX, Canvas.CentreY, Canvas.Width, Canvas.Height);
        var intro = Intro(boards);
        var strip = boards.Plate(Plates.Well with { Rim = Theme.Accent }, Window.X, 621, 660, 34).Named("Hold-and-spin hint").Hidden();
        // The label inside the strip and the strip itself are passed separately, so text can be
        // changed without touching visibility.
        return new HoldAndSpinParts
        {
            Intro = intro,
            Board = [Grid, header, counter],
            ReelCoverBlackShaderCommon = shade.Animated(Motions.FadeIn(0.5f)).Hidden(),
            Flash = flash,
            ExtensionNotice = Notice(boards, "Extra spins", $"+{extraSpins} EXTRA SPINS!"),
            ExtensionBadge = badge,
            Farewell = Notice(boards, "Hold-and-spin over", "HOLD & SPIN IS OVER"),
            VampFreeSpinsCount = spinsLeft,
            Hint = strip.Text("", Lettering.White(19), 0, 0, 630),
            HintStrip = strip,
        };
    }

    /// <summary>
    /// Returned visible: Teaser hides its icons one by one, while Intro's icons rely on their
    /// hidden group.
    /// </summary>
    SceneObject LongIcon(SceneObject parent, int reel) =>
        parent.Picture(Theme.Picture("long-icon"), ReelX(reel), Window.Y, CellSize, Window.Height).Object;

    SceneObject Intro(SceneObject layer)
    {
        var intro = layer.Group("Hold-and-spin intro").Hidden();
        // Each reel starts 0.07 s after the one to its left, the third at 0.14 s; the card below
        // waits 0.4 s so that the icons lead.
        for (var reel = 0; reel < Reels; reel++) LongIcon(intro, reel).Animated(Motions.SlideIn(0, -120).After(0.07f * reel));
        intro.Sparkles(Window.X, Window.Y, Window.Width, Window.Height, perSecond: 14);

        var card = intro.Plate(Panel, Window.X, 506, 660, 176).Animated(Motions.BurstIn.After(0.4f));
        var ribbon = card.Plate(Plates.Glossy(Palette.Red), 0, -92, 520, 64).Animated(Motions.Pulse(0.03f));
        ribbon.Text(Look.Title, Lettering.Gold(42), 0, -1, 470);
        foreach (var side in (int[])[-1, 1]) card.Picture(Theme.Picture("chip"), side * 286, -92, 96).Animated(Motions.Turn(6));
        card.Text($"HOLD & SPIN  -  {Rules.Spins} SPINS", Lettering.White(26), 0, -36, 480);
        card.Text(Look.Rule, Lettering.Body(21), 0, 12, 600, 58);
        card.Text("Your bet comes back after every spin but the last.", Lettering.Gold(19), 0, 60, 600);

        // The hand is drawn pointing up.
        var hand = intro.Group("Hand", 1172, 580).Animated(Motions.Bob(10, 0.8f));
        hand.Picture(Art.Item("hand"), 0, 0, 100).Object.Rotation = 180;
        return intro;
    }

    /// <summary>
    /// Bursts in, holds for 0.9 s and pops out by itself. The name is for the scene object; only
    /// the words are seen.
    /// </summary>
    SceneObject Notice(SceneObject layer, string name, string words)
    {
        var notice = layer.Plate(Panel, Window.X, Window.Y, 600, 104).Named(name);
        notice.Picture(Theme.Picture(Look.Hero), -270, -6, 140);
        notice.Picture(Theme.Picture(Look.Emblem), 270, -6, 130);
        notice.Text(words, Lettering.Gold(44), 0, 0, 400);
        return notice.Passing(Motions.BurstIn.Then(Motions.PopOut.After(0.9f)));
    }
}
