/*
 * Keeps the profile's own account in its preferences and publishes a copy to the shared database,
 * where other profiles and the built-in backend can find it. The constructor restores a saved
 * session, and Init publishes it. LogIn and LogOut change the preferences and Session first, then
 * call Publish, which reads both. Database work goes through errands, in order, and callers get
 * their results later through the main loop.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Storage;
using Harlo.Services.Backend;
using Harlo.Services.Web;

namespace Harlo.Services.Social;

/// <summary>
/// The built-in social network: a profile's account is a display name and a drawn avatar, kept on this computer.
/// Shares and invitations go to the clipboard.
/// </summary>
sealed class LocalSocialNetwork : ISocialNetwork, IDisposable
{
    const int IdDigits = 16;
    const string LoginResult = "LoginResult";
    const string GraphResult = "GraphResult";

    static readonly TextKey IdKey = new("LocalAccountId");
    static readonly TextKey NameKey = new("LocalAccountName", TextKey.Names);
    static readonly TextKey TokenKey = new("LocalAccountToken");

    readonly GameContext game;
    readonly PlayerDatabase database;
    readonly Errands errands;

    public LocalSocialNetwork(GameContext game, PlayerDatabase database, Errands errands)
    {
        (this.game, this.database, this.errands) = (game, database, errands);
        Prefs.Declare([IdKey, NameKey, TokenKey]);
        // Both texts are needed: LogOut deletes the token but keeps the id, so an id alone means a
        // signed-out profile.
        if (Prefs[IdKey].Length > 0 && Prefs[TokenKey].Length > 0) Session = new SocialSession(Prefs[IdKey], Prefs[TokenKey]);
    }

    public event Action? LoggedOut;

    public bool IsInitialized { get; private set; }
    public SocialSession? Session { get; private set; }

    Preferences Prefs => game.Prefs;
    string OwnName => Prefs[NameKey] is { Length: > 0 } name ? name : game.Device.ProfileName;

    public void Init()
    {
        IsInitialized = true;

        // The shared database may be younger than the profile.
        if (Session is not null) Publish();
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> done) => game.Service<ISocialPrompts>().AskName(OwnName, name =>
    {
        // A null name means that the prompt was cancelled, and then nothing is stored or
        // published.
        var result = name is null ? new SocialResult(LoginResult) { Cancelled = true } : SignIn(name);
        game.Post(() => done(result));
    });

    public void LogOut()
    {
        if (Session is null) return;
        // Cleared before Publish, which then saves the account with a null token: other profiles
        // can still look up its name, but it no longer counts as signed in. LoggedOut comes last,
        // so its handlers see the finished state.
        Session = null;
        Prefs.Delete(TokenKey);
        Publish();
        LoggedOut?.Invoke();
    }

    public void Get(string graphPath, Action<SocialResult> done)
    {
        // The first part of the path says whose account is meant: /me/picture gives me. Without a
        // session, me is looked up like any other id.
        var id = graphPath.TrimStart('/').Split('/')[0];
        var ownName = Session is not null && id == "me" ? OwnName : null;
        // The name may be fetched on another thread, but Describe runs in the second callback, on
        // the main loop, where it may use the game's services.
        errands.Run(
            () => ownName ?? database.AccountName(id),
            name => done(name is null ? new SocialResult(GraphResult) { Error = "There is no such account." } : Describe(name, graphPath)),
            error => done(new SocialResult(GraphResult) { Error = error.Message }));
    }

    /// <summary>
    /// Trim removes the line breaks that an empty title or address would leave at either end.
    /// </summary>
    public void ShareLink(SharedLink link, Action<SocialResult> done) =>
        Copy($"{link.Title}\n{link.Description}\n{link.Url}".Trim(), "post", new SocialResult("ShareResult"), done);

    public void SendAppRequest(string message, Action<SocialResult> done) => Copy(message, "invitation", new SocialResult("AppRequestResult"), done);

    /// <summary>
    /// Closing the database is queued behind the errands still waiting, so a last Publish can be
    /// stored first, within the time that End allows.
    /// </summary>
    public void Dispose() => errands.End(database.Dispose);

    SocialResult SignIn(string name)
    {
        // The id is made once and outlives LogOut, so signing in again updates the same account.
        // The token is new each time, and once published it replaces the previous one, which then
        // finds no device.
        if (Prefs[IdKey].Length == 0) Prefs[IdKey] = RandomNumberGenerator.GetString("123456789", IdDigits);
        Prefs[NameKey] = name;
        Prefs[TokenKey] = Guid.NewGuid().ToString("N");
        Session = new SocialSession(Prefs[IdKey], Prefs[TokenKey]);
        Publish();
        return new SocialResult(LoginResult) { ResultDictionary = { ["user_id"] = Session.UserId } };
    }

    /// <summary>Lets the other profiles and the built-in backend know the account as it is now.</summary>
    void Publish()
    {
        // Read here and not inside the errand, which may run later on another thread, when the
        // session or name has already changed.
        var (id, device, name, token) = (Prefs[IdKey], DeviceId.Of(Prefs), OwnName, Session?.AccessToken);
        errands.Run(
            () =>
            {
                database.SaveAccount(id, device, name, token);
                return true;
            },
            _ => { },
            error => game.Log.Error("The local account could not be shared with the other profiles.", error));
    }

    SocialResult Describe(string name, string graphPath)
    {
        // A path without /picture asks for the name. A picture is returned as a sprite, or as an
        // address on the built-in web host if the path has redirect=false.
        if (!graphPath.Contains("/picture", StringComparison.Ordinal)) return new SocialResult(GraphResult) { ResultDictionary = { ["name"] = name } };

        // The face follows from the letters of the name: AB sums to 65 + 66 = 131, and 131 % 8 = 3
        // picks the fourth avatar.
        var avatar = Avatars.Of(name);
        if (!graphPath.Contains("redirect=false", StringComparison.Ordinal)) return new SocialResult(GraphResult) { Texture = avatar };

        var address = game.Service<BuiltInHost>().Publish($"/{avatar.Path}", () => Sprite.ReferenceTo(avatar.Path));
        return new SocialResult(GraphResult) { ResultDictionary = { ["data"] = new JsonObject { ["url"] = address } } };
    }

    /// <summary>
    /// The result passed in describes success; a refused clipboard returns a copy of it with Error
    /// set. The player is told either way.
    /// </summary>
    void Copy(string text, string what, SocialResult result, Action<SocialResult> done)
    {
        var copied = game.Device.SetClipboard(text);
        game.Service<ISocialPrompts>().Tell(copied ? $"Your {what} is on the clipboard. Paste it to your friends!" : ISocialPrompts.NoClipboard);
        game.Post(() => done(copied ? result : result with { Error = "The clipboard refused the text." }));
    }
}
