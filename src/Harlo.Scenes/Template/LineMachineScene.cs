/*
 * Builds a playable line machine for one icon set. The theme is looked up first, then its symbols,
 * then the TemplateScreen around them, and the HarloSlots component is hosted on that screen with
 * its board, reels and bonus already assigned. What needs a finished machine follows: chest
 * clicks, the prize headline, the scatter suspense and the tournament. AddIconSets is a separate
 * entry that registers the pictures of the sets as resources without building a scene.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Game.Template;
using Harlo.Game.Template.LineMachine;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.Template;

/// <summary>The scenes of the line machine.</summary>
static class LineMachineScene
{
    /// <summary>
    /// Appears in the hints over the reels and at the foot of the pay table. The number three is
    /// written out here, whereas AddSuspense and the pay table read MachineRules.SymbolsForFeature,
    /// so a change of that rule needs new wording too.
    /// </summary>
    const string Advice = "Three SCATTERS anywhere win free spins. Three BONUS symbols on a line open the treasure chests.";

    /// <summary>
    /// One set of sounds serves both the machine and its pick bonus; each entry gives a name, a
    /// volume and a clip.
    /// </summary>
    static readonly LineMachineSounds Sounds = new(
        Spin: new("Spin", 0.7f, Clip.ReelsSpinning),
        ReelStop: new("Reel stop", 0.9f, Clip.ReelStop),
        FreeSpins: new("Free spins", 1, Clip.Fanfare),
        BonusOpens: new("Bonus opens", 1, Clip.BonusTrigger),
        BonusFadesIn: new("Bonus fades in", 0.8f, Clip.MagicSwirl),
        Pick: new("Pick", 1, Clip.BoxPick),
        BonusEnds: new("Bonus ends", 1, Clip.Payout));

    /// <summary>The machine in the icon set that the lobby chose.</summary>
    public static void Build(SceneObject root) => Build(root, root.Game.Prefs[Keys.ActiveLiveMachneID]);

    /// <summary>The machine in one icon set, which the scene stores for it as the lobby would.</summary>
    public static (TemplateScreen Screen, HarloSlots Machine) Build(SceneObject root, int iconSet)
    {
        // Scenes with a fixed set come through here too, so the preference names the machine on
        // screen however it was entered. The number is stored as given, even when the theme falls
        // back to the classic one.
        root.Game.Prefs[Keys.ActiveLiveMachneID] = iconSet;
        var theme = IconSetThemes.Of(iconSet);
        // Two sets share their resource paths but not their scatters, so the set being entered puts its own pictures there.
        if (IconSet.All.ElementAtOrDefault(iconSet) is { } set) AddIconSet(root.Game.Resources, set, theme);
        // The same list goes to the screen, for its pay table, top prize and symbol template, and
        // to the machine as iconInfo, so what is advertised and what is played come from one
        // table.
        var symbols = TemplateTables.LineSymbols(theme);
        var screen = new TemplateScreen(root, theme, symbols, Advice);

        // Two backdrops for the strips are made up front and the machine receives both; the scene
        // opens with the dark one, since the light one and the bubbles start hidden.
        var light = screen.Strips.Group("Light background").Hidden();
        light.ReelStrips(theme.Accent.Mix(theme.Bar, 0.3f).Lighter(0.25f), Color.Rgb(0xFFFBF0), theme.Bar);
        var dark = screen.Strips.Group("Dark background");
        screen.DarkStrips(dark);
        var bubbles = screen.Symbols.Particles(Weather.Bubbles(theme.Accent), 0, 80, Window.Width, Window.Height)
            .Object.Named("Bubbles").Hidden();
        LineNumbers(screen);

        // The pick bonus and the machine share this one source.
        var specialAudio = root.Add(new SoundSource());
        var machine = screen.Host(new HarloSlots
        {
            iconInfo = symbols,
            betAmounts = TemplateTables.LineBets,
            Board = screen.Board,
            Reels = screen.Symbols.Group("Reels").Add(
                new ReelSet { iconsPerReel = 15, iconsPerReelDifference = 4, spinSpeed = 3_800, reboundAmount = 34, reboundSpeed = 12 }),
            Bonus = PickBonusBoard.Build(screen, Sounds, specialAudio),
            audioInfo = Sounds,
            specialAudio = specialAudio,
            ReelAudio = root.Add(new SoundSource { Loops = true }),
            BackGroundWhiteActive = light,
            BackGroundBlackActive = dark,
            BubbleBackGroundActive = bubbles,
            NotEnoughCoinsPanelSet = screen.MoreCoins,
            BetChangingGate = screen.BetText.Object
                .Particles(new(Art.Sparkle, 26) { Burst = 6, Lifetime = 0.4f, Speed = 120 }, 0, 0, 60).Object.Hidden(),
            passBigWinGate = screen.BigWins.Hidden(),
            BonusGameGateMId = screen.Banners.Particles(Confetti(theme), Window.X, Window.Y).Object.Hidden(),
        });

        // The chests were made before the machine existed, so their clicks can only be joined to
        // it now.
        foreach (var item in machine.Bonus.bonusInfo.bonusItemInfo) TemplateScreen.Aims(item.@object.Object, machine);
        // Read once, after the bonus has been assigned to the machine; the headline does not
        // follow later changes of the prize.
        screen.Headline("BONUS PRIZE").Text = Numbers.Grouped(machine.Bonus.Prize);
        AddSuspense(screen, machine);
        LineTournament.Add(screen, machine);
        return (screen, machine);
    }

    /// <summary>Puts the pictures of every icon set under their resource paths.</summary>
    public static void AddIconSets(Resources resources)
    {
        // Pairs set and theme by position and stops at the shorter list, so both lists must keep
        // the same order.
        foreach (var (set, theme) in IconSet.All.Zip(IconSetThemes.All)) AddIconSet(resources, set, theme);
    }

    static void AddIconSet(Resources resources, IconSet set, TemplateTheme theme)
    {
        // The i-th path receives the sprite of the symbol that the i-th entry of IconSet.Symbols
        // points to. A symbol listed there must therefore have a sprite.
        var symbols = TemplateTables.LineSymbols(theme);
        foreach (var (path, symbol) in set.Paths.Zip(IconSet.Symbols)) resources.Add(path, symbols[symbol].sprite!);
    }

    /// <summary>Sets the reels that still run ablaze once a single scatter more would win free spins.</summary>
    static void AddSuspense(TemplateScreen screen, HarloSlots machine)
    {
        // Indexed by reel, so the last element belongs to the reel that stops last.
        SceneObject[] blazes = [.. Enumerable.Range(0, SlotWindow.Reels).Select(screen.Cabinet.ReelBlaze)];
        machine.Reels.Stopped += stopped =>
        {
            // Cells are numbered reel by reel, so those before the first cell of the next reel are
            // the ones already at rest. With stopped at 1, reels 0 and 1 are counted and the
            // running reels are left out.
            var scatters = Enumerable.Range(0, SlotWindow.CellAt(stopped + 1, 0)).Count(cell => machine.Rules.TypeAt(cell) == IconType.Scatter);
            // With three scatters needed, two are enough; the condition also stays true once the
            // third has landed.
            var isClose = scatters >= MachineRules.SymbolsForFeature - 1;
            // The last blaze doubles as the memory that the teaser has played, so this test must
            // come before the loop that lights it. Of five reels, if the second scatter lands on
            // reel 1, the sound plays and reels 2 to 4 blaze; when reel 2 stops, blaze 4 is
            // already lit and nothing is played.
            if (isClose && stopped + 1 < blazes.Length && !blazes[^1].IsShown)
                machine.Game.Sound.PlayOnce(Clip.TeaserSymbol);
            // Runs at each stop, also when not close, so blazes go out as their reels halt. After
            // the last reel no index is greater than stopped, and all are dark for the next spin.
            foreach (var (reel, blaze) in blazes.Index()) blaze.SetShown(isClose && reel > stopped);
        };
    }

    static ParticleStyle Confetti(TemplateTheme theme) => new(Art.Effect("confetti"), 24)
    {
        Burst = 70,
        Lifetime = 1.3f,
        Speed = 760,
        Gravity = 500,
        Spin = 300,
        Tumbles = true,
        Colors = [Palette.Gold, Palette.Pink, theme.Accent],
    };

    /// <summary>
    /// Draws the numbered box of each payline in the line's own colour.
    /// </summary>
    static void LineNumbers(TemplateScreen screen)
    {
        var lines = screen.Board.lines.linesInfo;
        var (width, height) = (lines.lineBoxSize.X, lines.lineBoxSize.Y);
        foreach (var (index, line) in lines.lineInfo.Index())
        {
            // Box positions count from the middle of the window, but the cabinet layer starts at
            // the canvas corner, hence the added Window.X and Window.Y.
            var place = line.lineBoxPosition;
            var box = screen.Cabinet.Picture(lines.lineBlock, Window.X + place.X, Window.Y + place.Y, width, height).Tinted(line.thisColor);
            box.Object.Text(Numbers.Plain(index + 1), new TextStyle(lines.lineNumberSize).In(Color.Black), 0, 0, width);
        }
    }
}
