/*
 * Builds the win banner over the reels and paces its titles. Build makes a hidden group, hangs an
 * animator and this view on it, and hands the parts to a WinBanner that sits on the banner layer,
 * outside the hidden group. When the view is enabled it starts again at the first title, and
 * Update then moves one title at a time towards the stage that the banner has reached.
 */
using Harlo.Game.SlotScene;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Machines;

/// <summary>The win banner's pictures. A count can pass all its stages in a blink, so the titles follow at a pace that can be read.</summary>
sealed class WinBannerView : MachinePart
{
    const float SecondsPerTitle = 0.8f;
    /// <summary>
    /// Leaves time for four title changes of 0.8 seconds each, 3.2 in all, before the fade begins.
    /// </summary>
    const float SecondsAfterCount = 3.4f;

    int shownTitle;
    float titleAge;

    public required IReadOnlyList<SceneObject> Titles { get; init; }

    public static WinBanner Build(MachineLayers layers, SceneObject balance)
    {
        var window = MachinePlaces.Window;
        // The group sits at the centre of the reel window, so positions inside it are measured
        // from there.
        var main = layers.Banner.Group("Win banner", window.X, window.Y).Hidden();
        var bump = new Motion(0.3f, t => Pose.Rest.Scaled(1 + 0.03f * Ease.Swell(t)));
        main.Add(new Animator(Motions.FadeIn(0.15f)))
            .On(WinBanner.SecondBaseFlag, bump)
            .On(WinBanner.EndFlag, Motions.FadeOut(0.3f).After(SecondsAfterCount), main.Hide);
        main.Fill(Palette.Ink.WithAlpha(0.66f), 0, 0, window.Width, window.Height);
        var coins = main.CoinFountain(0, 150);

        var titles = main.WinTitles();
        // The confetti belongs to the last title, so it comes only with the highest win.
        titles[^1].Confetti(0, -260, 900);
        var top = main.Group("Counting").Hidden();
        SceneObject[] piles = [Pile(main, -320), Pile(main, 320)];
        top.Sparkles(0, 110, 560, 120, perSecond: 30);
        var plaque = Plates.Panel(Palette.Royal) with { Radius = Plates.Pill, Halo = Palette.Gold };
        var plate = main.Plate(plaque, 0, 112, 520, 104).Animated(Motions.BurstIn);
        main.Add(new WinBannerView { Titles = titles });

        // The flying coins go on the top layer and start 30 above the centre of the win display,
        // so hiding the banner does not hide them.
        return layers.Banner.Add(new WinBanner
        {
            WInCommenPackAnimSet = new WinBannerParts(main, top, piles),
            GlobalWintext = plate.Text("", Lettering.Gold(66), 0, -2, 450, 88),
            normalWinHeadbar = layers.Banner.Signal("Banner counts"),
            DOwnCoinsPAss = coins.Object,
            CoinsFlyUpPAss = layers.Top.FlyingCoins(balance, MachinePlaces.Win.X, MachinePlaces.Win.Y - 30),
            MegaWinSoundsGate = titles[1..],
        });
    }

    protected override void OnEnable() => ShowTitle(0);

    protected override void Update()
    {
        titleAge += Game.DeltaTime;
        // The stage only sets the limit. If it jumps to SecondBase + 2 at once, title 1 comes
        // after 0.8 seconds and title 2 after 1.6, and there it stops. At SecondBase or below,
        // title 0 stays.
        if (titleAge >= SecondsPerTitle && shownTitle < Machine.Banner.Stage - WinStage.SecondBase) ShowTitle(shownTitle + 1);
    }

    static SceneObject Pile(SceneObject main, float x) =>
        main.Picture(Art.Item("coin-pile"), x, 116, 160).Object.Add(new Animator(Motions.BurstIn)).On(WinBanner.ShakeFlag, Motions.Shake).Object;

    /// <summary>
    /// Setting the age back to zero gives each title its full time, including the first one when
    /// the banner is shown again.
    /// </summary>
    void ShowTitle(int title)
    {
        (shownTitle, titleAge) = (title, 0);
        Titles.ShowOnly(title);
    }
}
