using Harlo.Platform.Core;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Social;

/// <summary>The two tabs over a board; each has a mark that shows while it is the chosen one.</summary>
public sealed record BoardFilter(Button GlobalTab, SceneObject GlobalMark, Button FriendsTab, SceneObject FriendsMark)
{
    public bool Friends
    {
        get => FriendsMark.IsShown;
        set
        {
            FriendsMark.SetShown(value);
            GlobalMark.SetShown(!value);
        }
    }

    public bool Interactable
    {
        get => GlobalTab.Interactable;
        set => GlobalTab.Interactable = FriendsTab.Interactable = value;
    }
}
