using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Social;

/// <summary>The social panel, despite its name: signing in and out, sharing and inviting. It never asks for a sign-in by itself.</summary>
public sealed class SampleScene : Component
{
    const float WelcomeSeconds = 2;

    public required AccountView Account { get; init; }
    public required Label loginButtonText { get; init; }

    /// <summary>Covers the login button while a sign-in is under way.</summary>
    public required SceneObject ButnCoverFbDialogPanelSet { get; init; }

    public required SceneObject PLeaseWaitObjc { get; init; }

    /// <summary>The dialog that holds the login button, where it closes after a sign-in.</summary>
    public SceneObject? FbDialogPanelSet { get; init; }

    /// <summary>Shows the id of a player who is signed in: the backend's, or the social one while their guest login stands.</summary>
    public Label? USerIDSettingsPage { get; init; }

    /// <summary>Past the login screen, whoever is not signed in is logged on as a guest, so that their wins count.</summary>
    public required bool FallsBackToGuest { get; init; }

    /// <summary>The board beside the panel, if any, which a sign-in fills anew: a guest's backend login stands, so no new login tells it.</summary>
    public Leaderboard? Board { get; init; }

    FacebookAndPlayFabManager Manager => FacebookAndPlayFabManager.Instance(Game);
    ISocialNetwork Network => Game.Service<ISocialNetwork>();

    /// <summary>Signs in, or out if the player is signed in.</summary>
    public void FacebookLogin()
    {
        if (Manager.IsLoggedOnFacebook)
        {
            Manager.LogOutFacebook();
        }
        else
        {
            ButnCoverFbDialogPanelSet.Show();
            Manager.LogOnFacebook(
                _ =>
                {
                    Restart(OpenToStart());
                    Restart(WaitForPlayFabLoginCoroutine());
                },
                _ => ButnCoverFbDialogPanelSet.Hide());
        }
    }

    public void OpenFbLogPanelSet()
    {
        ButnCoverFbDialogPanelSet.Hide();
        FbDialogPanelSet?.Show();
    }

    public void CloseFbLogPanelSet()
    {
        FbDialogPanelSet?.Hide();
        ButnCoverFbDialogPanelSet.Hide();
    }

    public void FacebookShare()
    {
        Prefs.Note(AdContextId.Share);
        Manager.ShareOnFacebook();
    }

    /// <summary>Invites a guest to sign in.</summary>
    public void FacebookInvite()
    {
        if (!Manager.IsLoggedOnFacebook) OpenFbLogPanelSet();
    }

    protected override void Awake() => Network.LoggedOut += OnLoggedOut;

    protected override void Start()
    {
        FollowNetwork();
        if (FallsBackToGuest) Manager.EnsureLogin();
    }

    protected override void Update()
    {
        FollowNetwork();
        var signedIn = Account.Mirror(Manager, "Your name");
        loginButtonText.Text = signedIn ? "LOGOUT" : "LOGIN";
        USerIDSettingsPage?.Text = !signedIn ? "Guest" : Manager.PlayFabUserId.Length > 0 ? Manager.PlayFabUserId : Manager.FacebookUserId;
    }

    protected override void OnDestroy() => Network.LoggedOut -= OnLoggedOut;

    /// <summary>Takes up a sign-in that is remembered from before, or was made in the account menu.</summary>
    void FollowNetwork()
    {
        if (Network.Session is not null && !Manager.IsLoggedOnFacebook && !ButnCoverFbDialogPanelSet.IsShown) FacebookLogin();
    }

    void OnLoggedOut()
    {
        Stop(OpenToStart);
        Stop(WaitForPlayFabLoginCoroutine);
        PLeaseWaitObjc.Hide();

        // The manager hears of the logout too, perhaps after this.
        if (FallsBackToGuest) After(0, Manager.EnsureLogin);
    }

    IEnumerator<Wait> OpenToStart()
    {
        Prefs[Keys.FBLoggedFirstTimeGate] = 1;
        PLeaseWaitObjc.Show();
        CloseFbLogPanelSet();
        yield return Wait.Seconds(WelcomeSeconds);
        Prefs[Keys.LogINMethGustTr] = 0;
        PLeaseWaitObjc.Hide();
    }

    /// <summary>The same board, now with the player's friends in it.</summary>
    IEnumerator<Wait> WaitForPlayFabLoginCoroutine()
    {
        yield return Wait.Until(() => Manager.IsLoggedOnPlayFab);
        Board?.Reload();
    }
}
