using System.Text.Json.Nodes;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Social;

/// <summary>The half of a login manager that asks the social network for names and pictures and checks its replies.</summary>
/// <param name="logName">What the manager's log lines begin with.</param>
/// <param name="refusals">How loudly it logs what was refused.</param>
public abstract class SocialManager<T>(string logName, LogLevel refusals) : MonoSingleton<T> where T : SocialManager<T>, new()
{
    /// <summary>The player has signed in to the social network.</summary>
    public bool IsLoggedOnFacebook { get; protected set; }

    protected ISocialNetwork Network => Game.Service<ISocialNetwork>();

    public void GetFacebookUserName(string id, Action<SocialResult>? done, Action<SocialResult>? failed = null) => Network.Get($"/{id}", Checked(
        result =>
        {
            Log.Debug(NameLine(result));
            done?.Invoke(result);
        },
        failed));

    public void GetFacebookUserPicture(string id, int width, int height, Action<SocialResult>? done, Action<SocialResult>? failed = null) =>
        Network.Get(PicturePath(id, width, height), Checked(
            result =>
            {
                (result.Texture is null ? failed : done)?.Invoke(result);
                if (result.Texture is not null) Log.Debug(Line(nameof(GetFacebookUserPicture), "Success!"));
            },
            failed));

    /// <summary>Asks only for the picture's address, which <see cref="GetTextureFromGraphResult"/> then fetches.</summary>
    public void GetFacebookUserPictureFromUrl(string id, int width, int height, Action<SocialResult>? done, Action<SocialResult>? failed = null) =>
        Network.Get(PicturePath(id, width, height) + "&redirect=false", Checked(
            result =>
            {
                done?.Invoke(result);
                Log.Debug(Line("GetFacebookUserPictureUrl", "Success!"));
            },
            failed));

    /// <summary>Downloads the picture whose address a reply holds; a failure gives the guest's face.</summary>
    public Routine GetTextureFromGraphResult(SocialResult result, Action<Sprite> done)
    {
        var address = (result.ResultDictionary["data"] as JsonObject)?["url"]?.ToString() ?? "";
        NoteDownload(address);
        return Run(Download());

        IEnumerator<Wait> Download()
        {
            var request = Game.Service<IWeb>().Get(address);
            yield return Wait.For(request);
            done(ImageUtils.CreateSprite(request.Bytes));
        }
    }

    public void ShareOnFacebook(Action<SocialResult>? done = null, Action<SocialResult>? failed = null)
    {
        if (IsLoggedOnFacebook) Network.ShareLink(Invitations.Post(Game), Checked(done, failed));
        else Log.Info(Line(nameof(ShareOnFacebook), "Not logged on Facebook!"));
    }

    public bool ValidateResult(SocialResult result)
    {
        if (string.IsNullOrEmpty(result.Error) && !result.Cancelled) return true;
        Log.Write(refusals, $"{result.Kind} is invalid (Cancelled={result.Cancelled}, Error={result.Error}, JSON={result.RawResult})");
        return false;
    }

    protected string Line(string operation, string message) => $"{logName}.{operation} => {message}";

    protected void Refuse(string operation) => Log.Write(refusals, Line(operation, "Not logged on PlayFab!"));

    protected abstract string NameLine(SocialResult result);

    protected virtual void NoteDownload(string address) { }

    /// <summary>A reply handler that sorts good results from bad ones, and drops both once the manager is gone.</summary>
    protected Action<SocialResult> Checked(Action<SocialResult>? done, Action<SocialResult>? failed) => result =>
    {
        if (!IsDestroyed) (ValidateResult(result) ? done : failed)?.Invoke(result);
    };

    static string PicturePath(string id, int width, int height) => $"/{id}/picture?type=square&height={height}&width={width}";
}
