using Harlo.Game.Common;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Social;

/// <summary>Logs the player on to the backend, as a guest or through the social network, and sends statistics there.</summary>
public abstract class LoginManager<T>(string logName, LogLevel refusals) : SocialManager<T>(logName, refusals), ILoginManager
    where T : LoginManager<T>, new()
{
    public const int PictureWidth = 140;
    public const int PictureHeight = 140;

    const string Me = "me";

    static readonly string[] Permissions = ["public_profile", "email", "user_friends"];

    readonly BackOff backOff = new();
    Routine? retry;
    string? playerId;

    /// <summary>A backend login of either kind has succeeded.</summary>
    public bool IsLoggedOnPlayFab { get; private set; }

    /// <summary>The backend's id of a player who logged on socially.</summary>
    public string PlayFabUserId { get; private set; } = "";

    public string FacebookUserId { get; private set; } = "";
    public string FacebookUserName { get; private set; } = "";
    public Sprite? FacebookUserPictureSprite { get; private set; }

    protected IBackend Backend => Game.Service<IBackend>();

    public bool IsOwn(BoardEntry entry) => entry.PlayerId == playerId || (FacebookUserId.Length > 0 && entry.DisplayName == FacebookUserId);

    public virtual void LogGuestStartFunc() => LoginWithDeviceID(createAccount: true);

    /// <summary>Sends the guest login again without waiting for the next retry.</summary>
    public void LogGuestStartREstartFUnc() => LoginWithDeviceID(createAccount: true);

    /// <summary>Logs on without asking the player anything: by the sign-in that the network remembers, or else as a guest.</summary>
    public void EnsureLogin()
    {
        if (Network.Session is not null && !(IsLoggedOnFacebook && IsLoggedOnPlayFab)) SetLoggedInfo();
        else if (!IsLoggedOnPlayFab) LogGuestStartFunc();
    }

    /// <summary>Repeats, at the player's wish, whichever login has not come through.</summary>
    public void LogOnAgain()
    {
        if (IsLoggedOnFacebook) LogOnPlayFab();
        else LogGuestStartREstartFUnc();
    }

    public void LoginWithDeviceID(bool createAccount)
    {
        Log.Debug(Line(nameof(LoginWithDeviceID), "Logging on as a guest."));
        Backend.LoginWithDevice(createAccount, NoteLogin, _ => RetryLater(social: false));
    }

    /// <summary>Signs in to the social network and then logs on to the backend. A remembered sign-in succeeds at once, with no result.</summary>
    public void LogOnFacebook(Action<SocialResult?>? done = null, Action<SocialResult>? failed = null)
    {
        Log.Debug(Line(nameof(LogOnFacebook), $"FB.IsInitialized: {Network.IsInitialized}"));
        NoteSignIn();
        if (Network.Session is null) Network.LogIn(Permissions, Checked(SignedIn, failed));
        else Succeed(null);

        void SignedIn(SocialResult result)
        {
            NoteSignIn();
            Succeed(result);
        }

        void Succeed(SocialResult? result)
        {
            SetLoggedInfo();
            done?.Invoke(result);
        }

        void NoteSignIn() => Log.Debug(Line(nameof(LogOnFacebook), $"FB.IsLoggedIn: {Network.Session is not null}"));
    }

    public void SetLoggedInfo()
    {
        if (Network.Session is not { } session) return;
        IsLoggedOnFacebook = true;
        FacebookUserId = session.UserId;
        GetFacebookUserName(Me, result => FacebookUserName = IsLoggedOnFacebook ? result.Item("name") : "");
        GetFacebookUserPicture(Me, PictureWidth, PictureHeight, result => FacebookUserPictureSprite = IsLoggedOnFacebook ? result.Texture : null);
        LogOnPlayFab();
    }

    /// <summary>Logs on with the social sign-in, unless a login (a guest's, say) already stands. A failure is tried again later.</summary>
    public void LogOnPlayFab()
    {
        if (!IsLoggedOnPlayFab && Network.Session is { } session)
        {
            Backend.LoginWithSocialAccount(session.AccessToken, PlayFabLoginSuccessCallback, error =>
            {
                PlayFabErrorCallback(error);
                RetryLater(social: true);
            });
        }
    }

    public void PlayFabLoginSuccessCallback(string id)
    {
        // The player may have signed out while the request was under way.
        if (!IsLoggedOnFacebook) return;
        Log.Info(Line(nameof(LogOnPlayFab), "Success!"));
        NoteLogin(PlayFabUserId = id);
        UpdatePlayFabDisplayUserName();
    }

    /// <summary>The backend knows a player by their social id; the boards ask the network for the name behind it.</summary>
    public void UpdatePlayFabDisplayUserName()
    {
        if (IsLoggedOnPlayFab) Backend.SetDisplayName(FacebookUserId, () => { }, PlayFabErrorCallback);
        else Refuse(nameof(UpdatePlayFabDisplayUserName));
    }

    public void LogOutFacebook()
    {
        Network.LogOut();
        ForgetLogin();
    }

    public void UpdateStat(string statisticName, int value, Action? done = null)
    {
        if (!IsLoggedOnPlayFab)
        {
            Refuse(nameof(UpdateStat));
            return;
        }

        var statistic = new Statistic(statisticName, value);
        Backend.UpdateStatistic(
            statistic,
            () =>
            {
                done?.Invoke();
                Log.Debug(Line(nameof(UpdateStat), UploadMessage(statistic)));
            },
            PlayFabErrorCallback);
    }

    public virtual void PlayFabErrorCallback(BackendError error) => Log.Error(
        Line(nameof(PlayFabErrorCallback), $"{error.ErrorMessage}\r\n")
        + string.Concat(error.ErrorDetails.Select(detail => $"{detail.Key} => {string.Join(" | ", detail.Value)}\r\n")));

    public void OnErrorShared(BackendError error) => Log.Info(error.Report);

    protected virtual string UploadMessage(Statistic statistic) => "Success!";

    /// <summary>Asks for a page; a failure is logged and then reported.</summary>
    protected void RequestBoard(BoardPage page, Action<IReadOnlyList<BoardEntry>> done, Action? failed) => Backend.GetLeaderboard(page, done, error =>
    {
        PlayFabErrorCallback(error);
        failed?.Invoke();
    });

    protected override void Awake()
    {
        base.Awake();
        if (IsDestroyed) return;
        Network.LoggedOut += ForgetLogin;
        Log.Debug(Line(nameof(Awake), $"FB.IsInitialized: {Network.IsInitialized}"));
        if (!Network.IsInitialized) Network.Init();
        LogOnIfGuest();
    }

    protected override void Start() => LogOnIfGuest();

    protected override void OnDestroy() => Network.LoggedOut -= ForgetLogin;

    void LogOnIfGuest()
    {
        if (Prefs.IsOn(Keys.LogINMethGustTr)) LogGuestStartFunc();
    }

    /// <summary>Tries the failed login again, more slowly each time, for as long as no login stands.</summary>
    void RetryLater(bool social)
    {
        if (!IsLoggedOnPlayFab && retry is not { IsRunning: true }) retry = Run(RetryLogin(social));
    }

    IEnumerator<Wait> RetryLogin(bool social)
    {
        yield return backOff.Pause;
        backOff.Lengthen();
        if (IsLoggedOnPlayFab) yield break;

        // A player who has signed out meanwhile is not logged on again by this.
        if (!social) LoginWithDeviceID(createAccount: true);
        else if (IsLoggedOnFacebook) LogOnPlayFab();
    }

    void NoteLogin(string id)
    {
        (IsLoggedOnPlayFab, playerId) = (true, id);
        backOff.Reset();
    }

    void ForgetLogin() => (IsLoggedOnPlayFab, IsLoggedOnFacebook, FacebookUserName, FacebookUserPictureSprite) = (false, false, "", null);
}
