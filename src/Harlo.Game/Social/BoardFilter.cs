using Harlo.Platform.Core;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Social;

/// <summary>
/// The two tabs over a board; each has a mark that shows while it is the chosen one. The chosen tab takes no second press
/// unless <see cref="ChosenReloads"/>, and neither takes one while a board loads or for a player who is not signed in, since a
/// board comes only with a login.
/// </summary>
public sealed record BoardFilter(Button GlobalTab, SceneObject GlobalMark, Button FriendsTab, SceneObject FriendsMark)
{
    bool isLocked;
    bool isSignedIn = true;
    bool chosenReloads;

    /// <summary>Whether a press on the chosen tab loads its board anew, as the tournament's does to leave the rows around the player.</summary>
    public bool ChosenReloads
    {
        get => chosenReloads;
        set
        {
            chosenReloads = value;
            Apply();
        }
    }

    public bool Friends
    {
        get => FriendsMark.IsShown;
        set
        {
            FriendsMark.SetShown(value);
            GlobalMark.SetShown(!value);
            Apply();
        }
    }

    /// <summary>Whether the tabs take presses while the player is signed in: not while a board loads.</summary>
    public bool Interactable
    {
        get => !isLocked;
        set
        {
            isLocked = !value;
            Apply();
        }
    }

    public bool IsSignedIn
    {
        get => isSignedIn;
        set
        {
            isSignedIn = value;
            Apply();
        }
    }

    void Apply()
    {
        Set(GlobalTab, !Friends);
        Set(FriendsTab, Friends);
    }

    void Set(Button tab, bool chosen)
    {
        tab.IsChosen = chosen && !chosenReloads;
        tab.Interactable = !tab.IsChosen && !isLocked && isSignedIn;
    }
}
