/*
 * Lays out ranking lists with two tabs, a loading spinner, a message and a retry button, in a wide
 * and a narrow size. Both sizes go through Build, which takes the tab height, the row pitch and a
 * delegate that fills one row, and returns a BoardView holding the pieces. A caller puts that view
 * into a Leaderboard, adds it with AddBoard, and may then let BindTabs wire the tabs. Row
 * positions are measured from the row's centre, so the left edge is minus half its width.
 */
using Harlo.Game.Social;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Social;

/// <summary>Rankings in two sizes: the wide one of the coins boards and the narrow one beside the reels.</summary>
static class Boards
{
    /// <summary>
    /// The distance from one row to the next, which also sets the strip's height: 62 less a gap of
    /// 6 gives a strip of 56.
    /// </summary>
    const float WidePitch = 62;
    const float NarrowPitch = 38;
    const string Nameless = "Player";

    /// <summary>What a narrow row leaves free at its right for the list's scroll bar, which is 12 wide and 1 from the edge.</summary>
    const float ScrollBarRoom = 12;

    static readonly Color[] Podium = [Palette.Gold, Color.Rgb(0xC8D4E8), Color.Rgb(0xE08848)];
    /// <summary>
    /// Kept white and grey because the rows tint it, with purple to begin with; a coloured disc
    /// would spoil the tint.
    /// </summary>
    static readonly PlateStyle Disc = new(Color.White, Color.Grey.Lighter(0.2f)) { Radius = Plates.Pill, Gloss = 0.4f };
    static readonly PlateStyle Strip = new(Palette.Purple.WithAlpha(0.55f), Palette.Royal.WithAlpha(0.55f)) { Radius = 9 };
    static readonly PlateStyle OwnStrip = new(Palette.Blue, Palette.Blue.Darker(0.55f)) { Radius = 9, RimWidth = 1.5f, Rim = Palette.Gold };

    /// <summary>Tabs over a list of that size and centre.</summary>
    public static BoardView WideBoard(this SceneObject parent, float x, float y, float width, float height) => Build(
        parent.Group("Board", x, y), width, height, tabHeight: 46, WidePitch, row => WideRow(row, width - 26));

    /// <inheritdoc cref="WideBoard"/>
    public static BoardView NarrowBoard(this SceneObject parent, float x, float y, float width, float height) => Build(
        parent.Group("Board", x, y), width, height, tabHeight: 26, NarrowPitch, row => NarrowRow(row, width - 8));

    /// <summary>Puts a board's component on a holder that stays active, and binds the buttons that all boards treat alike.</summary>
    public static T AddBoard<T>(this SceneObject holder, T board) where T : Leaderboard
    {
        // The board must already have its View here. The tabs are left alone, so a board that
        // needs more than a plain load can bind them itself.
        board.View.Retry.Does(board.TryAgain);
        return holder.Add(board);
    }

    /// <summary>Lets the two tabs simply load their boards.</summary>
    public static void BindTabs(this Leaderboard board)
    {
        board.View.Filter.GlobalTab.Does(() => board.OnFilterChanged(friends: false));
        board.View.Filter.FriendsTab.Does(() => board.OnFilterChanged(friends: true));
    }

