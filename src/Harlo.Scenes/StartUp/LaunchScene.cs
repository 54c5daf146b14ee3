/*
 * Builds the first screen: the title, a privacy dialog and a second dialog that asks whether the
 * player is sure. Both dialogs' roots go to one ProvacyLoader, which receives every button click
 * and holds the loader that leads on to the next scene. This code shows neither dialog itself.
 */
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.StartUp;

/// <summary>The first screen, with the question of consent.</summary>
static class LaunchScene
{
    const string Terms =
        "Harlo Slots is <color=yellow>free to play</color>. Its coins have no money value and cannot be cashed out.\n" +
        "The game keeps your coins, level, scores and settings on this computer. Please agree to its privacy terms to play.";

    public static void Build(SceneObject root)
    {
        TitleStage.Build(root, Canvas.CentreX, 290, entering: true);
        TitleStage.Status(root, "Welcome!");
        root.Sounding(Clip.Fanfare, volume: 0.7f);

        var privacy = root.Dialog("Privacy", "BEFORE YOU PLAY", 820, 440);
        privacy.Body.Picture(Art.Item("shield"), -290, -45, 180).Animated(Motions.Bob());
        privacy.Body.Text(Terms, Lettering.Body(23).Left, 95, -75, 560, 190);

        var goBack = root.Dialog("Go back", "ARE YOU SURE?", 640, 320);
        goBack.Body.Picture(Art.Item("lock"), -215, -30, 130);
        goBack.Body.Text("The game cannot save your coins or start without your consent.", Lettering.Body(24), 70, -30, 400, 120);

        // The component needs both dialog roots, so the dialogs come first. Their buttons are
        // added afterwards because they call its methods.
        var consent = root.Add(new ProvacyLoader { Loader = root.Add(new SceneLoader()), PrivacyPanel = privacy.Root, GoBackPanel = goBack.Root });
        consent.BrowserFailed += () => Notices.Show(root.Game, "No browser could be opened for the privacy page.");
        privacy.Body.Button("READ THE PRIVACY TERMS", Palette.Blue, 5, 52, 380, 50).Does(consent.OpenWebView);
        privacy.Body.Button("DISAGREE", Palette.Purple, -200, 150, 240, 64).Does(consent.DisAgreeButtonFunc);
        privacy.Body.Button("AGREE", Palette.Green, 150, 150, 340, 80).Does(consent.GoToSceneFunc).Animated(Motions.Pulse(0.04f));
        // Going back from the privacy dialog counts as DISAGREE, so it cannot pass for consent.
        privacy.Root.OnBack = consent.DisAgreeButtonFunc;
        goBack.Body.Button("EXIT", Palette.Red, -150, 95, 220, 64).Does(consent.ExitFunc);
        goBack.Body.Button("GO BACK", Palette.Green, 130, 95, 260, 64).Does(consent.GobackAndAgreeFunc);
        // Here going back does what GO BACK does, not EXIT, so a stray press does not end the
        // game.
        goBack.Root.OnBack = consent.GobackAndAgreeFunc;
    }
}
