/*
 * Builds the board of the pick bonus and returns the PickBonus component that plays it. The board
 * starts hidden and covers the reel window; its stage holds the readouts, the group of chests with
 * the fuse, and the result picture. Visibility drives the rest: showing the board swaps the
 * machine's music for the bonus loop, and hiding the chests brings up the result. The chests'
 * clicks are not wired here, since LineMachineScene does that once the machine exists.
 */
using Harlo.Game.Template.LineMachine;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.Template;

/// <summary>The line machine's pick bonus: a row of treasure chests over the reels, and a fuse that burns down.</summary>
static class PickBonusBoard
{
    const int ChestsPerRow = 4;

    /// <summary>
    /// Eight values fill two rows of four. A ninth would start a third row at y 212, on top of the
    /// readouts at 182.
    /// </summary>
    static readonly double[] ChestValues = [100, 250, 500, 500, 750, 1_000, 2_500, 5_000];

    public static PickBonus Build(TemplateScreen screen, LineMachineSounds sounds, SoundSource specialAudio)
    {
        var board = screen.Boards.Group("Pick bonus", Window.X, Window.Y).Hidden();
        var stage = board.Group("Stage");
        // Fades in by itself over 0.35 seconds; the EndClip trigger plays the slower fade-out of
        // 0.9 seconds.
        stage.Add(new Animator(Motions.FadeIn(0.35f))).On(BonusInfo.EndClip, Motions.FadeOut(0.9f));
        stage.Fill(Palette.Royal.Darker(0.4f).WithAlpha(0.72f), 0, 0, Window.Width, Window.Height);
        stage.Sparkles(0, 0, Window.Width, Window.Height);
        // Must exist before the chests, whose show events refer to it.
        var result = Result(stage);
        var prize = stage.Readout("BONUS PRIZE", -236, 182, 240, 64, Lettering.Gold(30));
        var picks = stage.Readout("PICKS LEFT", 0, 182, 190, 64, Lettering.White(32));
        var winnings = stage.Readout("CHESTS", 236, 182, 240, 64, Lettering.Gold(30));

        var chests = stage.Group("Chests");
        // Chests and result exclude each other: whoever hides or shows the chest group needs no
        // separate call for the result.
        chests.Add(new ShowEvents { Shown = result.Hide, Hidden = result.Show });
        chests.Text("QUICK, PICK YOUR CHESTS!", Lettering.Gold(34), 0, -186, 640).Animated(Motions.SlamIn.Then(Motions.Pulse(0.04f, 0.6f)));
        Fuse(chests);

        // The well is the parent of the bet figure, so the word put into it lands where the bet
        // stands, and it is visible only while the board is.
        var betWell = screen.BetText.Object.Parent!;
        betWell.Text("BONUS", Lettering.Gold(24), 0, 0, screen.BetText.Object.Size.X).Object.ShownWhile(() => board.IsShown);

        // The machine's own music gives way to that of the bonus.
        board.Add(new ShowEvents { Shown = screen.Music.Stop, Hidden = screen.Music.Play });
        return screen.Boards.Add(new PickBonus
        {
            bonusInfo = new BonusInfo
            {
                bonusBackground = stage.Music(Clip.BonusLoop),
                bonusInfoParent = chests,
                bonusItemInfo = [.. ChestValues.Select((value, index) => Chest(chests, value, index))],
                bonusAmountText = picks,
                fadeObjects = [screen.Symbols],
                PrizeText = prize,
                WinningsText = winnings,
            },
            audioInfo = sounds,
            specialAudio = specialAudio,
            Gui = screen.Gui,
            ValueStyle = Lettering.Gold(40),
            BonusAssetsSet = board,
            BetAmountText = betWell.Child("Text"),
            BetAmountTextNUmber = screen.BetText.Object,
        });
    }

    /// <summary>
    /// Starts hidden; the chest group's events decide when it is seen.
    /// </summary>
    static SceneObject Result(SceneObject stage)
    {
        var result = stage.Group("Bonus won", 0, -30).Hidden().Animated(Motions.BurstIn);
        result.Sunburst(Palette.Gold, 0, 0, 440);
        result.CoinFountain(0, 90);
        result.Picture(Art.Item("coin-chest"), 0, 66, 200).Animated(Motions.Bob());
        result.Picture(Art.Banner("bonus"), 0, -96, 520, 180).Animated(Motions.Pulse(0.05f, 0.8f));
        return result;
    }

    static void Fuse(SceneObject parent)
    {
        const float width = 640;
        // Shrinks the fuse from full width to nothing over exactly the time for picking: at half
        // of PickSeconds it is 320 wide. Taking the constant from PickBonus keeps picture and time
        // limit together.
        var burn = new Motion(PickBonus.PickSeconds, t => Pose.Rest.Scaled(1 - t, 1));
        parent.Plate(Plates.Well, 0, -150, width + 8, 20).Plate(new PlateStyle(Palette.Gold, Palette.Orange), 0, 0, width, 12).Animated(burn);
    }

    static BonusItemInfo Chest(SceneObject parent, double value, int index)
    {
        const float size = 136;
        // Columns are centred around zero and rows come from whole-number division. Index 5 is
        // column 1 of row 1: (1 - 1.5) × 176 = -88 across and -68 + 140 = 72 down.
        var (x, y) = ((index % ChestsPerRow - (ChestsPerRow - 1) / 2f) * 176, -68 + index / ChestsPerRow * 140);
        // The open chest is a second object at the same spot, hidden until the pick, so opening
        // means swapping the two.
        var opened = parent.Group("Open chest", x, y).Hidden().Animated(Motions.Bump);
        opened.Picture(Art.Glow, 0, 0, size + 50).Tinted(Palette.Gold);
        opened.Picture(Art.Item("chest-open"), 0, 0, size);
        opened.Particles(
            new ParticleStyle(Art.Coin, 34) { Burst = 12, Lifetime = 0.7f, Speed = 480, Spread = 110, Gravity = 1200, Tumbles = true }, 0, 0);

        var chest = parent.ButtonArea($"Chest {index + 1}", x, y, size + 20, size).Object;
        // The tag and the BonusObjectValue sit on the object that takes the click, so a hit chest
        // leads straight to its value.
        chest.Tag = BonusObjectValue.Tag;
        // The sway gets longer with the index, from 0.8 for the first chest to 1.08 for the
        // eighth, so they drift out of step.
        chest.Picture(Art.Item("chest"), 0, 0, size).Animated(Motions.PopIn.Then(Motions.Sway(5, 0.8f + index * 0.04f)));
        return new BonusItemInfo(chest.Add(new BonusObjectValue { Value = value }), opened);
    }
}
