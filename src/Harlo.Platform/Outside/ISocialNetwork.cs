using System.Text.Json.Nodes;
using Harlo.Platform.Graphics;

namespace Harlo.Platform.Outside;

/// <summary>The player's optional account among friends. Replies arrive on the main loop in a later frame.</summary>
public interface ISocialNetwork
{
    event Action? LoggedOut;

    bool IsInitialized { get; }

    /// <summary>Who is signed in, or null. A sign-in lasts from one start of the game to the next.</summary>
    SocialSession? Session { get; }

    void Init();

    /// <summary>Asks the player to sign in. An accepted result holds the item "user_id".</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> done);

    void LogOut();

    /// <summary>Reads "/id" (the item "name") or "/id/picture"; the id "me" stands for the player.</summary>
    void Get(string graphPath, Action<SocialResult> done);

    void ShareLink(SharedLink link, Action<SocialResult> done);

    /// <summary>Invites friends to the game.</summary>
    void SendAppRequest(string message, Action<SocialResult> done);
}

/// <summary>A sign-in. It is no record, so that printing it cannot give the token away.</summary>
public sealed class SocialSession(string userId, string accessToken)
{
    public string UserId => userId;
    public string AccessToken => accessToken;
}

/// <summary>A post that points to a page.</summary>
public sealed record SharedLink(string Url, string Title, string Description, string PictureUrl);

/// <summary>A reply of the social network; its kind names the request that it answers.</summary>
public sealed record SocialResult(string Kind)
{
    public string? Error { get; init; }
    public bool Cancelled { get; init; }
    public JsonObject ResultDictionary { get; init; } = [];

    /// <summary>The picture of a picture request.</summary>
    public Sprite? Texture { get; init; }

    /// <summary>The items as JSON, without any token, fit for the log.</summary>
    public string RawResult =>
        new JsonObject(ResultDictionary
            .Where(item => !item.Key.Contains("token", StringComparison.OrdinalIgnoreCase))
            .Select(item => KeyValuePair.Create(item.Key, item.Value?.DeepClone()))).ToJsonString();

    public string Item(string name) => ResultDictionary[name]?.ToString() ?? "";
}

/// <summary>What the built-in social network puts on the screen.</summary>
public interface ISocialPrompts
{
    /// <summary>Answers the display name that the player typed, or null if they cancelled.</summary>
    void AskName(string suggestion, Action<string?> answer);

    /// <summary>Said when the system would not take a text onto its clipboard.</summary>
    public const string NoClipboard = "The clipboard could not be used just now, so nothing was copied. Please try again.";

    void Tell(string text);
}
