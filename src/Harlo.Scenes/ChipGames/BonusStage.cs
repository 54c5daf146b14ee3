using System.Numerics;
using Harlo.Game.Kit;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.ChipGames;

/// <summary>
/// The screen of a bonus that has reels of its own. It takes the machine's place in a theme's scenery and blocks all of it,
/// but leaves the top bar with the balance in sight.
/// </summary>
sealed class BonusStage
{
    public const float BarY = 679;
    public const float RailOffset = 234;
    public const float CardWidth = 178;
    public const float CardText = CardWidth - 22;

    const float TopBarHeight = 58;

    public BonusStage(SceneObject layer, string name, MachineTheme theme)
    {
        Theme = theme;
        Root = layer.Group(name).Hidden().Animated(Motions.FadeIn(0.25f));
        Root.Cover("Guard", dim: 0).Show();
        Root.Fill(Palette.Ink.WithAlpha(0.3f), Canvas.CentreX, TopBarHeight / 2, Canvas.Width, TopBarHeight);

        var view = Root.AddChild("Scenery", Canvas.CentreX, Canvas.CentreY + TopBarHeight / 2, Canvas.Width, Canvas.Height - TopBarHeight);
        view.ClipsChildren = true;
        view.Picture(theme.Picture("backdrop"), 0, -TopBarHeight / 2, Canvas.Width, Canvas.Height);

        Root.Fill(theme.Reel.Darker(0.7f), Window.X, Window.Y, Window.Width + 8, Window.Height + 8);
        Cells = Root.Group("Cells");
        Root.Picture(theme.Picture("frame"), Frame.X, Frame.Y, Frame.Width, Frame.Height);
        Root.ChasingLamps(Frame.X, Frame.Y + RailOffset, Window.Width - 30, 24);
        Root.Plate(Plates.Bar(theme.Bar), Canvas.CentreX, BarY + 2, Canvas.Width + 20, 90);
    }

    public MachineTheme Theme { get; }

    /// <summary>Hidden at first; it sits on the canvas's corner.</summary>
    public SceneObject Root { get; }

    /// <summary>The layer between the window's dark ground and the frame.</summary>
    public SceneObject Cells { get; }

    /// <summary>Shows, holds for a moment and fades.</summary>
    public static Motion Flash(float seconds) => Motions.BurstIn.Then(Motions.FadeOut(0.3f).After(seconds));

    /// <summary>The middle of a cell; row 0 is the top one.</summary>
    public static Vector2 CellAt(int reel, int row) => Cell(reel, Rows - 1 - row);

    /// <summary>The middle of the card beside the frame, to the left for side -1 and to the right for 1.</summary>
    public static float CardX(int side) => Canvas.CentreX + side * 542;

    /// <summary>Tiles the window with empty cells that bear a faint picture.</summary>
    public void Pave(Func<int, int, Sprite> emblemAt)
    {
        var tile = new PlateStyle(Theme.Reel.Deepened(0.66f), Theme.Reel) { Radius = 14, RimWidth = 2, Rim = Theme.Accent.WithAlpha(0.4f) };
        for (var reel = 0; reel < Reels; reel++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var at = CellAt(reel, row);
                Cells.Plate(tile, at.X, at.Y, CellSize - 6, CellSize - 6).Picture(emblemAt(reel, row), 0, 0, 100).Object.Opacity = 0.17f;
            }
        }
    }

    /// <summary>A hidden column of racing pictures, which clacks when it stops.</summary>
    public SceneObject RacingReel(int reel, Sprite first, Sprite second)
    {
        const int period = 2;
        var cover = Cells.AddChild($"Racing reel {reel + 1}", ReelX(reel), Window.Y, CellSize - 4, Window.Height).Hidden();
        cover.ClipsChildren = true;
        cover.Fill(Theme.Reel.Deepened(0.8f), 0, 0, CellSize, Window.Height);
        var race = new Motion(0.21f + 0.01f * reel, t => Pose.Rest.Moved(0, period * CellSize * t), Loops: true);
        var strip = cover.Group("Strip").Animated(race);
        for (var place = 0; place < Rows + period; place++)
        {
            var picture = strip.AddChild("Picture", 0, (1 - place) * CellSize, 116, 116);
            picture.Add(new Image(place % period == 0 ? first : second) { MayBlur = true, MotionBlur = true });
            picture.Opacity = 0.7f;
        }

        cover.Add(new ShowEvents { Hidden = () => cover.Game.SoundPlay(Clip.ReelStop) });
        return cover;
    }

    /// <summary>The plaque over the frame.</summary>
    public Label Plaque(float width, float height, TextStyle style) =>
        Root.Plate(Plates.Panel(Theme.Panel) with { RimWidth = 4, HaloWidth = 8 }, Logo.X, 100, width, height)
            .Text("", style, 0, -1, width - 30, height - 8);

    public SceneObject Card(SceneObject parent, int side, string heading)
    {
        var card = parent.Plate(Plates.Card(Theme.Panel), CardX(side), Window.Y, CardWidth, Window.Height).Named(heading);
        card.Plate(Plates.Glossy(Palette.Pink), 0, -Window.Height / 2, CardWidth - 16, 42)
            .Text(heading, Lettering.White(19), 0, -1, CardWidth - 40);
        return card;
    }

    /// <summary>A hidden sign in the middle of the window, with a headline on it.</summary>
    public SceneObject Sign(string name, string headline, Motion motion)
    {
        var sign = Root.Group(name, Window.X, Window.Y).Animated(motion).Hidden();
        sign.Plate(Plates.Panel(Theme.Panel) with { Halo = Palette.Gold }, 0, 0, 560, 130)
            .Text(headline, Lettering.Gold(50), 0, -2, 500);
        sign.Sparkles(0, 0, 600, 160, perSecond: 16);
        return sign;
    }
}
