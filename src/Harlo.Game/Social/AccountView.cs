using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Social;

/// <summary>A player's name and picture, with what belongs on show only while they are signed in, or only while they are not.</summary>
public sealed record AccountView(Image Picture, Label Name)
{
    public IReadOnlyList<SceneObject> ForGuests { get; init; } = [];
    public IReadOnlyList<SceneObject> ForMembers { get; init; } = [];

    /// <summary>The same view with one more object of either kind.</summary>
    public AccountView Switching(SceneObject? forGuests, SceneObject? forMembers) => this with
    {
        ForGuests = forGuests is null ? ForGuests : [.. ForGuests, forGuests],
        ForMembers = forMembers is null ? ForMembers : [.. ForMembers, forMembers],
    };

    /// <summary>Shows the manager's account, and tells whether there is one.</summary>
    public bool Mirror(ILoginManager manager, string noName)
    {
        var signedIn = manager.FacebookUserName.Length > 0;
        Name.Text = signedIn ? NameText.Shown(manager.FacebookUserName) : noName;
        Picture.Sprite = manager.FacebookUserPictureSprite ?? ImageUtils.Guest;
        for (var i = 0; i < ForGuests.Count; i++) ForGuests[i].SetShown(!signedIn);
        for (var i = 0; i < ForMembers.Count; i++) ForMembers[i].SetShown(signedIn);
        return signedIn;
    }
}
