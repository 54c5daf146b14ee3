/*
 * Builds the Cleopatra bonus from an offer window, a board of gem columns and a final window, and
 * connects their buttons to a CleopatraBonus. Build makes the windows and the stage first, because
 * Board stores the offer and the final panel in the CleopatraBoard that the bonus needs. Board
 * then assembles the columns, the side cards and the readouts. Art comes from one fixed machine's
 * theme, whichever machine is being built.
 */
using Harlo.Game.ChipGames.Cleopatra;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using static Harlo.Scenes.ChipGames.BonusStage;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.ChipGames;

/// <summary>The Cleopatra bonus: its invitation, its five columns of gems and its final window. It is Egyptian on every machine.</summary>
static class CleopatraView
{
    /// <summary>
    /// Used twice: it picks the theme for the art, and it is the one machine on which the bonus
    /// gets FollowsFreeSpins.
    /// </summary>
    const int HomeMachine = 21;
    const float PlayX = 1150;

    /// <summary>
    /// Must stay above Queen, since static fields are initialised in the order they are written and
    /// Queen reads this one.
    /// </summary>
    static readonly MachineTheme Egypt = MachineTheme.Of(HomeMachine);
    static readonly Sprite Queen = Egypt.Picture("cleopatra");
    static readonly Motion Nudge = new(0.8f, t => Pose.Rest.Moved(8 * Ease.Swing(t), 0), Loops: true);

    /// <summary>
    /// The index is the reel: each column shows a single kind of gem, so the order here is the
    /// order on the board, and there must be an entry for each reel.
    /// </summary>
    static readonly Sprite[] Gems =
        [Art.Symbol("ruby"), Art.Symbol("emerald"), Art.Symbol("diamond"), Art.Symbol("amethyst"), Art.Symbol("topaz")];

    public static CleopatraBonus Build(MachineScreen screen, BonusSigns signs)
    {
        var layer = screen.Layers.Boards;
        var offer = new PrizeWindow(layer, "Cleopatra offer", Egypt.Panel, "bonus", Queen)
            .Says("CLEOPATRA GRANTS YOU", "Three gems in a column win three times your total bet.", $"{CleopatraBonus.Plays} FREE PLAYS");
        offer.Panel.Root.Sounding(Clip.BonusIntro);
        var stage = new BonusStage(layer, "Cleopatra board", Egypt);
        var final = new PrizeWindow(layer, "Cleopatra result", Egypt.Panel, "bonus", Queen)
            .Says("THE QUEEN'S GEMS PAID", "The coins are in your balance.").Celebrates();

        var board = Board(stage, offer.Panel.Root, final.Panel);
        // The buttons are bound only after this, as their operations are methods of the bonus.
        var bonus = screen.AddFeature(new CleopatraBonus { Board = board, Signs = signs, FollowsFreeSpins = screen.Id == HomeMachine });
        offer.Offers("CONTINUE", "Open Cleopatra bonus", bonus.COntinueToCleoGameFUnc);
        board.PlayButton.Does(bonus.CleoGameMainFunc);
        final.Offers("COLLECT", "Collect Cleopatra bonus", bonus.ResultPageCLosePublicFunc);
        return bonus;
    }

