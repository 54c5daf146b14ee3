using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;

namespace Harlo.Game.Social;

/// <summary>What a board needs of either login manager to reach the backend and put names and faces to its rows.</summary>
public interface ILoginManager
{
    bool IsLoggedOnPlayFab { get; }
    string FacebookUserName { get; }
    Sprite? FacebookUserPictureSprite { get; }

    void LogOnAgain();

    bool IsOwn(BoardEntry entry);

    void GetFacebookUserName(string id, Action<SocialResult>? done, Action<SocialResult>? failed = null);

    void GetFacebookUserPicture(string id, int width, int height, Action<SocialResult>? done, Action<SocialResult>? failed = null);
}
