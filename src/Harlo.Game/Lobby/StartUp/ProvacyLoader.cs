using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>The launch scene: it asks for consent to the privacy terms until it is given, and then passes on.</summary>
public sealed class ProvacyLoader : Component
{
    const float SecondsBeforeAsking = 3;
    const float SecondsBeforeLeaving = 0.5f;

    /// <summary>Raised when no browser could be opened for the privacy page.</summary>
    public event Action? BrowserFailed;

    public required SceneLoader Loader { get; init; }
    public required SceneObject PrivacyPanel { get; init; }

    /// <summary>Asks a player who disagreed to think again or leave.</summary>
    public required SceneObject GoBackPanel { get; init; }

    /// <summary>The player agrees.</summary>
    public void GoToSceneFunc()
    {
        Prefs[Keys.PrivacyAgrredGate] = 1;
        PrivacyPanel.Hide();
        OpenToStart();
    }

    public void DisAgreeButtonFunc() => GoBackPanel.Show();

    public void GobackAndAgreeFunc() => GoBackPanel.Hide();

    public void ExitFunc() => Game.Quit();

    public void OpenWebView()
    {
        if (!Game.OpenPrivacyPage()) BrowserFailed?.Invoke();
    }

    protected override void Start()
    {
        if (Prefs.IsOn(Keys.PrivacyAgrredGate)) OpenToStart();
        else After(SecondsBeforeAsking, PrivacyPanel.Show);
    }

    void OpenToStart() => After(SecondsBeforeLeaving, () => Loader.ChangeScene(SceneNames.PreLoadStarting));
}