    static CleopatraBoard Board(BonusStage stage, SceneObject offer, TotalPanel final)
    {
        var root = stage.Root;
        // The row is ignored, so a column is paved with its own gem from top to bottom.
        stage.Pave((reel, _) => Gems[reel]);
        // One cover per entry of Gems, in reel order; the board gets one line for each of them.
        SceneObject[] covers = [.. Gems.Select((gem, reel) => stage.RacingReel(reel, gem, Egypt.Picture("scarab")))];
        // Dividers stand only between columns, one fewer than the reels. Divider 0 lies between
        // reels 0 and 1.
        SceneObject[] dividers = [.. Enumerable.Range(0, Reels - 1).Select(reel => Divider(stage, reel))];

        var hostess = stage.Card(root, -1, "CLEOPATRA");
        hostess.Picture(Queen, 0, -105, 160).Animated(Motions.Pulse(0.03f, 2.4f));
        hostess.Text("All plays are free. Your wins are paid after the last one.", Lettering.Body(19), 0, 50, CardText, 130);
        hostess.Picture(Egypt.Picture("scarab"), 0, 165, 90);
        var rules = stage.Card(root, 1, "HOW IT PAYS");
        // The first gem of the sample column is at -155 and the next at -87, each touching the
        // last because step and size are both 68. The first kind of gem stands for them all.
        for (var gem = 0; gem < GemLine.Gems; gem++) rules.Picture(Gems[0], 0, -155 + 68 * gem, 68);
        rules.Text("Three gems in one column win", Lettering.Body(19), 0, 70, CardText, 84);

        var prompt = root.Group("Play prompt");
        prompt.Text("PRESS PLAY", Lettering.White(22), PlayX - 250, BarY, 150).Animated(Motions.Glimmer());
        prompt.Picture(Art.Item("hand"), PlayX - 145, BarY, 60).Animated(Nudge).Object.Rotation = 90;

        // Hidden until a play wins; the amount is a separate, empty label added to it below,
        // beside the fixed word WIN.
        var winSign = root.Plate(Plates.Glossy(Palette.Orange), Window.X, Window.Y + RailOffset - 16, 420, 64).Named("Play win");
        winSign.Animated(Motions.BurstIn).Hidden().Text("WIN", Lettering.White(34), -145, -1, 90);
        return new CleopatraBoard
        {
            Offer = offer,
            Root = root,
            Lines = [.. covers.Select((cover, reel) => Column(stage, reel, cover, dividers))],
            Title = stage.Plaque(700, 62, Lettering.Gold(34)),
            PlayButton = root.Button("PLAY", Palette.Green, PlayX, BarY, 210, 72, "Cleopatra play"),
            PlayPrompt = prompt,
            WinSign = winSign,
            PlayWin = winSign.Text("", Lettering.White(38), 45, -1, 280),
            CountedWin = root.Readout("THIS PLAY", 230, BarY, 280, 68, Lettering.White(32)),
            RunningTotal = root.Readout("BONUS WIN", 600, BarY, 380, 72, Lettering.Gold(38)),
            LinePays = rules.Readout(null, 0, 160, CardText, 56, Lettering.Gold(30)),
            PayoutEffect = root.CoinFountain(Window.X, Window.Y + RailOffset).Object.Hidden(),
            FinalWindow = final,
        };
    }

    /// <summary>
    /// Collects what one reel needs: its gems from top to bottom, its cover, and the lights that
    /// mark a win, which are the blaze and the dividers beside it.
    /// </summary>
    static GemColumn Column(BonusStage stage, int reel, SceneObject cover, SceneObject[] dividers)
    {
        var light = Plates.Neon(Palette.Gold) with { Top = Palette.Gold.WithAlpha(0.45f) };
        var blaze = stage.Cells.Plate(light, ReelX(reel), Window.Y, CellSize - 8, Window.Height - 8);
        blaze.Named($"Winning line {reel + 1}").Animated(Motions.Glimmer(0.55f)).Hidden();
        blaze.Sparkles(0, 0, CellSize, Window.Height, perSecond: 12);
        // Divider n is to the right of reel n, so a reel touches dividers reel - 1 and reel. Reel
        // 2 gets 1 and 2; reel 0 gets only 0, as there is no -1; the last reel gets only the one
        // on its left.
        var beside = dividers.Where((_, gap) => gap == reel - 1 || gap == reel);
        // Neighbouring columns share the divider between them: divider 1 is in the lights of reels
        // 1 and 2, so a change made through one column shows in the other.
        return new GemColumn([.. Enumerable.Range(0, GemLine.Gems).Select(row => Gem(stage, reel, row))], cover, [blaze, .. beside]);
    }

    static SceneObject Gem(BonusStage stage, int reel, int row)
    {
        var at = CellAt(reel, row);
        // Numbers run down each column before moving to the next: with three gems in a column,
        // reel 2 and row 1 give Gem 7.
        var gem = stage.Cells.Group($"Gem {reel * GemLine.Gems + row}", at.X, at.Y).Hidden();
        gem.Picture(Art.Glow, 0, 0, 170).Tinted(Egypt.Accent.WithAlpha(0.7f));
        gem.Picture(Gems[reel], 0, 0, 128);
        // The rules choose the entrance by flag: either one plays once and then passes into its
        // own idle motion, a pulse or a sway.
        gem.Add(new Animator())
            .On(GemLine.GemFlag, Motions.SlamIn.Then(Motions.Pulse()))
            .On(GemLine.CentreGemFlag, Motions.BurstIn.Then(Motions.Sway()));
        return gem;
    }

    /// <summary>
    /// Centred on the right edge of its reel's cells, so its width of 8 reaches 4 units to either
    /// side.
    /// </summary>
    static SceneObject Divider(BonusStage stage, int reel) =>
        stage.Cells.Plate(Plates.Neon(Palette.Orange), ReelX(reel) + CellSize / 2, Window.Y, 8, Window.Height).Named("Divider").Hidden();
}
