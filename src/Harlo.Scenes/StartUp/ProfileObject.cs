using Harlo.Game.Common;
using Harlo.Game.Lobby.Profile;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.StartUp;

/// <summary>The player's profile in a scene.</summary>
public static class ProfileObject
{
    static readonly AudioInfo CountUp = new("Count-up", 0.4f, Clip.CoinTick);

    /// <summary>Adds the profile, which has no picture of its own and writes to whichever of the scene's displays it is given.</summary>
    public static UserData Profile(
        this SceneObject parent, Label? coinText = null, Label? expText = null, Slider? expBar = null, LevelUpNotice? levelUp = null) =>
        Fill(parent.Group(nameof(UserData)), coinText, expText, expBar, levelUp);

    /// <summary>A profile without displays, to be made when it is needed.</summary>
    public static ObjectTemplate Template(string name) => new(name, holder => Fill(holder, coinText: null, expText: null, expBar: null));

    static UserData Fill(SceneObject holder, Label? coinText, Label? expText, Slider? expBar, LevelUpNotice? levelUp = null)
    {
        holder.Tag = PersistentObjects.ProfileTag;
        return holder.Add(new UserData
        {
            Sound = holder.Add(new SoundSource()),
            audioInfo = CountUp,
            coinText = coinText,
            expText = expText,
            expBar = expBar,
            expBarTwo = expBar is null ? null : GoldEdge(expBar.Object),
            LevelUpBanner = levelUp,
        });
    }

    /// <summary>A bright line along the foot of a bar, with its origin at the left end.</summary>
    static SceneObject GoldEdge(SceneObject bar)
    {
        var length = bar.Size.X - bar.Size.Y;
        var edge = bar.Group("Gold edge", -length / 2, bar.Size.Y / 2 - 7);
        edge.Fill(Palette.Gold, length / 2, 0, length, 3);
        return edge;
    }
}
