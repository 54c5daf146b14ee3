using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Timer = Harlo.Game.Lobby.TimeBonus.Timer;

namespace Harlo.Scenes.StartUp;

/// <summary>What the time bonus needs of the machine that it stands in.</summary>
/// <param name="Top">A layer over everything, on the canvas's corner, for the coins and the loading screen.</param>
/// <param name="Balance">Where the coins fly to.</param>
/// <param name="Tutorial">The machine's first-time hints, built by <see cref="TimeBonusPanel.Tutorial"/>.</param>
public sealed record TimeBonusLinks(SceneObject Top, SceneObject Balance, SceneObject Tutorial)
{
    public SceneObject? ReloadGate { get; init; }
}

/// <summary>A machine's time bonus and its tutorial.</summary>
public static class TimeBonusPanel
{
    public const string CollectButton = "Collect time bonus";
    public const string CloseTutorialButton = "GOT IT";

    /// <summary>The countdown's card, which becomes the collect button when it is due.</summary>
    public static Timer TimeBonus(this SceneObject parent, float x, float y, TimeBonusLinks links, float width = 170, float height = 84)
    {
        var card = parent.Plate(Plates.Card(Palette.Royal), x, y, width, height).Named("Time bonus");
        var collect = card.Plate(Plates.Glossy(Palette.Green) with { Radius = 18 }, 0, 0, width, height).Named(CollectButton).Hidden();
        collect.Add(new SoundSource { Clip = Clip.Notice, PlaysWhenShown = true });
        collect.Plate(Plates.Neon(Palette.Gold) with { Radius = 18 }, 0, 0, width, height).Animated(Motions.Glimmer());
        var icon = height * 0.62f;
        card.Picture(Art.Item("clock"), (icon - width) / 2 + 6, 0, icon).Animated(Motions.Sway());
        var textWidth = width - icon - 16;
        card.Text("TIME BONUS", Lettering.White(14), icon / 2, -height * 0.24f, textWidth);

        var loading = LoadingScreen.Build(links.Top);
        loading.Caption.Text = "Back to the lobby...";
        var timer = card.Add(new Timer
        {
            text = card.Text("", Lettering.Gold(30), icon / 2, height * 0.12f, textWidth),
            collectbuton = collect,
            FlyingcoinsSet = links.Top.FlyingCoins(links.Balance, x, y),
            TutorialAssets = links.Tutorial,
            passingLoadingSet = loading.Root,
            Loader = loading.Loader,
            TimeBOnusGAte = card.Signal("Time bonus collected"),
            PurchasedDoneGate = links.ReloadGate,
        });
        timer.FlyingcoinsSet.Add(new SoundSource { Clip = Clip.CoinShower, PlaysWhenShown = true });
        collect.Add(new Platform.Widgets.Button()).Does(timer.CollectedFunc);
        return timer;
    }

    /// <summary>A hidden speech bubble with a pointing hand. It covers no more than its own box, so play goes on around it.</summary>
    public static SceneObject Tutorial(this SceneObject parent, string advice, float x, float y)
    {
        var bubble = parent.Plate(Plates.Panel(Palette.Royal) with { RimWidth = 4 }, x, y, 440, 200).Named("Tutorial").Hidden().Animated(Motions.PopIn);
        bubble.BlocksPointer = true;
        bubble.Text("HOW TO PLAY", Lettering.Gold(24), 0, -72, 380);
        bubble.Text(advice, Lettering.Body(19), 0, -12, 400, 84);
        bubble.Button(CloseTutorialButton, Palette.Green, 0, 62, 170, 48).Does(() => parent.Game.Find<Timer>()?.TutorialAssetsFuncCLose());
        return bubble;
    }
}
