using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Game.Social;

/// <summary>The invite button that needs no account: it puts the invitation on the clipboard, to be sent with any application.</summary>
public sealed class NativeShareScript : Component
{
    public void ShareText()
    {
        Prefs.Note(AdContextId.Invitation);
        Game.Service<ISocialPrompts>().Tell(Game.Device.SetClipboard(Invitations.Letter(Game))
            ? "Invite Your Freinds! The invitation is on the clipboard, ready to paste."
            : ISocialPrompts.NoClipboard);
    }
}
