/*
 * Builds the level bar, its level-up window and three win trophies, and hands them to one
 * winFilter feature on the machine's screen. Add does the wiring: its initializer calls Trophy and
 * Level, so those scene objects exist before AddFeature receives the feature. Level also links the
 * bar to the shared time bonus timer, which gets the same level-up panel as the bar.
 */
using Harlo.Game.Addons;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using Timer = Harlo.Game.Lobby.TimeBonus.Timer;

namespace Harlo.Scenes.Addons;

/// <summary>A machine's level bar with its level-up window, and the trophies for the win tiers.</summary>
static class LevelAndTiers
{
    /// <summary>
    /// LockNow is false for these machine ids and true for all others.
    /// </summary>
    static readonly int[] RatingMachines = [14, 16, 22, 24];

    /// <summary>
    /// The bonus signal follows the screen's turns: it is shown as long as Turns has a holder.
    /// </summary>
    public static void Add(MachineScreen screen, Timer timeBonus) => screen.AddFeature(new winFilter
    {
        LockNow = !RatingMachines.Contains(screen.Id),
        passingWinValue = screen.Gates.WinamountFOrLiveUpdate,
        passingBetAmount = screen.Board.textBet,
        BonusGameStaredMid = screen.Controller.Object.Signal("Bonus under way").ShownWhile(() => screen.Turns.Holder is not null),
        BetChangingGatepass = screen.Board.LinePreview,
        ReadyGateSet = screen.Board.ReadyTextArrows,
        BIgWInImgPass = Trophy(screen, "BIG TIER", "trophy-bronze", Palette.Blue),
        MegaWInImgPass = Trophy(screen, "MEGA TIER", "trophy-silver", Palette.Pink),
        JackPotImg = Trophy(screen, "JACKPOT TIER", "trophy-gold", Palette.Red),
        BIgWInGate = screen.Controller.Object.Signal("Tier sound due"),
        WinBIgSound = Clip.JackpotBells,
        Level = Level(screen, timeBonus),
    });

    /// <summary>It takes the logo's place, which leaves the reel window to the win banner.</summary>
    static SceneObject Trophy(MachineScreen screen, string title, string trophy, Color color)
    {
        // All three trophies are built on this same spot and start hidden, so showing two at once
        // would stack them.
        var (x, y, width, height) = MachinePlaces.Logo;
        var style = Plates.Panel(color) with { RimWidth = 4, Halo = Palette.Gold };
        var plaque = screen.Layers.Banner.Plate(style, x, y - 2, width, height - 14).Named(title).Hidden().Animated(Motions.SlamIn);
        plaque.ChasingLamps(0, height / 2 - 9, width - 50, 10, seconds: 0.7f);
        plaque.Sunburst(Palette.Gold, -104, -2, 130);
        plaque.Picture(Art.Item(trophy), -104, -2, 86).Animated(Motions.Sway(8, 1));
        plaque.Text(title, Lettering.Gold(42), 44, -14, 200).Animated(Motions.Pulse(0.05f, 0.8f));
        plaque.Text("WIN FOR YOUR BET", Lettering.White(16), 44, 22, 200);
        plaque.Sparkles(0, 0, width, height, perSecond: 12);
        return plaque;
    }

    /// <summary>
    /// Order matters here: the window comes first because LevelBar needs its panel and texts, and
    /// the collect button comes last because it calls the finished LevelBar.
    /// </summary>
    static LevelBar Level(MachineScreen screen, Timer timeBonus)
    {
        var (x, y, width, height) = MachinePlaces.LevelBar;
        var bar = screen.Layers.Bars.Meter(Palette.Blue, x, y, width, height, LevelBar.Full);
        // Offsets count from the bar's middle, so 14 - width / 2 sets the star 14 units in from
        // the left end.
        bar.Object.Named("Level bar").Picture(Art.Item("star"), 14 - width / 2, 0, 46);
        bar.Object.Text("LEVEL", Lettering.White(22), -20, 0, 90);

        var window = new PrizeWindow(screen.Layers.Dialogs, "Level up", Palette.Royal, "level-up", Art.Item("star"))
            .Says("YOUR LEVEL BONUS", "Every spin fills the bar, and a higher VIP tier raises the bonus.").Celebrates();
        var level = screen.Controller.Object.Add(new LevelBar
        {
            expBar = bar,
            levelUpPanel = window.Panel.Root,
            LevelMainText = bar.Object.Text("", Lettering.Gold(24).Left, 62, 0, 84),
            LevelTextLevelUp = window.Hero.Text("", Lettering.White(72), 0, 10, 104),
            BonusText = window.Panel.Total,
            TimeBonus = timeBonus,
        });
        window.Offers("COLLECT", "Collect level bonus", level.Collect);
        // The timer and the level bar hold the same panel object, so a change made to it through
        // one is seen by the other.
        timeBonus.LevelUpSet = level.levelUpPanel;
        return level;
    }
}
