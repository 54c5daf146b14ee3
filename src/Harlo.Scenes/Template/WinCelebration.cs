/*
 * Plays a sound for each line win and, from six times the total bet, runs a banner over the
 * machine's window. Build puts the component on the hidden banner itself, so hiding the banner
 * ends the show. Cheer picks the sound and starts Count, which steps through the earned titles; a
 * new spin or a feature's announcement cuts it short.
 */
using Harlo.Game.Common;
using Harlo.Game.Template;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.Template;

/// <summary>Cheers a win: a jingle for any, and for a large one a banner that rises through its titles as the figure counts.</summary>
sealed class WinCelebration : Component
{
    const float SecondsPerTitle = 0.9f;
    const float SecondsOnShow = 1.2f;

    /// <summary>The multiples of the total bet from which each title is earned.</summary>
    static readonly double[] Tiers = [6, 15, 30];

    public required TemplateSlots Machine { get; init; }
    public required IReadOnlyList<SceneObject> Titles { get; init; }
    public required Label Amount { get; init; }

    public static void Build(SceneObject layer, TemplateSlots machine)
    {
        var window = MachinePlaces.Window;
        var banner = layer.Group("Win banner", window.X, window.Y).Hidden().Animated(Motions.FadeIn(0.15f));
        banner.Fill(Palette.Ink.WithAlpha(0.4f), 0, 0, window.Width, window.Height);
        var titles = banner.WinTitles();
        banner.CoinFountain(0, 190);
        var amount = banner.Readout(null, 0, 112, 460, 96, Lettering.Gold(62));
        banner.Add(new WinCelebration { Machine = machine, Titles = titles, Amount = amount });
    }

    protected override void Awake()
    {
        Machine.LinesPaid += Cheer;
        Machine.SpinStarted += Hide;
    }

    /// <summary>A feature's own announcement goes first.</summary>
    protected override void Update()
    {
        if (Machine.Board.FreeSpins.FreSpinObjwectFlash.IsShown || Machine.Board.Signs.BonusAssetsSetText.IsShown) Hide();
    }

    /// <summary>
    /// Stops a count that was cut short, which could otherwise go on to hide a later banner.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    void Cheer(double win)
    {
        // With a total bet of 10, a win of 200 passes 60 and 150 but not 300, so it earns two
        // titles and counts for 1.8 seconds.
        var earned = Tiers.Count(multiple => win >= multiple * Machine.TotalBet);
        Game.Sound.PlayOnce(earned > 0 ? Clip.MegaWin : win >= Machine.TotalBet ? Clip.GoodWin : Clip.SpinWin);
        if (earned == 0) return;
        // Comes before Run, because OnDisable stops whatever routines are running.
        Object.Reshow();
        Run(Count(win, earned));
    }

    IEnumerator<Wait> Count(double win, int titles)
    {
        for (var age = 0f; age < titles * SecondsPerTitle; age += Game.DeltaTime)
        {
            var stage = age / SecondsPerTitle;
            Titles.ShowOnly((int)stage);
            Amount.Text = Numbers.Grouped(win * Ease.Out(stage / titles));
            yield return Wait.Frame;
        }

        // The loop ends without a frame at the full share, so the exact win is written here.
        Amount.Text = Numbers.Format(win, "#,0.##");
        yield return Wait.Seconds(SecondsOnShow);
        Hide();
    }
}