    /// <summary>
    /// Shared by both sizes. The row delegate is only wrapped in a template here, and the list
    /// creates its rows from that.
    /// </summary>
    static BoardView Build(SceneObject board, float width, float height, float tabHeight, float pitch, Action<SceneObject> buildRow)
    {
        // Half the board less 2 keeps the tabs inside a narrow board, and 200 caps them on a wide
        // one. A board 740 wide gets two tabs of 200 with a gap of 4 between them.
        var tabWidth = Math.Min(200, width / 2 - 2);
        var (global, globalMark) = Tab("GLOBAL", -1);
        var (friends, friendsMark) = Tab("FRIENDS", 1);
        board.Plate(Plates.Inset with { Radius = 10 }, 0, 0, width, height);
        var list = board.List("Rows", 0, 0, width, height - 6);
        // The button sits one pitch below the centre, but rises on a low board so that it stays on
        // the plate. With a height of 440 and tabs of 46 the limit is 183.2, so the pitch of 62
        // wins.
        var retry = board.Button("TRY AGAIN", Palette.Green, 0, Math.Min(height / 2 - tabHeight * 0.8f, pitch), tabHeight * 4.5f, tabHeight * 1.2f);
        retry.Object.Hide();
        // The GLOBAL mark stays visible and the FRIENDS mark is hidden, so a new board starts out
        // as the global one. For loading, the view gets the spinner's parent group, since that is
        // the object hidden here; its fade starts after a delay of 0.2, so a quick load barely
        // shows it.
        return new BoardView(
            new BoardRows(list, new ObjectTemplate("Row", buildRow), pitch),
            new BoardFilter(global, globalMark, friends, friendsMark.Hidden()),
            board.Group("Loading").Animated(Motions.FadeIn().After(0.2f)).Hidden().Spinner(0, 0, pitch * 1.3f).Parent!,
            board.Text("", Lettering.Body(pitch * 0.4f).In(Palette.Lilac), 0, -tabHeight / 2, width * 0.8f, height - 2 * tabHeight),
            retry);

        (Button, SceneObject) Tab(string caption, int side)
        {
            // The tab stands above the list: its centre is 0.65 of its height over the top edge,
            // which leaves a gap of 0.15. For a height of 440 and tabs of 46 that is -249.9.
            var tab = board.Plate(Plates.Well, side * (tabWidth / 2 + 2), -(height + tabHeight * 1.3f) / 2, tabWidth, tabHeight).Named($"{caption} board");
            var mark = tab.Plate(Plates.Glossy(Palette.Blue) with { RimWidth = 2, HaloWidth = 0 }, 0, 0, tabWidth, tabHeight);
            tab.Text(caption, Lettering.White(tabHeight * 0.48f), 0, 0, tabWidth - 14);
            return (tab.Add(new Button()), mark);
        }
    }

    static void WideRow(SceneObject row, float width)
    {
        var left = -width / 2;
        var own = Strips(row, 0, width, WidePitch - 6);
        var box = row.Plate(Disc, left + 44, 0, 68, 40);
        // The name gives up 480 to the fixed pieces, 154 at its left and 326 at its right. In a
        // row of 714 it is 234 wide and runs from -203 to 31. Cups count from right to left, with
        // the first at 126 and the second at 90.
        row.Add(new LeaderboardEntry
        {
            OwnMark = own,
            PodiumColors = Podium,
            userPositionBox = box.Graphic!.Tinted(Palette.Purple),
            userPositionText = box.Text("", Lettering.White(24), 0, 0, 56),
            userPictureImage = row.Picture(ImageUtils.Guest, left + 116, 0, 52),
            userNameText = row.Text(Nameless, Lettering.White(24).Left.Cut, left + 154 + (width - 480) / 2, 0, width - 480),
            Cups = [.. Enumerable.Range(1, Rankings.Podium).Select(cup => row.Picture(Art.Item("trophy-gold"), -left - 195 - cup * 36, 0, 40).Object.Hidden())],
            userScoreText = row.Text("", Lettering.Gold(26).Right, -left - 126, 0, 140),
        });
        row.Picture(Art.Coin, -left - 30, 0, 36);
    }

    static void NarrowRow(SceneObject row, float width)
    {
        // The strip and texts are narrowed, but the left edge still comes from the full width, so
        // the free room falls at the right. A row of 300 starts at -150 and its strip ends at 138.
        width -= ScrollBarRoom;
        var left = -(width + ScrollBarRoom) / 2;
        var own = Strips(row, left + width / 2, width, NarrowPitch - 3);
        var box = row.Plate(Disc, left + 16, 0, 24, 24);
        // The texts begin 66 from the left edge, clear of the picture, and end 4 before the strip
        // does. In that same row of 300 they run from -84 to 134.
        var (textX, textWidth) = (left + (width + 62) / 2, width - 70);
        row.Add(new LeaderboardEntry
        {
            OwnMark = own,
            PodiumColors = Podium,
            userPositionBox = box.Graphic!.Tinted(Palette.Purple),
            userPositionText = box.Text("", Lettering.White(14), 0, 0, 21),
            userPictureImage = row.Picture(ImageUtils.Guest, left + 46, 0, 31),
            userNameText = row.Text(Nameless, Lettering.White(13).Left.Cut, textX, -8, textWidth),
            userScoreText = row.Text("", Lettering.Gold(14).Left, textX, 8, textWidth),
            Cups = [],
        });
    }

    /// <summary>Gives a row its background, and returns the hidden one for the player's own.</summary>
    static SceneObject Strips(SceneObject row, float x, float width, float height)
    {
        // Both strips share one place, and the player's own is added second so that it covers the
        // plain one when shown. Row builders call this first, to keep the backgrounds behind
        // everything else.
        row.Animated(Motions.SlideIn(24, 0, 0.25f)).Plate(Strip, x, 0, width, height);
        return row.Plate(OwnStrip, x, 0, width, height).Hidden();
    }
}
