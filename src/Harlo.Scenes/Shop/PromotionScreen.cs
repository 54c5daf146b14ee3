/*
 * Plays a built-in film as a cover with a progress meter. Play ends a film that is still running,
 * builds the next one and starts Roll, which adds frame time to the meter until it is full. Roll,
 * the close button and the back action all finish in End, which tells the caller's callback
 * whether the film was watched to its end.
 */
using Harlo.Game.Common;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Shop;

/// <summary>The built-in advertisements: a short film for each machine in turn, over whatever scene is running.</summary>
sealed class PromotionScreen : Component, IAdScreen
{
    static readonly string[] Slogans = ["SPIN FOR THE JACKPOT!", "WILD REELS, WILDER WINS!", "YOUR BONUS IS WAITING!"];
    static readonly string[] ReelSymbols = ["wild", "scatter", "wild"];

    int played;
    SceneObject? film;
    Action<bool>? ended;

    public void Play(float seconds, Action<bool> ended)
    {
        // Must come before the new callback is stored: it tells the previous caller that its film
        // was cut short, and would otherwise report that to the new one.
        End(watchedToEnd: false);
        this.ended = ended;
        film = Object.Cover("Advertisement", dim: 0);
        film.OnBack = Skip;
        // Machines and slogans each wrap round by their own count, so a machine may return with
        // another slogan. With three slogans, the fifth film (played is 4) uses slogan 1.
        BuildFilm(film, MachineEntry.All[played % MachineEntry.All.Count], Slogans[played % Slogans.Length]);
        played++;

        film.Plate(Plates.Well, -400, -322, 440, 40).Text("ADVERTISEMENT  ·  FROM HARLO SLOTS ITSELF", Lettering.White(16), 0, 0, 410);
        film.IconButton("Close advertisement", "close", Palette.Red, 590, -314, 60).Does(Skip);
        var progress = film.Meter(Palette.Green, 0, 330, 900, 24, seconds);
        Object.BringToFront();
        film.Show();
        Game.Sound.PlayOnce(Clip.Fanfare);
        Run(Roll(progress));
    }

    static void BuildFilm(SceneObject film, MachineEntry machine, string slogan)
    {
        Sprite Picture(string name) => Art.Machine(machine.SceneName, name);

        film.Fill(Palette.Ink, 0, 0, Canvas.Width, Canvas.Height);
        film.Group("Scenery", -Canvas.CentreX, -Canvas.CentreY).Backdrop(Picture("backdrop"));
        film.Sunburst(Palette.Gold.WithAlpha(0.7f), -370, 0, 640);
        film.Picture(Picture("tile"), -370, 0, 345, 437).Animated(Motions.SlideIn(-400, 0).Then(Motions.Sway(3)));
        film.CoinFountain(210, 380);
        film.Picture(Picture("logo"), 210, -132, 470, 172).Animated(Motions.BurstIn.Then(Motions.Pulse(0.04f)));

        var reels = film.Plate(Plates.Panel(Palette.Royal), 210, 60, 580, 210);
        reels.ChasingLamps(0, -103, 520, 15);
        reels.ChasingLamps(0, 103, 520, 15, leftward: true);
        // Reels 0, 1 and 2 stand at -182, 0 and 182 and start to land after 0.3, 0.6 and 0.9
        // seconds, left to right. The slogan follows at 1.1, as the last one settles.
        foreach (var (reel, symbol) in ReelSymbols.Index())
            reels.Picture(Picture(symbol), (reel - 1) * 182, 0, 170).Animated(Land(0.3f + reel * 0.3f));
        film.Text(slogan, Lettering.Gold(46), 210, 236, 720).Animated(Motions.SlamIn.After(1.1f));
    }

    static Motion Land(float delay) => Motions.SlideIn(0, -150, 0.25f).After(delay).Then(Motions.Pulse(0.08f, 0.7f));

    IEnumerator<Wait> Roll(Slider progress)
    {
        while (progress.Value < progress.Max)
        {
            yield return Wait.Frame;
            progress.Value += Game.DeltaTime;
        }

        End(watchedToEnd: true);
    }

    void Skip() => End(watchedToEnd: false);

    /// <summary>
    /// Both fields are null before the first film and after each end, so this may be called with
    /// nothing playing and then reports to nobody.
    /// </summary>
    void End(bool watchedToEnd)
    {
        StopAllRoutines();
        film?.Destroy();
        ended?.Invoke(watchedToEnd);
        (film, ended) = (null, null);
    }
}
