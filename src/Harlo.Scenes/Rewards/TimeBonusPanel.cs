using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using Harlo.Scenes.StartUp;
using Timer = Harlo.Game.Lobby.TimeBonus.Timer;

namespace Harlo.Scenes.Rewards;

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
        collect.Sounding(Clip.Notice);
        collect.Plate(Plates.Neon(Palette.Gold) with { Radius = 18 }, 0, 0, width, height).Animated(Motions.Glimmer());
        var icon = height / 2;
        var row = height * 0.14f;
        card.Picture(Art.Item("clock"), (icon - width) / 2 + 6, row, icon).Animated(Motions.Sway());
        card.Text("TIME BONUS", Lettering.White(height * 0.17f), 0, -height * 0.28f, width - 20);

        var loading = LoadingScreen.Build(links.Top);
        loading.Caption.Text = "Back to the lobby...";
        var timer = card.Add(new Timer
        {
            text = card.Text("", Lettering.Gold(height * 0.3f), icon / 2 - 2, row, width - icon - 18),
            collectbuton = collect,
            FlyingcoinsSet = links.Top.FlyingCoins(links.Balance, x, y),
            TutorialAssets = links.Tutorial,
            passingLoadingSet = loading.Root,
            Loader = loading.Loader,
            TimeBOnusGAte = card.Signal("Time bonus collected"),
            PurchasedDoneGate = links.ReloadGate,
        });
        timer.FlyingcoinsSet.Sounding(Clip.CoinShower);
        collect.Add(new Button()).Does(timer.CollectedFunc);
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
