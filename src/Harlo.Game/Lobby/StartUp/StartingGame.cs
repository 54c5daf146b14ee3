using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>The login screen: into the lobby as a guest, or on from a social login.</summary>
public sealed class StartingGame : Component
{
    const string LoggedInCaption = "LOGOUT";
    const float GuestLoginSeconds = 2;

    bool loggedIn;
    bool knewLobbyBeforeDefaults;

    public required SceneLoader Loader { get; init; }
    public required SceneObject LoadingSet { get; init; }
    public required Label loadingText { get; init; }
    public required SceneObject PLeaseWaitObjc { get; init; }

    /// <summary>The way on for a player who is logged in.</summary>
    public required SceneObject ContinueButton { get; init; }

    /// <summary>The way on for a guest.</summary>
    public required SceneObject ContinueButtonTwo { get; init; }

    /// <summary>The caption of the social login's button, which tells whether a player is logged in.</summary>
    public Label? passingLogOuttext { get; set; }

    public void GuestLoginFun()
    {
        PLeaseWaitObjc.Show();
        LoadingSet.Show();
        Prefs[Keys.LogINMethGustTr] = 1;
        After(GuestLoginSeconds, () =>
        {
            // The social login clears the key a while after it succeeds.
            Prefs[Keys.LogINMethGustTr] = 1;
            ChangeScene(SceneNames.MainMenu);
        });
    }

    public void GotoMainMenu()
    {
        Prefs[Keys.LogINMethGustTr] = 0;
        LoadingSet.Show();
        ChangeScene(SceneNames.MainMenu);
        ContinueButton.Hide();
        ContinueButtonTwo.Hide();
    }

    /// <summary>Asks a player whose defaults had to be written again to wait.</summary>
    public void TestPageLoadingFunc()
    {
        if (knewLobbyBeforeDefaults) PLeaseWaitObjc.Show();
    }

    public void ChangeScene(string sceneName)
    {
        loadingText.Text = "Loading Game...";
        FirstSocialLoginGrant.TryPay(Game);
        Loader.ChangeScene(sceneName);
    }

    protected override void Start()
    {
        Run(GetText());
        knewLobbyBeforeDefaults = FirstRunDefaults.WriteIfSkipped(Game) && Prefs.IsOn(Keys.FBLOGbuttonFirstTimeLOck);
        StartResetKeys.WriteForLogin(Prefs);
    }

    protected override void Update()
    {
        if (loggedIn == (passingLogOuttext?.Text == LoggedInCaption)) return;
        loggedIn = !loggedIn;
        ContinueButton.SetShown(loggedIn);
        ContinueButtonTwo.SetShown(!loggedIn);
    }

    IEnumerator<Wait> GetText()
    {
        var web = Game.Service<IWeb>();
        var request = web.Get(Game.Settings.HourEndpoint ?? web.Host + WebPaths.Hour);
        yield return Wait.For(request);
        Log.Info($"Timer Server HOUR NOW ISSSSSSSSSSS: {Numbers.ParseWhole(request.Text) ?? 0}");
    }
}
