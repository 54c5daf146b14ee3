/*
 * Builds the scene where the player browses the themed machines and picks one. Build puts the
 * scenery and the stage in separate groups, fills a horizontal list with one thumbnail per
 * machine, and leaves the stepping and centring to a SliderMenu. Scrolling and the arrows go to
 * the menu; the menu answers through FrontChanged, which updates the title, backdrop and tile
 * sizes. Pressing a tile stores its level number and loads the relay scene.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Rooms;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Lobby;

namespace Harlo.Scenes.Rooms;

/// <summary>The themed machines on a carousel, three in view at a time.</summary>
static class CarouselScene
{
    /// <summary>
    /// The view is three pitches wide. A tile of 360 and the menu's margin on either side of it add
    /// up to exactly one pitch.
    /// </summary>
    const float Pitch = Canvas.Width / 3;
    const float ThumbnailWidth = 360;
    const float ThumbnailHeight = 456;
    const float Row = 404;
    const float SideScale = 0.78f;
    const int FrameRate = 60;
    const float HintSeconds = 6;
    const string Front = "Front";
    const string Side = "Side";

    public static void Build(SceneObject root)
    {
        var scenery = root.Group("Scenery");
        var backdrop = scenery.Backdrop(Art.Hall);
        backdrop.Object.Name = SliderMenu.BackgroundName;
        scenery.Sunburst(Palette.Gold.WithAlpha(0.7f), Canvas.CentreX, Row, 760);
        root.Music(Clip.LobbyMusic);
        root.OnBack = () => RoomScenes.GoHome(root.Game);

        var stage = root.Group("Stage");
        // What must vanish when a machine is picked belongs in the stage; what should stay in view
        // while the next scene loads belongs in the scenery.
        var canvases = root.Add(new CanStay { StayGameobjectcanvas = scenery, StayGameobjectcanvasDOnt = stage });
        var view = stage.List("Slides", Canvas.CentreX, Row, Canvas.Width, 520, horizontal: true);
        // Two pitches more than the tiles need, one for each end, so that the first and last can
        // stand in the middle. The view covers three pitches, which leaves count - 1 pitches to
        // scroll, one for each step between neighbours.
        view.Content.Size = new(Pitch * (ShelfEntries.Themed.Count + 2), 0);
        var track = view.Object.Group("Scroll bar");
        view.Track!.MoveTo(track);
        SceneObject[] thumbnails = [.. ShelfEntries.Themed.Select((entry, index) => Thumbnail(view.Content, entry, index + 1, canvases))];
        var menu = root.Add(new SliderMenu
        {
            HorizontalScrollBar = view,
            Track = track,
            Enable_Show_ScrollBar = true,
            Background = BackdropOf(0),
            LevelThumbnails = thumbnails,
            Element_Width = ThumbnailWidth,
            Element_Margin = (Pitch - ThumbnailWidth) / 2,
        });

        var title = stage.Plate(Plates.Glossy(Palette.Pink), Canvas.CentreX, 112, 440, 60).Text("", Lettering.White(32), 0, -1, 400);
        stage.IconButton("Previous", "back", Palette.Purple, 44, Row, 68).Does(menu.PreviousButton).EnabledWhile(() => !menu.AimsAtFirst);
        stage.IconButton("Next", "next", Palette.Purple, Canvas.Width - 44, Row, 68).Does(menu.NextButton).EnabledWhile(() => !menu.AimsAtLast);
        // The fade waits 5 seconds and takes 1, so it ends just as DelayDestroy removes the hint
        // after 6.
        var hint = stage.Plate(Plates.Well, Canvas.CentreX, 692, 520, 38).Animated(Motions.FadeOut(1).After(HintSeconds - 1));
        hint.Text("Drag, scroll or use the arrows to browse", Lettering.White(19), 0, 0, 490);
        hint.Add(new DelayDestroy { delay = HintSeconds });
        root.Add(new BalanceSign(stage.RoomBar(Palette.Royal)));
        root.Add(new TexerControler { Target = FrameRate });

        // A drag moves the view at once, while the wheel only sets a goal.
        view.Scrolled += () =>
        {
            // A goal away from the offset means the mouse wheel was used, and it becomes one step
            // of the menu in that direction. When the two are equal, the view was dragged.
            if (view.Goal > view.Offset) menu.NextButton();
            else if (view.Goal < view.Offset) menu.PreviousButton();
            else menu.ContentDrag();
        };
        // The title is empty until this first runs, as nothing else here fills it.
        menu.FrontChanged += front =>
        {
            (title.Text, backdrop.Sprite) = (ShelfEntries.Themed[front].Title.ToUpperInvariant(), BackdropOf(front));
            root.Game.Sound.PlayOnce(Clip.Whoosh, volume: 0.5f);
            foreach (var (index, thumbnail) in thumbnails.Index())
            {
                var (animator, state) = (thumbnail.Get<Animator>()!, index == front ? Front : Side);
                // Plays only when a tile enters or leaves the front. Going from tile 2 to tile 3
                // animates those two; restarting the others would make them shrink from full size
                // again.
                if ((animator.State == Front) != (state == Front)) animator.Play(state);
            }
        };
    }

    static Sprite BackdropOf(int index) => Art.Machine(ShelfEntries.Themed[index].ArtFolder, "backdrop");

    static SceneObject Thumbnail(SceneObject content, ThemedTile entry, int number, CanStay canvases)
    {
        var button = content.ButtonArea(entry.Title, 0, 0, ThumbnailWidth, ThumbnailHeight);
        var tile = button.Object;
        tile.Picture(Art.Machine(entry.ArtFolder, "tile"), 0, 0, ThumbnailWidth, ThumbnailHeight);
        tile.Sparkles(0, -20, ThumbnailWidth - 50, ThumbnailHeight - 130, perSecond: 2);
        tile.Plate(Plates.Glossy(Palette.Green), 0, ThumbnailHeight / 2 - 14, 210, 56).Text("PLAY", Lettering.White(28), 0, -1, 170);
        // Until its first change a tile rests at 0.78. The front motion grows it to full size and
        // then bobs; the side motion shrinks it back.
        tile.Add(new Animator(Resize(SideScale, SideScale))).On(Front, Resize(SideScale, 1).Then(Motions.Bob(4))).On(Side, Resize(1, SideScale));

        var level = tile.Add(new LevelScore { LevelNumbr = number });
        // The level is stored before the relay scene is loaded, so that it is there when that
        // scene starts. Numbers count from 1: the first tile stores 1.
        button.Does(() =>
        {
            canvases.StayGameobjectcanvasDOnt.Hide();
            tile.Game.Prefs[Keys.SelectedLevel] = level.LevelNumbr;
            tile.Game.Scenes.Load(SceneNames.Relay);
        });
        return tile;
    }

    static Motion Resize(float from, float to) => new(0.3f, t => Pose.Rest.Scaled(float.Lerp(from, to, Ease.Out(t))));
}
