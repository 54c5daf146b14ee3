using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Lobby.Profile;

/// <summary>A banner that tells the level reached and the coins that its gifts added; it goes away by itself.</summary>
public sealed record LevelUpNotice(SceneObject Root, Label Level, Label Gift)
{
    internal void Show(int level, double gift)
    {
        Level.Text = $"LEVEL {Numbers.Plain(level)}";
        Gift.Text = gift > 0 ? $"+{Numbers.Grouped(gift)} COINS" : "";
        Root.Reshow();
    }
}
